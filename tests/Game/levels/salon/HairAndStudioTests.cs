/*
 * Plays the hair-styling scene and the photo studio through a TestGame and checks the level's own
 * objects after the moves. A styling run has a fixed order: choose a view tab, pick a style, brush
 * it in, pick a colour, brush that in, then open the accessories; StyleAndColour covers everything
 * up to the last step. Styling leaves its result in the preferences named by Keys, and the studio
 * dresses a girl from them. Studio therefore writes those preferences itself, to test the reading
 * without playing the styling first.
 */
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Tests.Game.Levels.Salon;

public class HairAndStudioTests
{
    /// <summary>
    /// The order matters: Studio pairs these with its values by position, so an array reads as
    /// girl, style, colour, accessory.
    /// </summary>
    static readonly string[] Keys = ["girlSelected", "styleCount", "colorCount", "decCount"];

    [Fact]
    public void The_chain_leads_from_the_supermarket_to_a_studio_that_shows_what_was_styled()
    {
        var game = TestGame.At("levelShopping");
        foreach (var next in new[] { "level2Spa", "level3MakeUp", "level4Dress", "level4", "level5HairStyle" })
            Assert.Equal(next, game.PlayToEnd().Scene);

        // Button 1 is the second girl, which is why the G2 fields are read here and why the studio
        // must later show [false, true].
        game.Settled().Choose("girlBtns/1");
        StyleAndColour(game, "tabs/0", style: 10, colour: 6);
        game.Choose("tabs/decTab");
        game.Pick("decGrid", 4);
        // The pictures are noted before doneBtn, because they are compared once the studio has
        // replaced this scene. The accessory hangs on child 2 of the hair.
        var styled = game.The<level5>().hairStFrontG2;
        var (hair, accessory) = (styled.Sprite.Picture, styled[2].Sprite.Picture);
        // The table is indexed by style first and colour second.
        Assert.Same(game.The<level5>().styleColorSprites[10][6], hair);
        game.Choose("doneBtn");

        var studio = game.The<photoShoot>();
        Assert.Equal([false, true], studio.girls.Select(girl => girl.Active));
        Assert.Equal((hair, accessory), (studio.hairG2.Sprite.Picture, studio.hairDecG2.Sprite.Picture));
    }

    [Fact]
    public void The_back_view_is_styled_apart_and_stores_only_its_accessory()
    {
        var game = TestGame.At("level5HairStyle").Settled();
        var level = game.The<level5>();
        var front = level.hairStFrontG1.Sprite.Picture;
        StyleAndColour(game, "tabs/2", style: 5, colour: 3);
        Assert.Equal(level5.BackColour, level.btnSelected);
        // The pattern takes in the style, colour and accessory grids alike: once the colour is
        // brushed in, no item can be used until decTab brings in the accessories.
        Assert.False(game.CanUse("*Grid/window/content/*"));
        game.Choose("tabs/decTab");
        game.Pick("decGrid", 2);

        // The colour tiles must be those of style 5. The comparison covers order and length too,
        // so a tile left over from another style would fail it.
        Assert.Equal(level.hairGSpriteB[5], level.colorGrid[0][0].Children.Select(tile => tile[0].Sprite.Picture));
        Assert.Same(level.styleColorSpritesB[5][3], level.hairStBckG1.Sprite.Picture);
        Assert.Same(level.decSprites[2], level.hairStBckG1[2].Sprite.Picture);
        Assert.Same(front, level.hairStFrontG1.Sprite.Picture);
        // Where keeps the order of Keys and drops those not stored, so this one comparison also
        // shows that girl, style and colour were left unwritten.
        Assert.Equal(["decCount"], Keys.Where(game.Preferences.Has));
    }

    [Fact]
    public void A_new_style_restarts_the_count_and_the_bar_at_once_and_two_points_may_be_missed()
    {
        var game = TestGame.At("level5HairStyle").Settled();
        var level = game.The<level5>();
        game.Pick("styleGrid", 1);
        game.BrushOnePoint();
        // Without this the zeros checked below could simply mean that nothing had been brushed
        // yet.
        Assert.True(level.statusSlider.Value > 0);

        // Pressed by pixel and with no wait, unlike Pick, so that the reset is seen as part of the
        // press and not of some later frame.
        game.PressAt(game.Find("styleGrid/window/content/2").Pixel);
        game.Release();
        Assert.Equal((0, 0f), (level.MaskCounter, level.statusSlider.Value));

        game.Wait(0.5f);
        game.BrushAll();
        // The rub ends two short of the full number of points: with ten of them the counter would
        // stop at 8.
        Assert.Equal(level.hairSt[1].Children.Count - 2, level.MaskCounter);
        Assert.Same(level.styleSprites[2], level.hairSt.Sprite.Picture);
    }

