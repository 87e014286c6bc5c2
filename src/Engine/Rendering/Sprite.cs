using System.Numerics;

namespace SparkleStreet.Engine.Rendering;

public enum FillFrom { Left, Right, Bottom, Top }

/// <summary>Shows a picture, with the picture's origin on the object. It serves the scene and the user interface alike.</summary>
public sealed class Sprite(Picture? picture = null) : Visual
{
    Vec? size;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Multiplies the picture's colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour with { A = value }; }

    /// <summary>A second alpha, for fades that must leave the colour alone.</summary>
    public float RenderAlpha { get; set; } = 1;

    /// <summary>The share of the picture that shows.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>The size in pixels that the picture is stretched to; its own until this is set.</summary>
    public Vec Size { get => size ?? (Picture?.Bounds.Size ?? Vec.Zero) * View.PixelsPerUnit; set => size = value; }

    /// <summary>A box in pixels, centred on the object, that any picture is scaled to fit without distortion.</summary>
    public Vec? FitInto { get; set; }

    /// <summary>The point of the picture, from (0, 0) at its bottom left to (1, 1), to use in place of its origin.</summary>
    public Vec? Pivot { get; set; }

    public Masking Masking { get; set; }

    /// <summary>If set, only the masks on and under this object count; otherwise every mask in the scene does.</summary>
    public SceneObject? MaskedBy { get; set; }

    public override Box Bounds => Picture?.Bounds.Through(Layout) ?? Box.Around(Vec.Zero, Size / View.PixelsPerUnit);

    /// <summary>From the picture's units to the object's.</summary>
    internal Matrix3x2 Layout => Picture is null ? Matrix3x2.Identity : LayoutOf(Picture);

    /// <summary>From the units of <paramref name="picture"/>, were it the one shown, to the object's.</summary>
    internal Matrix3x2 LayoutOf(Picture picture)
    {
        if ((FitInto, size, Pivot) is (null, null, null)) return Matrix3x2.Identity;
        var own = picture.Bounds;
        var wanted = (FitInto ?? size ?? own.Size * View.PixelsPerUnit) / View.PixelsPerUnit;
        var (x, y) = (wanted.X / own.Width, wanted.Y / own.Height);
        if (FitInto is not null) x = y = Math.Min(x, y);
        var origin = Pivot is { } pivot ? new Vec(own.MinX + own.Width * pivot.X, own.MinY + own.Height * pivot.Y)
            : FitInto is null ? Vec.Zero : own.Centre;
        return new Matrix3x2(x, 0, 0, y, -origin.X * x, -origin.Y * y);
    }

    /// <summary>The raster that the renderer last drew this with, to stand in for a new picture until it is painted.</summary>
    internal Raster? Shown { get; set; }

    /// <summary>The renderer's memory of the scale it drew this at, and for how many frames.</summary>
    internal (float Scale, int Frames) Steadiness { get; set; }
}
