/*
 * Plays rooms and home scenes from chosen stored values and checks what is saved, locked, shown or
 * heard afterwards. Progress lies in two strings of four digits, levelFin for finished grades and
 * level for open ones, with a 1 at the place of each grade that counts. Where a test must steer or
 * observe the store, the clock or the vibration, it hands TestGame a Host with its own version.
 */
using SparkleStreet.Content.Cottage;

namespace SparkleStreet.Tests.Content;

public class CottageRoomTests
{
    [Theory]
    [InlineData(0, "1000", "1100")]
    [InlineData(1, "0000", "1000")]
    public void A_room_finishes_the_stored_grade_only_if_it_is_its_own(int grade, string finished, string unlocked)
    {
        // The Bedroom belongs to grade 0. With 0 stored, finishing it marks the first place and
        // opens the second; with 1 stored, both strings must read as they would at the start.
        var game = TestGame.At("Bedroom", stored => stored.Set("Grade", grade)).PlayUntilArmed("nextBtn");
        Assert.Equal(
            (finished, unlocked),
            (game.Preferences.GetString("levelFin", "0000"), game.Preferences.GetString("level", "1000")));
    }

    [Fact]
    public void From_a_first_launch_the_grades_open_one_after_another_and_stay_open_after_a_restart()
    {
        var store = new Storage();
        var game = TestGame.At("HomeTitle", host: new Host { Store = store });
        // After grade n there are n + 1 finished grades and one more open, up to four: grade 1
        // gives 1100 and 1110, the last gives 1111 twice.
        string[] finished = ["1000", "1100", "1110", "1111"], unlocked = ["1100", "1110", "1111", "1111"];
        for (var grade = 0; grade < 4; grade++)
        {
            // In the round of grade 1 this expects false, false, true, true. LocksAtHome also
            // leads the game to where the grades can be tapped, so the next step depends on it.
            Assert.Equal([.. Enumerable.Range(0, 4).Select(n => n > grade)], LocksAtHome(game));
            game.Tap($"grade{grade}");
            game.WaitUntil(() => game.Scene == "L1");
            // The first run plays the story through and ends in the grade's room; the second plays
            // that room and ends at the title.
            game.PlayToEnd();
            Assert.Equal(Grade.All[grade].Room, game.Scene);
            game.PlayToEnd();
            Assert.Equal(
                ("HomeTitle", finished[grade], unlocked[grade]),
                (game.Scene, game.Preferences.GetString("levelFin"), game.Preferences.GetString("level")));
        }

        // The two games share nothing but the Storage, so the progress has to be written out
        // before the second one loads it.
        game.Preferences.Flush();
        var restarted = TestGame.At("HomeTitle", host: new Host { Store = store });
        Assert.Equal([false, false, false, false], LocksAtHome(restarted));
        Assert.Equal(4, restarted.All("rosette").Count);

        // The locks are read when everything has flown in, and no grade can be entered before.
        static bool[] LocksAtHome(TestGame game)
        {
            game.WaitUntil(() => game.CanUse("playBtn"));
            game.Tap("playBtn");
            game.WaitUntil(() => game.CanUse("grade0"));
            return [.. Enumerable.Range(0, 4).Select(n => game.Sees($"room{n}/lock"))];
        }
    }

    [Fact]
    public void Erasing_the_progress_asks_first_and_then_locks_the_grades_again()
    {
        var game = TestGame.At("Home", stored =>
        {
            stored.Set("levelFin", "1100");
            stored.Set("level", "1110");
            stored.Set("TotalCoins", 40);
        });
        game.WaitUntil(() => game.CanUse("grade2"));
        // Two grades are finished and a third is open, hence two rosettes and no lock on room 2.
        Assert.Equal((2, false), (game.All("rosette").Count, game.Sees("room2/lock")));

        game.Tap("resetBtn");
        game.Wait(1);
        game.Tap("keepBtn");
        game.Wait(1);
        // Backing out with keepBtn must leave coins and progress untouched.
        Assert.Equal((40, "1110"), (game.Preferences.GetInt("TotalCoins"), game.Preferences.GetString("level")));

        game.Tap("resetBtn");
        game.Wait(1);
        game.Tap("eraseAllBtn");
        game.Wait(1);
        Assert.Equal((0, ""), (game.Preferences.GetInt("TotalCoins"), game.Preferences.GetString("level")));
        // The first room stays open although the stored progress is gone, just as at a first
        // launch.
        Assert.Equal(
            (0, false, true, true, true),
            (game.All("rosette").Count, game.Sees("room0/lock"), game.Sees("room1/lock"), game.Sees("room2/lock"),
                game.Sees("room3/lock")));
    }

