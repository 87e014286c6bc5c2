namespace SparkleStreet.Game.Levels;

/// <summary>
/// A row of a drag tool's table: what a press of one tool sets up, and what its release then does. A row does only what it
/// says: the hand goes at the release unless <see cref="HidesHand"/> is cleared, and a row for a tap alone is
/// <see cref="TapOnly"/>.
/// </summary>
public sealed record Grip
{
    /// <summary>A row whose press is all there is: the release leaves the hand and the pulse as they are.</summary>
    public static Grip TapOnly(Action? step = null) => new() { OnPress = step, HidesHand = false, PulsesAgain = null };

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

    /// <summary>
    /// Whether the press switches the pulse hint off. Only the drag tools whose presses leave the pulse alone read it; the
    /// others switch it off at every press.
    /// </summary>
    public bool StopsPulse { get; init; }

    /// <summary>Whether the release puts the hand hint away.</summary>
    public bool HidesHand { get; init; } = true;

    /// <summary>Whether the release switches the pulse hint back on, or off; without a value it leaves the pulse.</summary>
    public bool? PulsesAgain { get; init; } = true;

    /// <summary>Sounds and effects that the release stops.</summary>
    public Component[] Stops { get; init; } = [];

    public Action? OnPress { get; init; }
    public Action? OnRelease { get; init; }
}
