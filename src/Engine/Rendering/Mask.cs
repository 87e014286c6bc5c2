namespace SparkleStreet.Engine.Rendering;

/// <summary>Whether a sprite shows only inside the masks that count for it, only outside them, or whole.</summary>
public enum Masking { None, Inside, Outside }

/// <summary>A round patch, or the shape of a picture, that masked sprites show only inside of or only outside of.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>If set, it gives the shape instead of the radius.</summary>
    public Picture? Picture { get; set; }

    internal override bool Ticks => false;
}
