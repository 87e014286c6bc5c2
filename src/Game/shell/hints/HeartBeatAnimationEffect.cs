namespace SparkleStreet.Game.Shell;

/// <summary>Beats like a heart while it is enabled. A beat that has begun always finishes.</summary>
public sealed class HeartBeatAnimationEffect : Component
{
    public float intensity = 1.1f;
    public float animSpeed = 1;
    public float delay;

    bool animationFlag;
    float startScaleX, startScaleY, endScaleX, endScaleY;

    /// <summary>The beat under way, until it ends by itself.</summary>
    Routine? beat;

    protected override void Started()
    {
        animationFlag = true;
        (startScaleX, startScaleY) = (Owner.Scale.X, Owner.Scale.Y);
        (endScaleX, endScaleY) = (startScaleX * intensity, startScaleY * intensity);
    }

    // Hiding the object, whether the effect is on or off, cuts the beat under way short, and so it cannot ask for the next.
    protected override void TurnedOn() => animationFlag |= beat is { IsRunning: false };

    protected override void Frame()
    {
        if (!animationFlag) return;
        animationFlag = false;
        beat = Run(Beat());
    }

    IEnumerable<Wait> Beat()
    {
        Vec small = new(startScaleX, startScaleY), large = new(endScaleX, endScaleY);
        yield return Wait.Seconds(delay);
        foreach (var wait in Swell(small, large, 5.5f)) yield return wait;
        if (Owner.Scale.X >= endScaleX)
            foreach (var wait in Swell(large, small, 2)) yield return wait;
        if (Owner.Scale.X <= startScaleX)
        {
            yield return Wait.Seconds(0.1f);
            animationFlag = true;
        }
        beat = null;
    }

    // Ends exactly on its end value, which the beat compares the scale with.
    IEnumerable<Wait> Swell(Vec from, Vec to, float pace)
    {
        for (var t = 0f; t <= 1;)
        {
            t += Clock.Elapsed * pace * animSpeed;
            Owner.Scale = Vec.Lerp(from, to, t >= 1 ? 1 : t * t * (3 - 2 * t)) with { Z = Owner.Scale.Z };
            yield return Wait.NextFrame;
        }
    }
}
