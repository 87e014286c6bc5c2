/*
 * Runs an iterator of waits one step at a time. Resume runs it to its next yield and stores that
 * wait, which IsDue then checks against the clock. IsDue ignores whether the routine has ended;
 * Resume checks that itself.
 */
namespace SparkleStreet.Engine.Timing;

/// <summary>A sequence of steps with waits between them, or a delayed call, under way.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The owner's Life at the start; once the two differ, a routine that needs a live object stays
    /// stopped even if the owner is live.
    /// </summary>
    readonly int life;
    bool ended;
    WaitKind waitKind;
    Func<bool>? condition;
    double due;
    long waitingSince;

    internal Routine(Component component, IEnumerable<Wait> steps, bool needsLiveObject)
    {
        (Component, NeedsLiveObject, life) = (component, needsLiveObject, component.Owner.Life);
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning =>
        !ended && !Component.IsDestroyed && (!NeedsLiveObject || Component.Owner.IsLive && Component.Owner.Life == life);

    internal Component Component { get; }
    internal bool NeedsLiveObject { get; }

    public void Stop() => ended = true;

    /// <summary>
    /// Timed and condition waits need a later frame, so a zero wait still takes one.
    /// </summary>
    internal bool IsDue(Clock clock, bool atEndOfFrame) => waitKind switch
    {
        WaitKind.EndOfFrame => atEndOfFrame,
        WaitKind.Condition => !atEndOfFrame && clock.Frames > waitingSince && condition!(),
        _ => !atEndOfFrame && clock.Frames > waitingSince && Clock.HasReached(TimeOn(clock), due),
    };

    internal void Resume(Clock clock)
    {
        if (!IsRunning) return;
        try
        {
            if (!steps.MoveNext()) ended = true;
        }
        catch (Exception fault)
        {
            ended = true;
            Component.World.Report(fault, Component.Owner);
        }
        if (ended) return;
        (waitKind, condition, waitingSince) = (steps.Current.Kind, steps.Current.Condition, clock.Frames);
        // Needs the new waitKind, by which TimeOn picks the clock. A real-time 0.1 s begun at
        // frame 10 falls due at frame 16.
        due = TimeOn(clock) + steps.Current.Duration;
    }

    double TimeOn(Clock clock) => waitKind == WaitKind.GameTime ? clock.Now : clock.RealNow;
}
