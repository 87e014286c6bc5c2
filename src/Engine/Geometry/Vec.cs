using System.Numerics;

namespace SparkleStreet.Engine.Geometry;

/// <summary>
/// A position, scale or offset. Z is carried along but never drawn. A tuple converts: <c>Vec v = (1.5, -2);</c>
/// </summary>
public readonly record struct Vec(float X, float Y, float Z = 0)
{
    public static Vec Zero => default;
    public static Vec One => All(1);

    public float Length => MathF.Sqrt(LengthSquared);
    public float LengthSquared => X * X + Y * Y + Z * Z;

    /// <summary>The same point without its depth.</summary>
    public Vec Flat => new(X, Y);

    /// <summary>The same direction with length 1; zero stays zero.</summary>
    public Vec Unit => Length > 1e-5f ? this / Length : Zero;

    public static Vec All(float value) => new(value, value, value);

    /// <summary>The unit vector that lies so many degrees anticlockwise from the x axis.</summary>
    public static Vec AtAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>Not clamped, so an overshooting ease overshoots.</summary>
    public static Vec Lerp(Vec from, Vec to, float share) => share == 1 ? to : from + (to - from) * share;

    /// <summary>Equal but for rounding.</summary>
    public bool IsAt(Vec other) => (this - other).LengthSquared < 9.99999944e-11f;

    /// <summary>The distance in the plane, ignoring depth.</summary>
    public float DistanceTo(Vec other) => (this - other).Flat.Length;

    /// <summary>One step of at most <paramref name="stride"/>; the last step lands exactly on the target.</summary>
    public Vec StepTo(Vec target, float stride)
    {
        var distance = (target - this).Length;
        return distance <= stride ? target : this + (target - this) * (stride / distance);
    }

    public Vec Through(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32, Z);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec operator -(Vec a) => new(-a.X, -a.Y, -a.Z);
    public static Vec operator *(Vec a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vec operator /(Vec a, float k) => new(a.X / k, a.Y / k, a.Z / k);

    public static implicit operator Vec((double X, double Y) v) => new((float)v.X, (float)v.Y);
    public static implicit operator Vec((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public override string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
