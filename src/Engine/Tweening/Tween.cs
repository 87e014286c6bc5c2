namespace SparkleStreet.Engine.Tweening;

/// <summary>What a tween is to do; <see cref="Tweens.Start"/> runs it on an object.</summary>
public abstract record Tween
{
    public float Seconds { get; init; } = 1;
    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutExpo;
    public Loop Loop { get; init; }

    /// <summary>Runs even while game time is paused.</summary>
    public bool InRealTime { get; init; }

    public Action? OnStart { get; init; }
    public Action? OnUpdate { get; init; }
    public Action? OnComplete { get; init; }

    /// <summary>An object runs one tween of each kind.</summary>
    internal abstract TweenKind Kind { get; }

    internal virtual float Duration(SceneObject target) => Seconds;

    /// <summary>Called as the tween is handed over, before any delay.</summary>
    internal virtual void Prepare(RunningTween run) { }

    /// <summary>Called on the tween's first frame.</summary>
    internal virtual void Begin(RunningTween run) { }

    internal abstract void Apply(RunningTween run, float time);

    /// <summary>Called if the tween is stopped or replaced before its end.</summary>
    internal virtual void Abandon(RunningTween run) { }
}

internal enum TweenKind { Move, Scale, Rotate, Value, Fade, JoltPosition, JoltScale }

/// <summary>A tween of one of the object's own vectors, from where it is to a goal or the other way round.</summary>
public abstract record Glide(Vec Goal) : Tween
{
    /// <summary>The object jumps to the goal and glides back to where it was.</summary>
    public bool Backwards { get; init; }

    /// <summary>Where the glide begins, if not where the object is.</summary>
    public Vec? From { get; init; }

    private protected abstract Vec Read(SceneObject target);

    private protected abstract void Write(SceneObject target, Vec value);

    internal override void Prepare(RunningTween run)
    {
        (run.From, run.To) = (Goal, Backwards ? Read(run.Target) : Goal);
        if (Backwards) Write(run.Target, Goal);
    }

    internal override void Begin(RunningTween run) => run.From = Backwards ? Goal : From ?? Read(run.Target);

    internal override void Apply(RunningTween run, float time) => Write(run.Target, Vec.Lerp(run.From, run.To, Ease.At(time)));
}

public sealed record MoveTween(Vec Goal, bool Local = false) : Glide(Goal)
{
    internal override TweenKind Kind => TweenKind.Move;

    private protected override Vec Read(SceneObject target) => Local ? target.LocalPosition : target.Position;

    private protected override void Write(SceneObject target, Vec value)
    {
        if (Local) target.LocalPosition = value;
        else target.Position = value;
    }
}

public sealed record ScaleTween(Vec Goal) : Glide(Goal)
{
    internal override TweenKind Kind => TweenKind.Scale;

    private protected override Vec Read(SceneObject target) => target.Scale;

    private protected override void Write(SceneObject target, Vec value) => target.Scale = value;
}

/// <summary>Turns to world angles, the shorter way round; z is the turn in the plane.</summary>
public sealed record RotateTween(Vec Goal) : Glide(Goal)
{
    internal override TweenKind Kind => TweenKind.Rotate;

    internal override void Begin(RunningTween run)
    {
        base.Begin(run);
        run.From = run.From with { Z = run.To.Z + MathF.IEEERemainder(run.From.Z - run.To.Z, 360) };
    }

    private protected override Vec Read(SceneObject target) => target.Angles;

    private protected override void Write(SceneObject target, Vec value) => target.Angles = value;
}

/// <summary>Runs a number from one value to another.</summary>
public sealed record ValueTween(float From, float To, Action<float> OnValue) : Tween
{
    internal override TweenKind Kind => TweenKind.Value;

    internal override void Apply(RunningTween run, float time) => OnValue(float.Lerp(From, To, Ease.At(time)));
}

/// <summary>Takes the sprite's <see cref="Sprite.RenderAlpha"/> to a value at an even pace.</summary>
public sealed record FadeTween(float To) : Tween
{
    internal override TweenKind Kind => TweenKind.Fade;

    internal override void Begin(RunningTween run) => run.From = Vec.All(run.Target.Sprite.RenderAlpha);

    internal override void Apply(RunningTween run, float time) =>
        run.Target.Sprite.RenderAlpha = float.Lerp(run.From.X, To, time);
}
