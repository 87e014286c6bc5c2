/*
 * Checks the rubbing tools CleanToolSetup, CleanToolControl and DragLimitControl. Cleaner binds
 * the shared tool to a CleanToolSetup with a reach of 1 and a fade of 0.25 per drag event. Rub
 * then presses, sends a set number of events and releases, so the alphas that follow can be worked
 * out by counting. When the dirt is gone the step ends and OnComplete adds to Fired. The shampoo
 * and bounded-tool tests build their own components and bind other handlers.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Cottage;
using SparkleStreet.Game.Kit;

namespace SparkleStreet.Tests.Game.Kit;

public class CleanToolTests : KitTest
{
    readonly SceneObject tool;

    /// <summary>
    /// The tool gets a parent so that a test can see it leave its home and return there.
    /// </summary>
    public CleanToolTests() => tool = Thing(0, -10, "tool", Thing());

    CleanToolSetup Cleaner(SceneObject[] dust, Action<CleanToolSetup>? set = null)
    {
        var cleaner = new CleanToolSetup
        {
            hand = Hand,
            loader = Loader,
            bar = Bar,
            dust = dust,
            hitValue = 1,
            fadeValue = 0.25f,
            defaultStart = true,
            OnComplete = Done(),
        };
        // Runs after the defaults, so it can override them, and before Start, so the component's
        // first frame sees the final settings.
        set?.Invoke(cleaner);
        // The combined delegate calls EndDragZoom before EndDrag on a release.
        tool.Dragged(cleaner.BeginDrag, cleaner.onDrag, (Action)cleaner.EndDragZoom + cleaner.EndDrag);
        return Start(tool, cleaner);
    }

    [Fact]
    public void A_rub_takes_dirt_off_strictly_within_reach_and_wipes_the_rest_at_the_end()
    {
        SceneObject[] dust = [Thing(0, 0), Thing(4, 0, alpha: 0.03f)], under = [Thing(alpha: 0)];
        var part = Thing(alpha: 0);
        Cleaner(dust, cleaner => (cleaner.dust1, cleaner.myPart) = (under, part));

        Rub(tool, (0, 1), events: 1);
        Assert.Equal([1, 0.03f], Alphas(dust));
        // At a distance of 1 nothing faded; at 0.9 three events take 3 x 0.25 off the dirt and add
        // as much to the layer under it. The 0.86 equals the mean dirt gone from both pieces:
        // (0.75 + 0.97) / 2.
        Rub(tool, (0, 0.9), events: 3);
        Assert.Equal([0.25f, 0.75f, 0.86f], Alphas(dust[0], under[0], part));
        Assert.Equal(0.86f, Bar.Scale.X, 3);
        Assert.True(Loader.Active);
        AssertAt((0, -10), tool);

        // One event finishes the first piece. The second, 4 units away, is out of reach with 0.03
        // left, and goes to 0 because the end of the step clears it. The surplus events must not
        // fire the step again.
        Rub(tool, (0, 0), events: 5);
        Assert.Equal([0, 0], Alphas(dust));
        Assert.Equal([0], Fired);
        Assert.Equal((0.01f, false, false), (Bar.Scale.X, Loader.Active, tool.IsArmed));
    }

    [Fact]
    public void A_layer_that_is_rubbed_on_ends_the_step_once_and_is_left_as_it_is()
    {
        SceneObject[] layer = [Thing(alpha: 0.9f), Thing(alpha: 0.97f)];
        Cleaner(layer, cleaner => cleaner.isPlusMode = true);
        // The first event lifts 0.9 to 1 and ends the step, so 0.97 already counts as full. That
        // piece lies under the same point, yet it is not raised to 1.
        Rub(tool, (0, 0), events: 3);
        Assert.Equal([1, 0.97f], Alphas(layer));
        Assert.Equal([0], Fired);
    }

    [Fact]
    public void All_that_a_press_switches_on_is_undone_by_the_release()
    {
        var (home, lifted, eye) = (tool.Parent!, Thing(), Start(Thing(), new EyeBlinkControl { sprs0 = Pictures }));
        // A sibling behind the tool makes home[0] meaningful below: the tool must come back to its
        // old index, not to the end.
        Thing(parent: home);
        tool.Rotation = 10;
        Cleaner([Thing()], cleaner =>
            (cleaner.rotZ, cleaner.dragSpr, cleaner.dragParent, cleaner.isVibrate, cleaner.soundIndex, cleaner.eyes)
            = (30, Pictures[1], lifted, true, 7, [eye]));
        Assert.True(Hand.Active);

        Press(tool);
        // One event leaves the dirt at 0.75, so the step is still open and it is the release that
        // undoes the changes.
        MoveTo((0, 0));
        Assert.Equal(
            (30, Pictures[1], lifted, 7, true, false),
            (tool.Rotation, tool.GetSprite(), tool.Parent, ToolSound, eye.isEyeClose, Hand.Active));
        Game.Release();
        Assert.Equal((10, Pictures[0], tool, null, false), (tool.Rotation, tool.GetSprite(), home[0], ToolSound, eye.isEyeClose));
        Assert.Equal([10000, 0], Vibrations);
    }

    [Fact]
    public void A_piece_comes_loose_on_the_touch_after_its_time_is_up_and_vanishes_even_if_the_tool_has_gone()
    {
        var burr = Thing().With(new FallingBody());
        Cleaner([burr], cleaner => cleaner.isRigBodyMode = cleaner.isLastHide = true);
        // Four events of 0.25 use up the piece's time without freeing it; the fifth touch does
        // that. It then falls fully opaque and disappears about a second later, although the tool
        // is hidden by then.
        Rub(tool, (0, 0), events: 4);
        Assert.Empty(Fired);
        Rub(tool, (0, 0), events: 1);
        Game.Wait(0.9f);
        Assert.True(burr is { Active: true, Position.Y: < -3 } && burr.getAlpha() == 1 && !tool.Active);
        Game.Wait(0.1f);
        Assert.False(burr.Active);
        Assert.Equal([0], Fired);
    }

    [Fact]
    public void The_lens_removes_what_it_is_let_go_over_and_passing_over_the_rest_loses_nothing()
    {
        var fleas = Row(2, y: 0);
        Cleaner(fleas, cleaner => cleaner.cleanId = 5);
        // The fleas are 2 units apart and the reach is 1, so a release meets one of them. Three
        // events over the second flea before the release must not spoil its removal.
        Carry(tool, (0, 0));
        Assert.Equal((false, true, 0.5f), (fleas[0].Active, fleas[1].Active, Bar.Scale.X));
        Rub(tool, (2, 0), events: 3);
        Assert.Equal([0], Fired);
    }

    [Theory]
    [InlineData(false, true, true, 0)]
    [InlineData(true, false, false, 0)]
    [InlineData(true, true, true, 8)]
    public void The_tool_slides_out_only_if_it_is_also_to_be_hidden(bool hide, bool move, bool staysActive, float endsAtX)
    {
        Cleaner([Thing()], cleaner => (cleaner.isLastHide, cleaner.isLastMove, cleaner.startPos) = (hide, move, Thing(8, 0)));
        Rub(tool, (0, 0), events: 4);
        // With both flags the step waits for the slide to x = 8 and the tool stays active.
        // Otherwise it fires at once, and hiding alone switches the tool off where it is.
        Assert.Equal(hide && move ? 0 : 1, Fired.Count);
        Game.Wait(1);
        Assert.Equal((1, staysActive, endsAtX), (Fired.Count, tool.Active, tool.Position.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shampoo_is_dropped_then_rubbed_in_by_a_finger_that_can_end_the_step_only_once(bool fullForm)
    {
        var group = Thing(0, 5).With(new UiGroup());
        SceneObject[] pastes = [Thing(0, 0, parent: group).Scaled(0), Thing(2, 0, parent: group).Scaled(0)];
        var blood = Row(2, y: 9, Thing());
        CleanTool cleaner = fullForm
            ? new CleanToolSetup { hand = Hand, bar = Bar }
            : new CleanToolControl { hand = Hand, bar = Bar };
        (cleaner.cleanId, cleaner.defaultStart, cleaner.hitValue, cleaner.fadeValue, cleaner.OnComplete)
            = (1, true, 1, 0.33f, Done());
        (cleaner.shamppastParent, cleaner.bloodParent, cleaner.loader) = (group, blood[0].Parent, Loader);
        (cleaner.animShamp, cleaner.runObj, cleaner.arrow) = (Thing().Hidden(), Copy, Thing().Hidden());
        tool.Dragged(cleaner.BeginDragShamp, cleaner.onDragShamp, cleaner.EndDragShamp);
        group.Dragged(cleaner.BeginDragfinger, cleaner.onDragFinger, cleaner.EndDragFinger).EnableDrag(false);
        Start(tool, cleaner);

        // The full form takes the drop at the first paste, the other form at the group, so the
        // place that suits one is the miss for the other.
        var (mark, wrongMark) = fullForm ? (pastes[0], group) : (group, pastes[0]);
        Carry(tool, wrongMark.Position);
        Assert.False(cleaner.animShamp.Active);
        Carry(tool, mark.Position);
        Game.Wait(2);
        Assert.False(group.IsArmed);
        Game.Wait(0.2f);
        Assert.True(group.IsArmed && !tool.IsArmed && cleaner.arrow.Active && pastes[1].Scale.X == 1);
        Assert.Empty(Fired);

        // At 0.6 the finger is out of reach despite a hitValue of 1, so these two events take
        // nothing off. The next three leave 1 - 3 x 0.33 = 0.01, which counts as gone. The blood
        // is far from the finger and fades with the paste of the same index.
        Rub(group, (0, 0.6), events: 2);
        Rub(group, (0, 0), events: 3);
        Assert.Equal([0.01f, 1, 0.01f, 1], Alphas([.. pastes, .. blood]));
        Rub(group, (2, 0), events: 3);
        Rub(group, (0, 0), events: 3);
        Assert.Equal([0], Fired);
        Assert.False(Loader.Active);
    }

    [Fact]
    public void A_bound_tool_stays_in_its_rectangle_and_runs_its_four_activities_in_turn()
    {
        SceneObject[] dirt = [Thing()], polish = [Thing(alpha: 0)], film = [Thing()], haze = [Thing()];
        var rubber = new DragLimitControl
        {
            hand = Hand,
            bar = Bar,
            defaultStart = true,
            hitValue = 1,
            fadeValue = 0.5f,
            dust = dirt,
            dustGroup = polish,
            dustGroup1 = film,
            dustGroup2 = haze,
        };
        (rubber.leftL, rubber.rightL, rubber.downL, rubber.upL) = (-3, 3, -11, 2);
        // An activity runs as a rub completes, not before it: defaultStart opens the first rub,
        // and the first three entries open the next. The third also clears the polish, which is
        // why it reads 0 in the third row below and is built up again in the fourth.
        rubber.activities = [[rubber.StartTool], [rubber.StartTool], [() => polish.setAlpha(0), rubber.StartTool], Done()];
        tool.Dragged(rubber.BeginDragObj, rubber.DragObj, rubber.EndDragObj);
        Start(tool, rubber);

        // The tool is held 0.1 inside the limits 3 and 2, and the release leaves it there.
        Carry(tool, (8, 5));
        AssertAt((2.9, 1.9), tool);
        float[][] afterEach = [[0, 0, 1, 1], [0, 1, 1, 1], [0, 0, 0, 1], [0, 1, 0, 0]];
        foreach (var expected in afterEach)
        {
            Rub(tool, (0, 0), events: 2);
            Assert.Equal(expected, Alphas(dirt[0], polish[0], film[0], haze[0]));
        }
        Assert.Equal([0], Fired);
    }
}
