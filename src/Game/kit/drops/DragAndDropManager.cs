namespace SparkleStreet.Game.Kit;

/// <summary>Items onto the targets of their groups. It sets itself up a second after it starts, and makes no sound.</summary>
public sealed class DragAndDropManager : ItemDropManager<DragAndDropManager>
{
    /// <summary>The items must be placed in their order.</summary>
    public bool Isonebyone;

    bool[] isPlaced = [];

    protected override string Slash => "/";

    public override void InitDragFunction()
    {
        Owner.Show();
        base.InitDragFunction();
    }

    public override void checkDragItemEnd()
    {
        if (!IsAllPlaced) return;
        ErrorThrow("DRAG AND DROP FINISHED");
        if (Complete() && isEndMove) DragHit[0].RollOut(dustbinMovePoses);
    }

    protected override void SetUp()
    {
        isPlaced = new bool[DragEndObjects.Length];

        // Until the set-up has named them, a press on an item could not be told what it is.
        DragObjects.EnableDrag(false);
        After(1, startSetup);
    }

    protected override void ShowHand(SceneObject hand) => hand.Demonstrate(DragObjects[handStartObj], DragHit[handStartObj]);

    protected override void Grasp(SceneObject item)
    {
        if (OuterParent is not null) item.MoveUnder(OuterParent);
    }

    protected override void Drop(SceneObject item)
    {
        if (Isonebyone && CurEndID > 0 && !isPlaced[CurEndID - 1]) return;
        if (Accept(item))
        {
            isPlaced[CurEndID] = true;
            Sparkle(item);
        }
        checkDragItemEnd();
    }

    protected override void Return(SceneObject item) => PutBack();
}
