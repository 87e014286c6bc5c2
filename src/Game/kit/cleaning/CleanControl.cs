/*
 * Runs a cleaning as an order of tools worked by drag events. StartClean resets the shampoo and
 * the finger and starts the sequence; BeginDrag sets curID to the tool in hand, and onDrag rubs
 * the alpha of that tool's pieces. When a rub is done, EndStep puts the tool away and NextStep
 * raises curStep, the place in the order; a poured bottle gets there through AnimShamp. After that
 * checkCleaningEnd brings the next tool or, once the order is used up, fires OnComplete.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>
/// A sequence of cleaning tools whose reach and pace the scene sets, with a shampoo, a finger and a lens among them.
/// </summary>
public sealed class CleanControl : ToolSequence
{
    const float BottleReach = 7, FingerReach = 1, FingerStep = 0.01f, LensReach = 1.5f;

    /// <summary>The tools. The scene names each by its number.</summary>
    public required SceneObject[] cleanObjs;

    public SceneObject? hand, panel, shamppastParent, animShamp;

    /// <summary>The rubbing point that follows the finger.</summary>
    public SceneObject? runObj;

    public Particles? rewP;

    /// <summary>0 rubs, 5 is the lens, and anything else only moves the tools.</summary>
    public int cleanId;

    public bool isDefaultStart, isLastHide;

    /// <summary>The tool sounds, by place in the order.</summary>
    public int[] soundIds = [];

    // By tool number.
    public float[] fadeValues = [], hitValues = [];
    public bool[] isParticleOnTypes = [];
    public SceneObject?[] cleanObjHit = [], cleanObjAnimators = [], popups = [];
    public Particles?[] cleanParticles = [];
    public Picture?[] cleanObjDragSprs = [];

    public SceneObject[] dustMinus = [], dustMinus1 = [], dustMinus2 = [], dustPlus = [], shampMinus = [];
    public SceneEvent OnComplete = [];

    int curStep;
    SceneObject[] shampPastes = [];
    bool isFingerDone;

    protected override int Place => curStep;
    protected override SceneObject[] Tools => cleanObjs;

    /// <summary>
    /// What touches the dirt: the tool's own hit object if it has one, else the tool itself.
    /// </summary>
    SceneObject curObjHit => cleanObjHit.OrNone(curID) ?? curObj!;

    /// <summary>
    /// Tool 3 rubs dustPlus on and shampMinus off together: with a fade of 0.1, a pair at 0.5 and
    /// 0.5 becomes 0.6 and 0.4. Tool 4 rubs the same dustPlus off. Tools without a case here can be
    /// moved but rub nothing.
    /// </summary>
    AlphaRub? ToolRub => curID switch
    {
        0 => RubOf(dustMinus),
        1 => RubOf(dustMinus1),
        3 => RubOf(dustPlus) with { Plus = true, Along = (shampMinus, -fadeValues[curID]) },
        4 => RubOf(dustPlus),
        5 => RubOf(dustMinus2),
        _ => null,
    };

    public void StartClean()
    {
        SetUpOnce();
        shampPastes = [.. shamppastParent?.Children ?? []];
        isFingerDone = false;
        StartSequence();
        if (isIconClean) panel?.popUp(0, 1, 1);
    }

    public override void EnableObj(int n)
    {
        base.EnableObj(n);
        if (isPopupAvailable) popups.OrNone(n)?.Show();
        if (isIconClean) cleanIconBtn[n].EnableDrag(false);
        settingMngr?.BtnClickSnd();
    }

    public void BeginDrag(SceneObject tool)
    {
        // Asked of the tool's own number, as curID is still the last tool's until Take.
        if (!MayRub(tool.Number)) return;
        Take(tool);
        loader?.Show();
        // Sounds go by place, not by tool: tool 4 used second plays soundIds[1].
        setSounds(soundIds[curStep]);
        if (curID == 0) tool.SetRotation(0, 0, 0);
        cleanParticles.OrNone(curID)?.Owner.Show();
        ShowDragSprite(cleanObjDragSprs.OrNone(curID));
        cleanObjAnimators.OrNone(curID)?.EnableAnimation(true);
    }

    public void onDrag()
    {
        if (!MayRub(curID)) return;
        FollowPointer();
        if (cleanId == 0 && ToolRub is { } rub) Rub(rub, curObjHit);
    }

    public void EndDrag()
    {
        if (!MayRub(curID)) return;
        StopParticle();
        settingMngr?.StopSounds();
        PutBack();
        curObj?.SetRotation(0, 0, 0);
        RestoreSprite();
        cleanObjAnimators.OrNone(curID)?.EnableAnimation(false);
    }

    public void StopParticle() => cleanParticles.OrNone(curID)?.Owner.Hide();

    public void BeginDragShamp(SceneObject bottle) => Take(bottle);

    public void onDragShamp()
    {
        if (MayRub(curID)) FollowPointer();
    }

    public void EndDragShamp()
    {
        // A miss only sends the bottle back. A hit disables it before the pouring starts, so that
        // it can't be dropped again meanwhile and end a second step.
        if (curObj?.Reaches(shamppastParent!, BottleReach) == true)
        {
            curObj.EnableDrag(false);
            curObj.Hide();
            Run(AnimShamp());
        }
        settingMngr?.StopSounds();
        PutBack();
        settingMngr?.DropSnd();
    }

    public void onDragFinger()
    {
        // Once its rub has ended the step, the finger is done: a further rub would end the next step too.
        if (isFingerDone) return;
        runObj!.getMousePosition();
        // A piece at full alpha loses 0.01 for each event within reach, so it takes about a
        // hundred to vanish.
        isFingerDone = Rub(new AlphaRub(shampPastes, FingerReach, FingerStep), runObj!);
    }

    public void EndDragZoom()
    {
        if (cleanId == ZoomMode && curID == 0 && curObj is not null) Zoom(dustMinus, curObj, LensReach, rewP);
    }

    public void checkCleaningEnd()
    {
        if (!IsOrderUsedUp)
        {
            BringDueTool();
            return;
        }
        // Reset before LevelEnd fires OnComplete, so that a listener already finds the order back
        // at its first tool.
        curStep = 0;
        LevelEnd();
    }

    public void DoInvoke()
    {
        Owner.EnableDrag(false);
        if (isLastHide) Owner.Hide();
        OnComplete.Fire();
    }

    /// <summary>Ends the cleaning, not the level.</summary>
    public void LevelEnd()
    {
        DoInvoke();
        panel?.popUp(1, 0, 1);
    }

    public void LevelFinished() => LevelFinished1();

    public void setSounds(int n) => settingMngr?.PlayParticleSnd(n);

    protected override void SetUp() => cleanObjs.Active(false);

    protected override void StartItself()
    {
        if (isDefaultStart) StartClean();
    }

    protected override void EndStep()
    {
        // EndDrag goes by curID, so it must run before NextStep can bring another tool.
        EndDrag();
        RetireTool();
        NextStep();
    }

    /// <summary>
    /// Where isParticleOnTypes is true, a hit emits nothing; otherwise it gives off 3 particles, if
    /// the tool has an effect.
    /// </summary>
    AlphaRub RubOf(SceneObject[] pieces) => new(pieces, hitValues[curID], fadeValues[curID])
    {
        Emits = (cleanParticles.OrNone(curID) is { } effect && !isParticleOnTypes[curID] ? effect : null, 3),
    };

    void Take(SceneObject tool)
    {
        hand?.HideHand();
        curID = tool.Number;
        PickUp(tool);
    }

    void NextStep()
    {
        curStep++;
        checkCleaningEnd();
    }

    IEnumerable<Wait> AnimShamp()
    {
        // Each wait of the pouring is passed on, so the step ends only after the last.
        foreach (var wait in Pour(animShamp!, shampPastes, 0.5f)) yield return wait;
        NextStep();
    }
}