    /// <summary>
    /// Two or six digits in place of four must not be read in part: 111111 begins with four ones,
    /// yet it may open no more than the first room.
    /// </summary>
    [Theory]
    [InlineData("11", "1")]
    [InlineData("111111", "111111")]
    public void Stored_grades_of_the_wrong_length_read_as_those_of_a_first_launch(string unlocked, string finished)
    {
        var game = TestGame.At("Home", stored =>
        {
            stored.Set("level", unlocked);
            stored.Set("levelFin", finished);
        });
        game.WaitUntil(() => game.CanUse("grade0"));
        Assert.Equal(
            (0, false, true, true, true),
            (game.All("rosette").Count, game.Sees("room0/lock"), game.Sees("room1/lock"), game.Sees("room2/lock"),
                game.Sees("room3/lock")));
    }

    [Fact]
    public void The_bedroom_clock_keeps_the_real_time()
    {
        var now = new DateTime(2026, 1, 1, 15, 30, 45);
        var game = TestGame.At("Bedroom", host: new Host { Now = () => now });
        // The hour hand turns 30 degrees for each full hour and does not wrap at 12: 15 × -30 =
        // -450. The others turn 6 degrees a step: 30 × -6 = -180 and 45 × -6 = -270.
        Assert.Equal([-450, -180, -270], Hands());
        // The host's clock reads this variable at each call, so the time becomes 15:31:00, and the
        // wait lets the hands follow.
        now += TimeSpan.FromSeconds(15);
        game.Wait(1);
        Assert.Equal([-450, -186, 0], Hands());

        IEnumerable<float> Hands() => game.All("hourHand|minuteHand|secondHand").Select(hand => hand.Rotation);
    }

    [Fact]
    public void The_hand_comes_back_in_a_pause_unless_the_tutorial_is_switched_off()
    {
        var game = TestGame.At("PetBath").PlayUntilArmed("comb");
        game.Tap("comb");
        Assert.False(game.Sees("glove|reminder"));
        game.Wait(1.1f);
        Assert.True(game.Sees("reminder"));

        // ShowsTutorial reads as on when nothing is stored, so one flip switches it off.
        Flip(game, "TutorialToggle");
        game.Wait(2);
        Assert.False(game.Sees("reminder"));
    }

    [Fact]
    public void The_dryer_vibrates_until_vibration_is_switched_off()
    {
        List<long> vibrations = [];
        var game = TestGame.At("PetBath", host: new Host { Vibrate = vibrations.Add }).PlayUntilArmed("dryer");
        game.Tap("dryer");
        Flip(game, "VibrateToggle");
        game.Tap("dryer");
        // For two taps 10000 may appear just once, so the tap made with vibration off must not ask
        // for it again.
        Assert.Equal([10000, 0], vibrations);
    }

    [Fact]
    public void A_machine_falls_silent_when_its_room_is_left()
    {
        var game = TestGame.At("Workshop").PlayUntilArmed("drill");
        game.Drag("drill", to: "mark");
        // AudioManager outlives its scene, so the same source can still be questioned after the
        // next one has loaded.
        var machine = game.The<AudioManager>().particleSrc1;
        game.Wait(1.2f);
        Assert.True(machine.IsPlaying);
        game.Load("Selection");
        Assert.False(machine.IsPlaying);
    }

    /// <summary>
    /// Opens the panel, presses the toggle and closes the panel again. The waits of a second
    /// outlast its slide of 0.8 seconds, during which the settings button is locked.
    /// </summary>
    static void Flip(TestGame game, string toggle)
    {
        game.Tap("settingsBtn");
        game.Wait(1);
        game.Tap(toggle);
        game.Tap("btns/closeBtn");
        game.Wait(1);
    }

    /// <summary>What a restart finds: whatever was saved last.</summary>
    sealed class Storage : IPreferenceStore
    {
        IReadOnlyDictionary<string, object> saved = new Dictionary<string, object>();

        public IReadOnlyDictionary<string, object> Load() => saved;

        /// <summary>
        /// Keeps a copy, so later changes to the game's own dictionary cannot reach what was saved.
        /// </summary>
        public void Save(IReadOnlyDictionary<string, object> values) => saved = new Dictionary<string, object>(values);
    }
}
