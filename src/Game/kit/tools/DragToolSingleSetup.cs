namespace SparkleStreet.Game.Kit;

/// <summary>A tool whose hit reveals its target at once.</summary>
public abstract class RevealingTool : OneToolStep
{
    /// <summary>A hit sounds like a second drop, without the chime and the sparkle.</summary>
    public bool isDrop;

    public required SceneObject endObj;
    public Particles? rewP;

    protected override SceneObject Target => endObj;
    protected override float? PopUpScale => defaultStart && !isFirstMove ? Owner.Scale.X : null;
    protected override bool ReturnsAfterHit => false;

    /// <summary>Takes the tool out of sight and completes the step, at once or after a slide.</summary>
    protected abstract void Leave();

    protected override void Hit()
    {
        endObj.Show();
        settingMngr?.DropSnd();
        Owner.EnableDrag(false);
        Leave();
        if (isDrop) settingMngr?.DropSnd();
        else
        {
            settingMngr?.RevealSnd();
            rewP?.PlayOn(endObj);
        }
    }
}

/// <summary>The full form of one tool onto one target.</summary>
public sealed class DragToolSingleSetup : RevealingTool
{
    float startRotZ;

    protected override float RestAngle => startRotZ;

    public override void DoInvoke()
    {
        base.DoInvoke();
        if (isLastHide) Owner.Hide();
    }

    protected override void SetUp()
    {
        base.SetUp();
        startRotZ = Owner.Rotation;
    }

    protected override void Leave()
    {
        Owner.VisibleObj(false);
        if (isLastMove) SlideOut();
        else
        {
            Owner.Hide();
            DoInvoke();
        }
    }
}

/// <summary>The earlier form, in which it is the tool itself that slides out, and only if it is also to be hidden.</summary>
public sealed class DragToolControl : RevealingTool
{
    public override void DoInvoke()
    {
        if (isLastHide) Owner.Hide();
        base.DoInvoke();
    }

    protected override void Leave()
    {
        Owner.Hide();
        if (isLastHide && isLastMove) Owner.moveToEffect(Owner.Parent!, startPos!, Ease.InBack, 1, DoInvoke);
        else DoInvoke();
    }
}
