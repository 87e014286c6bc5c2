namespace SparkleStreet.Game.Kit;

/// <summary>A step in which a stand-in follows the pointer, while the pressed item keeps its place unseen.</summary>
public abstract class CopyDragStep : KitStep
{
    /// <summary>The drag copy.</summary>
    public required SceneObject runObj;

    public required SceneObject hand;

    protected SceneObject curObj = null!;
    protected Picture? curSpr;
    protected int curId;
    protected Vec startPos;

    /// <summary>The distance that the last hit test measured.</summary>
    protected float dist;

    protected void PickUp(SceneObject item)
    {
        hand.HideHand();
        (curObj, startPos) = (item, item.Position);
    }

    /// <summary>Puts the copy in the item's place. An item that is named by a number gives <see cref="curId"/>.</summary>
    protected void BeginCopy(SceneObject item, bool hideItem = true, bool takeSprite = true)
    {
        PickUp(item);
        curSpr = item.GetSprite();
        if (item.NameCheck()) curId = item.Number;
        if (hideItem) item.Group().Alpha = 0;
        if (takeSprite) runObj.Display(curSpr);

        // Otherwise a press without a move would show the copy, and test it, where the last drag ended.
        runObj.SetPosition(item);
        runObj.SetRotation(item);
        runObj.SetScale(item);
        runObj.Show();
    }

    protected bool CopyReaches(SceneObject target, float reach) => (dist = runObj.getDistance(target)) < reach;

    protected void EndCopy()
    {
        curObj.Group().Alpha = 1;
        runObj.Hide();
    }
}
