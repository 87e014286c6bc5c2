/*
 * Holds the set-up and the counters that the drop managers share. startSetup locks the items,
 * names them and the targets, then calls InitDragFunction, which unlocks the items, counts them
 * and shows the hand; with DragOnStart off, that call is left to the scene. Subclasses do the
 * dragging and decide in checkDragItemEnd when the step is over.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>Has the player put things where they belong. Items come in groups, and each group has a target.</summary>
public abstract class DropManager : DragStep
{
    public SceneObject[] DragObjects = [], DragHit = [];

    /// <summary>The pictures of the items in their places.</summary>
    public SceneObject[] DragEndObjects = [];

    /// <summary>The number of items in each group.</summary>
    public string[] ItemSeparator = [];

    public SceneObject? HandArrow;
    public Particles? StarParticle;
    public bool DragOnStart = true, hideEndObjects = true, TutorialMode = true;
    public SceneEvent onCompleteDrag = [];

    public int curStep, prevStep;
    public int[] tempArr = [];
    public int TotalDragItems, RemainingItems, CompletedItems;

    public void startSetup()
    {
        DragObjects.EnableDrag(false);
        if (hideEndObjects) DragEndObjects.Active(false);
        // Each entry must be a whole number, as int.Parse throws on anything else.
        tempArr = [.. ItemSeparator.Select(int.Parse)];
        ItemNames.NameByGroup(DragObjects, tempArr, ref curStep, ref prevStep);
        ItemNames.NameByIndex(DragHit);
        if (DragOnStart) InitDragFunction();
    }

    public virtual void InitDragFunction()
    {
        DragObjects.EnableDrag(true);
        // Added, not assigned: a second call with 6 items brings the total to 12.
        TotalDragItems += DragObjects.Length;
        RemainingItems += DragObjects.Length;
        if (!TutorialMode) return;
        if (HandArrow is null) ErrorThrow("Hand Pointer Missing");
        else ShowHand(HandArrow);
    }

    public abstract void checkDragItemEnd();

    public void checkCanvasGroup(SceneObject obj) => obj.Group();

    public void ErrorThrow(string str) => World.Log(str);

    protected abstract void ShowHand(SceneObject hand);

    /// <summary>
    /// An override must still get startSetup called, at once or later, after any lists it builds
    /// itself.
    /// </summary>
    protected override void SetUp() => startSetup();

    protected void HideHand()
    {
        if (TutorialMode) HandArrow?.HideHand();
    }
}
