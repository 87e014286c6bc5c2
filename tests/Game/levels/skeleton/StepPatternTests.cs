/*
 * Plays the two kinds of cleaning step to their end. In a rub, a tool held on its target moves a
 * progress value a little at each physics step, and the slider and the layers follow it; in a
 * mask-point step, a tool is drawn over a row of points that each count once. In both, the tool
 * locks when the step is done.
 */
using SparkleStreet.Game.Levels.RepairClean;

namespace SparkleStreet.Tests.Game.Levels;

/// <summary>The rub step and the mask-point step, as the repair shop uses them.</summary>
public class StepPatternTests
{
    /// <summary>
    /// The counts fit a rub that ends once less than a tenth is left. With 0.99 kept per step,
    /// 0.99^229 is 0.1001 and 0.99^230 is 0.0991, hence 230; 114 and 76 fit the same limit with
    /// 0.98 and 0.97.
    /// </summary>
    [Theory]
    [InlineData("level6", "sponge1", "dustShoes", 230)]
    [InlineData("level6", "shower", "dustShoes", 230)]
    [InlineData("level6", "towel", "dustShoes", 230)]
    [InlineData("level6", "shiner", "dustShoes", 114)]
    [InlineData("level6", "sponge2", "dustCrown", 230)]
    [InlineData("level6", "cRemover", "crack", 114)]
    [InlineData("level6Bag", "sponge3", "dustBag", 230)]
    [InlineData("level6Bag", "shiner3", "dustBag", 114)]
    [InlineData("level6Bag", "wiper", "puddles/spot0", 114)]
    [InlineData("level6Bag", "brushDust", "dust/spot0", 76)]
    [InlineData("level6Bag", "brushSpider", "webs/spot0", 76)]
    [InlineData("level4Dress", "spray", "cloth", 114)]
    [InlineData("level4Dress", "iron", "cloth", 114)]
    public void A_rub_ends_after_a_fixed_number_of_physics_steps(string scene, string tool, string target, int steps)
    {
        var game = TestGame.At(scene).PlayUntilArmed(tool);
        // Stopping one step short pins the exact count, since a rub that ended early would already
        // have locked the tool.
        game.Hold(tool, on: target, steps - 1);
        Assert.False(game.Find(tool).IsLocked);

        game.Hold(tool, on: target, 1);
        Assert.True(game.Find(tool).IsLocked);
        Assert.False(game.Find(target).Touchable);
        Assert.False(game.Sees("statusSlider"));
    }

    [Fact]
    public void A_rub_keeps_its_progress_over_a_release_and_ends_with_its_layers_whole()
    {
        var game = TestGame.At("level6").PlayUntilArmed("sponge1");
        var level = game.The<level1>();
        game.Hold("sponge1", on: "dustShoes", 100);
        Assert.True(level.rubSound.IsPlaying);
        game.Release();
        game.Wait(2);

        // Each step takes a hundredth of what is left, so 100 steps give 1 - 0.366 = 0.634. The
        // two seconds without a finger must not change it.
        var progress = 1 - Math.Pow(0.99, 100);
        Assert.True(game.Sees("statusSlider"));
        Assert.Equal(progress, level.statusSlider.Value, 1e-4);
        Assert.Equal(1 - progress, level.dustShoes.Sprite.Alpha, 1e-4);
        Assert.Equal(progress, level.foamShoes.Sprite.Alpha, 1e-4);

        // 100 and 130 make the 230 steps of the table. Progress is then only about 0.9, so the
        // exact 0 and 1 below show that the end snaps the layers and resets fillValue.
        game.Hold("sponge1", on: "dustShoes", 130);
        Assert.Equal((0, 1, 0), (level.dustShoes.Sprite.Alpha, level.foamShoes.Sprite.Alpha, level.fillValue));

        // The finger is still down, but the tool is no longer the player's.
        game.SlideTo((100, 500));
        game.Wait(1);
        Assert.True(level.sponge1.LocalPosition.IsAt(Vec.Zero));
        game.Release();
        Assert.Equal((0.5f, 60), (level.sponge1.Scale.X, level.sponge1.Order));
        Assert.True(game.CanUse("shower"));
    }

    [Fact]
    public void A_point_counts_once_and_the_last_need_not_be_touched()
    {
        var game = TestGame.At("level6").PlayUntilArmed("needle");
        var level = game.The<level1>();
        var points = level.MaskNeedle.Children;
        var (away, overFirstPoints) = (new Vec(360, 300), points[0].Pixel + (60, 72));
        game.Press("needle");
        // The needle visits the same points three times. Counting visits instead of points would
        // make MaskCounter three times the number of masks.
        for (var pass = 0; pass < 3; pass++)
        {
            foreach (var pixel in (Vec[])[overFirstPoints, away])
            {
                game.MoveTo(pixel);
                game.Frames(3);
            }
        }
        var stitched = points.Count(point => point.Masks);
        Assert.InRange(stitched, 1, 3);
        Assert.Equal(stitched, level.MaskCounter);
        Assert.Equal((float)stitched / points.Count, level.statusSlider.Value, 1e-4);
        // Each point closes the cut by 0.03, so three points leave a scale of 0.91.
        Assert.Equal(1 - 0.03 * stitched, level.cut.Scale.X, 1e-4);

        for (var x = 0; x < 300 && !level.needle.IsLocked; x += 3) game.MoveTo(overFirstPoints + (x, 0));
        // The step finishes with one point still uncounted, and the finish itself masks that last
        // point.
        Assert.Equal(points.Count - 1, level.MaskCounter);
        Assert.All(points, point => Assert.True(point.Masks && !point.Touchable));
        Assert.False(game.Sees("cut"));
    }
}
