/*
 * Plays the decorating stage of the repair levels by tapping scene paths that Button builds: a
 * category button raises a grid, a choice dresses the shoes, and a tick closes the stage.
 * PlayUntilArmed brings a fresh game to the button under test, and Tap lets 0.6 s pass after a
 * press before the next step looks at the result.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Tests.Game.Levels;

public class DecorationTests
{
    [Fact]
    public void A_category_raises_its_grid_and_a_choice_goes_on_the_shoes()
    {
        var game = TestGame.At("level6").PlayUntilArmed(Button("gridBtns", 2));
        var level = game.The<level1>();
        game.Wait(1);
        Assert.Empty(game.Usable("grid?/window/content/*"));

        Tap(game, "gridBtns", 0);
        Tap(game, "gridBtns", 1);
        // Grid 0 was raised first, so this also shows that raising grid 1 puts it out of reach.
        Assert.All(game.Usable("grid?/window/content/*"), tile => Assert.True(tile.IsWithin(level.decGrids[1])));
        Assert.Contains("currentvalue1", game.Log);

        // Choice 4 is tapped twice, so a second tap must neither undo the choice nor enlarge the
        // tile again, which would give 1.21 instead of 1.1.
        foreach (var choice in (int[])[1, 4, 4]) Tap(game, "grid1", choice);
        var (badge, badges) = level.decorations[1];
        Assert.True(badge.IsLive);
        Assert.Same(badges[4], badge.Sprite.Picture);
        var chosen = game.Find(Button("grid1", 4));
        Assert.Equal([chosen], chosen.Parent!.Children.Where(tile => tile.Scale.X > 1));
        Assert.Equal(1.1, chosen.Scale.X, 1e-4);
        Assert.Same(chosen, level.circle2.Parent);
        Assert.False(game.Sees("tickBtn"));

        Tap(game, "gridBtns", 2);
        Tap(game, "grid2", 0);
        Assert.True(game.CanUse("tickBtn"));
    }

    [Theory]
    [InlineData("level6", "tickBtn", "grid2", "sponge2")]
    [InlineData("level6", "tickBtn2", "grid5", "#dummy1")]
    [InlineData("level6Bag", "tickBtn3", "grid8", "#dummy1")]
    public void A_tick_ends_its_stage_once_however_it_is_pressed(string scene, string tick, string grid, string nextTool)
    {
        var game = TestGame.At(scene).PlayUntilArmed(tick);
        game.Wait(1);
        var cheers = 0;
        // The tick's pixel is noted while it still shows, because the later press must land there
        // after it has gone.
        var (tickAt, tile) = (game.Find(tick).Pixel, game.Find(Button(grid, 3)));
        game.TapAt(tickAt);

        // A choice made while the grid slides away must not bring the tick back.
        game.TapAt(tile.Pixel);
        // Counting starts after the first press, so the single cheer comes from the stage closing.
        game.The<level1>().StepDone.Add(() => cheers++);
        game.TapAt(tickAt);
        game.WaitUntil(() => game.CanUse(nextTool));
        Assert.Equal(1, cheers);
        Assert.False(game.Sees(tick));
    }

    static string Button(string bar, int number) => $"{bar}/window/content/{number}";

    static void Tap(TestGame game, string bar, int number)
    {
        game.Tap(Button(bar, number));
        game.Wait(0.6f);
    }
}
