/*
 * Checks the pickers that put panel items into slots: the ScrewedSlots forms, SimpleDragManager
 * and SimpleDressup. The constructor lays three items under a panel, with three hidden slots above
 * them, and a slot that becomes active counts as filled. Simple and Dressup build their component,
 * let the caller change it before it starts, and route its completion into Fired. A test then
 * binds the drag handlers it is about, unless Dressup has done so, and carries items to the slots.
 */
using SparkleStreet.Content.Common;
using SparkleStreet.Content.Cottage;
using SparkleStreet.Game.Kit;

namespace SparkleStreet.Tests.Game.Kit;

public class SlotTests : KitTest
{
    readonly SceneObject panel;
    readonly SceneObject[] items, slots;

    public SlotTests()
    {
        panel = Thing(0, -14);
        (items, slots) = (Row(3, y: -8, panel), Row(3, y: 6));
        // Slots start hidden, since Filled takes an active slot for a filled one.
        slots.Active(false);
        foreach (var (item, picture) in items.Zip(Pictures)) item.Sprite.Picture = picture;
    }

    bool[] Filled => [.. slots.Select(slot => slot.Active)];

    /// <summary>
    /// The settings go in before Start, and StartDrag follows it because this manager is not told
    /// to start by itself. The drag handlers are left to the caller, as they differ between tests.
    /// </summary>
    SimpleDragManager Simple(Action<SimpleDragManager> set)
    {
        var manager =
            new SimpleDragManager { hand = Hand, runObj = Copy, hitValue = 1, dragObjsParent = panel, OnComplete = Done() };
        set(manager);
        Start(panel, manager).StartDrag();
        return manager;
    }

