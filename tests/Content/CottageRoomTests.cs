namespace SparkleStreet.Tests.Content;

public class CottageRoomTests
{
    [Theory]
    [InlineData(0, "1000", "1100")]
    [InlineData(1, "0000", "1000")]
    public void A_room_finishes_the_stored_grade_only_if_it_is_its_own(int grade, string finished, string unlocked)
    {
        var game = TestGame.At("Bedroom", stored => stored.Set("Grade", grade)).PlayUntilArmed("nextBtn");
        Assert.Equal(
            (finished, unlocked),
            (game.Preferences.GetString("levelFin", "0000"), game.Preferences.GetString("level", "1000")));
    }

    [Fact]
    public void The_bedroom_clock_keeps_the_real_time()
    {
        var now = new DateTime(2026, 1, 1, 15, 30, 45);
        var game = TestGame.At("Bedroom", host: new Host { Now = () => now });
        Assert.Equal([-450, -180, -270], Hands());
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
        Assert.Equal([10000, 0], vibrations);
    }

    [Fact]
    public void A_machine_falls_silent_when_its_room_is_left()
    {
        var game = TestGame.At("Workshop").PlayUntilArmed("drill");
        game.Drag("drill", to: "mark");
        var machine = game.The<AudioManager>().particleSrc1;
        game.Wait(1.2f);
        Assert.True(machine.IsPlaying);
        game.Load("Selection");
        Assert.False(machine.IsPlaying);
    }

    static void Flip(TestGame game, string toggle)
    {
        game.Tap("settingsBtn");
        game.Wait(1);
        game.Tap(toggle);
        game.Tap("btns/closeBtn");
        game.Wait(1);
    }
}
