/*
 * Plays the spa scene through its three stages: the treatments with one tool after another, the
 * trimming of ten nails, and the nail art. The walkthrough brings the game to the step under test,
 * and skipBtn is the short way past the trimming. Nails are worked on in a close-up opened by
 * tapping a circle, and tools are armed only after a delay. Many tests therefore act in the very
 * frame a tool arms, or while something still glides or slides.
 */
using SparkleStreet.Game.Levels.Salon;

namespace SparkleStreet.Tests.Game.Levels.Salon;

public class SpaTests
{
    /// <summary>
    /// Names are separated by a bar, and a match on any one of them counts.
    /// </summary>
    const string Tools = "shampoo|shower|towel|dryer|scissor|comb|oil|steamer|brush|twizer|soap|shower2|brush2";

    // With an odd seed the walkthrough never skips the trimming.
    readonly TestGame game = TestGame.At("level2Spa", host: new Host { Seed = 1 });

    level8 Level => game.The<level8>();

    [Fact]
    public void The_tools_come_one_at_a_time_in_order_and_leave_both_girls_clean()
    {
        List<string> order = [];
        game.PlayUntil(() =>
        {
            // The stop condition doubles as a recorder. SingleOrDefault throws if two tools are
            // usable at once, which is the check for one at a time. Only repeats in a row are
            // dropped, so shampoo can be listed again later.
            if (game.Usable(Tools).SingleOrDefault()?.Name is { } tool && tool != order.LastOrDefault()) order.Add(tool);
            return game.Sees("#dummy2");
        });

        Assert.Equal(
            "shampoo shower towel shampoo shower towel dryer scissor comb oil steamer "
            + "brush shower towel twizer soap shower2 brush2 shower2",
            string.Join(' ', order));
        SceneObject[] faded = [Level.waterDrops, Level.hairSpa, Level.wrinkles, Level.hair];
        // In the order of the list above: water drops, hair spa and wrinkles have faded out, and
        // the hair is fully visible.
        Assert.Equal([0, 0, 0, 1], faded.Select(layer => layer.Sprite.Alpha));
        Assert.All(
            [Level.hairCut, Level.foam2, Level.faceMask, Level.dustH, Level.handMask, .. Level.eyebrowHair],
            gone => Assert.False(gone.Active));
    }

    [Fact]
    public void The_oil_pours_upside_down_keeps_its_progress_when_let_go_and_is_done_after_114_steps()
    {
        game.PlayUntilArmed("oil").Hold("oil", on: "headCollider", physicsSteps: 60);
        Assert.Equal(150, Level.oil.Rotation);
        game.Release();
        game.Wait(1);
        Assert.Equal(0, Level.oil.Rotation);

        // 60 steps before the release and 53 now make 113, one short of the end; the single step
        // below is the 114th. Had letting go lost the progress, the oil would not lock there.
        game.Hold("oil", on: "headCollider", physicsSteps: 53);
        Assert.False(Level.oil.IsLocked);
        game.Hold("oil", on: "headCollider", physicsSteps: 1);
        Assert.Equal((true, 0), (Level.oil.IsLocked, Level.oil.Rotation));
    }

    [Fact]
    public void The_tweezers_pluck_only_the_brow_whose_turn_it_is()
    {
        game.PlayUntilArmed("twizer").Press("twizer");
        Assert.Equal([true, false], Level.dummyEyeBrow.Select(brow => brow.Touchable));
        game.Hold("twizer", on: Level.dummyEyeBrow[0], physicsSteps: 1);
        game.Release();

        game.WaitUntil(() => game.CanUse("twizer"));
        // The first five hairs belong to the first brow and are gone after one touch; the rest
        // wait for the second turn.
        Assert.Equal(Level.eyebrowHair[5..], Level.eyebrowHair.Where(hair => hair.Active));
        game.Press("twizer");
        Assert.Equal([false, true], Level.dummyEyeBrow.Select(brow => brow.Touchable));
    }

    [Fact]
    public void Ten_trimmed_nails_lead_to_the_nail_art_and_its_tick_to_the_next_scene()
    {
        game.PlayUntil(() => game.Sees("#dummy3"));
        // No tip is left active, so every nail was trimmed before the art began.
        Assert.DoesNotContain(Level.nailCut, tip => tip.Active);
        Assert.False(game.Sees("skipBtn"));

        game.Tap("finishBtn");
        game.WaitUntil(() => Level.CompletePanel.Active, atMostSeconds: 1.5f);
    }

    [Fact]
    public void A_point_cut_the_moment_the_cutter_is_armed_counts()
    {
        game.PlayUntil(() => game.Sees("#dummy2")).Tap(Level.circles[3]);
        TouchAtOnceThenFinish(Level.cutter, Level.finger[2]);
    }

    /// <summary>
    /// The two delays put the skip on either side of the moment the cutter is armed. At 0.1 seconds
    /// the arming is still pending and must not take effect after the skip.
    /// </summary>
    [Theory]
    [InlineData(0.1f)] // The cutter is still to be armed.
    [InlineData(1)]
    public void Skipping_leaves_nothing_of_the_trimming_live(float secondsIntoCloseUp)
    {
        game.PlayUntilArmed("skipBtn").Tap(Level.circles[5]);
        game.Wait(secondsIntoCloseUp);
        game.Tap("skipBtn");
        game.Wait(1);

        Assert.False(game.Sees("#dummy2|finger"));
        Assert.Equal(10, game.All("#dummy3").Count);
        // The child is checked too, because it can be touched apart from the tool itself.
        Assert.All([Level.cutter, Level.filer], tool =>
            Assert.Equal((true, false, false), (tool.IsLocked, tool.Touchable, tool[0].Touchable)));
    }

