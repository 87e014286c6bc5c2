namespace SparkleStreet.Engine.Tweening;

public enum Ease
{
    Linear, Spring, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutSine, OutExpo, OutCirc, InBack, OutBack, OutBounce,
    OutElastic,
}

public enum Loop
{
    None,

    /// <summary>Jumps back to the start and runs again.</summary>
    Repeat,

    /// <summary>Runs there and back, each way in the tween's time.</summary>
    PingPong,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along its way a tween is after a share of its time. Exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Spring => 1 - (1 - t) * (1 - t) * (1 - t) * float.CosPi(3.5f * t * t) * (1 + t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t / 0.15f),
        _ => t,
    };

    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    // A fall and three bounces, each a parabola half as wide as the one before.
    static float Bounce(float t)
    {
        var (apex, halfWidth) = t switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfWidth * halfWidth + (t - apex) * (t - apex);
    }
}
