/*
 * Plays the Waxing scene tool by tool: washing and masking the face, waxing, laying strips,
 * rubbing them and pulling them off. Tests let PlayUntilArmed or PlayUntil do the earlier steps,
 * then handle the tool with presses, slides and dabs and read the result from the Level1Manager.
 * Progress is seen in tags such as "done" and "strip2", in the Masks flag of points and in the
 * status slider. Two tests add their own tool to the scene, and do so before play begins so that
 * the game can arm it.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Game.Levels.NailsDressUp;

namespace SparkleStreet.Tests.Game.Levels.NailsDressUp;

public class WaxingTests
{
    readonly TestGame game = TestGame.At("Waxing");

    Level1Manager Level => game.The<Level1Manager>();

    /// <summary>
    /// The last column is how many points of the container may be left untouched when the step
    /// ends.
    /// </summary>
    [Theory]
    [InlineData("Soap", "Soap", "SoapBubbleParent", 0)]
    [InlineData("shower", "showerCollider", "waterDropParent", 2)]
    [InlineData("towel", "towel", "waterDropParent", 1)]
    [InlineData("MaskTool", "maskToolCollider", "maskParent", 1)]
    [InlineData("waxTool", "waxToolCollider", "waxmaskParent", 1)]
    public void AStepCountsEachPointOnceAndEndsWithItsSparePointsLeft(string toolName, string tipName, string container, int spare)
    {
        // The extra wait lets the tool come to rest before it is handled.
        game.PlayUntilArmed(toolName).Wait(1.5f);
        var (tool, tip) = (game.Find(toolName), game.Find(tipName));
        var points = game.Find(container).Children;
        var needed = points.Count - spare;

        game.TouchEach(tool, tip, points.Take(needed - 1));
        // Dabs the first point a second time. If repeats counted, this would reach the needed
        // number and finish the step too early.
        game.TouchEach(tool, tip, points.Take(1));
        Assert.True(tool.Touchable);
        // The slider is measured against all points, spare ones included. With 10 points and 1
        // spare, 9 are needed, and after 8 different ones it reads 0.8, not 8/9.
        Assert.Equal((needed - 1f) / points.Count, Level.StatusSlider.Value, 0.001f);

        game.TouchEach(tool, tip, [points[needed - 1]]);
        Assert.Equal(("done", false, false), (tool.Tag, tool.Touchable, tool.Pulsing));
        Assert.False(Level.StatusSlider.Owner.Active);
    }

    [Fact]
    public void ALockedToolThatIsPressedStaysWhereItIsAndKeepsPulsing()
    {
        var soap = game.PlayUntilArmed("Soap").Find("Soap");
        game.Wait(1);
        var place = soap.Position;
        // Locked only after it has arrived and its place has been noted, so any later change of
        // position comes from the press or the slide.
        soap.IsLocked = true;
        game.Press(soap);
        game.SlideTo((360, 400));
        Assert.Equal((place, true), (soap.Position, soap.Pulsing));
        game.Release();
        Assert.True(soap.Pulsing);
    }

    [Fact]
    public void TheShowerRinsesTheSoapFirstAndTheFaceMaskOnItsSecondTurn()
    {
        game.PlayUntilArmed("shower");
        game.Hold("shower", on: Level.SoapBubbleParent[0], physicsSteps: 1);
        game.Release();
        Assert.False(Level.SoapBubbleParent[0].Active);

        // The mask points are still whole when the second turn begins, which shows that the first
        // turn rinsed none of them.
        game.PlayUntil(() => Level.isShowerTurn2);
        Assert.All(Level.maskParent.Children, point => Assert.True(point.Masks));
        game.Scribble("shower", over: "maskParent/*");
        Assert.All(Level.maskParent.Children, point => Assert.False(point.Masks));
        Assert.True(Level.ShowerTool.IsLocked);
    }

    [Fact]
    public void AStripShowsOnlyWhileTheToolIsHeldUntilItIsLaid()
    {
        game.PlayUntilArmed("stripTool").Press("stripTool");
        Assert.True(Level.stParent[0].Active);
        game.Release();
        Assert.False(Level.stParent[0].Active);

        // Laying turns the tag into "strip2", and this strip now stays visible without the tool
        // being held. The next strip is hidden because the tool has been let go.
        game.Drag("stripTool", to: "#strip");
        Assert.Equal(("strip2", true, false), (Level.stParent[0].Tag, Level.stParent[0].Active, Level.stParent[1].Active));
    }

    [Fact]
    public void AChildWhoNeverLetsGoOfTheStripToolCanLayAllSix()
    {
        game.PlayUntilArmed("stripTool").Press("stripTool");
        foreach (var strip in Level.stParent.Children)
        {
            // The press made before the loop is never released, so all six strips are laid in one
            // hold, with 0.7 seconds at each place.
            game.SlideTo(strip.Pixel);
            game.Wait(0.7f);
        }
        Assert.All(Level.stParent.Children, strip => Assert.Equal("strip2", strip.Tag));
        Assert.False(Level.stripTool.Touchable);
    }

    [Fact]
    public void AStripTakesNinetyNineStepsOfRubbing()
    {
        game.PlayUntil(() => game.Sees("stripCollider"));
        var strip = Level.stParent[2];
        game.PressAt(strip.Pixel);
        // Read after the press, so the 99 steps run from there until the strip stops taking
        // touches.
        var start = game.World.Clock.PhysicsSteps;
        game.WaitUntil(() => !strip.Touchable);

        Assert.Equal(99, game.World.Clock.PhysicsSteps - start);
        // The strip itself has faded out and its second child has faded in, while the neighbouring
        // strip can still be rubbed.
        Assert.Equal((0, 1), (strip.Sprite.Alpha, strip[1].Sprite.Alpha));
        Assert.True(Level.stParent[1].Touchable);
    }

    [Fact]
    public void StripsArePulledInAnyOrderAndTheSixthLeadsOn()
    {
        game.PlayUntil(() => game.Sees("#apl"));
        // Starting with the fifth strip shows that order is free. The skin at the same index
        // appears, and the loop below pulls the other five.
        game.Tap("stParent/4");
        Assert.Equal([4], Level.removingparent.Children.Where(skin => skin.Active).Select(skin => skin.SiblingIndex));

        foreach (var strip in "01235") game.Tap($"stParent/{strip}");
        // The scene change is bracketed: still Waxing after 2.3 seconds, Level4Part2 after 2.6.
        game.Wait(2.3f);
        Assert.Equal("Waxing", game.Scene);
        game.Wait(0.3f);
        Assert.Equal("Level4Part2", game.Scene);
    }

    [Fact]
    public void TheFrontHandStaysInItsBoxAndWhereItIsLetGo()
    {
        // The hand and its button are put into the scene by the test, the button hidden so that
        // its appearance can be checked.
        var hand = Level.part2.Child("FrontHandMove", at: (0, -3)).Boxed(1, 1, on: true).With(new Drag());
        Level.DoneButton = Level.part2.Child("DoneButton").Hidden();
        game.PlayUntilArmed(hand).Wait(0.5f);
        game.Press(hand);
        game.SlideTo((700, 300));
        game.Release();
        game.Wait(1);

        // The pointer went to pixel (700, 300), but the hand stopped at this limit. The second of
        // waiting after the release shows that it does not glide back either.
        Assert.True(hand.Position.IsAt((0.9, -2.87)));
        Assert.True(Level.DoneButton.Active);
    }

    /// <summary>Rows of the tools' tables that no scene of ours has a tool for: a tool's name and tag, what it does.</summary>
    public static TheoryData<string, string, Action<TestGame, SceneObject>, Func<Level1Manager, bool>> RowsWithoutATool => new()
    {
        { "petal", StudioTags.Tool, (game, tool) => game.Press(tool),
            level => level.pingpongHand!.Active && !level.PetalHand!.Active },
        { "petal", StudioTags.Tool, (game, tool) => game.Tap(tool), level => !level.pingpongHand!.Active },
        { "cotton", SceneObject.Untagged, (game, tool) => game.Drag(tool, to: game.The<Level1Manager>().maskParent[0]),
            level => !level.maskParent[0].Masks && !level.waterDropParent.Active },
    };

    [Theory]
    [MemberData(nameof(RowsWithoutATool))]
    public void A_row_that_no_scene_uses_does_what_it_says(
        string name, string tag, Action<TestGame, SceneObject> use, Func<Level1Manager, bool> done)
    {
        // The name and tag passed in decide which row of the tables the new tool falls under.
        var tool = Level.part2.Child(name, EffectArt.Star, (0, -3)).Tagged(tag).Boxed(1, 1, on: true).With(new Drag());
        (Level.pingpongHand, Level.PetalHand) = (Level.part2.Child("pingpongHand").Hidden(), Level.part2.Child("PetalHand"));
        var point = Level.maskParent[0];
        // Gives the cotton row a point to wipe: its container is shown, and the point is moved
        // within reach, made touchable and set to mask.
        Level.maskParent.Show();
        (point.Position, point.Touchable, point.Masks) = ((0, -1), true, true);
        game.PlayUntilArmed(tool).Wait(0.5f);

        // The petal row is used in two ways. Press leaves the tool held, with pingpongHand shown,
        // while Tap also lets it go, after which pingpongHand is hidden.
        use(game, tool);
        Assert.True(done(Level));
    }
}
