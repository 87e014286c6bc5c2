/*
 * Plays the clinic scenes as a player would, from the first tool to the replay button, and checks
 * coins, patients and the finer behaviour of single tools. A test opens a scene through TestGame,
 * optionally with stored preferences, uses PlayUntilArmed to get through the steps before the tool
 * it is about, and then takes over with presses, drags and exact numbers of physics steps. State
 * is read from the level component as well as from what can be seen or touched. Shelf lets two
 * games share saved values, which stands for closing and reopening the game.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Game.Levels.Clinic;

namespace SparkleStreet.Tests.Game.Levels.Clinic;

public class ClinicTests
{
    /// <summary>
    /// The patient is stored as the scene is opened, because the level chooses whom to show from
    /// this preference.
    /// </summary>
    static TestGame At(string scene, int patient) => TestGame.At(scene, stored => stored.Set("AnimalSelected", patient));

    [Theory]
    [InlineData("level2", 1, 5)]
    [InlineData("level2Paste", 2, 8)]
    [InlineData("level2Pipe", 3, 3)]
    [InlineData("level3", 1, 9)]
    public void A_run_pays_its_coins_and_the_total_is_shown_on_a_replay_and_after_a_restart(string scene, int patient, int coins)
    {
        // Both games get this one store but separate hosts, so the second can know the coins only
        // from what the first has saved.
        var shelf = new Shelf();
        var game = TestGame.At(scene, stored =>
        {
            stored.Set("TotalCoins", 12);
            stored.Set("AnimalSelected", patient);
        }, new Host { Store = shelf });
        game.PlayUntilArmed("replayBtn");
        // After a full run the tools must have left the table, below y = -9; those tagged dummy2
        // are exempt.
        Assert.DoesNotContain(game.All(Query.With<DragTool>()), tool => tool.Position.Y > -9 && tool.Tag != "dummy2");
        Assert.DoesNotContain(
            game.All("leaf|greenSpot|blackDot|hole|pimple|dustHard|swelling"), ailment => ailment.Sprite.Alpha > 0);

        game.Tap("replayBtn");
        game.Frames(2);
        Assert.Equal((scene, false), (game.Scene, game.Sees("levelUp")));
        // The replayed scene adds nothing yet: for level2Paste it shows 12 + 8 = 20.
        Assert.Equal($"{12 + coins}", game.The<ClinicLevel>().TotalCoins.Text);

        game.Wait(1);
        // The restart opens level2 whichever scene was played, so the total is shared by the
        // scenes and not kept for each.
        var restarted = TestGame.At("level2", host: new Host { Store = shelf });
        Assert.Equal($"{12 + coins}", restarted.The<ClinicLevel>().TotalCoins.Text);
    }

    [Theory]
    [InlineData("level2", 0, "rabbit")]
    [InlineData("level2Paste", 0, "lion")]
    [InlineData("level2Pipe", 0, "bear")]
    [InlineData("level3", 0, "monkey")]
    [InlineData("level2", 2, "bear")]
    [InlineData("level2", 9, "rabbit")]
    [InlineData("level3", -1, "monkey")]
    public void One_patient_is_shown_and_it_is_the_first_if_the_stored_one_does_not_exist(string scene, int stored, string animal)
    {
        var game = At(scene, stored);
        var shown = Assert.Single(game.All("rabbit|lion|bear|monkey"));
        // The stored number is an index into the scene's own list: in level2, 0 is the rabbit and
        // 2 the bear. Both 9 and -1 fall outside the list and give the scene's first animal.
        Assert.Equal(animal, shown.Name);
        Assert.True(game.The<ClinicLevel>().dustHard.IsWithin(shown));
    }

    // The first clinic's gel and spray are left without their pulse by a release; every other tool pulses again.
    [Theory]
    [InlineData("level2", "dustRemover", "dustHard", 287, true)]
    [InlineData("level2", "gel", "xRayImage", 287, false)]
    [InlineData("level2Paste", "brush", "yellow", 287, true)]
    [InlineData("level2Paste", "shower", "water", 460, true)]
    [InlineData("level2Paste", "towel", "waterScreen", 460, true)]
    [InlineData("level2Paste", "gun", "water", 460, true)]
    [InlineData("level2Paste", "spray2", "spryaCollider2", 460, false)]
    [InlineData("level2Pipe", "pipeM", "water", 460, true)]
    [InlineData("level2Pipe", "stethoScope", "stethoCollider", 460, true)]
    [InlineData("level3", "ice", "swelling", 460, true)]
    [InlineData("level3", "creamSpreader", "dummyMag", 287, true)]
    [InlineData("level3", "spray2", "spryaCollider2", 460, true)]
    public void A_rub_keeps_its_progress_over_a_release_and_ends_on_its_exact_call(
        string scene, string tool, string target, int calls, bool pulsesAgain)
    {
        var game = TestGame.At(scene).PlayUntilArmed(tool);
        game.Wait(1);
        // Earlier steps may already have paid, so the coin for this step is measured from here.
        var coins = game.Preferences.GetInt("TotalCoins");
        game.Hold(tool, on: target, physicsSteps: 100);
        game.Release();
        game.Wait(1);
        Assert.Equal(pulsesAgain, game.Find(tool).Pulsing);

        // With the 100 steps before the release, this stops one short of the total: 100 + 186 =
        // 286 of 287, or 100 + 359 = 459 of 460. Progress lost on release would leave the tool
        // unlocked after the final step, and progress counted twice would lock it too soon.
        game.Hold(tool, on: target, physicsSteps: calls - 101);
        Assert.False(game.Find(tool).IsLocked);
        game.Hold(tool, on: target, physicsSteps: 1);
        Assert.True(game.Find(tool).IsLocked);
        Assert.Equal(coins + 1, game.Preferences.GetInt("TotalCoins"));
        Assert.False(game.Sees("statusSlider"));
    }

    [Fact]
    public void A_spot_goes_on_its_115th_call_and_counts_once()
    {
        var game = TestGame.At("level2").PlayUntilArmed("dirtremover");
        game.Wait(1);
        var level = game.The<level2>();
        var spot = level.dustGreen[0];
        Assert.Empty(level.tray.Children);

        game.Hold("dirtremover", on: spot, physicsSteps: 114);
        Assert.Equal(0, level.toolCount);
        game.Hold("dirtremover", on: spot, physicsSteps: 1);
        // A finished spot is clear and tagged "Lock". The wait that follows shows that it is not
        // counted again.
        Assert.Equal((1, 0f, "Lock"), (level.toolCount, spot.Sprite.Alpha, spot.Tag));
        game.Wait(3);
        Assert.Equal(1, level.toolCount);
    }

    [Fact]
    public void A_remover_that_finishes_while_it_glides_back_still_leaves_the_table()
    {
        var game = TestGame.At("level2").PlayUntilArmed("dirtremover");
        game.Wait(1);
        var spots = game.The<level2>().dustGreen;
        // The last spot is left one call short, so the step is still open when the tool is let go.
        // The missing call comes while the tool glides back over the spot, and the glide must not
        // then put the finished tool back on the table.
        foreach (var spot in spots) game.Hold("dirtremover", on: spot, physicsSteps: spot == spots[^1] ? 114 : 115);
        game.Release();
        game.Wait(3);
        Assert.Equal(-17.71f, game.Find("dirtremover").Position.Y, 2);
    }

    [Fact]
    public void A_hand_that_stands_beside_a_target_is_not_carried_off_by_the_round_it_made_for_the_last_tool()
    {
        var game = TestGame.At("level2").PlayUntilArmed("dustRemover");
        var level = game.The<level2>();
        game.Wait(1);
        game.Press("dustRemover");
        game.Wait(0.5f);
        Assert.True(level.handIndi.Active);
        // The hand has a fixed offset from the target. A movement still running from an earlier
        // tool would have carried it away from there within the half second.
        Assert.True(level.handIndi.Position.IsAt(level.dustHard.Position + (-0.4, 0.8)));
    }

    [Fact]
    public void The_hand_visits_the_spots_of_the_patient_in_the_chair()
    {
        var game = At("level2Paste", 3).PlayUntilArmed("dotremover");
        game.Wait(1);
        game.Press("dotremover");
        var level = game.The<level2>();
        // Patients are stored from 0 but the clips are numbered from 1, so patient 3 gets the clip
        // ending in 4.
        Assert.Equal("handIndiCrack4", level.handIndi.Get<ClipPlayer>().Playing?.Name);
        Assert.Equal(level.dustBlack[0].Position.X, level.handIndi.Position.X, 0.1f);
    }

    [Fact]
    public void The_last_colour_chosen_stays_and_a_hasty_tick_skips_no_tooth()
    {
        var game = TestGame.At("level2").PlayUntilArmed("plas");
        var level = game.The<level2>();
        game.Wait(1);
        game.Drag("plas", to: level.teethPick[1]);
        game.PlayUntil(() => level.zoomInteeth.Active);
        // The set of colours depends on the tooth: teethPick[1] offers teethSprites2, and
        // teethPick[0] offers teethSprites1.
        Assert.Equal(level.teethSprites2, game.All("swatch").Select(swatch => swatch.Sprite.Picture));

        game.TapAt(game.Find("choice1").Pixel);
        game.Wait(0.5f);
        game.PressAt(game.Find("choice4").Pixel);
        game.Release();
        var chosen = game.Find("choice4");
        // The enlarged swatch marks the current choice, so the first must have gone back to its
        // normal size.
        Assert.Equal((1f, 1.2f), (game.Find("choice1").Scale.X, chosen.Scale.X));

        // Pressed before the second choice has offered it again.
        game.PressAt(level.tickBtn1.Pixel);
        game.Release();
        game.Wait(2);
        // The same picture object must be on the tooth, which proves that the later choice won
        // although the tick came straight after it.
        Assert.Same(chosen.Sprite.Picture, level.teethPick[1].Sprite.Picture);
        Assert.False(game.Sees("tickBtn1|zoomInteeth"));

        game.Drag("plas", to: level.teethPick[0]);
        game.WaitUntil(() => level.isTrayTurn);
        // The tick is called directly while the tray still has its turn, before the second tooth's
        // close-up has opened. If it were accepted, this tooth would be passed over without a
        // colour.
        level.tick1Press();
        Assert.True(level.isTrayTurn);
        game.PlayUntil(() => level.zoomInteeth.Active);
        Assert.Equal(level.teethSprites1, game.All("swatch").Select(swatch => swatch.Sprite.Picture));
    }

    [Fact]
    public void The_x_ray_shows_only_under_the_plate_until_its_tick_which_acts_once()
    {
        var game = TestGame.At("level2").PlayUntilArmed("xRay");
        var level = game.The<level2>();
        game.Wait(1);
        Assert.False(game.Sees("tickBtn2"));
        game.Hold("xRay", on: "xRayImage", physicsSteps: 5);
        // The picture is drawn only inside the shape of the plate, so it shows where the plate is
        // held. The tick removes the mask.
        Assert.Equal((Masking.Inside, level.xRay), (level.xRayImage.Sprite.Masking, level.xRayImage.Sprite.MaskedBy));
        game.Release();
        game.Tap("tickBtn2");
        Assert.Equal(Masking.None, level.xRayImage.Sprite.Masking);

        game.PlayUntilArmed("holeRemover");
        // By now the sequence has moved on to a later tool. Repeating the tick must not bring the
        // gel or the plate back into use.
        level.tickPress2();
        game.Wait(2);
        Assert.False(game.CanUse("gel|xRay"));
    }

    [Fact]
    public void The_oxygen_runs_for_389_held_frames_however_they_are_split()
    {
        var game = TestGame.At("level2Pipe").PlayUntilArmed("oxyBtn");
        var (level, place) = (game.The<level2>(), game.Find("oxyBtn").Position);
        game.Press("oxyBtn");
        // The finger moves away while holding, and the later check on the position shows that the
        // button is pressed, not dragged along.
        game.MoveTo((100, 300));
        game.Frames(98);
        game.Release();
        game.Wait(1);
        Assert.Equal(0.25f, level.statusSlider.Value, 0.001f);
        Assert.Equal((place, true, false), (level.oxyBtn.Position, game.Sees("handIndi"), level.maskSound.IsPlaying));

        game.Press("oxyBtn");
        // Progress from the first hold is kept and the second of rest adds nothing: 288 more
        // frames are one too few, and the next one locks the button.
        game.Frames(288);
        Assert.False(level.oxyBtn.IsLocked);
        game.Frames(1);
        Assert.True(level.oxyBtn.IsLocked);
        game.Release();
        Assert.False(game.Sees("handIndi|statusSlider"));
    }

    [Fact]
    public void Eight_pumps_turn_the_needle_and_the_ninth_press_ends_the_step()
    {
        var game = TestGame.At("level2Pipe").PlayUntilArmed("bp");
        var level = game.The<level2>();
        game.Wait(1);
        game.Drag("bp", to: "bpCollider");
        for (var pump = 1; pump <= 8; pump++)
        {
            game.WaitUntil(() => level.bp2.Touchable);
            game.TapAt(level.bp2.Pixel);
            // The second tap follows at once, when the pump no longer accepts a touch, so the
            // needle moves by one step of 15: to 250 after the first pump and 145 after the
            // eighth.
            game.TapAt(level.bp2.Pixel);
            Assert.Equal(265 - 15 * pump, level.needle.Rotation);
        }
        // Waiting alone must not end the step after eight pumps; it takes another press, which is
        // not counted in bpPress.
        game.Wait(10);
        Assert.False(game.Sees("levelUp"));

        game.TapAt(level.bp2.Pixel);
        Assert.Equal((8, false), (level.bpPress, level.bPSound.IsPlaying));
        game.WaitUntil(() => game.Sees("levelUp"), atMostSeconds: 7.5f);
        Assert.Equal(265, level.needle.Rotation);
    }

    [Fact]
    public void A_cuff_let_go_beyond_the_arm_lands_on_it_as_it_glides_back_and_later_leaves_the_table()
    {
        var game = TestGame.At("level2Pipe").PlayUntilArmed("bp");
        var level = game.The<level2>();
        game.Wait(1);
        var (home, arm) = (level.bp.Position, level.bpCollider.Position);
        game.Press("bp");
        // The way round by x = 3 keeps the cuff off the arm. The last place lies on the line from
        // home through the arm, two and a half times as far out, so the straight glide back has to
        // cross the arm.
        foreach (var place in new Vec[] { (3, home.Y), (3, 3.5), home + (arm - home) * 2.5f })
            game.SlideTo(game.World.Camera.ToPixel(place));
        // The cuff is still in hand, so the landing checked below can only come from the glide.
        Assert.True(level.bp.Active);
        game.Release();
        game.WaitUntil(() => !level.bp.Active, atMostSeconds: 2);
        Assert.True(level.bp3.Active);

        // Nine taps are needed: eight pumps and the press that ends the step.
        for (var pump = 0; pump <= 8; pump++)
        {
            game.WaitUntil(() => level.bp2.Touchable);
            game.TapAt(level.bp2.Pixel);
        }
        game.WaitUntil(() => game.Sees("levelUp"), atMostSeconds: 7.5f);
        game.Wait(1);
        // The landing interrupted a glide towards the table, so this checks that the cuff did not
        // finish that glide and stay there.
        Assert.True(level.bp.Position.Y < -9, $"The cuff is back at {level.bp.Position}.");
    }

    [Fact]
    public void A_brace_shows_its_slot_only_while_it_is_held_and_stays_once_it_gets_there()
    {
        var game = TestGame.At("level3").PlayUntilArmed("#flower");
        var level = game.The<level3>();
        Assert.All(level.glueTeeth[1].Children, point => Assert.True(point.Masks));
        game.Wait(1);
        game.Press("#flower");
        // The "#Finish" tag is on a slot only while its brace is held, which is why the drag below
        // can use it as its target.
        Assert.Equal([level.bracesTeeth[0]], game.All("#Finish"));
        game.Release();
        Assert.Empty(game.All("#Finish"));

        game.Drag("#flower", to: "#Finish");
        game.Wait(1.5f);
        Assert.Equal(Colour.White, game.Find("slot0").Sprite.Colour);
        // The next brace has taken over the "#flower" tag, which shows that the first one is done
        // and the sequence has moved on.
        Assert.Equal("1", game.Find("#flower").Name);
    }

    [Fact]
    public void The_wire_works_for_13_seconds_and_leaves_with_the_braces_as_the_cotton_comes()
    {
        var game = TestGame.At("level3").PlayUntilArmed("wire");
        var level = game.The<level3>();
        game.Wait(1);
        game.Drag("wire", to: "spryaCollider2");
        game.WaitUntil(() => level.clockSound.IsPlaying);
        // Time is counted from the start of the clock's sound: it still runs at 12.9 seconds and
        // has stopped at 13.1.
        game.Wait(12.9f);
        Assert.True(level.clockSound.IsPlaying);
        game.Wait(0.2f);
        Assert.False(level.clockSound.IsPlaying);

        game.Wait(1);
        Assert.True(level.cotton.Touchable);
        game.Wait(1);
        // The cotton is usable a second before this check, so the braces and the wire may still be
        // sliding out when it arrives.
        Assert.All(level.bracesTeeth.Append(level.wireTeeth), part => Assert.True(part.Position.X > 10));
    }

    /// <summary>Keeps what the game saves, as a disk would between two launches.</summary>
    sealed class Shelf : IPreferenceStore
    {
        Dictionary<string, object> saved = [];

        /// <summary>
        /// Loading and saving both copy the dictionary. A game can therefore change its own values
        /// freely, and another game sees them only after a Save.
        /// </summary>
        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>(saved);

        public void Save(IReadOnlyDictionary<string, object> values) => saved = new(values);
    }

    [Fact]
    public void The_scraper_falls_silent_when_let_go()
    {
        var game = TestGame.At("level2").PlayUntilArmed("dustRemover");
        game.Wait(1);
        var level = game.The<level2>();
        game.Hold("dustRemover", on: "dustHard", physicsSteps: 30);
        // The sound has to be heard first, or the silence after the release would prove nothing.
        Assert.True(level.rubSound.IsPlaying);
        game.Release();
        Assert.False(level.rubSound.IsPlaying);
    }

    // A burst that nothing else plays shows whether the press plays it.
    [Theory]
    [InlineData("level2", "dustRemover")]
    [InlineData("level2Pipe", "oxygenMask")]
    [InlineData("level3", "ice")]
    [InlineData("level3", "#flower")]
    public void A_press_only_moves_the_sparkle_to_the_finger_and_a_drag_leaves_it_there(string scene, string tool)
    {
        var game = TestGame.At(scene).PlayUntilArmed(tool);
        var level = game.The<ClinicLevel>();
        // The new burst takes the place of the level's own sparkle once the earlier steps are
        // over, so none of them can have started it.
        var burst = level.magicShine = level.tableItems.Child("burst").Add(new Particles(Effects.Twinkle));
        game.Press(tool);
        // The place is noted before the slide, so a burst that followed the finger would be found
        // away from it.
        var pressedAt = game.World.Pointer.Position;
        game.SlideTo(game.World.Pointer.Pixel + (-150, -200));

        Assert.True(burst.Owner.Position.IsAt(pressedAt), $"The sparkle is at {burst.Owner.Position}, not at {pressedAt}.");
        Assert.False(burst.IsPlaying || burst.Count > 0);
    }

    [Fact]
    public void The_sparkle_marks_a_tool_from_its_press_until_its_step_is_done_and_never_an_empty_place()
    {
        var game = TestGame.At("level2");
        var sparkle = game.The<level2>().magicShine;
        // Before the first pick-up the sparkle has nothing to mark, so it must be both stopped and
        // outside the view.
        Assert.False(sparkle.IsPlaying || View.Units.Contains(sparkle.Owner.Position));
        game.PlayUntilArmed("dustRemover");
        Assert.False(sparkle.IsPlaying, "The sparkle still marks where the tools before were picked up.");

        var tool = game.Press("dustRemover");
        game.SlideTo((360, 300));
        game.Release();
        game.Wait(1.5f);
        Assert.True(sparkle.IsPlaying && sparkle.Count > 0);
        // The tool was let go unfinished and has had time to return, so the sparkle must be near
        // the tool and not where the finger left it.
        Assert.True(sparkle.Owner.Position.DistanceTo(tool.Position) < 1, $"The sparkle is at {sparkle.Owner.Position}.");

        // 400 steps are more than the 287 this tool needs. The wait afterwards gives particles
        // already in the air time to fade before they are counted.
        game.Hold("dustRemover", on: "dustHard", physicsSteps: 400);
        Assert.True(tool.IsLocked);
        game.Wait(1.5f);
        Assert.False(sparkle.IsPlaying || sparkle.Count > 0);
    }

    [Fact]
    public void A_brace_let_go_away_from_its_slot_hides_the_slot_and_leaves_the_hand_alone()
    {
        var game = TestGame.At("level3").PlayUntilArmed("#flower");
        var level = game.The<level3>();
        var brace = game.Press("#flower");
        var slot = level.bracesTeeth[brace.Number];
        Assert.True(slot.Active && slot.Touchable);
        // The hand is shown on purpose, so that a release which hid it along with the slot would
        // be noticed.
        level.handIndi.Show();

        game.Release();
        Assert.False(slot.Active || slot.Touchable);
        Assert.True(level.handIndi.Active);
        Assert.True(brace.Pulsing);
    }
}
