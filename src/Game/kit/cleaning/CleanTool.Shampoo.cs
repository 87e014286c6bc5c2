namespace SparkleStreet.Game.Kit;

// The bottle is dropped on its mark, the pastes appear one by one, and a finger rubs them in.
public abstract partial class CleanTool
{
    const int ShampooMode = 1, FingerMode = 2;
    const float FingerReach = 0.5f;

    /// <summary>Its children are the pastes, in order.</summary>
    public SceneObject? shamppastParent;

    /// <summary>Its children fade with the pastes, one for each.</summary>
    public SceneObject? bloodParent;

    /// <summary>The pouring bottle that visits the pastes.</summary>
    public SceneObject? animShamp;

    /// <summary>The rubbing point that follows the finger.</summary>
    public SceneObject? runObj;

    SceneObject[] shampPastes = [], bloods = [];
    bool isFingerDone;

    /// <summary>Where the bottle must be dropped.</summary>
    protected virtual SceneObject ShampooMark => endObj!;

    public void BeginDragShamp(SceneObject bottle)
    {
        if (!isCleanStart) return;
        hand.HideHand();
        PickUp(bottle);
    }

    public void onDragShamp() => FollowPointer();

    public void EndDragShamp()
    {
        if (curObj is null) return;
        if (curObj.Reaches(ShampooMark, hitValue))
        {
            curObj.VisibleObj(false);
            settingMngr?.DropSnd();
            Run(AnimShamp(curObj));
        }
        settingMngr?.StopSounds();
        PutBack();
    }

    public void BeginDragfinger()
    {
        // Once its rub has ended the step, the finger is done: it must neither show the loader nor rub again.
        if (isFingerDone) return;
        setSounds();
        runObj?.Hide();
        loader?.Show();
        arrow?.Hide();
    }

    public void onDragFinger()
    {
        // A further rub of a finger that is done would end the next step too.
        if (isFingerDone) return;
        runObj!.getMousePosition();
        Rub(new AlphaRub(shampPastes, FingerReach, fadeValue) { Along = (bloods, -fadeValue) }, runObj!);
    }

    public void EndDragFinger() => settingMngr?.StopSounds();

    IEnumerable<Wait> AnimShamp(SceneObject bottle)
    {
        foreach (var wait in Pour(animShamp!, shampPastes, 0.7f)) yield return wait;
        isCleanStart = false;
        bottle.VisibleObj(true);
        bottle.EnableDrag(false);
        LevelEnd();
    }

    void HandOverToFinger()
    {
        cleanId = FingerMode;
        arrow!.SetPositionAndVisible(shampPastes[0], true);
        shamppastParent!.EnableDrag(true);
    }
}
