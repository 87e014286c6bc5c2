/*
 * Plays the make-up scene and checks how a shade goes from picked to finished. Picking a shade
 * arms a brush and a set of #mask points; brushing the points fills the bar, and the last one
 * moves the picture from the working layer to its parent. Leaving early or picking another shade
 * must throw that progress away. Items of some tabs skip the brush and go on at once. The tests
 * share no state, as xUnit builds the class, and so the game, anew for each.
 */
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Tests.Game.Levels.Salon;

public class MakeUpTests
{
    readonly TestGame game = TestGame.At("level3MakeUp").Settled();

    levelMakeUp Level => game.The<levelMakeUp>();

    [Fact]
    public void Eye_shadow_shuts_her_eyes_until_the_last_point_bakes_it()
    {
        game.Choose("girlBtns/1");
        game.Choose("tabs/1");
        game.Pick("grid1", 2);
        game.BrushOnePoint();
        // The parent is kept because it receives the finished picture, while the layer itself is
        // switched off at the end.
        var (counted, finished) = (Level.MaskCounter, Level.deco2[1].Parent!);
        // Neither 0 nor 6, so the rub has begun but is not done. Two points counted, for example,
        // put the bar at 2 / 6, about 0.333.
        Assert.InRange(counted, 1, 5);
        Assert.Equal(counted / 6f, Level.statusSlider.Value, 0.001f);
        Assert.True(Level.eyeClos2.Active);
        Assert.Null(finished.Sprite.Picture);

        game.BrushAll();
        Assert.Same(Level.decoSprites2[2], finished.Sprite.Picture);
        Assert.Same(Level.shadowOpenSprites[2], game.Find("girl1/figure/shadowBack").Sprite.Picture);
        Assert.False(
            Level.eyeClos2.Active || Level.deco2[1].Active || Level.statusSlider.Owner.Active || Level.shadowBack1.Active);
        Assert.True(Level.brush.IsLocked);
        Assert.Equal(new Vec(-12, 0.66f), Level.brush.LocalPosition);
    }

    [Theory]
    [InlineData("tabs/2")]
    [InlineData("girlBtns/1")]
    public void An_unfinished_shade_is_dropped_and_its_brush_put_away(string button)
    {
        game.Pick("grid0", 1);
        // One point of the shade is touched, and then the player leaves by another tab or the
        // other model.
        game.Drag(game.Usable("brush").Single(), to: game.All("#mask")[0]);
        game.Choose(button);

        Assert.Equal(0, Level.MaskCounter);
        Assert.False(Level.deco1[0].Active || game.Sees("#mask") || game.CanUse("brush"));
        Assert.Null(Level.deco1[0].Parent!.Sprite.Picture);
        Assert.Equal(new Vec(-12, 0), Level.brush.Position);
    }

    [Fact]
    public void A_brush_put_away_while_it_glides_back_from_far_away_stays_away()
    {
        game.Pick("grid0", 1);
        game.Press(game.Usable("brush").Single());
        game.SlideTo((60, 1220));
        game.Release();
        // No wait after the release: the brush is still gliding back when the tab puts it away,
        // and must not finish that glide.
        game.Tap("tabs/2");
        game.Wait(1);
        Assert.False(View.Pixels.Contains(Level.brush.Pixel), $"The brush is back at {Level.brush.Pixel}.");
    }

    [Fact]
    public void Another_shade_starts_from_nothing()
    {
        game.Pick("grid0", 1);
        game.BrushOnePoint();
        game.Pick("grid0", 3);
        Assert.Equal(0, Level.MaskCounter);
        // Points already rubbed must be reset as well, or the new shade would start with fewer
        // left to touch.
        Assert.All(game.All("#mask"), point => Assert.True(point.Touchable && !point.Masks));
        Assert.True(Level.brush.Pulsing);

        game.BrushAll();
        Assert.Same(Level.decoSprites1[3], Level.deco[0].Parent!.Sprite.Picture);
    }

    [Fact]
    public void Direct_items_outlast_the_next_tab_and_neither_model_goes_bald()
    {
        game.Choose("girlBtns/1");
        game.Choose("tabs/3");
        game.Pick("grid3", 4);
        game.Choose("tabs/5");
        game.Pick("grid5", 2);
        game.Choose("tabs/0");

        Assert.DoesNotContain(game.The<girlManager>().hair, hair => hair.Active);
        // Nothing was picked for the first model, yet her layer 3 needs a picture too, since the
        // hair of girlManager is off.
        Assert.All(
            [Level.deco1[3], Level.deco2[3], Level.deco2[5]],
            layer => Assert.True(layer is { IsLive: true, Sprite.Picture: not null }));
        Assert.Same(Level.decoSprites4[4], Level.deco2[3].Sprite.Picture);
        Assert.Same(Level.decoSprites6[2], Level.deco2[5].Sprite.Picture);
    }
}
