/*
 * Checks the components that carry things to a target: DragAndDropManager, DustbinCleanup,
 * DragAndDropWithToolManager and DragToolManager. The constructor lays out five items at y = -8,
 * two targets at y = 5 and five end pictures at y = 14. Manager builds the plain drag and drop and
 * waits out its set-up; the other tests build their component themselves. Carry does a whole
 * press, move and release, and the outcome is read from active flags, positions, the count label
 * and Fired.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Cottage;
using SparkleStreet.Game.Kit;

namespace SparkleStreet.Tests.Game.Kit;

public class DropTests : KitTest
{
    readonly SceneObject[] items, targets, placed;

    /// <summary>
    /// Rows are spaced by two units, so the items stand at x = 0, 2, 4, 6 and 8. The items and the
    /// end pictures have a parent because DustbinCleanup is given parents in place of arrays.
    /// </summary>
    public DropTests() =>
        (items, targets, placed) = (Row(5, y: -8, Thing()), [Thing(-5, 5), Thing(5, 5)], Row(5, y: 14, Thing()));

    /// <summary>
    /// ItemSeparator splits the five items into groups of 2 and 3, one for each target. A drop on
    /// the right target before the first second is up must do nothing, so the helper tries one and
    /// then waits; callers get a manager that is ready.
    /// </summary>
    DragAndDropManager Manager(Action<DragAndDropManager>? set = null)
    {
        var manager = new DragAndDropManager
        {
            DragObjects = items,
            DragHit = targets,
            DragEndObjects = placed,
            ItemSeparator = ["2", "3"],
            dragCountText = new Label(),
            HandArrow = Hand,
        };
        set?.Invoke(manager);
        items.Dragged(manager.beginDragItems, manager.onDragItems, manager.EndDragItems);
        Start(Thing(), manager);
        Carry(items[0], (-5, 5));
        Assert.True(items[0].Active, "Nothing can be dropped in the second before the set-up.");
        Game.Wait(1);
        return manager;
    }

    [Fact]
    public void An_item_is_taken_only_by_the_target_of_its_group()
    {
        var manager = Manager(manager => (manager.CustomEndMode, manager.LevelName) = (true, "Fridge"));
        // Set-up renames the items to group and index, so items[2] becomes "1-2" and belongs to
        // the second target.
        Assert.Equal(["0-0", "0-1", "1-2", "1-3", "1-4"], items.Select(item => item.Name["DragObjects-".Length..]));
        placed[2].SetColor(Palette.Ink);

        // The first drop is at the other group's target. The second is 3 units from the right one
        // and sends the item home; 2.9 units is near enough.
        Carry(items[2], (-5, 5));
        Carry(items[2], (5, 2));
        AssertAt((4, -8), items[2]);
        Carry(items[2], (5, 2.1));
        Assert.Equal([placed[2]], placed.Where(picture => picture.Active));
        Assert.Equal(("1/5", 4, Colour.White), (manager.dragCountText!.Text, manager.RemainingItems, placed[2].GetColor()));
        // The two classes keep separate static curEndObj values, so a drop in one must not show up
        // in the other.
        Assert.Equal((placed[2], null), (DragAndDropManager.curEndObj, DustbinCleanup.curEndObj));
    }

    [Fact]
    public void One_by_one_refuses_an_item_out_of_turn_and_a_freeze_lasts_until_it_is_cleared()
    {
        var manager = Manager(manager => manager.Isonebyone = manager.isFreezeMode = true);
        // The first try is out of turn. The second is taken and sets the freeze, so the third
        // fails although it is now that item's turn.
        foreach (var item in new[] { items[1], items[0], items[1] }) Carry(item, (-5, 5));
        Assert.Equal((1, true), (manager.CompletedItems, items[1].Active));
        manager.isFreeze = false;
        Carry(items[1], (-5, 5));
        Assert.Equal(2, manager.CompletedItems);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_is_acted_on_only_if_something_listens(bool listens)
    {
        // The first pose is where the target should end, the second is where it already stands.
        // With an empty event the manager must neither hide itself nor move the target, though it
        // still logs the finish.
        var manager = Manager(manager => (manager.onCompleteDrag, manager.isLastHide, manager.isEndMove, manager.dustbinMovePoses)
            = (listens ? Done() : [], true, true, [Thing(-9, 5), Thing(-5, 5)]));
        foreach (var (i, item) in items.Index()) Carry(item, targets[i < 2 ? 0 : 1].Position);
        Game.Wait(1);
        Assert.Contains("DRAG AND DROP FINISHED", Game.Log);
        Assert.Equal(listens ? (1, false, -9) : (0, true, -5), (Fired.Count, manager.Owner.Active, targets[0].Position.X));
    }

    [Theory]
    [InlineData(false, -40)]
    [InlineData(true, 40)]
    public void The_bin_opens_for_rubbish_and_a_miss_glides_home(bool reverse, float angle)
    {
        var (corner, litter) = (Thing(), items[0].Parent!);
        // None of these objects is passed to the component, which has to find them beneath its
        // owner by name. They must therefore exist before Start.
        var lid = Thing(0, 6, "Lid", Thing(0, 5, "Dustbin", corner));
        Thing(0, 5, "DustBinInPos", corner);
        Thing(9, 5, "DustBinOutPos", corner);
        var bin = Start(corner, new DustbinCleanup
        {
            DragObjectParent = litter,
            DragEndObjectParent = placed[0].Parent!,
            OuterParent = Thing(),
            dragCountText = new Label(),
            CanLidAnimMode = true,
            ReverseOpen = reverse,
            isEndMove = true,
            isSelfOff = true,
        });
        items.Dragged(bin.beginDragItems, bin.onDragItems, bin.EndDragItems);
        Assert.Equal("0 / 5", bin.dragCountText!.Text);

        Press(items[1]);
        // At 2 units from the bin the lid swings open; ReverseOpen flips the sign of the angle.
        MoveTo((0, 3));
        Game.Wait(1);
        Assert.Equal(angle, lid.Rotation);
        MoveTo((0, 0));
        Game.Release();
        // Just after the release the item is still near y = 0, so it glides and does not jump. A
        // second later it is home again, at its old index under its parent.
        Assert.InRange(items[1].Position.Y, -1, 0);
        Game.Wait(1);
        AssertAt((2, -8), items[1]);
        Assert.Equal((items[1], 0), (litter[1], lid.Rotation));

        foreach (var item in items) Carry(item, (0, 5));
        Game.Wait(1);
        Assert.Equal(("5 / 5", false), (bin.dragCountText.Text, corner.Active));
    }

    [Fact]
    public void Rubbish_caught_while_it_glides_home_from_a_miss_goes_where_it_is_carried()
    {
        var corner = Thing();
        Thing(0, 5, "Dustbin", corner);
        var bin = Start(corner, new DustbinCleanup
        {
            DragObjectParent = items[0].Parent!,
            DragEndObjectParent = placed[0].Parent!,
            OuterParent = Thing(),
            dragCountText = new Label(),
        });
        items.Dragged(bin.beginDragItems, bin.onDragItems, bin.EndDragItems);

        Carry(items[1], (0, 0));
        // Five frames catch the item between the miss and its home. It is then carried from there
        // to the bin, and the second that follows would let a glide still running pull it back.
        Game.Frames(5);
        Assert.InRange(items[1].Position.Y, -7, -0.5f);
        Carry(items[1], (0, 5));
        Game.Wait(1);
        Assert.Equal(("1 / 5", false), (bin.dragCountText!.Text, items[1].Active));
    }

    [Fact]
    public void A_tool_carries_one_item_at_a_time_and_keeps_it_until_it_is_delivered()
    {
        var tongs = Thing(-6, -12);
        var held = Thing(-6, -12, parent: tongs).Hidden();
        (items[2].Position, items[1].Sprite.Picture) = (items[1].Position, Pictures[1]);
        // Two items now share one place, so the pick-up must take just one of them; the picture
        // tells which.
        var manager = Start(Thing(), new DragAndDropWithToolManager
        {
            DragObjects = items,
            DragHit = targets[..1],
            DragEndObjects = placed[..2],
            ItemSeparator = ["5"],
            DragTool = tongs,
            hitObjOnTool = held,
            countTxt = new Label(),
            HandArrow = Hand,
            onCompleteDrag = Done(),
        });
        tongs.Dragged(manager.beginDragTool, manager.onDragTool, manager.EndDragTool);

        // Half a unit is too far to pick up. At the item's own place the tool takes it and keeps
        // it after the release, shown 130 wide from a picture of 100.
        Carry(tongs, (2, -7.5));
        Assert.False(held.Active);
        Carry(tongs, (2, -8));
        Assert.Equal((true, false, true, 130), (held.Active, items[1].Active, items[2].Active, held.Sprite.Size.X));
        Carry(tongs, (-5, 3.1));
        Assert.Equal((Pictures[1], "1/5", false), (placed[0].GetSprite(), manager.countTxt.Text, held.Active));

        // The second delivery ends the step: there are two end places, though the label counts
        // five items.
        Carry(tongs, (2, -8));
        Carry(tongs, (-5, 5));
        Assert.Equal((1, false), (Fired.Count, tongs.Active));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_scoop_fills_the_next_place_or_the_free_one_that_it_is_let_go_at(bool individual, int filledFirst)
    {
        var scoop = Thing(-6, -12);
        var manager = Start(Thing(), new DragToolManager
        {
            toolObj = scoop,
            toolHitObj = Thing(-6, -12, parent: scoop).Hidden(),
            items = items[..2],
            endItems = [placed[0].Hidden(), placed[1].Hidden()],
            dropPos = placed[1],
            hand = Hand,
            countTxt = new Label(),
            pickHitValue = 1,
            dropHitHitValue = 1,
            isIndividualEndHitMode = individual,
            isDefaultStart = true,
            OnComplete = Done(),
        });
        scoop.Dragged(manager.ToolBeginDrag, manager.ToolDrag, manager.ToolEndDrag);

        // The pick-up snaps the scoop from x = 0.5 onto the item at x = 0, while the drop sends it
        // back to its start.
        Carry(scoop, (0.5, -8));
        AssertAt((0, -8), scoop);
        Carry(scoop, (2, 14));
        AssertAt((-6, -12), scoop);
        // The scoop was let go at the second place. Without individual mode the first empty place
        // is filled all the same.
        Assert.Equal([placed[filledFirst]], manager.endItems.Where(place => place.Active));

        // In individual mode the second place is already full, so the scoop keeps its load until
        // it reaches the free one.
        Carry(scoop, (2, -8));
        Carry(scoop, (2, 14));
        Assert.Equal(individual, manager.isCatched);
        if (individual) Carry(scoop, (0, 14));
        Assert.Equal((1, "2/2"), (Fired.Count, manager.countTxt!.Text));
    }

    [Fact]
    public void A_scoop_notes_a_cooked_dish_in_the_log()
    {
        var manager = Start(Thing(), new DragToolManager
        {
            toolObj = Thing(),
            toolHitObj = Thing(),
            items = [],
            endItems = [],
            dropPos = Thing(),
            hand = Hand,
        });
        manager.DishCooked();
        Assert.Single(Game.Log, line => line == "Dish Cooked");
    }
}
