namespace SparkleStreet.Game.Kit;

/// <summary>
/// Items go into slots. An item named "number-group" fills the first free slot of its group that is within reach. The
/// component sits on the panel that holds the items.
/// </summary>
public abstract class SlotManager : CopyDragStep
{
    protected const int GroupCount = 10;

    public float hitValue;
    public bool isDefaultStart;
    public SceneObject[] dragObjs = [];

    /// <summary>The flat list of slots, which counts towards the total.</summary>
    public SceneObject[] endObjs = [];

    public SceneObject[] group0EndObjs = [], group1EndObjs = [], group2EndObjs = [], group3EndObjs = [], group4EndObjs = [];
    public SceneObject[] group5EndObjs = [], group6EndObjs = [], group7EndObjs = [], group8EndObjs = [], group9EndObjs = [];
    public Particles? rewP;

    protected int count, curGId;

    readonly HashSet<SceneObject> taken = [];

    protected SceneObject[][] Groups => field ??=
    [
        group0EndObjs, group1EndObjs, group2EndObjs, group3EndObjs, group4EndObjs,
        group5EndObjs, group6EndObjs, group7EndObjs, group8EndObjs, group9EndObjs,
    ];

    protected SceneObject[] curGroupEndObjs => Groups.OrNone(curGId) ?? [];

    protected virtual SceneObject[] OfferedItems => dragObjs;

    /// <summary>Whether an item stays in play, and in sight, while its copy is dragged and placed.</summary>
    protected virtual bool KeepsItem => false;

    public virtual void StartDrag()
    {
        SetUpOnce();
        Owner.Show();
        Owner.VisibleObj(true);
        DoHandAnim();
        OfferedItems.VisibleObj(true);
        OfferedItems.Active(true);
        foreach (var slot in endObjs) slot.SetColor(Colour.White);
        foreach (var (group, slots) in Groups.Index())
        {
            foreach (var (index, slot) in slots.Index())
            {
                slot.Name = $"{index}-{group}";
                slot.SetColor(Colour.White);
            }
        }
        FreeSlots();
    }

    public void DoHandAnim()
    {
        if ((endObjs.OrNone(0) ?? group0EndObjs.OrNone(0)) is { } slot) hand.Demonstrate(dragObjs[0], slot);
    }

    /// <summary>For an item that is named by a plain number.</summary>
    public void BeginDrag(SceneObject item) => BeginCopy(item);

    public void BeginDragGroup(SceneObject item)
    {
        BeginCopy(item, hideItem: !KeepsItem);
        (curId, curGId) = ItemNames.NumbersOf(item);
    }

    public void Drag() => runObj.getMousePosition();

    public void EndDragGroup()
    {
        if (AcceptsGroup(curGId) && TakeFreeSlot(curGroupEndObjs, runObj) is { } index)
        {
            if (!KeepsItem) curObj.Hide();
            Fill(curGroupEndObjs[index]);
            rewP?.PlayOn(curGroupEndObjs[index]);
            EndCheck();
        }
        EndCopy();
    }

    /// <summary>For a thing that is moved itself, rather than by a copy.</summary>
    public virtual void BeginDragObj(SceneObject thing) => PickUp(thing);

    public void DragObj() => curObj.getMousePosition();

    public virtual void EndCheck()
    {
        if (++count < endObjs.Length + Groups.Sum(slots => slots.Length)) return;
        count = 0;
        World.Log("Finnn");
        AllFilled();
    }

    public abstract void EndLevelActivity();

    protected virtual bool AcceptsGroup(int group) => true;

    protected abstract void Fill(SceneObject slot);

    protected virtual void AllFilled() => EndLevelActivity();

    protected override void StartItself()
    {
        if (isDefaultStart) StartDrag();
    }

    /// <summary>Takes the first free slot within reach, even if a later one is nearer, and gives its index.</summary>
    protected int? TakeFreeSlot(SceneObject[] slots, SceneObject point)
    {
        for (var i = 0; i < slots.Length; i++)
            if ((dist = point.getDistance(slots[i])) < hitValue && taken.Add(slots[i])) return i;
        return null;
    }

    protected void FreeSlots() => taken.Clear();
}
