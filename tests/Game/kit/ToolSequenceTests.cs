/*
 * Checks the two components that run a whole sequence of cleaning tools, CleaningManager and
 * CleanControl. Both read an order string in which a digit is the index of the tool for that step,
 * so "010" brings tool 0, then 1, then 0 again. The Manager and Control helpers build a component
 * with common settings, let the test change them, wire the drag handlers, start it and wait for
 * the first tool. The tests then rub, carry or tap, and read the transparency of the dirt, the
 * tool that is active, and Fired, the record of completed callbacks.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Cottage;
using SparkleStreet.Game.Kit;

namespace SparkleStreet.Tests.Game.Kit;

public class ToolSequenceTests : KitTest
{
    readonly SceneObject[] tools;

    /// <summary>
    /// xUnit builds the class anew for each test case, so no case sees tools that another has moved
    /// or hidden. A tool's name is its index, the digit used in the order string.
    /// </summary>
    public ToolSequenceTests() => tools = [.. Enumerable.Range(0, 10).Select(i => Thing(0, -12, $"{i}"))];

    CleaningManager Manager(string order, Action<CleaningManager> set)
    {
        var manager = new CleaningManager
        {
            cleaningOrder = order,
            CleanObjects = tools,
            loader = Loader,
            bar = Bar,
            popup = Thing(),
            dragCountText = new Label(),
            isDragObjAtStart = false,
            onCompleteCleaning = Done(),
        };
        set(manager);
        // The test's settings are applied before this point and before Start, so the component
        // never starts with the defaults they replace.
        tools.Dragged(manager.BeginClean, manager.onDrag, manager.EndClean);
        Start(Thing(), manager);
        Game.Wait(1);
        return manager;
    }

    CleanControl Control(string order, Action<CleanControl> set)
    {
        var control = new CleanControl
        {
            cleaningOrder = order,
            cleanObjs = tools,
            loader = Loader,
            bar = Bar,
            isDefaultStart = true,
            soundIds = [7, 8, 9],
            hitValues = [.. tools.Select(_ => 1f)],
            fadeValues = [.. tools.Select(_ => 0.5f)],
            OnComplete = Done(),
        };
        set(control);
        // Tool 2 has drag handlers of its own. The others call EndDragZoom and then EndDrag on
        // release, in the order in which the delegates are joined.
        tools[2].Dragged(control.BeginDragShamp, control.onDragShamp, control.EndDragShamp);
        foreach (var tool in tools.Except([tools[2]]))
            tool.Dragged(control.BeginDrag, control.onDrag, (Action)control.EndDragZoom + control.EndDrag);
        Start(Thing(), control);
        Game.Wait(1);
        return control;
    }

    [Theory]
    [InlineData(0, 1.5, "dust", 0.45)]
    [InlineData(1, 1.5, "spray", 1)]
    [InlineData(2, 1.5, "spray mud", 0.45)]
    [InlineData(3, 3, "floor", 0.45)]
    [InlineData(6, 3.5, "dummy", 0.55)]
    [InlineData(9, 3.5, "dummy", 0.55)]
    [InlineData(4, 9, "", 0.5)]
    public void Each_tool_of_the_manager_has_its_own_dirt_reach_and_pace(int tool, float reach, string changed, float alpha)
    {
        var sets = "dust spray mud floor dummy".Split(' ').ToDictionary(name => name, _ => new[] { Thing(alpha: 0.5f) });
        Manager($"{tool}", manager => (manager.dust1, manager.sprayWater, manager.dirtyMud, manager.floorWater, manager.dummy)
            = (sets["dust"], sets["spray"], sets["mud"], sets["floor"], sets["dummy"]));
        // Rubbing at exactly the reach must do nothing. Ten events just inside it change the alpha
        // by 0.005 each, from 0.5 to 0.45 or 0.55; if the first rub counted too, the result would
        // be 0.40 or 0.60. Tool 1 is quicker and reaches 1.
        Rub(tools[tool], (0, reach), events: 10);
        Rub(tools[tool], (0, reach - 0.1), events: 10);
        // Contains lets one string name several sets, as "spray mud" does. This works because no
        // set's name is part of another's.
        Assert.All(sets, set => Assert.Equal(changed.Contains(set.Key) ? alpha : 0.5f, set.Value.getAlpha(), 3));
    }

    [Fact]
    public void In_icon_mode_only_the_due_icon_brings_a_tool_and_tool_0_cleans_only_once()
    {
        SceneObject[] icons = Row(2, y: 10), dust = [Thing(alpha: 0.024f)];
        var manager = Manager("010", manager =>
            (manager.isIconClean, manager.cleanIconBtn, manager.dust1, manager.sprayWater)
                = (true, icons, dust, [Thing(alpha: 0.9f)]));
        // The click needs the manager, so the buttons are added after it has been built and
        // started.
        foreach (var icon in icons) icon.Add(new Button { OnClick = [() => manager.EnableObj(icon.Number)] });

        foreach (var due in new[] { 0, 1, 0 })
        {
            Tap(icons[1 - due]);
            Assert.DoesNotContain(tools, tool => tool.Active);
            Tap(icons[due]);
            Game.Wait(0.7f);
            Rub(tools[due], (0, 0), events: 3);
        }
        // One event takes the dust from 0.024 to 0.019 and ends the step. The other events, and
        // the whole second visit of tool 0, must leave it there.
        Assert.Equal([0.019f], Alphas(dust));
        Assert.Empty(Fired);
        // The last visit of tool 0 does not report completion by itself; the explicit call does.
        manager.checkCleaningEnd();
        Assert.Equal([0], Fired);
    }

    [Fact]
    public void Things_are_collected_on_their_own_target_before_the_first_tool_comes()
    {
        SceneObject[] items = Row(3, y: -6), targets = [Thing(-5, 5), Thing(5, 5)], placed = Row(3, y: 12);
        // The separator gives the number of items for each target in turn: item 0 belongs to the
        // left target, items 1 and 2 to the right one.
        var manager = Manager("3", manager =>
        {
            (manager.DragObjects, manager.DragHit, manager.DragEndObjs, manager.dragItemsSeperator)
                = (items, targets, placed, ["1", "2"]);
            (manager.isDragObjAtStart, manager.onCompleteDragItem) = (true, Done(1));
            items.Dragged(manager.beginDragItems, manager.onDragItems, manager.EndDragItems);
        });
        // The first drop is on the other items' target and the second is exactly 2 from its own,
        // so both send the item home. Item 2 is accepted 1.9 away.
        Carry(items[0], (5, 5));
        Carry(items[0], (-5, 3));
        AssertAt((0, -6), items[0]);
        Carry(items[2], (5, 3.1));
        Assert.Equal(("1/3", false, true), (manager.dragCountText.Text, placed[0].Active, placed[2].Active));

        Carry(items[0], (-5, 5));
        Assert.False(tools[3].Active);
        Carry(items[1], (5, 5));
        Assert.True(tools[3].Active);
        // Done(1) records 1, which tells the end of collecting from the end of cleaning, recorded
        // as 0.
        Assert.Equal([1], Fired);
        // No hand was given, which is logged and does not stop the sequence.
        Assert.Contains("Arrow Hand Item Not Set", Game.Log);
    }

    [Theory]
    [InlineData(0, "minus", "")]
    [InlineData(1, "minus1", "")]
    [InlineData(3, "shampoo", "plus")]
    [InlineData(4, "plus", "")]
    [InlineData(5, "minus2", "")]
    public void Each_tool_of_the_control_has_its_own_dirt(int tool, string off, string on)
    {
        var sets = "minus minus1 minus2 plus shampoo".Split(' ').ToDictionary(name => name, _ => new[] { Thing(alpha: 0.5f) });
        Control($"{tool}7", control =>
            (control.dustMinus, control.dustMinus1, control.dustMinus2, control.dustPlus, control.shampMinus)
            = (sets["minus"], sets["minus1"], sets["minus2"], sets["plus"], sets["shampoo"]));
        Press(tools[tool]);
        // Sounds go by the step's place in the order, not by the tool's index: soundIds has three
        // entries, and even tool 5 plays the first.
        Assert.Equal(7, ToolSound);
        MoveTo((0, 0));
        // A single move finishes the step, because fadeValues is 0.5 and the dirt starts at 0.5,
        // so it lands on 0 or 1. The names are compared whole, as "minus1" also contains "minus".
        Assert.All(sets, set => Assert.Equal(set.Key == off ? 0 : set.Key == on ? 1 : 0.5f, set.Value.getAlpha()));
        Assert.Equal((false, true, null), (tools[tool].Active, tools[7].Active, ToolSound));
    }

    [Fact]
    public void The_controls_finger_ends_its_own_step_and_not_the_next_one_too()
    {
        var group = Thing(0, 5);
        var paste = Thing(0, 5, parent: group, alpha: 0.1f);
        var control = Control("267", control =>
            (control.shamppastParent, control.animShamp, control.runObj) = (group, Thing(), Copy));
        group.Dragged(() => { }, control.onDragFinger, () => { });

        // A drop at y = -2 is refused and leaves tool 2 in use; one at -1.9 is accepted.
        Carry(tools[2], (0, -2));
        Assert.True(tools[2].Active && Audio.dropSrc.IsPlaying);
        Carry(tools[2], (0, -1.9));
        Game.Wait(0.5f);
        Assert.True(tools[6].Active);

        // The paste is nearly gone at 0.1, and the finger keeps moving after it has vanished.
        // Those extra events must not finish tool 7's step, which would complete the order and
        // fill Fired.
        Rub(group, paste.Position, events: 20);
        Rub(group, paste.Position, events: 20);
        Assert.True(tools[7].Active);
        Assert.Empty(Fired);
    }

    [Fact]
    public void The_controls_lens_is_brought_by_its_icon_and_the_panel_goes_at_the_end()
    {
        var (panel, icons, fleas) = (Thing().Hidden(), Row(1, y: 10), Row(2, y: 0));
        var control = Control("0", control =>
            (control.cleanId, control.dustMinus, control.isIconClean, control.cleanIconBtn, control.panel)
                = (5, fleas, true, icons, panel));
        icons[0].Add(new Button { OnClick = [() => control.EnableObj(0)] });
        Tap(icons[0]);
        Game.Wait(0.7f);
        Assert.True(panel.Active && !icons[0].IsArmed);
        // Here the lens is 1.4 from one flea and 3.4 from the other, so the step has to stay open
        // until it is carried to the second at (2, 0).
        Carry(tools[0], (-1.4, 0));
        Assert.Empty(Fired);
        Carry(tools[0], (2, 0));
        Game.Wait(1);
        Assert.Equal((1, 0), (Fired.Count, panel.Scale.X));
    }

    [Fact]
    public void The_older_manager_ends_the_level_with_its_buttons_and_the_house_ad()
    {
        var control = Control("0", control =>
            (control.nextBtn, control.moreBtn, control.hAd) = (Thing().Hidden(), Thing().Hidden(), Thing().Hidden()));
        control.LevelFinished();
        // The three objects start hidden, so being active shows that LevelFinished itself brought
        // them up.
        Assert.True(control.nextBtn!.Active && control.moreBtn!.Active && control.hAd!.Active);
        Assert.True(Audio.levelFinishSrc.IsPlaying);
    }
}