    [Fact]
    public void A_style_pressed_as_its_grid_leaves_is_not_taken_for_a_colour()
    {
        var game = TestGame.At("level5HairStyle").Settled();
        var level = game.The<level5>();
        game.Pick("styleGrid", 11);
        game.Press(game.Usable("brush").Single());
        // TakeWhile looks at IsRubbing again before each point, so the loop ends as soon as enough
        // points are counted, with the tool still held and the style grid only starting to leave.
        foreach (var point in level.hairSt[1].Children.TakeWhile(_ => level.IsRubbing))
        {
            // The comb's child 0 has to meet the point, so the pointer aims off by the distance
            // between the comb and that child.
            game.MoveTo(point.Pixel + level.comb.Pixel - level.comb[0].Pixel);
            for (var frame = 0; frame < 3 && level.IsRubbing; frame++) game.Frames(1);
        }
        game.PressAt(game.Find("styleGrid/window/content/11").Pixel);
        game.Release();

        // Proves that the press did land on the leaving tile; otherwise the checks below would
        // pass for a press that hit nothing.
        Assert.Equal("11", game.World.Pointer.Selected!.Name);
        // The level already expects a colour here, so tile 11 taken by its number alone would be
        // stored under colorCount and start a new rub.
        Assert.Equal(level5.FrontColour, level.btnSelected);
        Assert.False(game.Preferences.Has("colorCount") || level.IsRubbing);
    }

    [Fact]
    public void Accessories_opened_during_a_rub_stay_in_under_the_colours_that_follow_it()
    {
        var game = TestGame.At("level5HairStyle").Settled();
        var level = game.The<level5>();
        game.Pick("styleGrid", 4);
        // Tap does not wait, so the accessories come in while the style is still unbrushed and the
        // comb is being sent away.
        game.Tap("tabs/decTab");

        // The comb is caught on its way to rest, and the rub goes on.
        game.PressAt(level.comb.Pixel);
        game.Wait(0.3f);
        foreach (var point in level.hairSt[1].Children.TakeWhile(_ => level.IsRubbing))
        {
            game.MoveTo(point.Pixel + level.comb.Pixel - level.comb[0].Pixel);
            for (var frame = 0; frame < 3 && level.IsRubbing; frame++) game.Frames(1);
        }
        game.Release();
        game.Wait(0.8f);
        // Both hold at once: the accessory grid stays in its place, yet the colour grid that came
        // in after the rub is the open one.
        Assert.True(level.decGrid.Position.IsAt(level.gridPos1.Position));
        Assert.Same(level.colorGrid, level.OpenGrid);

        game.Pick("colorGrid", 2);
        // The accessory layer stays hidden while the colour is rubbed in; only afterwards is the
        // accessory grid the open one again.
        Assert.True(level.IsRubbing && !level.hairSt[2].Active);
        game.BrushAll();
        Assert.Same(level.decGrid, level.OpenGrid);
        game.Pick("decGrid", 1);
        Assert.Same(level.decSprites[1], level.hairSt[2].Sprite.Picture);
    }

    [Theory]
    [InlineData("tabs/decTab")]
    [InlineData("tabs/2")]
    public void A_tool_sent_to_rest_while_it_glides_back_from_far_away_stays_at_rest(string tab)
    {
        var game = TestGame.At("level5HairStyle").Settled();
        var level = game.The<level5>();
        game.Pick("styleGrid", 1);
        game.Press(game.Usable("brush").Single());
        game.SlideTo((60, 1220));
        game.Release();
        // Tapped straight after the release, while the comb still glides back from the far corner.
        // The order to rest must win over that glide, or the comb would end up in view again.
        game.Tap(tab);
        game.Wait(1);
        Assert.False(View.Pixels.Contains(level.comb.Pixel), $"The comb is back at {level.comb.Pixel}.");
    }

    /// <summary>
    /// Values stand in the order of Keys. Colours and accessories run from 0 to 7: 7 is kept, while
    /// 8 and -1 are read as 0. The girl differs, since 5 and -2 both show girl 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 11, 7, 7 }, new[] { 1, 11, 7, 7 })]
    [InlineData(new[] { -2, 3, -1, -1 }, new[] { 1, 3, 0, 0 })]
    [InlineData(new[] { 0, 4, 8, 8 }, new[] { 0, 4, 0, 0 })]
    public void The_studio_reads_a_stored_colour_or_accessory_beyond_its_table_as_the_first(int[] stored, int[] shown)
    {
        var studio = Studio(stored);
        Assert.Same(studio.girls[shown[0]], studio.girls.Single(girl => girl.Active));
        Assert.True(studio.hairG!.IsLive);
        Assert.Same(studio.harSprites[shown[1]][shown[2]], studio.hairG.Sprite.Picture);
        Assert.Same(studio.harDecSprites[shown[3]], studio.hairDec!.Sprite.Picture);
    }

