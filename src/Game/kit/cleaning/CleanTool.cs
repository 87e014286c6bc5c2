namespace SparkleStreet.Game.Kit;

/// <summary>
/// A tool that cleans until the bar is full: by rubbing, by working pieces loose until they fall, by being let go over them
/// (<see cref="cleanId"/> 5), or as a shampoo that is then rubbed in by finger (1, then 2).
/// </summary>
public abstract partial class CleanTool : RubTool
{
    /// <summary>The touch time after which a piece comes loose.</summary>
    const float rigBodyHitTime = 1;

    public DreamControl? dreamCtrl;
    public SceneObject? arrow;

    /// <summary>An object whose animation runs only during a drag.</summary>
    public SceneObject? animator;

    /// <summary>A hint that is shown in place of the tool; its button calls <see cref="ShowTool"/>.</summary>
    public SceneObject? myPopup;

    /// <summary>Where the tool's parent slides in from and out to.</summary>
    public SceneObject? startPos;

    public SceneObject? dragParent;
    public int cleanId;
    public bool isFirstMove, isLastMove, isLastHide, isRigBodyMode, isVibrate;
    public Particles? rewP;
    public Picture? dragSpr;
    public SceneEvent OnComplete = [];

    float[] dustHitTimes = [];
    FallingBody[] dustRigs = [];
    float dustRigCount;

    /// <summary>The angle at which the tool rests.</summary>
    protected virtual float RestAngle => 0;

    /// <summary>What <see cref="isLastHide"/> takes away.</summary>
    protected virtual SceneObject Spent => Owner;

    public void StartCleanTool()
    {
        if (myPopup is null) ShowTool();
        else myPopup.Show();
    }

    public virtual void ShowTool()
    {
        if (dust.Length == 0) shampPastes = [.. shamppastParent?.Children ?? []];
        bloods = [.. bloodParent?.Children ?? []];
        isFingerDone = false;
        Arm(dust.OrNone(0) ?? shampPastes.OrNone(0));
    }

    public void BeginDrag()
    {
        if (!isCleanStart) return;
        BeginRubbing(Owner);
        Grasped();
        ShowDragSprite(dragSpr);
        animator?.EnableAnimation(true);
        Lift(dragParent);
    }

    public void onDrag()
    {
        if (!isCleanStart) return;
        FollowPointer();

        // A lens does not rub: a rub would work the progress out afresh, and lose the pieces found so far.
        if (cleanId == ZoomMode) return;
        if (isRigBodyMode) Loosen();
        else RubDust();
    }

    public void EndDrag()
    {
        if (!isCleanStart) return;
        RestoreSprite();
        animator?.EnableAnimation(false);
        if (isVibrate) CancenVibrate();
        StopRubbing();
        Lower();
        PutBack();
        curObj?.SetRotation(0, 0, RestAngle);
    }

    public void EndDragZoom()
    {
        if (cleanId == ZoomMode && curObj is not null) Zoom(dust, curObj, hitValue, rewP);
    }

    public virtual void DoInvoke()
    {
        if (cleanId == ShampooMode)
        {
            HandOverToFinger();
            return;
        }

        Owner.EnableDrag(false);
        if (isLastHide && isLastMove)
        {
            Owner.Parent!.SlideOutTo(startPos!, DoInvoke1);
            return;
        }
        if (isLastHide) Spent.Hide();
        OnComplete.Fire();
    }

    public void DoInvoke1() => OnComplete.Fire();

    /// <summary>Ends the tool's step, not the level.</summary>
    public void LevelEnd() => DoInvoke();

    public override void setSounds()
    {
        base.setSounds();
        if (isVibrate) StartVibrate();
    }

    public void StartVibrate() => World.Host.Vibrate(10000);

    public void CancenVibrate() => World.Host.Vibrate(0);

    /// <summary>The tool has been picked up.</summary>
    protected abstract void Grasped();

    /// <summary>The cleaning is done, and the step is about to complete.</summary>
    protected virtual void Cleaned() { }

    protected override void SetUp()
    {
        if (!isRigBodyMode) return;
        dustHitTimes = new float[dust.Length];
        dustRigs = [.. dust.Select(piece => piece.Get<FallingBody>())];
    }

    protected override void StartItself()
    {
        if (!defaultStart) return;
        if (isFirstMove) Owner.Parent!.SlideInFrom(startPos!, StartCleanTool);
        else StartCleanTool();
    }

    protected override void EndStep()
    {
        EndDrag();
        if (!isPlusMode && !isRigBodyMode) dust.setAlpha(0);
        Cleaned();
        dreamCtrl?.ShowDream();
        curObj?.EnableDrag(false);
        (isCleanStart, isFingerDone) = (false, true);
        DoInvoke();
    }

    void Loosen()
    {
        for (var i = 0; i < dust.Length; i++)
        {
            if (dustRigs[i].Simulated || !curHitObj.Reaches(dust[i], hitValue)) continue;
            if (dustHitTimes[i] < rigBodyHitTime)
            {
                dustHitTimes[i] += fadeValue;
                continue;
            }
            dustRigs[i].Simulated = true;
            ShowProgress(++dustRigCount / dust.Length);
            DestroyRigObj(i);
            if (ProgressEndCheck()) return;
        }
    }

    // A delayed call, not a routine: it must still come when the last piece has put the tool away.
    void DestroyRigObj(int n) => After(1, dust[n].Hide);
}
