namespace SparkleStreet.Game.Shell;

/// <summary>Swells and shrinks in real time, unless its group is switched off.</summary>
public sealed class Pulsate : Component
{
    const float pulseScale = 0.1f;

    public bool Pulsating = true;
    public float speed = 4;
    public Vec startScale = Vec.One;

    /// <summary>One frame of the pulse, for any object.</summary>
    public static void Apply(SceneObject target, Vec startScale, float speed)
    {
        if (target.Find<UiGroup>() is { Interactable: false }) return;
        target.Scale = startScale + Vec.All(pulseScale * (float)Math.Cos(target.World.Clock.RealNow * speed));
    }

    public void StopPulsate() => (Pulsating, Owner.Scale) = (false, startScale);

    protected override void Frame()
    {
        if (Pulsating) Apply(Owner, startScale, speed);
    }
}

/// <summary>Bobs about the place where it started.</summary>
public sealed class Floating : Component
{
    public float floatSpeed = 2;
    public float floatDistance = 0.5f;
    public bool isFloating = true;
    public bool Vertical = true;
    public bool Horizontal;

    float posX, posY;

    protected override void Started() => (posX, posY) = (Owner.Position.X, Owner.Position.Y);

    protected override void Frame()
    {
        if (!isFloating) return;
        var offset = floatDistance * (float)Math.Sin(floatSpeed * Clock.Now);
        if (Vertical) Owner.Position = Owner.Position with { Y = posY + offset };
        else if (Horizontal) Owner.Position = Owner.Position with { X = posX + offset };
    }
}

/// <summary>Spins by <see cref="speed"/> degrees each physics step.</summary>
public sealed class Rotate : Component
{
    public float speed = 1;

    protected override void PhysicsStep() => Owner.LocalRotation = (Owner.LocalRotation + speed) % 360;
}
