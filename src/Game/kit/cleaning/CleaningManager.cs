/*
 * Takes the room from setup to the end of the last tool. SetUp locks and hides the tools, then
 * InitGame starts the collecting or goes straight to startCleaningProcess, which offers the first
 * tool. A press sets curID, each drag event rubs with that tool's settings, and a full bar leads
 * to EndStep, which retires the tool and moves on until the order is used up.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>
/// Cleans a room in two phases: things are put away, then each tool in turn rubs its own kind of dirt. It also keeps the
/// wall clock.
/// </summary>
public sealed partial class CleaningManager : ToolSequence
{
    const float RubStep = 0.005f, SprayStep = 0.2f, Reach = 1.5f;

    /// <summary>The tools, by number.</summary>
    public required SceneObject[] CleanObjects;

    public SceneObject?[] CleanHit = [], CleanPopup = [];
    public Particles?[] CleanParticle = [];
    public SceneObject[] dust1 = [], dirtyMud = [], sprayWater = [], floorWater = [], dummy = [];
    public SceneObject? cleanObjPanel;
    public SceneObject? secondStick, MinuteStick, HourStick;

    /// <summary>The instruction for the collecting phase.</summary>
    public required SceneObject popup;

    /// <summary>Tool 0 rubs only while this is 0, so only once.</summary>
    public int showerMode;

    public int soundStartIndex;
    public bool isDragObjAtStart = true, isSelfStart = true, proceedToClean = true;
    public SceneEvent onCompleteCleaning = [];

    /// <summary>
    /// Counts the tools offered so far, as it moves on with the offer and not with the finish. For
    /// the order "02" it is 1 while tool 0 is out and 2 while tool 2 is out, so IsOrderUsedUp is
    /// already true when tool 2 ends.
    /// </summary>
    int curBtn;

    protected override int Place => curBtn;
    protected override SceneObject[] Tools => CleanObjects;

    SceneObject curCleanHit => CleanHit.OrNone(curID) ?? curObj!;
    Particles? ToolParticles => CleanParticle.OrNone(curID);

    /// <summary>
    /// A number without a case, such as 4, gives null: the tool still follows the pointer but makes
    /// no progress, so its step ends only through an outside call to checkCleaningEnd.
    /// </summary>
    AlphaRub? ToolRub => curID switch
    {
        0 when showerMode == 0 => new(dust1, Reach, RubStep) { Emits = (ToolParticles, 1) },
        1 => new(sprayWater, Reach, SprayStep, Plus: true) { Emits = (ToolParticles, 1) },
        2 => new(sprayWater, Reach, RubStep) { Emits = (ToolParticles, 1), Along = (dirtyMud, -RubStep) },
        3 => new(floorWater, 3, RubStep) { Emits = (ToolParticles, 1) },
        6 or 8 or 9 => new(dummy, 3.5f, RubStep, Plus: true),
        _ => null,
    };

    public void InitGame()
    {
        popup.popUp(0, 1, 2);
        if (isDragObjAtStart) StartCollecting();
        else startCleaningProcess();
    }

    public void startCleaningProcess()
    {
        ErrorThrow("CLEANING PROCESS STARTED");
        // BeginClean reads the tool's number from its name, so the names must be set before
        // StartSequence opens a tool to the player.
        ItemNames.NameByIndex(CleanObjects);
        StartSequence();
        if (isIconClean) cleanObjPanel?.Show();
    }

    public override void EnableBtn()
    {
        base.EnableBtn();
        curBtn++;
    }

    public override void EnableObj(int n)
    {
        base.EnableObj(n);
        if (isPopupAvailable) ShowOrLog(CleanPopup.OrNone(n), "Clean Popup Not Set");
    }

    public void BeginClean(SceneObject tool)
    {
        curID = tool.Number;
        PickUp(tool);
        ShowOrLog(loader, "Progress Loader Not Set");
        ToolParticles?.Owner.Show();
        setSounds(curID);
    }

    public void onDrag()
    {
        if (!MayRub(curID)) return;
        FollowPointer();
        if (ToolRub is { } rub) Rub(rub, curCleanHit);
    }

    public void EndClean()
    {
        settingMngr?.StopSounds();
        PutBack();
        ToolParticles?.Owner.Hide();
    }

    /// <summary>Brings the next tool, or ends the phase. A scene calls it for a tool that something else serves.</summary>
    public void checkCleaningEnd()
    {
        if (!IsOrderUsedUp)
        {
            BringDueTool();
            return;
        }
        ErrorThrow("CLEANING LEVEL FINSIHED");
        onCompleteCleaning.Fire();
    }

    public void setSounds(int n) => settingMngr?.PlayParticleSnd(n + soundStartIndex);

    public void checkCanvasGroup(SceneObject obj) => obj.Group();

    /// <summary>
    /// Only logs, so a caller that must not go on has to return by itself.
    /// </summary>
    public void ErrorThrow(string str) => World.Log(str);

    public void GetDate()
    {
        var now = World.Host.TimeOfDay();
        // A full turn is 60 seconds or minutes, or 12 hours: 15 seconds give -90 degrees, and 15
        // hours give -450, the same position as 3 hours.
        secondStick?.SetRotation(0, 0, -6 * now.Seconds);
        MinuteStick?.SetRotation(0, 0, -6 * now.Minutes);
        HourStick?.SetRotation(0, 0, -30 * now.Hours);
    }

    protected override void SetUp()
    {
        GetDate();
        Every(1, 1, GetDate);
        if (cleanObjPanel is null) ErrorThrow("Cleaning Object Panel not set");
        cleanObjPanel?.Hide();
        CleanObjects.EnableDrag(false);
        CleanObjects.Active(false);
        CleanPopup.Active(false);
        SetUpItems();
    }

    protected override void StartItself()
    {
        if (isSelfStart) InitGame();
    }

    protected override void BringDueTool()
    {
        base.BringDueTool();
        // With icons, EnableBtn has already counted this tool through the base call, and a second
        // count would skip one.
        if (!isIconClean) curBtn++;
    }

    protected override void EndStep()
    {
        if (curID == 0) showerMode++;
        EndClean();
        // Must precede checkCleaningEnd: in an order such as "11" the next tool is the same one,
        // and retiring it afterwards would clear its new rub flag.
        RetireTool();
        checkCleaningEnd();
    }

    void ShowOrLog(SceneObject? thing, string missing)
    {
        if (thing is null) ErrorThrow(missing);
        else thing.Show();
    }
}
