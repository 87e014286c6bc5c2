/*
 * Carries one tween on one object from its delay to its end: Advance counts the time, and Play
 * turns it into a share from 0 to 1 for the tween to apply.
 */
namespace SparkleStreet.Engine.Tweening;

/// <summary>A tween under way on an object.</summary>
internal sealed class RunningTween(SceneObject target, Tween tween)
{
    double elapsed = -tween.Delay;
    bool begun;

    public SceneObject Target => target;
    public Tween Tween => tween;
    public float Duration { get; } = tween.Duration(target);
    public Vec From { get; set; }
    public Vec To { get; set; }
    public bool IsPaused { get; set; }
    public bool HasEnded { get; private set; }

    public void Stop()
    {
        if (!HasEnded) tween.Abandon(this);
        HasEnded = true;
    }

    public void Advance(Clock clock)
    {
        HasEnded |= target.IsDestroyed;
        if (HasEnded || IsPaused || !target.IsLive) return;
        elapsed += tween.InRealTime ? Clock.FrameSeconds : clock.Elapsed;
        if (elapsed < 0) return;
        try
        {
            Play();
        }
        catch (Exception fault)
        {
            HasEnded = true;
            target.World.Report(fault, target);
        }
    }

    void Play()
    {
        if (!begun)
        {
            begun = true;
            tween.OnStart?.Invoke();
            tween.Begin(this);
        }

        var finished = Duration <= 0 || tween.Loop == Loop.None && Clock.HasReached(elapsed, Duration);
        var rounds = elapsed / Duration;
        // At 1.25 rounds PingPong gives 1 - |1.25 - 1| = 0.75, on the way back, and Repeat gives
        // 0.25.
        tween.Apply(this, finished ? 1 : (float)(tween.Loop == Loop.PingPong ? 1 - Math.Abs(rounds % 2 - 1) : rounds % 1));
        tween.OnUpdate?.Invoke();
        if (!finished || HasEnded) return;
        // Set first, so that a tween of the same kind started by the callback finds this one over
        // and does not abandon it.
        HasEnded = true;
        tween.OnComplete?.Invoke();
    }
}
