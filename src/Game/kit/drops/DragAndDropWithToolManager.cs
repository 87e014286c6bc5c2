/*
 * Lets the player carry items with a tool rather than drag them directly. While the tool moves,
 * onDragTool looks for an item within reach, hides it and puts its picture on hitObjOnTool.
 * Letting go near DragHit[0] hands the picture to the next end object; letting go elsewhere leaves
 * the tool loaded for another try. Once the end objects are used up, the tool is withdrawn and
 * onCompleteDrag fires.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>A tool picks up the item it touches, and delivers it when it is let go over the first target.</summary>
public sealed class DragAndDropWithToolManager : DropManager
{
    const float PickReach = 0.5f, DeliveryReach = 2;

    /// <summary>Pixels a unit: what is carried looks a little larger.</summary>
    const float CarriedRatio = 130;

    public required SceneObject DragTool;

    /// <summary>The point that picks items up, if not the tool itself.</summary>
    public SceneObject? ToolHit;

    /// <summary>Shows the picked item on the tool.</summary>
    public required SceneObject hitObjOnTool;

    public required Label countTxt;

    bool isCatched, isFirst;
    Picture? curSpr;

    /// <summary>
    /// Counted by places, not items: with 3 end objects and 5 items, the third delivery finishes
    /// the step.
    /// </summary>
    bool IsAllDelivered => CompletedItems >= DragEndObjects.Length;

    public override void InitDragFunction()
    {
        DragTool.Show();
        DragTool.EnableDrag(true);
        foreach (var target in DragHit) target.popUp(0, 1, 0.7f);
        base.InitDragFunction();
    }

    public void beginDragTool(SceneObject tool)
    {
        HideHand();
        PickUp(tool);
    }

    public void onDragTool()
    {
        FollowPointer();
        // isCatched is tested again for each item, so of two in reach only the earlier in the list
        // is caught.
        foreach (var item in DragObjects)
            if (!isCatched && item.Active && (ToolHit ?? DragTool).Reaches(item, PickReach)) Catch(item);
    }

    public void EndDragTool()
    {
        // Measured before PutBack, so that the hit is judged where the player let go.
        var delivers = isCatched && hitObjOnTool.Reaches(DragHit[0], DeliveryReach);
        PutBack();
        if (delivers) Deliver();
        if (IsAllDelivered) DragHit[0].popUp(1, 0, 0.5f);
    }

    public override void checkDragItemEnd()
    {
        if (!IsAllDelivered) return;
        ErrorThrow("DRAG AND DROP FINISHED");
        DragTool.EnableDrag(false);
        DragTool.Hide();
        foreach (var target in DragHit) target.popUp(1, 0, 0.7f);
        onCompleteDrag.Fire();
    }

    protected override void ShowHand(SceneObject hand)
    {
        World.Log("Hand print");
        hand.Demonstrate(DragTool, DragObjects[0]);
    }

    void Catch(SceneObject item)
    {
        if (!isFirst) HandArrow?.Demonstrate(item, DragHit[0]);
        (isCatched, isFirst, curSpr) = (true, true, item.GetSprite());
        item.Hide();
        hitObjOnTool.SetSprite(curSpr, CarriedRatio, visible: true);
        settingMngr?.DropSnd();
    }

    void Deliver()
    {
        HandArrow?.Hide();
        isCatched = false;
        hitObjOnTool.Hide();
        // Places fill in order of delivery, whichever item came: the third uses index 2, then the
        // count reads 3.
        DragEndObjects[CompletedItems].Display(curSpr);
        settingMngr?.RevealSnd();
        StarParticle?.PlayOn(DragHit[0]);
        countTxt.Text = $"{++CompletedItems}/{TotalDragItems}";
        checkDragItemEnd();
    }
}
