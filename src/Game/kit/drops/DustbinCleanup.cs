namespace SparkleStreet.Game.Kit;

/// <summary>Rubbish into a bin whose lid opens for it. The bin and its places are found by name among the own children.</summary>
public sealed class DustbinCleanup : ItemDropManager<DustbinCleanup>
{
    const float LidAngle = 40;

    /// <summary>Their children are the items and the end objects.</summary>
    public required SceneObject DragObjectParent, DragEndObjectParent;

    public bool CanLidAnimMode, ReverseOpen;

    /// <summary>The manager's object is hidden after the bin has rolled out.</summary>
    public bool isSelfOff;

    public SceneObject? DustbinLid;

    protected override string Slash => " / ";

    public override void InitDragFunction()
    {
        base.InitDragFunction();
        ShowCount();
    }

    public override void onDragItems()
    {
        base.onDragItems();
        if (!isFreeze && curObj is not null && DragHit.Length > 0) TurnLid(open: curObj.Reaches(DragHit[0], Reach));
    }

    public override void checkDragItemEnd()
    {
        if (!IsAllPlaced) return;
        ErrorThrow("DRAG AND DROP FINISHED");
        if (isEndMove) DragHit[0].RollOut(dustbinMovePoses, selfOFF);
        Complete();
    }

    public void selfOFF()
    {
        if (isSelfOff) Owner.Hide();
    }

    protected override void SetUp()
    {
        (DragObjects, DragEndObjects) = ([.. DragObjectParent.Children], [.. DragEndObjectParent.Children]);
        DragHit = [.. Owner.Children.Where(child => child.Name == "Dustbin")];
        if ((Child(Owner, "DustBinOutPos"), Child(Owner, "DustBinInPos")) is ({ } away, { } near))
            dustbinMovePoses = [away, near];
        DustbinLid = Child(DragHit.OrNone(0), "Lid");
        if (ItemSeparator.Length == 0) ItemSeparator = [$"{DragObjects.Length}"];
        startSetup();
    }

    protected override void ShowHand(SceneObject hand) => hand.Demonstrate(DragObjects[handStartObj], DragHit[0]);

    protected override void Grasp(SceneObject item)
    {
        // It may be caught while it is still gliding back from a miss.
        item.StopTweens();
        Lift(OuterParent);
    }

    protected override void Drop(SceneObject item)
    {
        TurnLid(open: false);
        Sparkle(item);
        Accept(item);
        settingMngr?.RevealSnd();
        checkDragItemEnd();
    }

    protected override void Return(SceneObject item)
    {
        item.resetObjPos(Pos, HideAfterAnim: false);
        Lower();
    }

    static SceneObject? Child(SceneObject? parent, string name) => parent?.Children.LastOrDefault(child => child.Name == name);

    void TurnLid(bool open)
    {
        if (CanLidAnimMode) DustbinLid?.RotateToZ(DustbinLid, !open ? 0 : ReverseOpen ? LidAngle : -LidAngle, 1);
    }
}
