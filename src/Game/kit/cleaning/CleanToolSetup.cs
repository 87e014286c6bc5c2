namespace SparkleStreet.Game.Kit;

/// <summary>The full form of the clean tool: it points an arrow at the dirt, tilts in the hand and chimes at the end.</summary>
public sealed class CleanToolSetup : CleanTool
{
    /// <summary>The tool's angle while it is dragged.</summary>
    public float rotZ;

    public Picture? endSpr;
    public SceneObject[] enableObjs = [];

    float startRotZ;

    protected override float RestAngle => startRotZ;

    public override void ShowTool()
    {
        base.ShowTool();
        if (endObj is not null && arrow is not null)
        {
            arrow.SetPosition(endObj);
            arrow.Show();
        }
        enableObjs.Active(true);
    }

    protected override void SetUp()
    {
        base.SetUp();
        startRotZ = Owner.Rotation;
        Owner.EnableDrag(false);
    }

    protected override void Grasped()
    {
        arrow?.Hide();
        Owner.SetRotation(0, 0, rotZ);
    }

    protected override void Cleaned()
    {
        if (endSpr is not null) curObj?.Display(endSpr);
        settingMngr?.RevealSnd();
    }
}

/// <summary>The smaller form of the clean tool.</summary>
public sealed class CleanToolControl : CleanTool
{
    protected override float PartAlpha => Progress;
    protected override SceneObject ShampooMark => shamppastParent!;
    protected override SceneObject Spent => curObj ?? Owner;

    /// <summary>Switches the tool off even when only its shampoo is over.</summary>
    public override void DoInvoke()
    {
        base.DoInvoke();
        Owner.EnableDrag(false);
    }

    protected override void Grasped()
    {
        if (cleanId == 0) Owner.SetRotation(0, 0, 0);
    }
}
