namespace SparkleStreet.Game.Levels;

/// <summary>The values that every kind of step has.</summary>
public record ToolStep(SceneObject Tool)
{
    /// <summary>The part of the tool that makes the contact, if it is not the tool itself.</summary>
    public SceneObject? Tip { get; init; }

    /// <summary>Started again and again while the tool works.</summary>
    public SoundSource? Sound { get; init; }

    /// <summary>Played, where they are, while the tool works.</summary>
    public Particles[] EffectsInPlace { get; init; } = [];

    public Parking? Parking { get; init; }

    /// <summary>Whatever else changes at the end, just before the next routine starts.</summary>
    public Action? Finally { get; init; }

    public Func<IEnumerable<Wait>>? Next { get; init; }
}

/// <summary>Holding a tool on a target: each physics step does a share, <paramref name="Rate"/>, of what is left to do.</summary>
public sealed record RubStep(SceneObject Tool, SceneObject Target, float Rate) : ToolStep(Tool)
{
    /// <summary>Played on the target while the tool works.</summary>
    public Particles? Effect { get; init; }

    public SceneObject[] Fades { get; init; } = [];
    public SceneObject[] Reveals { get; init; } = [];

    internal void Blend(float progress)
    {
        foreach (var layer in Fades) layer.Sprite.Alpha = 1 - progress;
        foreach (var layer in Reveals) layer.Sprite.Alpha = progress;
    }
}

/// <summary>Touching the children of <paramref name="Points"/> one by one, each of which masks a patch of some layer.</summary>
public sealed record PointStep(SceneObject Tool, SceneObject Points) : ToolStep(Tool)
{
    /// <summary>How many points may be left untouched.</summary>
    public int Spare { get; init; }

    /// <summary>Whether a touch switches the point's mask on. If false, it wipes it off.</summary>
    public bool Reveals { get; init; } = true;

    /// <summary>Whether the points stay shown at the end. Unset, they do when the step reveals.</summary>
    public bool? PointsStay { get; init; }

    /// <summary>A layer that is drawn whole from the end on, whatever the masks do.</summary>
    public SceneObject? Unmasks { get; init; }

    public Action<SceneObject>? EachPoint { get; init; }

    internal void SetPoints(bool shown, bool masked, bool touchable)
    {
        foreach (var point in Points.Children) (point.Active, point.Masks, point.Touchable) = (shown, masked, touchable);
    }
}
