/*
 * Walks the player through objs in order and, on a counter of its own, through a list of scene
 * events. SetUp puts the arrow on the first object; each GotoNextstep moves it on until the
 * objects run out and LevelFinished1 shows the win. GotoActivity fires the next event, called
 * directly or at the end of an animation. Dragging runs beside this: BeginDrag, onDrag and EndDrag
 * work on curObj and leave both counters alone.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>
/// Leads a scene of the cottage through a row of steps, moves things about between them, and ends it; a grade's final scene
/// writes the progress back.
/// </summary>
public sealed class SceneActivity : DragStep
{
    const int LastGrade = 3, DoorSound = 1;

    /// <summary>The steps' objects. Only the current one can be tapped, and it carries the arrow.</summary>
    public SceneObject[] objs = [];

    public SceneObject? arrow;

    /// <summary>At the start the chosen grade's is shown, whatever the step; later the current step's.</summary>
    public SceneObject?[] popups = [];

    public SceneObject? bg;
    public Picture[] bgSprs = [];
    public SceneObject? winParticle;
    public bool isFinalLevel;
    public SceneObject? hand, dragParent, dragEndObj;
    public float hitValue;
    public SceneObject? startPos;
    public float moveTime;
    public SceneObject[] Doors = [];
    public SceneEvent[] activities = [];

    int stepCount, activityCount;

    int Grade => Preferences.GetInt("Grade");

    public void EnableObj()
    {
        // A scene may have no steps; if it has some, arrow must be set.
        if (objs.Length == 0) return;
        objs.EnableDrag(false);
        arrow!.SetPositionAndVisible(objs[stepCount], true);
    }

    public void ShowPopup()
    {
        settingMngr?.BtnClickSnd();
        arrow?.Hide();
        objs.EnableDrag(false);
        popups.OrNone(stepCount)?.Show();
    }

    public void GotoNextstep()
    {
        // Raised before the test: with three objects the calls give 1, 2 and 3, and the third
        // finishes the level.
        if (++stepCount < objs.Length) EnableObj();
        else LevelFinished1();
    }

    public void GotoActivity() => FireNext(activities, ref activityCount);

    public override void LevelFinished1()
    {
        winParticle?.Show();
        if (isFinalLevel)
        {
            // Finishing grade 2 marks 2 as finished and 3 as unlocked; after grade 3 there is no
            // next one to unlock.
            StoredFlags.FinishedGrades.Raise(Grade);
            if (Grade < LastGrade) StoredFlags.UnlockedGrades.Raise(Grade + 1);
        }
        nextBtn?.Show();
        settingMngr?.LevelFinishSnd();
    }

    public void LevelDone() { }

    public void BeginDrag(SceneObject item)
    {
        hand?.HideHand();
        item.SetRotation(0, 0, 0);
        PickUp(item);
        Lift(dragParent);
    }

    public void onDrag() => FollowPointer();

    public void EndDrag()
    {
        if (curObj is null) return;
        // Measured where the object was dropped, so before PutBack. A hit hides it, but it is
        // lowered and put back just like a miss.
        if (curObj.Reaches(dragEndObj!, hitValue))
        {
            settingMngr?.DropSnd();
            curObj.Hide();
        }
        Lower();
        PutBack();
        curObj.SetRotation(0, 0, 0);
    }

    public void PlayParticleSound(int n) => settingMngr?.PlayParticleSnd(n);

    public void StopSounds() => settingMngr?.StopSounds();

    // The forms that end in WithFun go on to the next activity when they are over.
    public void MoveObj(SceneObject obj) => obj.moveFromEffect(startPos!, Ease.OutCirc, moveTime);

    public void MoveObjWithFun(SceneObject obj) => obj.moveFromEffect(startPos!, Ease.OutCirc, moveTime, GotoActivity);

    public void MoveToObj(SceneObject obj) => obj.moveToEffect(obj, startPos!, Ease.InBack, moveTime);

    public void MoveToObjWithFun(SceneObject obj) => obj.moveToEffect(obj, startPos!, Ease.InBack, moveTime, GotoActivity);

    /// <summary>
    /// The width it has now is the target: at 0.8 it grows from 0 to 0.8.
    /// </summary>
    public void ShowObj(SceneObject obj) => obj.popUp(0, obj.Scale.X, 1);

    public void ShowObjWithFun(SceneObject obj) => obj.popUp(0, obj.Scale.X, 1, GotoActivity);

    public void HideObj(SceneObject obj) => obj.popUp(obj.Scale.X, 0, 1);

    public void HideObjWithFun(SceneObject obj) => obj.popUp(obj.Scale.X, 0, 1, GotoActivity);

    public void opendoor()
    {
        settingMngr?.PlayAtOnce(DoorSound);
        Doors[0].ValueUpdate(1, 0, 1, FillUpdate);
        // Only the second door carries LoadHome, so that the pair leaves the scene once.
        Doors[1].ValueUpdate(1, 0, 1, FillUpdate1, LoadHome);
    }

    public void FillUpdate(float value) => Doors[0].FillValue(value);

    public void FillUpdate1(float value) => Doors[1].FillValue(value);

    public void LoadHome() => LoadScene("HomeTitle");

    public new void LoadScene(string name)
    {
        // Stopped first, or the click could be silenced with the rest.
        StopSounds();
        settingMngr?.BtnClickSnd();
        base.LoadScene(name);
    }

    protected override void SetUp()
    {
        EnableObj();
        popups.Active(false);
        // All are hidden before this, so that one popup at most is left; with no grade stored it
        // is number 3.
        popups.OrNone(Preferences.GetInt("Grade", LastGrade))?.Show();
        if (bgSprs.OrNone(Grade) is { } backdrop) bg?.Display(backdrop);
    }
}