    /// <summary>
    /// The levelMode "Hat" also names the stored values: the choice is under "DecorPartsHat" and
    /// the style row under "Hat".
    /// </summary>
    SimpleDressup Dressup(Action<SimpleDressup> set)
    {
        var picker = new SimpleDressup
        {
            hand = Hand,
            runObj = Copy,
            hitValue = 1,
            part = slots[0],
            doneBtn = Thing().Hidden(),
            panelProps = items,
            partSprs = Pictures,
            levelMode = "Hat",
            isDefaultStart = true,
            OnComplete = Done(),
        };
        set(picker);
        items.Dragged(picker.BeginDrag, picker.Drag, picker.EndDrag);
        return Start(panel, picker);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Groups_are_filled_in_order_and_then_each_slot_takes_one_screw(bool fullForm, int screwedGroup)
    {
        ScrewedSlots manager = fullForm
            ? new ScrewSetup { hand = Hand, runObj = Copy, Steps = [Done(0), Done(1)] }
            : new DragGroupTool { hand = Hand, runObj = Copy, OnComplete = [Done(0), Done(1)] };
        var driver = Thing(-6, -8).Hidden();
        (items[0].Name, items[1].Name, items[2].Name) = ("0-0", "1-0", "0-1");
        (manager.dragObjs, manager.group0EndObjs, manager.group1EndObjs) = (items, slots[..2], slots[2..]);
        (manager.screwDriver, manager.screwDriverHit, manager.screwAnimObjs) =
            (driver, driver, [Thing().Hidden(), Thing().Hidden()]);
        (manager.hitValue, manager.isOnebyone, manager.isDefaultStart) = (3, true, true);
        items.Dragged(manager.BeginDragGroup, manager.Drag, manager.EndDragGroup);
        driver.Dragged(manager.BeginDragObj, manager.DragObj, screwedGroup == 0 ? manager.EndDragDriver : manager.EndDragDriver1);
        Start(panel, manager);

        // Group 1 has to wait until both slots of group 0 are full, so this item is refused at its
        // own slot and stays visible.
        Carry(items[2], (4, 6));
        Assert.Equal([1], Alphas(items[2]));
        // Dropped over the second slot, the item still fills the first: a group's slots fill in
        // order, not by nearness.
        Carry(items[1], (2, 6));
        Assert.Equal([true, false, false], Filled);

        // A tap must not count as a drop at the place where the copy was last let go.
        Tap(items[0]);
        Assert.Equal([true, false, false], Filled);
        Carry(items[0], (2, 6));
        Carry(items[2], (4, 6));
        Assert.Equal([0], Fired);

        manager.EnableScewDriver();
        Game.Wait(1);
        // Group 0 has two slots to screw and group 1 has one, so the loop runs 2 or 1 times. The
        // point (2, 6) is within the reach of 3 from all three slots. The driver is hidden while a
        // screw turns, and step 1 must not fire before the last one is done.
        for (var screw = 0; screw < 2 - screwedGroup; screw++)
        {
            Assert.Equal([0], Fired);
            Carry(driver, (2, 6));
            Assert.Equal((false, true, fullForm ? 10 : null), (driver.Active, manager.screwAnimObjs[screw].Active, ToolSound));
            Game.Wait(2);
        }
        Assert.Equal([0, 1], Fired);
        Assert.Equal((false, null), (driver.Active, ToolSound));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_numbered_item_fits_only_its_own_slot_and_the_end_locks_the_trays_or_hides_the_panel(bool hasTrays)
    {
        // One object serves as both trays. Without it the end hides the panel instead, and the
        // last assertion passes on null.
        var tray = hasTrays ? Thing() : null;
        var manager = Simple(manager => (manager.endObjs, manager.trayL, manager.trayR) = (slots, tray, tray));
        items.Dragged(manager.BeginDrag, manager.Drag, manager.EndDrag);
        // Slot 0 is the wrong one for item 1, and (2, 5) is exactly 1 unit from the right one,
        // which is not near enough.
        Carry(items[1], (0, 6));
        Carry(items[1], (2, 5));
        Assert.Equal([false, false, false], Filled);
        foreach (var (item, slot) in items.Zip(slots)) Carry(item, slot.Position);
        Assert.Equal((1, hasTrays ? 1 : 0), (Fired.Count, panel.getAlpha()));
        Assert.NotEqual(true, tray?.Group().Interactable);
    }

    [Fact]
    public void A_can_fills_slot_after_slot_with_its_own_picture()
    {
        var manager =
            Simple(manager => (manager.levelMode, manager.group0EndObjs, manager.EndObjParent) = ("Can", slots, Thing()));
        foreach (var slot in slots) slot.MoveUnder(manager.EndObjParent);
        items[1].Dragged(manager.BeginDragGroup, manager.Drag, manager.EndDragGroup).Name = "1-0";
        // The same item can be used again and again. The second drop finds slot 0 taken and fills
        // nothing, so slot 1 is still empty while slot 2 is filled. Index -1 reads as placed, so
        // the lowest slot has something to rest on.
        foreach (var x in new[] { 0, 0, 4 }) Carry(items[1], (x, 6));
        Assert.Equal([true, true, false, true], new[] { -1, 0, 1, 2 }.Select(manager.isBottomPlaced));
        Assert.Equal((0, Pictures[1]), (Fired.Count, slots[2].GetSprite()));
        Carry(items[1], (2, 6));
        Assert.Equal([0], Fired);
    }

    [Fact]
    public void The_mouth_takes_only_the_wanted_food_and_nothing_while_it_chews()
    {
        var manager = Simple(manager => (manager.mouth, manager.animFood, manager.curFoodId) = (Thing(), slots[0], 1));
        items.Dragged(manager.BeginDrag, manager.Drag, manager.EndDragFeed);
        Carry(items[0], (0, 0));
        Carry(items[1], (0, 0));
        // Item 2 is made the wanted food, so its refusal can come only from the chewing. The step
        // fires and the food goes about 5 seconds after the bite.
        manager.curFoodId = 2;
        Carry(items[2], (0, 0));
        Assert.Equal([true, false, true], items.Select(item => item.Active));
        Game.Wait(4.8f);
        Assert.Empty(Fired);
        Game.Wait(0.2f);
        Assert.Equal((1, false), (Fired.Count, slots[0].Active));
    }

    [Fact]
    public void On_a_model_a_copy_only_dresses_it_while_an_item_moved_itself_ends_the_step()
    {
        var manager = Simple(manager => (manager.model, manager.endObjs, manager.dragObjsEndparent) = (Thing(), slots, Thing()));
        // Three ways of dragging are bound side by side: a copy with EndDragDress, a copy with
        // EndDragModel, and the item itself with EndDragModelObj. The first two must leave Fired
        // empty, and slot 1 is the one that shows, matching the number of item 1.
        items[0].Dragged(manager.BeginDragRunObj, manager.DragRunObj, manager.EndDragDress);
        items[1].Dragged(manager.BeginDrag, manager.Drag, manager.EndDragModel);
        items[2].Dragged(manager.BeginDragObj, manager.DragObj, manager.EndDragModelObj);
        foreach (var item in items[..2]) Carry(item, (0, 0));
        Assert.Equal([false, true, false], Filled);
        Assert.True(items[0].getAlpha() == 1 && !Copy.Active);

        // The model is at (0, 0), so a distance of 1 is a miss and the item returns to its panel.
        // At 0.5 it is taken, moved under the new parent and snapped to y = 0.
        Carry(items[2], (0, 1));
        Assert.Equal((0, panel, -8), (Fired.Count, items[2].Parent, items[2].Position.Y));
        Carry(items[2], (0, 0.5));
        Assert.Equal((1, manager.dragObjsEndparent, 0), (Fired.Count, items[2].Parent, items[2].Position.Y));
    }

    [Fact]
    public void A_new_choice_fills_in_over_the_old_and_the_last_is_stored()
    {
        var picker = Dressup(picker => (picker.partDummy, picker.isSpriteSetMode) = (slots[1], true));
        Carry(items[1], (0, 5));
        Assert.False(picker.doneBtn.Active);
        Carry(items[1], (0, 6));
        // There is no earlier choice yet, so the dummy stays hidden after the first drop.
        Assert.True(picker.doneBtn.Active && !slots[1].Active);

        // The dummy keeps the old picture on view while the new one fills in over a second. It is
        // hidden when the fill is complete.
        Carry(items[2], (0, 6));
        Game.Wait(0.5f);
        Assert.Equal((Pictures[2], Pictures[1], true), (slots[0].GetSprite(), slots[1].GetSprite(), slots[1].Active));
        Assert.Equal(0.5, slots[0].GetFill(), 1);
        Game.Wait(0.5f);
        Assert.Equal((false, 2), (slots[1].Active, Game.Preferences.GetInt("DecorPartsHat")));
    }

    /// <summary>
    /// There are six pictures, so 6 is one past the last index and -1 is below the first.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    public void A_stored_choice_that_the_picker_does_not_have_shows_its_first(int stored)
    {
        Game.Preferences.Set("DecorPartsHat", stored);
        Dressup(picker => picker.isSpriteGetMode = true);
        Assert.Same(Pictures[0], slots[0].GetSprite());
    }

    [Fact]
    public void The_picker_shows_the_stored_choice_offers_the_second_style_row_and_slides_away_when_done()
    {
        Game.Preferences.Set("DecorPartsHat", 2);
        var picker = Dressup(picker =>
        {
            picker.isSpriteGetMode = picker.isSprChangeMode = picker.isFirstMove = picker.isLastHide = true;
            (picker.partTotalSprs, picker.movePoses) = (Pictures, [Thing(9, -14), Thing(-2, -14)]);
        });
        // The part shows stored picture 2 at once, but the hand waits until the panel has slid
        // from x = 9 to x = -2.
        Assert.Equal((Pictures[2], false), (slots[0].GetSprite(), Hand.Active));
        Assert.Equal(Pictures[3..], items.Select(item => item.GetSprite()));
        Game.Wait(1);
        Assert.Equal((-2, true), (panel.Position.X, Hand.Active));

        // The items lock straight away, while the step fires between 1.6 and 1.8 seconds later,
        // when the panel is back at x = 9 and hidden.
        picker.FromDone();
        Assert.False(items[0].IsArmed);
        Game.Wait(1.6f);
        Assert.Empty(Fired);
        Game.Wait(0.2f);
        Assert.Equal((1, false, 9), (Fired.Count, panel.Active, panel.Position.X));
    }

    /// <summary>
    /// Six pictures over three items make two rows: row 0 starts at picture 0 and row 1 at picture
    /// 3. An unset, negative or too large row gives the second.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData(0, 0)]
    [InlineData(2, 3)]
    [InlineData(-1, 3)]
    public void A_stored_style_row_that_the_panel_lacks_reads_as_the_second(int? stored, int firstPicture)
    {
        if (stored is { } row) Game.Preferences.Set("Hat", row);
        Dressup(picker => (picker.isSprChangeMode, picker.partTotalSprs) = (true, Pictures));
        Assert.Equal(Pictures[firstPicture..(firstPicture + 3)], items.Select(item => item.GetSprite()));
        // The part must take the picture from the row on show: item 2 gives picture 5 in the
        // second row, not picture 2.
        Carry(items[2], (0, 6));
        Assert.Same(Pictures[firstPicture + 2], slots[0].GetSprite());
    }

    [Fact]
    public void The_picker_ends_the_level_with_its_buttons_and_the_house_ad()
    {
        // The three objects start hidden, so finding them active is the work of LevelEnd.
        var picker = Dressup(picker => (picker.nextBtn, picker.moreBtn, picker.hAd) = (Thing().Hidden(), Thing().Hidden(), Thing().Hidden()));
        picker.LevelEnd();
        Assert.True(picker.nextBtn!.Active && picker.moreBtn!.Active && picker.hAd!.Active);
        Assert.True(Audio.levelFinishSrc.IsPlaying);
    }
}
