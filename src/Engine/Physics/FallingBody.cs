/*
 * Adds gravity to the velocity first and then moves by the result, on each physics step.
 */
namespace SparkleStreet.Engine.Physics;

/// <summary>Falls under gravity while it is simulated.</summary>
public sealed class FallingBody : Component
{
    const float Gravity = 9.81f;

    /// <summary>
    /// Switching it off keeps Velocity, which the next fall starts from.
    /// </summary>
    public bool Simulated { get; set; }
    public float GravityScale { get; set; } = 1;
    public Vec Velocity { get; set; }

    protected override void PhysicsStep()
    {
        if (!Simulated) return;
        Velocity -= new Vec(0, Gravity * GravityScale * Clock.PhysicsSeconds);
        Owner.Position += Velocity * Clock.PhysicsSeconds;
    }
}
