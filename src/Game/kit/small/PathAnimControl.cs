/*
 * StartAnimation sends the object along the points as a tween, and GetTime then divides that
 * tween's duration among the points. AddPathPoint reschedules itself to hide one point per share,
 * and pathCount also tells OnAnim which point to take the rotation from. DoInvoke stops the
 * motion, sound and timers before it reports completion.
 */
namespace SparkleStreet.Game.Kit;

/// <summary>Cuts or stitches: its object travels through points, which vanish behind it while a line fills.</summary>
public sealed class PathAnimControl : KitComponent
{
    public bool isDefaultStart;
    public required SceneObject[] poses;

    /// <summary>In world units a second.</summary>
    public required float animSpeed;

    /// <summary>The object turns as each point is turned.</summary>
    public bool isScissor;

    public int soundId;
    public SceneObject? line;
    public float lineStartFill, lineEndFill;
    public SceneEvent Oncomplete = [];

    float timeTravel;
    int pathCount;

    public void StartAnimation()
    {
        World.Log("StartAnim");
        Owner.Show();
        Owner.Animate(new PathTween([.. poses.Select(point => point.Position)], animSpeed)
        {
            Ease = Ease.Linear,
            OnUpdate = OnAnim,
            OnComplete = DoInvoke,
        });
        // GetTime asks for the duration of the owner's tween, so it has to run after Animate has
        // started one.
        After(0.1f, GetTime);
    }

    public void FillUpdate(float value) => line?.FillValue(value);

    public void DoInvoke()
    {
        Owner.StopTweens();
        settingMngr?.StopSounds();
        // A pending AddPathPoint would otherwise raise pathCount again after the reset below.
        CancelCalls();
        pathCount = 0;
        FillUpdate(1);
        Oncomplete.Fire();
        Owner.Hide();
    }

    protected override void StartItself()
    {
        if (isDefaultStart) StartAnimation();
    }

    void GetTime()
    {
        var seconds = World.Tweens.Duration(Owner);
        // The shares are equal in time, whatever the distances: 2 seconds over 4 points gives 0.5
        // seconds each.
        timeTravel = seconds / poses.Length;
        if (line is not null)
        {
            line.Show();
            FillUpdate(0);
            Owner.ValueUpdate(lineStartFill, lineEndFill, seconds, FillUpdate);
        }
        After(timeTravel, AddPathPoint);
    }

    void AddPathPoint()
    {
        World.Log($"Path Count {pathCount}");
        settingMngr?.PlayParticleSnd(soundId);
        poses[pathCount++].Hide();
        if (pathCount < poses.Length) After(timeTravel, AddPathPoint);
    }

    void OnAnim()
    {
        if (isScissor && poses.OrNone(pathCount) is { } point) Owner.SetRotation(point);
    }
}
