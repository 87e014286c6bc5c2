namespace SparkleStreet.Game.Kit;

/// <summary>
/// Fills slots without screws, the flat list included, whose slot i takes the item named i. Other release handlers put an
/// item on a model or food into a mouth.
/// </summary>
public sealed class SimpleDragManager : SlotManager
{
    const float EatingSeconds = 5, DressReach = 4;

    /// <summary>"Can" lets one item fill many slots.</summary>
    public string levelMode = "";

    /// <summary>If set, its children are the items.</summary>
    public SceneObject? dragObjsParent;

    /// <summary>How many of the items are offered.</summary>
    public int dragObjsCount;

    /// <summary>The parent of an item that is moved itself, during its drag.</summary>
    public SceneObject? dragObjsEndparent;

    public SceneObject? EndObjParent, trayL, trayR, model, mouth;

    /// <summary>Shows the food as it shrinks in the mouth.</summary>
    public SceneObject? animFood;

    /// <summary>The one item that the mouth accepts.</summary>
    public int curFoodId;

    public SceneEvent OnComplete = [];

    bool isEating;

    protected override SceneObject[] OfferedItems => dragObjs[..dragObjsCount];
    protected override bool KeepsItem => levelMode == "Can";

    public override void StartDrag()
    {
        EnableTrays(true);
        base.StartDrag();
    }

    public void EndDrag()
    {
        if (CopyReaches(endObjs[curId], hitValue)) HitActivity();
        EndCopy();
    }

    public void HitActivity()
    {
        curObj.Hide();
        endObjs[curId].Show();
        rewP?.PlayOn(endObjs[curId]);
        EndCheck();
    }

    public void DoInvoke()
    {
        EnableTrays(false);
        if (trayL is null) Owner.VisibleObj(false);
        OnComplete.Fire();
    }

    public override void EndLevelActivity() => DoInvoke();

    /// <summary>Only counts; it never completes the step.</summary>
    public void EndDragModel()
    {
        if (CopyReaches(model!, hitValue))
        {
            endObjs[curId].Show();
            curObj.Hide();
            Reward(model!);
        }
        EndCopy();
    }

    public void EndDragFeed()
    {
        if (CopyReaches(mouth!, hitValue) && curId == curFoodId && !isEating) Eat(animFood!, mouth!);
        EndCopy();
    }

    public void FeedEndCheck()
    {
        isEating = false;
        animFood?.Hide();
        OnComplete.Fire();
    }

    public override void BeginDragObj(SceneObject thing)
    {
        base.BeginDragObj(thing);
        if (dragObjsEndparent is not null) thing.MoveUnder(dragObjsEndparent);
    }

    public void EndDragModelObj()
    {
        if ((dist = curObj.getDistance(model!)) < hitValue)
        {
            curObj.SetPosition(model!);
            curObj.Show();
            Reward(model!);
            DoInvoke();
            return;
        }
        if (dragObjsParent is not null) curObj.MoveUnder(dragObjsParent);
        curObj.SetPosition(startPos);
    }

    /// <summary>For a dress item. Items 3 and 4 are dragged under whatever picture the copy has.</summary>
    public void BeginDragRunObj(SceneObject item) =>
        BeginCopy(item, takeSprite: (item.NameCheck() ? item.Number : curId) is not (3 or 4));

    public void DragRunObj() => Drag();

    /// <summary>Tests no target of its own: it goes by the distance of the last hit test.</summary>
    public void EndDragDress()
    {
        if (dist >= DressReach) curObj.Display(curSpr);
        EndCopy();
    }

    /// <summary>Whether every child of <see cref="EndObjParent"/> whose name begins with the number is showing.</summary>
    public bool isBottomPlaced(int n)
    {
        if (n < 0) return true;
        foreach (var slot in EndObjParent!.Children.Where(child => int.Parse(child.Name.Split('-')[0]) == n))
        {
            if (!slot.Active) return false;
            World.Log("Is Placed");
        }
        return true;
    }

    protected override void SetUp()
    {
        if (dragObjsParent is not null) (dragObjs, dragObjsCount) = ([.. dragObjsParent.Children], dragObjsParent.Length());
    }

    protected override void Fill(SceneObject slot)
    {
        slot.popUp(0, 1, 0.7f);
        if (KeepsItem) slot.Display(curSpr);
    }

    void EnableTrays(bool on)
    {
        if (trayL is null) return;
        trayL.EnableDrag(on);
        trayR?.EnableDrag(on);
    }

    void Reward(SceneObject place)
    {
        count++;
        rewP?.PlayOn(place);
    }

    void Eat(SceneObject food, SceneObject place)
    {
        isEating = true;
        curObj.Hide();
        food.Display(curSpr);
        food.SetPosition(place);
        food.SetScale(1);
        food.scaleTo(0, 0, 0, EatingSeconds, FeedEndCheck);
        Reward(place);
    }
}