    [Fact]
    public void A_cutter_let_go_far_away_just_before_the_skip_does_not_glide_back_into_the_nail_art()
    {
        game.PlayUntilArmed("skipBtn").Tap(Level.circles[5]);
        game.WaitUntil(() => game.CanUse("cutter"));
        game.Press("cutter");
        game.SlideTo((30, 110));
        game.Release();
        // The cutter is still on its way back from the far corner when the skip comes, and that
        // glide must not carry it into view.
        game.Tap("skipBtn");
        game.Wait(4);

        Assert.False(View.Pixels.Contains(Level.cutter.Pixel), $"The cutter is left at {Level.cutter.Pixel}.");
    }

    [Fact]
    public void What_is_done_in_the_close_up_is_on_that_nail_alone_and_the_next_nail_opens_bare()
    {
        OpenForNailArt(7);
        Choose(category: 1, item: 0);
        // The same category again: the later item replaces the earlier one, so decSprite2[4] is
        // expected below and not decSprite2[0].
        Choose(category: 1, item: 4);
        Choose(category: 2, item: 3);
        Choose(category: 3, item: 1);
        TouchAtOnceThenFinish(Level.brush3, Level.finger2[3][1]);
        game.Tap("doneBtn2");

        // The nail comes first with its colour from category 3, then one layer for each of
        // categories 0, 1 and 2. Nothing was chosen in category 0, hence the null.
        Assert.Equal(
            [Level.decSprite4[1], null, Level.decSprite2[4], Level.decSprite3[3]],
            Level.nailPolish[7].WithChildren().Select(Drawn));
        Assert.Single(Level.nailPolish, nail => nail.WithChildren().Any(layer => layer.Sprite.Enabled));

        game.Wait(1);
        game.Tap(Level.circles2[2]);
        // The close-up is used again for nail 2, so its big nail must be back to the plain picture
        // and its three layers cleared.
        Assert.Equal([Level.orignalNail, null, null, null], Level.deco[..3].Prepend(Level.finger2[3]).Select(Drawn));
        Assert.False(game.Sees("doneBtn2"));
    }

    [Fact]
    public void Choosing_another_colour_restarts_the_progress_bar_with_the_count()
    {
        OpenForNailArt(0);
        Choose(category: 3, item: 0);
        game.Wait(0.3f);
        game.Hold("brush3", on: "#mask", physicsSteps: 1);
        game.Release();
        game.Wait(0.5f);
        // Makes sure there was progress to lose before another colour is chosen.
        Assert.True(Level.statusSlider.Value > 0);

        game.Tap("grid3/window/content/2");
        Assert.Equal((0, 0), (Level.statusSlider.Value, Level.MaskCounter));
    }

    [Fact]
    public void A_colour_pressed_while_its_grid_slides_away_does_not_become_a_decal()
    {
        OpenForNailArt(0);
        Choose(category: 3, item: 0);
        // Going back to category 0 sends the colour grid away, and the next tap hits one of its
        // tiles before it is gone.
        game.TapAt(game.Find("gridBtn1/window/content/0").Pixel);
        game.TapAt(game.Find("grid3/window/content/1").Pixel);

        Assert.Same(game.Find("grid3/window/content/1"), game.World.Pointer.Selected);
        // The first decal layer must still show a picture from category 0's own table; the colours
        // are in decSprite4.
        Assert.Contains(Level.deco[0].Sprite.Picture, Level.decSprite1);
    }

    /// <summary>
    /// A switched-off sprite may still hold a picture, so it counts as null here whatever it holds.
    /// </summary>
    static Picture? Drawn(SceneObject layer) => layer.Sprite.Enabled ? layer.Sprite.Picture : null;

    void OpenForNailArt(int nail)
    {
        // Skipping the trimming goes straight to the nail art; the waits let it appear and then
        // let the close-up open.
        game.PlayUntilArmed("skipBtn").Tap("skipBtn");
        game.Wait(0.5f);
        game.Tap(Level.circles2[nail]);
        game.Wait(0.6f);
    }

    void Choose(int category, int item)
    {
        game.Tap($"gridBtn1/window/content/{category}");
        // The grid has to slide in before the tile's pixel is read. There is no wait after the
        // last tap, so a caller can act in the very next frame.
        game.Wait(0.6f);
        game.TapAt(game.Find($"grid{category}/window/content/{item}").Pixel);
    }

    /// <summary>
    /// Touches a point in the first frame in which the tool can be pressed; the step must still come to its end.
    /// </summary>
    void TouchAtOnceThenFinish(SceneObject tool, SceneObject points)
    {
        game.WaitUntil(() => game.CanUse(tool));
        game.Hold(tool, on: points[0], physicsSteps: 1);
        game.Release();
        // The early touch has to be counted: a point that was rubbed no longer takes a touch.
        Assert.False(points[0].Touchable);

        game.Wait(0.5f);
        game.Scribble(tool, over: "#mask");
        // A locked tool is the sign that the step has ended.
        Assert.True(tool.IsLocked);
    }
}
