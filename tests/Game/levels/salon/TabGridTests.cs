/*
 * Checks what the dress-up, jewellery and make-up scenes have in common: tabs that slide item
 * grids in and out, and items that set the pictures of a model's layers. Presses that must come
 * during a slide go by pixel and without a wait, while Choose and Pick wait until things have
 * settled. Tests of the layers take the pictures before, put the expected change into that copy,
 * and compare it with what the level shows at the end.
 */
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Tests.Game.Levels.Salon;

public class TabGridTests
{
    [Theory]
    [InlineData("level4")]
    [InlineData("Jewellery")]
    [InlineData("level3MakeUp")]
    public void After_two_quick_tab_presses_only_the_last_grid_comes_in(string scene)
    {
        var game = TestGame.At(scene).Settled();
        // Asked for by the type the three levels share, so one test body serves every scene listed
        // above.
        var level = game.The<TabGridLevel>();
        game.PressAt(game.Find("tabs/1").Pixel);
        game.Release();
        // The second press comes while the first grid is still moving, and that grid must turn
        // back instead of arriving as well.
        game.PressAt(game.Find("tabs/2").Pixel);
        game.Release();
        game.Wait(1);

        Assert.Equal([level.DecoGrid[2]], level.DecoGrid.Where(grid => grid.Position.IsAt(level.pos.Position)));
        Assert.Same(game.Find("tabs/2"), level.circle.Parent);
        Assert.All(level.DecoGrid, grid => Assert.True(grid[0][0].Children.Count >= 6));
    }

    [Fact]
    public void An_item_of_a_grid_that_is_sliding_away_does_nothing()
    {
        var game = TestGame.At("level4").Settled();
        var level = game.The<levelDressUp>();
        // Pictures builds a new array, so this stays as it was whatever the level does to its
        // layers.
        var before = Pictures(level.deco);
        game.PressAt(game.Find("tabs/1").Pixel);
        game.Release();
        game.PressAt(game.Find("grid0/window/content/1").Pixel);
        game.Release();

        // From the tile up through content and window to the grid: the press did hit an item of
        // the leaving grid, so unchanged layers mean it was ignored.
        Assert.Same(level.DecoGrid[0], game.World.Pointer.Selected!.Parent!.Parent!.Parent);
        Assert.Equal(before, Pictures(level.deco));
    }

    [Fact]
    public void Each_model_keeps_what_she_was_dressed_in_and_a_wig_sets_two_layers()
    {
        var game = TestGame.At("level4").Settled();
        var level = game.The<levelDressUp>();
        var (first, second) = (Pictures(level.deco1), Pictures(level.deco2));
        game.Pick("grid0", 3);
        first[0] = level.decoSprites1[3];

        game.Choose("girlBtns/1");
        Assert.Equal([(8.89, -1.46), (-0.11, -1.46)], level.girls.Select(girl => girl.Position), (Vec a, Vec b) => a.IsAt(b));
        // After the change of model no grid is open and no tab is marked, so a tab must be chosen
        // before anything can be picked.
        Assert.False(game.CanUse("grid?/window/content/*") || level.circle.Active);

        game.Choose("tabs/4");
        // Item 11 of this tab takes a picture from two tables and fills layers 4 and 5 together.
        game.Pick("grid4", 11);
        (second[4], second[5]) = (level.decoSprites5[11], level.decoSprites6[11]);
        Assert.Equal(first, Pictures(level.deco1));
        Assert.Equal(second, Pictures(level.deco2));
    }

    [Fact]
    public void Every_jewel_goes_on_its_own_layer_and_earrings_come_in_pairs()
    {
        var game = TestGame.At("Jewellery").Settled();
        var level = game.The<levelJew>();
        for (var tab = 0; tab < 6; tab++)
        {
            game.Choose($"tabs/{tab}");
            // The item number equals the tab number, so each layer expects a different index: bank
            // 0 item 0, bank 1 item 1, up to bank 5 item 5.
            game.Pick($"grid{tab}", tab);
        }

        Assert.Equal(level.Banks.Select((bank, tab) => bank[tab]), Pictures(level.deco));
        Assert.Same(level.decoSprites2[1], level.deco[1][0].Sprite.Picture);
    }

    [Fact]
    public void The_first_row_scrolls_back_to_its_start_at_an_even_pace()
    {
        // Not settled first, because the scrolling is part of the intro that Settled would wait
        // out.
        var game = TestGame.At("Jewellery");
        var row = game.The<levelJew>().DecoGrid[0][0].Get<ScrollView>();
        game.WaitUntil(() => row.Progress <= 0.75f);
        game.Wait(0.6f);
        // From 0.75 to 0.25 in 0.6 seconds is about 0.83 a second, so the last 0.25 takes 0.3
        // seconds and is done within the 0.35 waited below.
        Assert.Equal(0.25, row.Progress, 0.02);
        game.Wait(0.35f);
        Assert.Equal(0, row.Progress, 0.001);
    }

    [Fact]
    public void The_hand_lets_the_child_see_what_went_on_before_it_points_at_a_tab_still_untried()
    {
        var game = TestGame.At("level4").Settled();
        var hand = game.Find("prompt");
        game.Choose("tabs/1");
        game.PressAt(game.Find("grid1/window/content/3").Pixel);
        game.Release();
        game.Wait(1);
        // One second after the pick the hand is still hidden; after two it shows.
        Assert.False(hand.Sprite.Enabled);

        game.Wait(1);
        Assert.True(hand.Sprite.Enabled);
        // Tab 1 has been used, so the hand goes to tab 0. Only the horizontal place is compared,
        // with some room for its movement.
        Assert.Equal(game.Find("tabs/0").Position.X, hand.Position.X, 0.3f);
    }

    static Picture?[] Pictures(SceneObject[] layers) => [.. layers.Select(layer => layer.Sprite.Picture)];

    [Theory]
    [InlineData("level4", 0)]
    [InlineData("level4", 1.5f)]
    [InlineData("Jewellery", 0)]
    [InlineData("Jewellery", 1.5f)]
    [InlineData("level3MakeUp", 0)]
    [InlineData("level3MakeUp", 1.5f)]
    public void The_level_end_that_only_the_scene_could_start_shows_the_level_up_panel(string scene, float after)
    {
        var game = TestGame.At(scene).Settled();
        ShellChecks.ShowsLevelUp(game, game.The<TabGridLevel>(), after);
    }
}
