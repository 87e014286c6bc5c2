/*
 * Checks the dress repair scene level4Dress: washing, choosing a tear, colouring a patch, sewing
 * and ironing. Each test gets a fresh game and its level4 from the constructor, plays forward
 * until a tool or marker can be used, and then acts as a player would, often clumsily, with
 * repeated taps or a colour left half done. Spare steps are reached by replacing FirstStep before
 * play starts. Buttons outside the chain are run from a dictionary, mostly through ShellChecks.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Tests.Game.Levels.RepairClean;

public class DressRepairTests
{
    readonly TestGame game = TestGame.At("level4Dress");
    readonly level4 level;

    public DressRepairTests() => level = game.The<level4>();

    [Fact]
    public void The_chosen_tear_gets_the_last_colour_and_cannot_be_chosen_again()
    {
        game.PlayUntilArmed("#circle4");
        // By the time tears can be chosen, the dust, the water drops and the wrinkles must all
        // have faded out.
        Assert.Equal((0, 0, 0), (level.dustDress.Sprite.Alpha, level.waterDrops.Sprite.Alpha, level.wrinkles.Sprite.Alpha));
        game.Tap("circles/2");
        game.PlayUntilArmed("#circle5");
        // Two colours are sprayed in full, bottle 3 and then bottle 5, and the patch below must
        // carry the picture of the later one.
        Spray(bottle: 3, steps: 114);
        Spray(bottle: 5, steps: 114);
        game.Tap("tickBtn");
        game.WaitUntil(() => game.CanUse("#circle4"));

        Assert.Equal([level.patch[2]], game.All("patch?"));
        Assert.Same(level.clothSprites[5], level.patch[2].Sprite.Picture);
        Assert.Equal([level.cuts[0], level.cuts[1]], game.All("cut?"));
        // Taps the place of the mended tear by pixel. Its marker must stay out of the usable ones,
        // which leaves 0 and 1.
        game.TapAt(level.circles[2].Pixel);
        Assert.Equal([0, 1], game.Usable("#circle4").Select(marker => marker.Number));
    }

    [Fact]
    public void A_tear_tapped_and_a_colour_let_go_off_the_cloth_leave_the_hand_as_it_was()
    {
        game.PlayUntilArmed("#circle4");
        // Shown by the test itself, so that a tap which wrongly hides the hand is noticed. The
        // colour further down is checked in the same way.
        level.handIndi.Show();
        game.Tap("circles/2");
        Assert.True(level.handIndi.Active);

        game.PlayUntilArmed("#circle5");
        level.handIndi.Show();
        game.Tap("#circle5");
        Assert.True(level.handIndi.Active);
    }

    [Fact]
    public void The_next_patch_starts_afresh_even_after_a_colour_left_half_done()
    {
        game.PlayUntilArmed("tickBtn");
        var bottle = game.Find("gridSpray/4");
        var place = bottle.LocalPosition;
        // 60 steps is about half of the 114 that the other test sprays for a full colour, so the
        // tick is pressed with the fill unfinished.
        game.Hold(bottle, on: "cloth", 60);
        game.Release();
        game.TapAt(level.tickBtn.Pixel);
        game.PlayUntilArmed("spray");

        // The half fill must not carry over: the value is 0, the slider is gone, the cloth has its
        // first picture again and the bottle is back in its old place.
        Assert.Equal((0, false), (level.fillValue, game.Sees("statusSlider")));
        Assert.Same(level.clothSprites[1], level.cloth.Sprite.Picture);
        Assert.Equal((0, 1), (level.clothUpper.Sprite.Alpha, level.cloth[0].Sprite.Alpha));
        Assert.True(bottle.LocalPosition.IsAt(place), "The bottle was still gliding when its tray left.");

        game.PlayUntilArmed("chalk");
        Assert.Equal((Masking.Inside, false), (level.OutLine.Sprite.Masking, level.OutLine[0].Active));
        // The chalk points must be touchable and unmasked again, or the second outline could not
        // be drawn.
        Assert.All(level.OutLine[1].Children, point => Assert.True(point.Touchable && !point.Masks));
    }

    [Fact]
    public void A_second_press_of_the_tick_closes_no_other_tear()
    {
        game.PlayUntilArmed("tickBtn");
        // Three quick presses may mend one tear only. The press made later, at the ironing, must
        // not count either, so one patch and two cuts remain.
        for (var press = 0; press < 3; press++) game.TapAt(level.tickBtn.Pixel);
        game.PlayUntilArmed("iron");
        game.TapAt(level.tickBtn.Pixel);
        game.Wait(2);
        Assert.Equal((1, 2), (level.patchCount, game.All("cut?").Count));
    }

    [Fact]
    public void The_machine_runs_while_it_is_dragged_and_stops_when_it_is_let_go()
    {
        game.PlayUntilArmed("machine").Wait(1);
        var running = level.machine.Get<ClipPlayer>();
        game.Press("machine");
        game.SlideTo(level.cloth.Pixel);
        Assert.True(running.IsPlaying);
        game.Release();
        Assert.False(running.IsPlaying || level.machineSound.IsPlaying);
    }

    [Fact]
    public void The_spare_sponge_soaps_the_dress_and_leads_to_the_shower()
    {
        level.FirstStep = level.spongeCome1;
        // The washing tray is placed by hand, since play starts at a later step.
        level.gridDress.Position = level.gridToolPos.Position;
        game.PlayUntilArmed("shower");
        Assert.Equal((0, 1), (level.dustDress.Sprite.Alpha, level.foamDress.Sprite.Alpha));
    }

    [Fact]
    public void The_spare_grid_decorates_the_dress_and_its_tick_mends_nothing()
    {
        level.FirstStep = level.decGridCome;
        // The third category and the second item are chosen, which is why decSprites[1] of
        // decorations[2] is expected. Three remaining cuts show that this tick mends nothing.
        foreach (var button in (string[])["gridBtns/window/content/2", "grid2/window/content/1", "tickBtn"])
        {
            game.PlayUntilArmed(button).Wait(0.6f);
            game.Tap(button);
        }
        game.Wait(2);
        Assert.Same(level.decorations[2].decSprites[1], game.All("dec3").Single().Sprite.Picture);
        Assert.Equal(3, game.All("cut?").Count);
    }

    public static TheoryData<string> Operations => [.. OutsideTheChain.Keys];

    /// <summary>What the scene may call that no step of the dress's chain does, as the player meets it.</summary>
    static readonly Dictionary<string, Action<TestGame, level4>> OutsideTheChain = new()
    {
        ["MoreGame"] = (game, _) => ShellChecks.OpensThePublishersPage(game, () => game.Tap("moreGamesBtn")),
        ["CoinMove"] = ShellChecks.CoinMoveAddsOne,
        ["UpdateCoins"] = ShellChecks.UpdateCoinsAddsToTheStoredTotal,
        ["levelUpCall"] = (game, level) => ShellChecks.ShowsLevelUp(game, level),
        ["levelUpCal"] = (game, level) => ShellChecks.ShowsLevelUp(game, level, after: 1.5f),
        ["next"] = (game, level) => Assert.Equal("level5HairStyle", Leave(game, level, "nextBtn")),
        ["replay"] = (game, level) =>
        {
            // A replay loads the scene that is already open, so its name alone proves nothing. The
            // tuple is evaluated from left to right, so Loads is read after Leave has pressed the
            // button.
            var loads = game.World.Scene.Loads;
            Assert.Equal(("level4Dress", loads + 1), (Leave(game, level, "replayBtn"), game.World.Scene.Loads));
        },
        ["GoToSelection"] = (game, level) => Assert.Equal("Selection2", Leave(game, level, "menuBtn")),
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void An_operation_outside_the_chain_does_what_the_player_expects(string operation) =>
        OutsideTheChain[operation](game, level);

    static string Leave(TestGame game, level4 level, string button)
    {
        // The level-up panel has to be opened first, as the button is pressed on it.
        level.levelUpCall();
        return ShellChecks.Leave(game, button);
    }

    /// <summary>
    /// Holds a bottle on the cloth for a number of physics steps. The second of waiting after the
    /// release gives it time to glide home before the next one is taken.
    /// </summary>
    void Spray(int bottle, int steps)
    {
        game.Hold($"gridSpray/{bottle}", on: "cloth", steps);
        game.Release();
        game.Wait(1);
    }
}
