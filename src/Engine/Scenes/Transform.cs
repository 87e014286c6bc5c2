using System.Numerics;

namespace SparkleStreet.Engine.Scenes;

/// <summary>Where a <see cref="SceneObject"/> is: units with y up, and angles in degrees, anticlockwise.</summary>
public abstract class Transform
{
    Matrix3x2 toWorld;
    bool stale = true;

    public Vec LocalPosition { get; set { field = value; Invalidate(); } }
    public float LocalRotation { get; set { field = value; Invalidate(); } }

    /// <summary>Relative to the parent. A negative x mirrors.</summary>
    public Vec Scale { get; set { field = value; Invalidate(); } } = Vec.One;

    /// <summary>Turns about the x and y axes, which a flat picture shows by getting thinner.</summary>
    public Vec Tilt { get; set { field = value.Flat; Invalidate(); } }

    public Vec Position
    {
        get => new(ToWorld.M31, ToWorld.M32, LocalPosition.Z + (Above?.Position.Z ?? 0));
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Above?.Rotation ?? 0);
        set => LocalRotation = value - (Above?.Rotation ?? 0);
    }

    /// <summary>The tilt and the world rotation as three angles.</summary>
    public Vec Angles
    {
        get => Tilt with { Z = Rotation };
        set => (Tilt, Rotation) = (value, value.Z);
    }

    /// <summary>The product of this scale and every ancestor's.</summary>
    public Vec WorldScale => Above?.WorldScale is { } outer ? new Vec(outer.X * Scale.X, outer.Y * Scale.Y, Scale.Z) : Scale;

    public Matrix3x2 ToWorld
    {
        get
        {
            if (!stale) return toWorld;
            var local = Matrix3x2.CreateScale(Scale.X * float.CosPi(Tilt.Y / 180), Scale.Y * float.CosPi(Tilt.X / 180));
            if (LocalRotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            local.Translation = new Vector2(LocalPosition.X, LocalPosition.Y);
            toWorld = Above is null ? local : local * Above.ToWorld;
            stale = false;
            return toWorld;
        }
    }

    private protected abstract Transform? Above { get; }
    private protected abstract IReadOnlyList<Transform> Below { get; }

    /// <summary>A world point in this object's own coordinates.</summary>
    public Vec ToLocal(Vec point) =>
        Matrix3x2.Invert(ToWorld, out var back) ? point.Through(back) with { Z = point.Z - Position.Z } : point - Position;

    /// <summary>Whether a world point lies in a box given in this object's own coordinates.</summary>
    public bool Covers(in Box box, Vec point) => Matrix3x2.Invert(ToWorld, out var back) && box.Contains(point.Through(back));

    private protected void Invalidate()
    {
        if (stale) return;
        stale = true;
        for (var i = 0; i < Below.Count; i++) Below[i].Invalidate();
    }
}
