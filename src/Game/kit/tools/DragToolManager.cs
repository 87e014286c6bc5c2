/*
 * One gesture runs through ToolBeginDrag, ToolDrag and ToolEndDrag, after StartDragTool has set
 * things up. ToolDrag catches an item by hiding it and showing its picture on the tool, and
 * isCatched and curSpr carry that state to the release. Place copies the picture to an end item
 * and counts it in curStep. When all end items are filled, the tool is hidden and DoInvoke
 * completes the step, after a roll-out if isLastMove is set.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>A scoop: it picks up the item it touches, and a release at the drop point puts that item in the next place.</summary>
public sealed class DragToolManager : KitStep
{
    public required SceneObject toolObj;

    /// <summary>The carrying point: it shows the item, and both reaches are measured from it.</summary>
    public required SceneObject toolHitObj;

    public required SceneObject[] items, endItems;
    public required SceneObject dropPos, hand;

    /// <summary>An item goes to any free place within reach, instead of by way of the drop point.</summary>
    public bool isIndividualEndHitMode;

    public float pickHitValue, dropHitHitValue;
    public Label? countTxt;
    public Particles? rewP;
    public SceneObject? moveObj;
    public SceneObject[] movePoses = [];
    public bool isDefaultStart, isFirstMove, isLastMove, isLastHide;
    public SceneEvent OnComplete = [];

    /// <summary>Whether an item is carried, and whether one ever was.</summary>
    public bool isCatched, isFirst;

    int curStep;
    /// <summary>
    /// The tool goes back to toolstartPos after a placement, but to pos after a failed release.
    /// Catch moves pos to the item's position, so a miss right after a catch returns the tool
    /// there.
    /// </summary>
    Vec toolstartPos, pos;
    Picture? curSpr;
    bool[] isPlaced = [];

    int totalCount => items.Length;

    public void StartDragTool()
    {
        World.Log("pp");
        toolstartPos = toolObj.LocalPosition;
        toolObj.Show();
        toolObj.VisibleObj(true);
        hand.Demonstrate(toolObj, items[0]);
        // Marks all places free, and must precede the first placement, since the initial array has
        // no entries to index.
        isPlaced = new bool[endItems.Length];
        ShowCount();
    }

    public void ToolBeginDrag()
    {
        hand.Hide();
        pos = toolObj.Position;
    }

    public void ToolDrag()
    {
        toolObj.getMousePosition();
        // Catch sets isCatched, so one pass takes at most one item, and items already caught are
        // inactive and skipped.
        foreach (var item in items)
            if (!isCatched && item.Active && toolHitObj.Reaches(item, pickHitValue)) Catch(item);
    }

    public void ToolEndDrag()
    {
        // A miss leaves isCatched set, so the item stays on the tool and the next drag can try
        // again.
        if (isCatched && FindPlace() is { } index) Place(index);
        else toolObj.SetPosition(pos);
    }

    public void DoInvoke()
    {
        if (isLastHide) Owner.Hide();
        OnComplete.Fire();
    }

    public void DishCooked() => World.Log("Dish Cooked");

    protected override void StartItself()
    {
        if (!isDefaultStart) return;
        if (isFirstMove) moveObj!.RollIn(movePoses, StartDragTool);
        else StartDragTool();
    }

    void ShowCount() => countTxt?.Text = $"{curStep}/{totalCount}";

    void Catch(SceneObject item)
    {
        if (!isFirst) hand.Demonstrate(item, dropPos);
        (isCatched, isFirst, curSpr, pos) = (true, true, item.GetSprite(), item.Position);
        item.Hide();
        toolHitObj.Display(curSpr);
        toolHitObj.SetRotation(item);
        toolHitObj.SetScale(item);
        settingMngr?.DropSnd();
    }

    int? FindPlace()
    {
        // By way of the drop point, places fill in array order: after two placements curStep is 2,
        // so endItems[2] is next. The other mode takes the first free place within reach, even if
        // a later one is nearer.
        if (!isIndividualEndHitMode) return toolHitObj.Reaches(dropPos, dropHitHitValue) ? curStep : null;
        for (var i = 0; i < endItems.Length; i++)
            if (!isPlaced[i] && toolHitObj.Reaches(endItems[i], dropHitHitValue)) return i;
        return null;
    }

    void Place(int index)
    {
        (isPlaced[index], isCatched) = (true, false);
        endItems[index].Display(curSpr);
        settingMngr?.RevealSnd();
        rewP?.PlayOn(endItems[index]);
        hand.Hide();
        toolObj.LocalPosition = toolstartPos;
        toolHitObj.Hide();
        curStep++;
        ShowCount();
        // The end depends on the number of end items, while the label's total is the number of
        // items.
        if (curStep < endItems.Length) return;

        World.Log("Success");
        curStep = 0;
        toolObj.EnableDrag(false);
        toolObj.Hide();
        if (isLastMove) moveObj!.RollOut(movePoses, DoInvoke);
        else DoInvoke();
    }
}
