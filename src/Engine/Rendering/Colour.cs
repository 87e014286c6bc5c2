namespace SparkleStreet.Engine.Rendering;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    /// <summary>From "#RRGGBB".</summary>
    public static Colour Hex(string hex, float alpha = 1)
    {
        var rgb = Convert.FromHexString(hex.AsSpan(1));
        return new Colour(rgb[0] / 255f, rgb[1] / 255f, rgb[2] / 255f, alpha);
    }

    /// <summary>As 0xAARRGGBB.</summary>
    internal uint Packed => Byte(A) << 24 | Byte(R) << 16 | Byte(G) << 8 | Byte(B);

    static uint Byte(float share) => (uint)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}

/// <summary>The shades of one material, each "#RRGGBB". Swapping one ramp for another recolours a drawing.</summary>
public sealed class Ramp(params string[] shades)
{
    public IReadOnlyList<string> Shades => shades;

    public Colour Light => Colour.Hex(shades[0]);
    public Colour Dark => Colour.Hex(shades[1]);
    public Colour Line => Colour.Hex(shades[2]);
}