    // The girl who is not shown keeps the hair she was built with, so a studio that shows the other one tells what that is.
    [Theory]
    [InlineData(12)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_stored_style_that_styling_does_not_have_leaves_the_girl_her_own_hair_but_puts_on_the_accessory(int style)
    {
        var own = Studio([0, 0, 0, 0]).hairG2.Sprite.Picture;
        // Style 11 is still read from the table in the test above, so 12 is the first number past
        // it.
        var studio = Studio([1, style, 3, 5]);
        Assert.Same(studio.hairG2, studio.hairG);
        Assert.Same(own, studio.hairG2.Sprite.Picture);
        // Shows that her own hair is no table entry, so the check before it cannot pass because a
        // style happens to look the same.
        Assert.DoesNotContain(own, studio.harSprites.SelectMany(colours => colours));
        Assert.Same(studio.harDecSprites[5], studio.hairDec!.Sprite.Picture);
    }

    [Fact]
    public void The_camera_flashes_and_closing_the_photograph_frees_the_machines()
    {
        var game = TestGame.At("photoShoot").Settled();
        var studio = game.The<photoShoot>();
        game.Pick("bgGrid", 3);
        Assert.Same(studio.bgSprite[3], studio.bg.Sprite.Picture);

        // Choose would wait 0.8 seconds and miss the flash, which is on after 0.2 seconds and over
        // after 0.4.
        game.PressAt(studio.cameraBtn.Pixel);
        game.Release();
        game.Wait(0.2f);
        Assert.True(studio.cameraLight.Active);
        game.Wait(0.2f);
        // While the photograph is open the machines behind it take no press; closing it gives them
        // back.
        Assert.False(studio.cameraLight.Active || game.CanUse("machine?"));

        game.Choose("crossBtn");
        Assert.False(game.CanUse("crossBtn"));
        game.Tap("machine0");
        Assert.Contains(studio.machineParticle, effect => effect.Count > 0 || effect.IsPlaying);
    }

    [Theory]
    [InlineData("photoShoot", "homeBtn", "Selection2")]
    [InlineData("photoShoot", "shoppingBtn", "levelShopping")]
    [InlineData("level5HairStyle", "homeBtn", "Selection2")]
    [InlineData("Jewellery", "homeBtn", "Selection1")]
    public void The_ways_out_lead_where_they_should(string scene, string button, string next)
    {
        var game = TestGame.At(scene).Settled();
        game.Choose(button);
        Assert.Equal(next, game.Scene);
    }

    /// <summary>The studio with these values of <see cref="Keys"/> stored.</summary>
    static photoShoot Studio(int[] stored) => TestGame.At("photoShoot", preferences =>
    {
        // Set while the scene is being made, because the callers look at the studio at once,
        // without a wait.
        foreach (var (key, value) in Keys.Zip(stored)) preferences.Set(key, value);
    }).The<photoShoot>();

    /// <summary>
    /// Each BrushAll has to finish its rub before the next Pick, since the colour grid comes in
    /// only after the style is brushed. It stops before the accessories, which the caller opens
    /// with decTab.
    /// </summary>
    static void StyleAndColour(TestGame game, string view, int style, int colour)
    {
        game.Choose(view);
        game.Pick("styleGrid", style);
        game.BrushAll();
        game.Pick("colorGrid", colour);
        game.BrushAll();
    }

    [Theory]
    [InlineData("level5HairStyle", "levelUpCall", "")]
    [InlineData("level5HairStyle", "GoToNextLevel", "level6")]
    [InlineData("level5HairStyle", "Replay", "level5HairStyle")]
    [InlineData("photoShoot", "levelUpCall", "")]
    [InlineData("photoShoot", "back", "level6")]
    public void The_complete_panel_that_only_the_scene_could_show_pops_in_and_leads_on(string scene, string operation, string next)
    {
        var game = TestGame.At(scene).Settled();
        var level = game.The<SceneController>();
        // The two scenes each declare their own panel sound, so it is fetched by the level's type.
        var sound = level is level5 styling ? styling.CompletePanelSound : game.The<photoShoot>().CompletePanelSound;
        ShellChecks.ShowsCompletePanel(game, level, sound);
        // These rows check the panel alone, and their empty next scene is not used.
        if (operation == "levelUpCall") return;

        // Counting loads shows that one press loads once. For Replay it is also the only proof of
        // a load, because the scene's name stays the same.
        var loads = game.World.Scene.Loads;
        var button = operation == "Replay" ? "replayBtn" : "nextBtn";
        Assert.Equal((next, loads + 1), (ShellChecks.Leave(game, button), game.World.Scene.Loads));
    }
}
