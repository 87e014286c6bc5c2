namespace SparkleStreet.Engine.Tweening;

/// <summary>
/// A disturbance of the position or the scale that dies away. It is added to whatever else moves the object and is always
/// taken back, so jolts that overlap cannot make an object drift.
/// </summary>
public abstract record Jolt(Vec Amount) : Tween
{
    /// <summary>Disturbs the scale instead of the position.</summary>
    public bool OfScale { get; init; }

    internal override TweenKind Kind => OfScale ? TweenKind.JoltScale : TweenKind.JoltPosition;

    internal override void Apply(RunningTween run, float time)
    {
        var offset = time >= 1 ? Vec.Zero : Offset(time, run.Target.World.EffectDice) * (1 - time);
        if (OfScale) run.Target.Scale += offset - run.From;
        else run.Target.LocalPosition += offset - run.From;
        run.From = offset;
    }

    internal override void Abandon(RunningTween run) => Apply(run, 1);

    private protected abstract Vec Offset(float time, Dice dice);
}

/// <summary>Trembles at random.</summary>
public sealed record ShakeTween(Vec Amount) : Jolt(Amount)
{
    private protected override Vec Offset(float time, Dice dice) =>
        new(Amount.X * dice.Between(-1, 1), Amount.Y * dice.Between(-1, 1));
}

/// <summary>Springs out by the amount and swings to rest.</summary>
public sealed record PunchTween(Vec Amount) : Jolt(Amount)
{
    private protected override Vec Offset(float time, Dice dice) => Amount * (float.SinPi(6 * time) * (1 - time));
}
