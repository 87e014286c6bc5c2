using System.Numerics;

namespace SparkleStreet.Engine.Geometry;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(float MinX, float MinY, float MaxX, float MaxY)
{
    public float Width => MaxX - MinX;
    public float Height => MaxY - MinY;
    public Vec Size => new(Width, Height);
    public Vec Centre => new((MinX + MaxX) / 2, (MinY + MaxY) / 2);

    public static Box Around(Vec centre, Vec size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    public static Box OfSize(float width, float height) => Around(Vec.Zero, new Vec(width, height));

    public bool Contains(Vec point) => point.X >= MinX && point.X <= MaxX && point.Y >= MinY && point.Y <= MaxY;

    public bool Overlaps(in Box other) => MinX <= other.MaxX && other.MinX <= MaxX && MinY <= other.MaxY && other.MinY <= MaxY;

    public Vec Clamp(Vec point) => new(Math.Clamp(point.X, MinX, MaxX), Math.Clamp(point.Y, MinY, MaxY), point.Z);

    public Box Union(in Box other) =>
        new(Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY), Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));

    /// <summary>The shared part; its width or height is negative if there is none.</summary>
    public Box Intersect(in Box other) =>
        new(Math.Max(MinX, other.MinX), Math.Max(MinY, other.MinY), Math.Min(MaxX, other.MaxX), Math.Min(MaxY, other.MaxY));

    /// <summary>Grown about its centre until both sides are at least this long.</summary>
    public Box AtLeast(float side) => Around(Centre, new Vec(Math.Max(Width, side), Math.Max(Height, side)));

    /// <summary>The upright box around this one after it has been moved, turned and scaled.</summary>
    public Box Through(in Matrix3x2 m) => Around(
        Centre.Through(m),
        new Vec(Width * Math.Abs(m.M11) + Height * Math.Abs(m.M21), Width * Math.Abs(m.M12) + Height * Math.Abs(m.M22)));
}
