namespace SparkleStreet.Game.Kit;

/// <summary>Brings cleaning tools one at a time, in a set order. A tool's name is its number.</summary>
public abstract class ToolSequence : CleaningStep
{
    /// <summary>One digit for each step: the number of its tool.</summary>
    public required string cleaningOrder;

    /// <summary>Each tool is brought by tapping its icon, whose button calls <see cref="EnableObj"/>.</summary>
    public bool isIconClean;

    public bool isPopupAvailable;
    public SceneObject[] cleanIconBtn = [];

    protected int curID;

    int[] cleanOrderAry = [];
    bool[] rub = [];

    /// <summary>The place in the order of the tool that is out, or is to come next.</summary>
    protected abstract int Place { get; }

    protected abstract SceneObject[] Tools { get; }

    protected int DueTool => cleanOrderAry[Place];
    protected bool IsOrderUsedUp => Place >= cleanOrderAry.Length;

    /// <summary>Leaves only the icon of the tool that is due open to a tap.</summary>
    public virtual void EnableBtn()
    {
        cleanIconBtn.EnableDrag(false);
        cleanIconBtn[DueTool].EnableDrag(true);
    }

    public virtual void EnableObj(int n)
    {
        Tools[n].EnableDrag(true);
        Tools[n].popUp(0, 1, 0.7f);
        rub[n] = true;
    }

    protected bool MayRub(int tool) => tool < rub.Length && rub[tool];

    protected void RetireTool()
    {
        rub[curID] = false;
        curObj?.Hide();
    }

    protected void StartSequence()
    {
        (cleanOrderAry, rub) = (ItemNames.Digits(cleaningOrder), new bool[Tools.Length]);
        curID = cleanOrderAry[0];
        BringDueTool();
        if (!isIconClean) return;
        foreach (var icon in cleanIconBtn) icon.popUp(0, 1, 1);
    }

    protected virtual void BringDueTool()
    {
        if (isIconClean) EnableBtn();
        else EnableObj(DueTool);
    }
}
