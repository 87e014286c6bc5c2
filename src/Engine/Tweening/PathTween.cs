/*
 * Walks an object along straight legs by turning eased time into a distance from the start, which
 * Prepare fixes before any delay.
 */
namespace SparkleStreet.Engine.Tweening;

/// <summary>Moves from where the object is through world points. With a speed, the duration follows from the length.</summary>
public sealed record PathTween(IReadOnlyList<Vec> Points, float? Speed = null) : Tween
{
    internal override TweenKind Kind => TweenKind.Move;

    internal override float Duration(SceneObject target) => Length(target.Position) / Speed ?? Seconds;

    internal override void Prepare(RunningTween run) => run.From = run.Target.Position;

    internal override void Apply(RunningTween run, float time)
    {
        var (at, left) = (run.From, time >= 1 ? float.MaxValue : Length(run.From) * Ease.At(time));
        // Each leg uses up its length: with legs of 3 and 4 and 5 to go, 2 are left for the
        // second, which ends the walk at -2.
        for (var i = 0; i < Points.Count && left > 0; i++)
            (at, left) = (at.StepTo(Points[i], left), left - (Points[i] - at).Length);
        run.Target.Position = at;
    }

    float Length(Vec from)
    {
        var length = 0f;
        for (var i = 0; i < Points.Count; from = Points[i++]) length += (Points[i] - from).Length;
        return length;
    }
}
