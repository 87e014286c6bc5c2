/*
 * Checks small reusable parts of a scene: swipes, listeners, the camera's zoom, blinking eyes and
 * a hint arrow. Each test puts a part on a bare stage, or uses the menu's frog, then drives it
 * with pointer moves or by letting frames pass. The timing checks count exact frames or short
 * waits, so a change to a part's durations or to the frame rate will break them.
 */
using SparkleStreet.Content.Common;

namespace SparkleStreet.Tests.Game.Shell;

public class WidgetTests
{
    /// <summary>
    /// Down grows towards the bottom of the screen. (-200, 20) is about 6 degrees off left and
    /// (100, -200) about 27 off up, so both count, while (-200, -200) is 45 from either and does
    /// not. A move of 3 is enough, but no move at all has no direction.
    /// </summary>
    [Theory]
    [InlineData(-200, 20, "left")]
    [InlineData(3, 0, "right")]
    [InlineData(100, -200, "up")]
    [InlineData(-200, -200, "")]
    [InlineData(0, 0, "")]
    [InlineData(0, 200, "")] // switched off
    public void A_swipe_counts_within_thirty_degrees_of_a_direction_that_is_on(int right, int down, string expected)
    {
        var heard = "";
        // Down has a listener but its flag is not set, so the last case would be heard as "down"
        // if the flag were ignored.
        var game = TestGame.With(stage => stage.Add("swipes").Add(new SwipeControl
        {
            Left = true,
            Right = true,
            Up = true,
            SwipeLeft = [() => heard += "left"],
            SwipeRight = [() => heard += "right"],
            SwipeUp = [() => heard += "up"],
            SwipeDown = [() => heard += "down"],
        }));
        game.PressAt((400, 600));
        game.MoveTo((400 + right, 600 + down));
        game.Release();
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Listeners_that_the_scene_did_not_bind_are_never_called()
    {
        var game = TestGame.With(stage => stage.Add("button", ButtonArt.Play)
            .With(new CustomButton()).Add(new SwipeControl { Right = true }));
        var calls = 0;
        // Both listeners are added once the scene is built, so they do not count as bound by it.
        // The press, the move and the release below would otherwise set them off.
        game.The<CustomButton>().OnClick.Add(() => calls++);
        game.The<SwipeControl>().SwipeRight.Add(() => calls++);
        game.Press("button");
        game.MoveTo((370, 640));
        game.Release();
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// The limit is a height of twice the width, and it is inclusive: 2159 over 1080 is just under
    /// 2 and keeps 6.4, while 2160 is exactly 2 and gives 7.6.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 6.4f)]
    [InlineData(1080, 2159, 6.4f)]
    [InlineData(1080, 2160, 7.6f)]
    [InlineData(1920, 1080, 6.4f)]
    public void Only_a_very_tall_screen_zooms_out(int width, int height, float halfHeight)
    {
        var game = TestGame.With(stage => stage.Add("fit").Add(new AutoResolution(width, height)));
        Assert.Equal(halfHeight, game.World.Camera.HalfHeight);
    }

    [Fact]
    public void An_eye_blinks_briefly_and_goes_on_after_being_hidden_in_mid_blink()
    {
        var game = TestGame.At("menu");
        var (frog, lid) = (game.Find("frog"), game.Find("frog/blink"));
        game.WaitUntil(() => lid.Active, 2);
        // The lid is still shut 11 frames after it was first seen shut, and open on the 12th.
        game.Frames(11);
        Assert.True(lid.Active);
        game.Frames(1);
        Assert.False(lid.Active);

        game.WaitUntil(() => lid.Active, 2.1f);
        // Hiding the frog in mid-blink must not leave the lid shut or end the blinking: it is open
        // 1.4 seconds later and shuts again within 0.7 more.
        frog.Hide();
        frog.Show();
        game.Wait(1.4f);
        Assert.False(lid.Active);
        game.WaitUntil(() => lid.Active, 0.7f);
    }

    [Theory]
    [InlineData(false, 0, 0.01f)]
    [InlineData(true, 0.8f, 1)]
    public void An_arrow_swings_there_and_back_unless_it_restarts_every_frame(bool everyFrame, float least, float most)
    {
        var game = TestGame.With(stage =>
        {
            var arrow = stage.Add("arrow", EffectArt.Hand).Hidden();
            stage.Add("hint").Add(new ArrowAnimate
            {
                Arrow = arrow,
                moveToObj = stage.Add("target", at: (1, 0)),
                isAnimate = true,
                isOnUpdate = everyFrame,
                isColorChange = true,
                arrowSprs = [EffectArt.Hand, EffectArt.Arrow],
                ArrowColor = Palette.Ink,
            });
        });
        var arrow = game.Find("arrow");
        Assert.Equal((EffectArt.Arrow, Palette.Ink), (arrow.Sprite.Picture, arrow.Sprite.Colour));
        // The target is at x = 1. After 17 frames the arrow is past halfway in both cases; after
        // 35 it is back within 0.01 of its start, or still between 0.8 and 1 if it restarts every
        // frame.
        game.Frames(17);
        Assert.True(arrow.Position.X > 0.5f);
        game.Frames(18);
        Assert.InRange(arrow.Position.X, least, most);
    }
}
