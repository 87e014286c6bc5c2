namespace SparkleStreet.Game.Kit;

/// <summary>A step in which a tool is dragged onto its target and let go there.</summary>
public abstract class ToolStep : DragStep
{
    public int soundIndex;
    public float hitValue;

    /// <summary>The tool's angle while it is dragged.</summary>
    public float startRotateZ;

    public bool defaultStart, isFirstMove, isLastMove, isLastHide;

    /// <summary>A hint that is shown in place of the tool; its button calls <see cref="ShowTool"/>.</summary>
    public SceneObject? myPopup;

    public SceneObject? hand, dragParent;
    public SceneEvent OnComplete = [];

    protected bool isDragStart;

    SceneObject? curHitObj, curAnimator;

    /// <summary>The scale to which the object pops up when it is shown, if it does.</summary>
    protected abstract float? PopUpScale { get; }

    /// <summary>The two ends of the hand's loop.</summary>
    protected abstract (SceneObject? From, SceneObject? To) Hint { get; }

    /// <summary>The target of the tool that is held.</summary>
    protected abstract SceneObject Target { get; }

    protected virtual float RestAngle => 0;

    /// <summary>Whether a tool that has hit goes back to its place, as one that has missed does.</summary>
    protected virtual bool ReturnsAfterHit => true;

    public void StartTool()
    {
        if (myPopup is null) ShowTool();
        else myPopup.Show();
    }

    public void ShowTool()
    {
        SetUpOnce();
        Owner.Show();
        if (PopUpScale is { } scale) Owner.popUp(0, scale, 1);
        Owner.VisibleObj(true);
        isDragStart = true;
        if (Hint is ({ } from, { } to)) hand?.Demonstrate(from, to);
    }

    public void onDrag()
    {
        if (isDragStart) FollowPointer();
    }

    public void EndDrag()
    {
        if (!isDragStart || curHitObj is null) return;
        var hit = curHitObj.Reaches(Target, hitValue);

        // First, or a slide-out would move the drag parent in place of the tool's own.
        Lower();
        if (!hit || ReturnsAfterHit) PutBack();
        if (hit) Hit();
        else Miss();
        curAnimator?.EnableAnimation(false);
        curObj?.SetRotation(0, 0, RestAngle);
    }

    public virtual void DoInvoke() => OnComplete.Fire();

    public void setSounds() => settingMngr?.PlayAtOnce(soundIndex);

    protected abstract void SlideIn();

    protected abstract void Hit();

    protected virtual void Miss() => RestoreSprite();

    protected override void SetUp() => Owner.EnableDrag(false);

    protected override void StartItself()
    {
        if (!defaultStart) return;
        if (isFirstMove) SlideIn();
        else StartTool();
    }

    protected void Grasp(SceneObject? hitPoint, Picture? dragSpr, SceneObject? animator)
    {
        (curHitObj, curAnimator) = (hitPoint ?? curObj, animator);
        hand?.HideHand();
        curObj?.SetRotation(0, 0, startRotateZ);
        ShowDragSprite(dragSpr);
        animator?.EnableAnimation(true);
        Lift(dragParent);
    }
}

/// <summary>A step with one tool, on which the component sits. A miss puts the tool back where it was at the start.</summary>
public abstract class OneToolStep : ToolStep
{
    /// <summary>The point that must reach the target, if not the tool itself.</summary>
    public SceneObject? toolHit;

    /// <summary>An object whose animation runs only during a drag.</summary>
    public SceneObject? animator;

    /// <summary>Where the tool's parent slides in from and out to.</summary>
    public SceneObject? startPos;

    public Picture? dragSpr;

    protected override (SceneObject?, SceneObject?) Hint => (Owner, Target);

    public void BeginDrag()
    {
        if (isDragStart) Grasp(toolHit, dragSpr, animator);
    }

    protected override void SetUp()
    {
        base.SetUp();
        PickUp(Owner);
    }

    protected override void SlideIn() => Owner.Parent!.SlideInFrom(startPos!, StartTool);

    protected void SlideOut() => Owner.Parent!.SlideOutTo(startPos!, DoInvoke);
}
