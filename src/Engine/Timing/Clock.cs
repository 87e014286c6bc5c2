namespace SparkleStreet.Engine.Timing;

/// <summary>Counts fixed frames, so the game plays the same on every monitor. Real time is game time without its scale.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const int PhysicsStepsPerSecond = 50;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsSeconds = 1f / PhysicsStepsPerSecond;

    public long Frames { get; private set; }
    public long PhysicsSteps { get; private set; }

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time since the world began.</summary>
    public double Now { get; private set; }

    public double RealNow => (double)Frames / FramesPerSecond;

    /// <summary>The game time that this frame took.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Allows for rounding, so that a wait of 0.1 s is six frames and never seven.</summary>
    internal static bool HasReached(double now, double due) => now >= due - 1e-5;

    internal void Advance()
    {
        Frames++;
        Elapsed = FrameSeconds * Scale;
        Now += (double)Scale / FramesPerSecond;
    }

    internal bool TakePhysicsStep()
    {
        if (!HasReached(Now, (PhysicsSteps + 1.0) / PhysicsStepsPerSecond)) return false;
        PhysicsSteps++;
        return true;
    }
}
