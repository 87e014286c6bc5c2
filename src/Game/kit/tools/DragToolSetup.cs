/*
 * BeginDrag makes the tool's number curId, which selects its target and its optional extras, and
 * shows that target faded. Hit and Miss both undo the fade, but Hit keeps the target in sight and
 * counts it, while Miss hides it again. Once count reaches the number of targets, Leave completes
 * the step, after a roll-out if isLastMove is set.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>Several tools, each onto its own target, which shows as a ghost meanwhile. It sits on what holds the tools.</summary>
public sealed class DragToolSetup : ToolStep
{
    const float Ghost = 0.5f;

    // By tool number.
    public required SceneObject[] dragObjs, endObjs;
    /// <summary>
    /// These may be shorter than dragObjs or hold nulls, as they are read through OrNone and such a
    /// tool goes without.
    /// </summary>
    public SceneObject?[] dragHitObjs = [], animators = [], gridObjs = [];
    public Picture?[] dragSprs = [];

    /// <summary>What slides between <see cref="movePoses"/>, if not the own object.</summary>
    public SceneObject? panel;

    public SceneObject[] movePoses = [];
    public bool ispopUp;
    public Particles? rewP;

    int curId, count;

    protected override SceneObject Target => endObjs[curId];
    protected override (SceneObject?, SceneObject?) Hint => (dragObjs.OrNone(0), endObjs.OrNone(0));
    protected override float? PopUpScale => ispopUp && !isFirstMove ? Owner.Scale.X : null;

    public void BeginDrag(SceneObject tool)
    {
        if (!isDragStart) return;
        PickUp(tool);
        curId = tool.Number;
        Grasp(dragHitObjs.OrNone(curId), dragSprs.OrNone(curId), animators.OrNone(curId));
        Target.Show();
        // The fade is relative, from 1 to 0.5 for example, so each pick-up must be matched by
        // exactly one Hit or Miss that adds it back.
        Target.Group().Alpha -= Ghost;
        tool.SiblingIndex = int.MaxValue;
    }

    protected override void SetUp()
    {
        base.SetUp();
        // BeginDrag uses the tool's number as an index, so the tools must be named by their array
        // position before any drag.
        ItemNames.NameByIndex(dragObjs);
        endObjs.Active(false);
    }

    protected override void SlideIn() => (panel ?? Owner).RollIn(movePoses, StartTool);

    protected override void Hit()
    {
        curObj?.Hide();
        gridObjs.OrNone(curId)?.Hide();
        Target.Group().Alpha += Ghost;
        if (++count >= endObjs.Length) Leave();
        settingMngr?.RevealSnd();
        rewP?.PlayOn(Target);
    }

    protected override void Miss()
    {
        base.Miss();
        Target.Hide();
        Target.Group().Alpha += Ghost;
    }

    void Leave()
    {
        if (isLastHide) Owner.Hide();
        if (isLastMove) (panel ?? Owner).RollOut(movePoses, DoInvoke);
        else DoInvoke();
    }
}
