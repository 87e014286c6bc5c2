/*
 * Runs the collecting phase, in which the player drops loose items on their targets. Setup writes
 * each item's group and index into its name, and a press reads both back. On release the group
 * picks the target and the index picks the end picture. Each hit raises dragCount; once it equals
 * the number of items, the completion event fires and cleaning starts if proceedToClean is set.
 */
namespace SparkleStreet.Game.Kit;

// The first phase: every item is dragged onto the target of its group.
public sealed partial class CleaningManager
{
    const float CollectReach = 2;

    /// <summary>The items, in the order of their groups, and the targets, one for each group.</summary>
    public SceneObject[] DragObjects = [], DragHit = [];

    /// <summary>The picture of each item in its place.</summary>
    public SceneObject[] DragEndObjs = [];

    /// <summary>The number of items in each group.</summary>
    public string[] dragItemsSeperator = [];

    public SceneObject? handArrow, dragItemPopup;
    public Particles? StarParticle;
    public required Label dragCountText;
    public SceneEvent onCompleteDragItem = [];

    int curStep, prevStep, curDragID, curEndID, dragCount;

    public void beginDragItems(SceneObject item)
    {
        handArrow?.HideHand();
        if (DragObjects.Length == 0)
        {
            ErrorThrow("Drag Object Not Set");
            return;
        }
        PickUp(item);
        (curDragID, curEndID) = ItemNames.NumbersOf(item);
    }

    public void onDragItems()
    {
        if (DragObjects.Length > 0) FollowPointer();
    }

    public void EndDragItems()
    {
        if (DragHit.Length == 0) ErrorThrow("Drag Hit Object Not Set");
        else
        {
            if (DragHit.OrNone(curDragID) is { } target && curObj?.Reaches(target, CollectReach) == true) PutAway(curObj);
            checkDragItemEnd();
        }
        // Runs after a hit too, but PutAway has hidden the item by then.
        if (DragObjects.Length > 0) PutBack();
    }

    public void checkDragItemEnd()
    {
        // Reached after a miss as well, so only the count decides, and PutAway must have raised it
        // first.
        if (DragObjects.Length == 0 || dragCount < DragObjects.Length) return;
        popup.popUp(1, 0, 2);
        ErrorThrow("DRAG AND DROP FINISHED");
        onCompleteDragItem.Fire();
        if (proceedToClean) startCleaningProcess();
    }

    void SetUpItems()
    {
        DragObjects.EnableDrag(false);
        DragEndObjs.Active(false);
        // The index runs on across the groups: sizes 2 and 3 give the endings 0-0, 0-1, 1-2, 1-3
        // and 1-4, so item 3 belongs to target 1 and end picture 3.
        ItemNames.NameByGroup(DragObjects, [.. dragItemsSeperator.Select(int.Parse)], ref curStep, ref prevStep);
        ItemNames.NameByIndex(DragHit);
    }

    void StartCollecting()
    {
        ErrorThrow("DRAG AND DROP STARTED");
        if (isPopupAvailable) ShowOrLog(dragItemPopup, "Drag Item Popup Not Set");
        if (DragObjects.Length == 0) ErrorThrow("Drag Objects Not Set");
        DragObjects.EnableDrag(true);

        // The hint reads DragEndObjs[0] directly, so a hand arrow with items needs at least one
        // end picture.
        if (handArrow is null) ErrorThrow("Arrow Hand Item Not Set");
        else if (DragObjects.OrNone(0) is { } first) handArrow.arrowhandAnim(first, DragEndObjs[0], 1.5f);
        else ErrorThrow("Drag Objects Not Set");
    }

    void PutAway(SceneObject item)
    {
        if (StarParticle is null) ErrorThrow("Star Particle Not Set");
        StarParticle?.PlayOn(item);
        item.Hide();
        ShowOrLog(DragEndObjs.OrNone(curEndID), "Drag End Item Not Set");
        dragCountText.Text = $"{++dragCount}/{DragObjects.Length}";
        settingMngr?.RevealSnd();
    }
}
