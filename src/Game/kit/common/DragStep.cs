namespace SparkleStreet.Game.Kit;

/// <summary>A step in which the player moves the pressed object itself.</summary>
public abstract class DragStep : KitStep
{
    /// <summary>What is being dragged, or was last.</summary>
    public SceneObject? curObj;

    /// <summary>Where a miss puts it back.</summary>
    protected Vec Pos;

    SceneObject? tempParent;
    int? childIndex;
    Picture? mySpr;

    protected void PickUp(SceneObject thing) => (curObj, Pos) = (thing, thing.Position);

    protected void FollowPointer() => curObj?.getMousePosition();

    protected void PutBack() => curObj?.SetPosition(Pos);

    /// <summary>Moves the dragged object under a parent that draws it above the rest, if there is one.</summary>
    protected void Lift(SceneObject? dragParent)
    {
        if (dragParent is null || curObj is null) return;
        (tempParent, childIndex) = (curObj.Parent, curObj.SiblingIndex);
        curObj.MoveUnder(dragParent);
    }

    /// <summary>Undoes <see cref="Lift"/>.</summary>
    protected void Lower()
    {
        if (childIndex is not { } place || curObj is null) return;
        curObj.MoveUnder(tempParent);
        (curObj.SiblingIndex, childIndex) = (place, null);
    }

    /// <summary>Gives the dragged object the picture it has while held, if there is one.</summary>
    protected void ShowDragSprite(Picture? dragSpr)
    {
        mySpr = dragSpr is null ? null : curObj?.Find<Sprite>()?.Picture;
        if (mySpr is not null) curObj?.Display(dragSpr);
    }

    protected void RestoreSprite()
    {
        if (mySpr is not null) curObj?.Display(mySpr);
        mySpr = null;
    }
}
