namespace SparkleStreet.Game.Kit;

/// <summary>A drop manager whose items are dragged themselves, each onto the target of its group.</summary>
/// <typeparam name="TSelf">The class whose managers share <see cref="curEndObj"/>.</typeparam>
public abstract class ItemDropManager<TSelf> : DropManager
{
    protected const float Reach = 3;

    const int freezeCount = 1;

    /// <summary>The out and in positions of the first target.</summary>
    public SceneObject[] dustbinMovePoses = [];

    /// <summary>The item from which the hand starts.</summary>
    public int handStartObj;

    /// <summary>An instruction, shown until the first drop.</summary>
    public SceneObject? dragPopup;

    /// <summary>An item's parent during its drag, and after it.</summary>
    public SceneObject? OuterParent, InnerParent;

    public Label? dragCountText;
    public string LevelName = "";
    public bool CustomEndMode, isStartMove, isEndMove, isLastHide;
    public bool EndObjectVisible = true;

    /// <summary>Each drop sets <see cref="isFreeze"/>, and nothing can be dragged until the scene clears it.</summary>
    public bool isFreezeMode;

    public bool isFreeze;

    protected int CurEndID;

    int curDragID, curFreezeCount;

    /// <summary>The end object that any manager of this class showed last.</summary>
    public static SceneObject? curEndObj => World.Current.Published<LastShown>()?.EndObject;

    /// <summary>What stands between the two numbers of the count.</summary>
    protected abstract string Slash { get; }

    protected bool IsAllPlaced => DragObjects.Length > 0 && CompletedItems >= DragObjects.Length;

    public override void InitDragFunction()
    {
        base.InitDragFunction();
        if (TutorialMode) dragPopup?.Show();
        if (isStartMove) DragHit[0].RollIn(dustbinMovePoses);
    }

    public void beginDragItems(SceneObject item)
    {
        if (isFreeze) return;
        HideHand();
        if (DragObjects.Length == 0)
        {
            ErrorThrow("Drag Object Not Set");
            return;
        }
        PickUp(item);
        (curDragID, CurEndID) = ItemNames.NumbersOf(item);
        Grasp(item);
    }

    public virtual void onDragItems()
    {
        if (!isFreeze && DragObjects.Length > 0) FollowPointer();
    }

    public void EndDragItems()
    {
        if (isFreeze) return;
        if (DragHit.Length == 0) ErrorThrow("Drag Hit Object Not Set");
        else if (DragHit.OrNone(curDragID) is { } target && curObj?.Reaches(target, Reach) == true) Drop(curObj);
        else checkDragItemEnd();
        if (DragObjects.Length == 0 || curObj is null) return;
        if (InnerParent is not null) curObj.MoveUnder(InnerParent);
        Return(curObj);
    }

    protected abstract void Grasp(SceneObject item);

    /// <summary>The item has been let go over its own target.</summary>
    protected abstract void Drop(SceneObject item);

    protected abstract void Return(SceneObject item);

    /// <summary>Takes the item in, and says whether an end object was shown for it.</summary>
    protected bool Accept(SceneObject item)
    {
        item.Hide();
        if (isFreezeMode && ++curFreezeCount >= freezeCount) (curFreezeCount, isFreeze) = (0, true);
        dragPopup?.Hide();
        var shown = EndObjectVisible && ShowEndObject();
        if (CustomEndMode && LevelName == "Fridge") curEndObj?.SetColor(Colour.White);
        CompletedItems++;
        RemainingItems--;
        ShowCount();
        return shown;
    }

    protected void Sparkle(SceneObject item)
    {
        if (StarParticle is null) ErrorThrow("Star Particle Not Set");
        else StarParticle.PlayOn(item);
    }

    protected void ShowCount() => dragCountText?.Text = $"{CompletedItems}{Slash}{DragObjects.Length}";

    /// <summary>Hands over, but only if something listens; says whether it did.</summary>
    protected bool Complete()
    {
        if (onCompleteDrag.Count == 0) return false;
        Owner.EnableDrag(false);
        if (isLastHide) Owner.Hide();
        onCompleteDrag.Fire();
        return true;
    }

    bool ShowEndObject()
    {
        if (DragEndObjects.OrNone(CurEndID) is not { } endObject)
        {
            ErrorThrow("Drag End Item Not Set");
            return false;
        }
        endObject.Show();
        World.Publish(new LastShown(endObject));
        return true;
    }

    sealed record LastShown(SceneObject EndObject);
}
