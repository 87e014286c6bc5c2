namespace SparkleStreet.Content.NailStudio;

/// <summary>What the player should do next: take a thing to a target or, with no target, tap it.</summary>
readonly record struct Errand(SceneObject Thing, SceneObject? Target = null)
{
    /// <summary>Taking a tool to the first of its points that is left, if the tool is ready and there is one.</summary>
    public static Errand? For(SceneObject tool, IReadOnlyList<SceneObject> points) =>
        tool.Trigger.IsRunning && tool.InView && FirstLeft(points) is { } point ? new Errand(tool, point) : null;

    public static SceneObject? FirstLeft(IReadOnlyList<SceneObject> points)
    {
        for (var i = 0; i < points.Count; i++)
            if (points[i].Trigger.IsRunning) return points[i];
        return null;
    }
}

/// <summary>A glove that acts out the next errand. While the player works it only points out a spot that she keeps missing.</summary>
sealed class Guide(Func<Errand?> next) : Component
{
    const float Round = 2, Patience = 1.5f;

    Errand? errand;
    double since;

    protected override void Frame()
    {
        var now = World.Camera.HalfHeight == View.HalfHeight ? next() : null;
        if (now != errand || Pointer.WentDown || Pointer.WentUp) (errand, since) = (now, Clock.Now);

        var waited = (float)(Clock.Now - since);
        var at = errand is not var (thing, target) ? null : Pointer.IsDown ? Nudge(target, waited) : ActOut(thing, target, waited);
        Owner.Sprite.Enabled = at is not null;
        Owner.Position = at ?? default;
    }

    static Vec ActOut(SceneObject thing, SceneObject? target, float seconds) => target is null
        ? thing.Position + Bob(seconds)
        : Vec.Lerp(thing.Position, target.Position, Ease.InOutSine.At(Math.Clamp(seconds % Round - 0.6f, 0, 1)));

    Vec? Nudge(SceneObject? target, float seconds) =>
        seconds > Patience && target?.Find<Trigger>()?.Contains(Pointer.Position) == false ? target.Position + Bob(seconds) : null;

    static Vec Bob(float seconds) => new(0, -0.12f * (1 + MathF.Sin(seconds * 7)));
}
