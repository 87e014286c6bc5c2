namespace SparkleStreet.Game.Levels;

/// <summary>A row of a drag tool's table: what a press of one tool sets up, which its release then undoes.</summary>
public sealed record Grip
{
    public HandHint? Hint { get; init; }

    /// <summary>Targets and tips whose triggers are on only while the tool is held.</summary>
    public SceneObject[] Touches { get; init; } = [];

    /// <summary>Shown only while the tool is held.</summary>
    public SceneObject[] Shows { get; init; } = [];

    public Pose Held { get; init; }
    public Pose Resting { get; init; }

    /// <summary>The sorting order while it is held.</summary>
    public int? Raise { get; init; }

    public bool StaysRaised { get; init; }

    /// <summary>Whether the pulse hint comes back at the release.</summary>
    public bool PulsesAgain { get; init; } = true;

    /// <summary>Sounds and effects that the release stops.</summary>
    public Component[] Stops { get; init; } = [];

    public Action? OnPress { get; init; }
    public Action? OnRelease { get; init; }
}
