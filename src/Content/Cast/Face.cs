namespace SparkleStreet.Content.Cast;

/// <summary>A part of a face: how it looks at rest, when pleased and, if it changes then, in a blink.</summary>
public sealed record Feature(Sprite Sprite, Picture Resting, Picture Pleased, Picture? Blinking = null)
{
    public Picture Resting { get; set; } = Resting;
    public Picture Pleased { get; set; } = Pleased;
}

/// <summary>Makes a character blink now and then, and look pleased for a moment when it is told to.</summary>
public sealed class Face(params Feature[] features) : Component
{
    const double BlinkSeconds = 0.14, BlinkEvery = 3.3, PleasedSeconds = 1.2;

    double pleasedUntil;

    public bool IsPleased => Clock.Now < pleasedUntil;

    public void Please() => pleasedUntil = Clock.Now + PleasedSeconds;

    protected override void Frame()
    {
        var blinks = Clock.Now % BlinkEvery > BlinkEvery - BlinkSeconds;
        foreach (var feature in features)
            feature.Sprite.Picture = IsPleased ? feature.Pleased : blinks ? feature.Blinking ?? feature.Resting : feature.Resting;
    }
}
