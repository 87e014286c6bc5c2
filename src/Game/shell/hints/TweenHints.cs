namespace SparkleStreet.Game.Shell;

/// <summary>
/// A hint that is a tween. Switching it off pauses every tween of its object, whoever started it, and switching it on
/// resumes them.
/// </summary>
public abstract class TweenHint : Component
{
    /// <summary>The tween's goal: a scale, angles or a local position, depending on the hint.</summary>
    public Vec FinalScale;
    public Ease easeType = Ease.Linear;
    public Loop loopType = Loop.None;
    public float time = 1;

    /// <summary>The tween that each switching-on starts.</summary>
    protected abstract Tween? Hint { get; }

    protected void Play(Tween tween) => Owner.Animate(tween with { Ease = easeType, Loop = loopType, Seconds = time });

    protected override void TurnedOn()
    {
        World.Tweens.Resume(Owner);
        if (Hint is { } hint) Play(hint);
    }

    protected override void TurnedOff() => World.Tweens.Pause(Owner);
}

/// <summary>The pulse that points out the next tool.</summary>
public sealed class ScaleHelper2 : TweenHint
{
    /// <summary>
    /// Where each pulse starts. Unset, it starts from the present scale, and so shrinks with every interruption.
    /// </summary>
    public Vec? restScale;

    protected override Tween Hint => new ScaleTween(FinalScale) { From = restScale };
}

/// <summary>A wobble.</summary>
public sealed class RotateHelper : TweenHint
{
    public float delay;

    /// <summary>Where each wobble starts; unset, it starts from the present angles.</summary>
    public Vec? restAngles;

    protected override Tween Hint => new RotateTween(FinalScale) { Delay = delay, From = restAngles };
}

/// <summary>Comes in from another scale when it first starts.</summary>
public sealed class ScaleHelper : TweenHint
{
    protected override Tween? Hint => null;

    protected override void Started() => Play(new ScaleTween(FinalScale) { Backwards = true });
}

/// <summary>Moves to a local position.</summary>
public class MoveHelperGen : TweenHint
{
    protected override Tween Hint => new MoveTween(FinalScale, Local: true);
}

public sealed class MoveHelperGenZ : MoveHelperGen;
