using System.Numerics;

namespace SparkleStreet.Engine.Rendering;

/// <summary>The fixed 9:16 frame that everything is laid out in, whatever the size of the window.</summary>
public static class View
{
    public const int Width = 720, Height = 1280;
    public const float PixelsPerUnit = 100;
    public const float HalfHeight = Height / 2 / PixelsPerUnit;

    public static Box Pixels => new(0, 0, Width, Height);

    /// <summary>The whole view in units, for the standard camera.</summary>
    public static Box Units => Box.OfSize(Width / PixelsPerUnit, Height / PixelsPerUnit);
}

/// <summary>Looks at the scene from its object's position. Every scene is given one.</summary>
public sealed class Camera : Component
{
    public const string ObjectName = "Main Camera";

    /// <summary>Half the height of the view, in units.</summary>
    public float HalfHeight { get; set; } = View.HalfHeight;

    internal override bool Ticks => false;

    /// <summary>From world units to reference pixels.</summary>
    public Matrix3x2 Projection(bool fixedToScreen = false)
    {
        var (zoom, at) = fixedToScreen ? (View.PixelsPerUnit, Vec.Zero) : (View.Height / 2 / HalfHeight, Owner.Position);
        return new Matrix3x2(zoom, 0, 0, -zoom, View.Width / 2 - at.X * zoom, View.Height / 2 + at.Y * zoom);
    }

    public Vec ToPixel(Vec world, bool fixedToScreen = false) => world.Flat.Through(Projection(fixedToScreen));

    public Vec ToWorld(Vec pixel, bool fixedToScreen = false)
    {
        var m = Projection(fixedToScreen);
        return new Vec((pixel.X - m.M31) / m.M11, (pixel.Y - m.M32) / m.M22);
    }
}
