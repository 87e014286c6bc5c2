/*
 * Checks the components that handle a single step: dragging one tool to its target, dragging
 * several, mixing, following a path, tapping and spinning. The shared scene is a tool inside a
 * slot below and a hidden target above. Tool fills in the settings common to the one-tool forms,
 * wires the drag handlers, starts the step and waits a second for it to settle. The tests then act
 * as the finger would and read positions, pictures and Fired, so both the moment and the number of
 * completions are checked.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Cottage;
using SparkleStreet.Game.Kit;

namespace SparkleStreet.Tests.Game.Kit;

public class ToolStepTests : KitTest
{
    readonly SceneObject slot, tool, target;

    public ToolStepTests()
    {
        // The tool is a child of the slot at the same place, so sliding the slot takes the tool
        // with it. That is how the tests tell which of the two was moved.
        slot = Thing(0, -10);
        (tool, target) = (Thing(0, -10, "tool", slot), Thing(0, 5).Hidden());
    }

    T Tool<T>(T step) where T : OneToolStep
    {
        (step.hand, step.hitValue, step.defaultStart, step.startPos, step.OnComplete) = (Hand, 1, true, Thing(8, -10), Done());
        tool.Dragged(step.BeginDrag, step.onDrag, step.EndDrag);
        Start(tool, step);
        Game.Wait(1);
        return step;
    }

    [Fact]
    public void A_tool_waits_behind_its_popup_and_a_miss_by_its_tip_puts_it_back()
    {
        // The second child makes the tool's place among its siblings visible: slot[0] is the tool
        // again only if it returns to the front after being dragged under another parent.
        Thing(parent: slot);
        var step = Tool(new DragToolSingleSetup
        {
            endObj = target,
            isFirstMove = true,
            myPopup = Thing().Hidden(),
            toolHit = Thing(0, -8, parent: tool),
            dragParent = Thing(),
            dragSpr = Pictures[1],
        });
        Assert.True(step.myPopup!.Active && !Hand.Active && !tool.IsArmed);
        step.ShowTool();
        Assert.True(Hand.Active);

        // The hit is measured from toolHit, 2 above the tool. Carried to y = 4, the tip is at 6,
        // exactly 1 from the target at 5, which is a miss; at 3.9 it is 0.9 away and hits.
        Carry(tool, (0, 4));
        AssertAt((0, -10), tool);
        Assert.Equal((tool, Pictures[0], false), (slot[0], tool.GetSprite(), Hand.Active));
        Carry(tool, (0, 3.9));
        Assert.Equal((1, true, false, tool), (Fired.Count, target.Active, tool.Active, slot[0]));
    }

    [Fact]
    public void A_hidden_tool_can_be_started_by_its_operation_and_ends_the_level_without_a_house_ad()
    {
        // The step is added without Tool or its defaultStart, so nothing but the call to StartTool
        // can make the hidden tool usable.
        var step = tool.Hidden().Add(new DragToolControl { endObj = target, hitValue = 1, nextBtn = Thing().Hidden() });
        step.OnComplete.Add(step.LevelFinished1);
        tool.Dragged(step.BeginDrag, step.onDrag, step.EndDrag);
        step.StartTool();
        Carry(tool, (0, 5));
        Assert.True(step.nextBtn!.Active && Audio.levelFinishSrc.IsPlaying);
    }

    [Theory]
    [InlineData("single", false, true, "slot")]
    [InlineData("control", false, true, null)]
    [InlineData("control", true, true, "tool")]
    [InlineData("timed", false, true, null)]
    [InlineData("timed", true, false, null)]
    [InlineData("timed", true, true, "slot")]
    public void Each_form_leaves_in_its_own_way(string form, bool hide, bool move, string? slides)
    {
        // The single form slides on isLastMove alone, while the other two also need isLastHide.
        // The control form moves the tool by itself; the others move the slot.
        OneToolStep step = form switch
        {
            "single" => new DragToolSingleSetup { endObj = target },
            "control" => new DragToolControl { endObj = target },
            _ => new DragToolControlWAnim { animObjs = [target] },
        };
        (step.isLastHide, step.isLastMove, step.dragParent) = (hide, move, Thing());
        Tool(step);
        Carry(tool, (0, 5));
        Game.Frames(2);
        // Without a slide the step completes at once, but with one it waits until the movement is
        // over. Two frames are enough to tell these apart.
        Assert.Equal(slides is null ? 1 : 0, Fired.Count);
        Game.Wait(1);
        // The slot and the tool both reach 8 when the slot slides, which also shows that the tool
        // was back under it.
        Assert.Equal((1, slides == "slot" ? 8 : 0, slides is null ? 0 : 8), (Fired.Count, slot.Position.X, tool.Position.X));
    }

    [Theory]
    [InlineData(false, false, false, "fades in, fades out")]
    [InlineData(true, false, true, "grows, shrinks")]
    [InlineData(false, true, true, "fades in, empties")]
    public void A_mix_changes_old_content_for_new_over_its_time(bool grow, bool fill, bool shrink, string expected)
    {
        var (old, spoon) = (Row(6, y: 9), Thing());
        Tool(new MixToolControl
        {
            fadeObjs = [target],
            animFadeObjs = old,
            animObjs = [spoon],
            fadeTime = 2,
            soundIndex = 7,
            finalSpr = Pictures[2],
            isScaleFadeForFadeObj = grow,
            isFillFadeForAnimObj = fill,
            isScaleFadeForAnimObj = shrink,
        });
        Carry(tool, (0, 5));
        // One second is half of fadeTime, so an effect in progress stands near 0.5 and one that is
        // not in use stays at 0 or 1. Picking the values near 0.5 therefore names the running
        // effects. In the last case filling takes precedence over shrinking.
        Game.Wait(1);
        (string, float)[] shares =
        [
            ("fades in", target.Sprite.RenderAlpha), ("grows", target.Scale.X),
            ("fades out", old[4].Sprite.RenderAlpha), ("shrinks", old[4].Scale.X), ("empties", old[4].GetFill()),
        ];
        Assert.Equal(
            expected,
            string.Join(", ", shares.Where(share => share.Item2 is > 0.45f and < 0.55f).Select(share => share.Item1)));
        // The sixth old content keeps its full fill even when the fifth is emptying.
        Assert.Equal((1, 7, true, false), (old[5].GetFill(), ToolSound, spoon.Active, tool.Active));

        Game.Wait(1);
        Assert.Equal((1, null, false), (Fired.Count, ToolSound, spoon.Active));
        Assert.Equal((true, false, Pictures[2]), (tool.Active, tool.IsArmed, tool.GetSprite()));
    }

    /// <summary>
    /// The operations are passed as delegates because the mix is built inside the test. The name
    /// serves as the message when a case fails.
    /// </summary>
    public static TheoryData<string, Action<MixToolControl, float>, int> FillsForAnimations => new()
    {
        { "FadeFillUpdate0", (mix, value) => mix.FadeFillUpdate0(value), 0 },
        { "FadeFillUpdate1", (mix, value) => mix.FadeFillUpdate1(value), 1 },
        { "FadeFillUpdate2", (mix, value) => mix.FadeFillUpdate2(value), 2 },
        { "FadeFillUpdate3", (mix, value) => mix.FadeFillUpdate3(value), 3 },
        { "FadeFillUpdate4", (mix, value) => mix.FadeFillUpdate4(value), 4 },
    };

    [Theory]
    [MemberData(nameof(FillsForAnimations))]
    public void A_fill_that_an_animation_may_drive_empties_its_own_old_content(
        string operation, Action<MixToolControl, float> fill, int emptied)
    {
        var old = Row(5, y: 9);
        var mix = Tool(new MixToolControl { fadeObjs = [target], animFadeObjs = old, fadeTime = 2 });
        // Only the content at the operation's own index may change to 0.25; the rest must stay
        // full at 1.
        fill(mix, 0.25f);
        Assert.True(old.Select(content => content.GetFill()).SequenceEqual(old.Select((_, i) => i == emptied ? 0.25f : 1)), operation);
    }

    [Fact]
    public void Each_of_several_tools_shows_its_target_as_a_ghost_and_the_last_hit_rolls_them_out()
    {
        SceneObject[] tools = Row(2, y: -8, slot), targets = Row(2, y: 5);
        var step = Start(slot, new DragToolSetup
        {
            dragObjs = tools,
            endObjs = targets,
            hitValue = 1,
            defaultStart = true,
            isLastMove = true,
            movePoses = [Thing(9, -10), Thing(0, -10)],
            OnComplete = Done(),
        });
        tools.Dragged(step.BeginDrag, step.onDrag, step.EndDrag);
        // Tool 1 is held over target 0, which is 2 away from its own target and beyond the hit
        // value of 1. Its own target still shows at half strength, and letting go hides it and
        // restores its alpha.
        Press(tools[1]);
        MoveTo((0, 5));
        Assert.Equal((true, 0.5f), (targets[1].Active, targets[1].getAlpha()));
        Game.Release();
        Assert.Equal((false, 1), (targets[1].Active, targets[1].getAlpha()));

        Carry(tools[1], (2, 5));
        Carry(tools[0], (0, 5));
        Assert.Empty(Fired);
        Game.Wait(1);
        // getAlpha on the array adds up its members, so 2 means that both targets are fully
        // visible.
        Assert.Equal((1, 9, 2), (Fired.Count, slot.Position.X, targets.getAlpha()));
    }

    [Fact]
    public void A_path_hides_its_points_and_fills_its_line_as_it_is_travelled()
    {
        // The points lie at x = 2, 4, 6 and 8, and the tool sets out from 0.
        var (points, line) = (Row(5, y: -10)[1..], Thing().Hidden());
        points[2].Rotation = 30;
        Start(tool, new PathAnimControl
        {
            isDefaultStart = true,
            isScissor = true,
            poses = points,
            animSpeed = 4,
            soundId = 7,
            line = line,
            lineEndFill = 0.8f,
            Oncomplete = Done(),
        });
        // At speed 4 the tool has gone 5.4 of 8 units, past the first two points and on its way to
        // the third, whose rotation of 30 it has taken. A fill growing evenly to 0.8 would be 0.54
        // here, which rounds to 0.5.
        Game.Wait(1.35f);
        Assert.Equal([false, false, true, true], points.Select(point => point.Active));
        Assert.Equal((30, 7), (tool.Rotation, ToolSound));
        Assert.Equal(0.5, line.GetFill(), 1);
        Game.Wait(2);
        // At the end the line is completely full, although lineEndFill is 0.8, and the last point
        // is left visible.
        Assert.Equal((1, 1, null, false, true), (Fired.Count, line.GetFill(), ToolSound, tool.Active, points[3].Active));
    }

    [Fact]
    public void Taps_count_only_after_the_start_and_the_last_picture_completes()
    {
        // The slice holds two pictures, so the second counted tap completes the step. The tap
        // before StartClick and the one after the end must change nothing.
        var taps = Start(tool, new MyClickControl { sprs = Pictures[1..3], OnComplete = Done() });
        tool.Add(new Button { OnClick = [taps.MyClick] });
        Tap(tool);
        taps.StartClick();
        Tap(tool);
        Assert.Equal((0, Pictures[1]), (Fired.Count, tool.GetSprite()));
        Tap(tool);
        Tap(tool);
        Assert.Equal((1, Pictures[2]), (Fired.Count, tool.GetSprite()));
    }

    [Fact]
    public void A_disc_spins_only_while_the_finger_moves()
    {
        Start(tool.With(new Rotate()), new DragRotateSlowDown());
        Press(tool);
        Wiggle((0, 0), events: 30);
        // One more frame lets the last movement take effect before the angle is noted. Holding
        // still for a second and moving after the release must then both leave it unchanged.
        Game.Frames(1);
        var angle = tool.Rotation;
        Game.Wait(1);
        Game.Release();
        Wiggle((0, 0), events: 30);
        Assert.InRange(angle, 20, 30);
        Assert.Equal(angle, tool.Rotation);
    }
}
