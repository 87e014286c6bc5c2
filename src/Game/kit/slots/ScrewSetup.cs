namespace SparkleStreet.Game.Kit;

/// <summary>Every item goes into a slot; then a screwdriver may be taken to each slot of group 0 or 1.</summary>
public abstract class ScrewedSlots : SlotManager
{
    /// <summary>A group takes no item until the one before it is complete.</summary>
    public bool isOnebyone;

    /// <summary>The screwdriver, and its tip.</summary>
    public SceneObject? screwDriver, screwDriverHit;

    /// <summary>What is shown, by slot index, while a screw goes in.</summary>
    public SceneObject[] screwAnimObjs = [];

    public int[] groupObjCount = [];
    public bool[] isGroupPlaced = [];

    int curI;

    /// <summary>The first is fired when every slot is filled, the second when the screws are in.</summary>
    protected abstract SceneEvent[] Completions { get; }

    public override void EndCheck()
    {
        settingMngr?.DropSnd();
        base.EndCheck();
    }

    public override void EndLevelActivity() => Completions[0].Fire();

    public void EnableScewDriver()
    {
        screwDriver!.popUp(0, 1, 1);
        hand.Demonstrate(screwDriver!, group0EndObjs[0]);
    }

    public void EndDragDriver() => Screw(0, HideScrewAnim);

    public void EndDragDriver1() => Screw(1, HideScrewAnim1);

    public void HideScrewAnim() => Screwed(0);

    public void HideScrewAnim1() => Screwed(1);

    protected abstract void PlayScrewSound(int group);

    protected virtual void Screwed(int group)
    {
        screwAnimObjs[curI].Hide();
        if (count < Groups[group].Length) screwDriver!.Show();
        else Completions[1].Fire();
    }

    protected override void SetUp() => (groupObjCount, isGroupPlaced) = (new int[GroupCount], new bool[GroupCount]);

    protected override bool AcceptsGroup(int group) => !isOnebyone || group == 0 || isGroupPlaced[group - 1];

    protected override void Fill(SceneObject slot)
    {
        World.Log($"GId {curGId}");
        if (++groupObjCount[curGId] >= curGroupEndObjs.Length) isGroupPlaced[curGId] = true;
        slot.Show();
    }

    // The slots are freed so that each can take one screw.
    protected override void AllFilled()
    {
        FreeSlots();
        base.AllFilled();
    }

    void Screw(int group, Action done)
    {
        if (TakeFreeSlot(Groups[group], screwDriverHit!) is { } index)
        {
            screwDriver!.Hide();
            curI = index;
            count++;
            PlayScrewSound(group);
            screwAnimObjs[index].Show();
            After(2, done);
        }
        screwDriver!.SetPosition(startPos);
    }
}

/// <summary>The full form: it hides its items and slots at the start, and its screws are heard.</summary>
public sealed class ScrewSetup : ScrewedSlots
{
    const int ScrewSound = 10;

    public required SceneEvent[] Steps;

    protected override SceneEvent[] Completions => Steps;

    protected override void SetUp()
    {
        base.SetUp();
        foreach (var slots in Groups) slots.Active(false);
        dragObjs.Active(false);
    }

    protected override void PlayScrewSound(int group)
    {
        if (group == 0) settingMngr?.DropSnd();
        settingMngr?.PlayParticleSnd(ScrewSound);
    }

    protected override void Screwed(int group)
    {
        settingMngr?.StopSounds();
        base.Screwed(group);
    }
}

/// <summary>The quieter form, which leaves its items and slots as the scene has them.</summary>
public sealed class DragGroupTool : ScrewedSlots
{
    public required SceneEvent[] OnComplete;

    protected override SceneEvent[] Completions => OnComplete;

    public void DoInvoke()
    {
        Owner.VisibleObj(false);
        OnComplete[1].Fire();
    }

    protected override void PlayScrewSound(int group) => settingMngr?.DropSnd();
}
