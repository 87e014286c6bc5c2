/*
 * Holds a trigger's area as it stands in the world at one moment, so that pairs are tested without
 * going back to their objects. The factories fill either the radius or the half sides. Touches
 * compares the bounding boxes first, as the cheap way out, then picks an exact test by the two
 * kinds.
 */
using System.Numerics;

namespace SparkleStreet.Engine.Physics;

/// <summary>A trigger in world space: a circle, or a parallelogram given by its centre and two half sides.</summary>
internal readonly struct Shape
{
    readonly Vector2 centre, u, v;
    readonly float radius;
    readonly bool isCircle;

    Shape(Vec at, Vector2 u, Vector2 v, float radius, bool isCircle)
    {
        (centre, this.u, this.v, this.radius, this.isCircle) = (new Vector2(at.X, at.Y), u, v, radius, isCircle);
        var reach = Vector2.Abs(u) + Vector2.Abs(v) + new Vector2(radius);
        Bounds = new Box(at.X - reach.X, at.Y - reach.Y, at.X + reach.X, at.Y + reach.Y);
    }

    public Box Bounds { get; }

    public static Shape Circle(Vec centre, float radius) => new(centre, default, default, radius, true);

    /// <summary>
    /// The matrix rows are where the x and y axes go, so a box 2 wide under a scale of 3 gets u =
    /// (3, 0).
    /// </summary>
    public static Shape Rectangle(Box box, in Matrix3x2 m) => new(
        box.Centre.Through(m), new Vector2(m.M11, m.M12) * box.Width / 2, new Vector2(m.M21, m.M22) * box.Height / 2, 0, false);

    public bool Touches(in Shape other) => Bounds.Overlaps(other.Bounds) && (isCircle, other.isCircle) switch
    {
        (true, true) => Vector2.Distance(centre, other.centre) <= radius + other.radius,
        (true, false) => other.DistanceTo(centre) <= radius,
        (false, true) => DistanceTo(other.centre) <= other.radius,
        _ => !ApartAcross(u, other) && !ApartAcross(v, other) && !ApartAcross(other.u, other) && !ApartAcross(other.v, other),
    };

    float DistanceTo(Vector2 point)
    {
        var offset = point - centre;
        var area = Math.Abs(Vector2.Cross(u, v));
        // With offset = a * u + b * v, the crosses are b and a times the area, so both within it
        // means inside. A flat shape has no area and is measured by its sides.
        if (area > 0 && Math.Abs(Vector2.Cross(u, offset)) <= area && Math.Abs(Vector2.Cross(v, offset)) <= area) return 0;
        return Math.Min(
            Math.Min(ToSide(offset - v, u), ToSide(offset + v, u)), Math.Min(ToSide(offset - u, v), ToSide(offset + u, v)));
    }

    /// <summary>
    /// The floor under the squared length avoids dividing by zero for a side of no length.
    /// </summary>
    static float ToSide(Vector2 offset, Vector2 half) =>
        (offset - half * Math.Clamp(Vector2.Dot(offset, half) / Math.Max(half.LengthSquared(), 1e-12f), -1, 1)).Length();

    // Two convex shapes are apart exactly if there is a gap between them across one of their sides.
    bool ApartAcross(Vector2 side, in Shape other) =>
        Math.Abs(Vector2.Cross(side, other.centre - centre)) > ReachAcross(side) + other.ReachAcross(side);

    /// <summary>
    /// The gap and both reaches carry the length of side alike, so it needs no normalising.
    /// </summary>
    float ReachAcross(Vector2 side) => Math.Abs(Vector2.Cross(side, u)) + Math.Abs(Vector2.Cross(side, v));
}
