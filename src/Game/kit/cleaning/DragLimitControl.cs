namespace SparkleStreet.Game.Kit;

/// <summary>A rubbing tool that is kept inside a rectangle and runs up to four activities in turn.</summary>
public sealed class DragLimitControl : RubTool
{
    /// <summary>How far inside a bound the tool is put when it reaches it.</summary>
    const float Margin = 0.1f;

    public SceneObject[] enableObjs = [];
    public bool isResetPosition;
    public int activityCount;

    /// <summary>The rectangle, in world units.</summary>
    public float leftL, rightL, downL, upL;

    public SceneObject[] dustGroup = [], dustGroup1 = [], dustGroup2 = [];

    /// <summary>One for the end of each activity; <see cref="StartTool"/> as its listener starts the next.</summary>
    public SceneEvent[] activities = [];

    public void StartTool() => ShowTool();

    public void ShowTool()
    {
        Arm(dust.OrNone(0));
        enableObjs.Active(true);
        (dust, isPlusMode) = activityCount switch
        {
            0 => (dust, false),
            1 or 3 => (dustGroup, true),
            2 => (dustGroup1, false),
            _ => (dust, isPlusMode),
        };
        if (activityCount == 3) dust1 = dustGroup2;
    }

    public void BeginDragObj(SceneObject tool)
    {
        if (isCleanStart) BeginRubbing(tool);
    }

    public void DragObj()
    {
        if (!isCleanStart || curObj is null || Confined(curObj.Position) != curObj.Position) return;
        FollowPointer();
        curObj.Position = Confined(curObj.Position);
        RubDust();
    }

    public void EndDragObj()
    {
        if (!isCleanStart) return;
        StopRubbing();
        if (isResetPosition) PutBack();
    }

    public void GotoActivity() => FireNext(activities, ref activityCount);

    protected override void SetUp() => Owner.EnableDrag(false);

    protected override void StartItself()
    {
        if (defaultStart) ShowTool();
    }

    protected override void EndStep()
    {
        EndDragObj();
        if (!isPlusMode) dust.setAlpha(0);
        settingMngr?.RevealSnd();
        curObj?.EnableDrag(false);
        isCleanStart = false;
        GotoActivity();
    }

    static float Between(float value, float low, float high) =>
        value >= high ? high - Margin : value <= low ? low + Margin : value;

    Vec Confined(Vec point) => point with { X = Between(point.X, leftL, rightL), Y = Between(point.Y, downL, upL) };
}
