namespace SparkleStreet.Game.Levels;

/// <summary>A change of how a tool looks. What is left unset stays as it is.</summary>
public readonly record struct Pose(float? Scale = null, float? Rotation = null)
{
    public void Apply(SceneObject tool)
    {
        if (Scale is { } scale) tool.Scale = Vec.All(scale);
        if (Rotation is { } rotation) tool.Rotation = rotation;
    }
}

/// <summary>Where a finished tool goes: to a local position, at once if <paramref name="Seconds"/> is 0.</summary>
public sealed record Parking(Vec Place, float Seconds, Ease Ease = Ease.Linear)
{
    public Pose Pose { get; init; }
    public int? Order { get; init; }

    /// <summary>Back into the slot that is its parent.</summary>
    public static Parking InSlot(
        float seconds, float scale, Ease ease = Ease.Linear, float? rotation = null, int? order = null) =>
        new(Vec.Zero, seconds, ease) { Pose = new(scale, rotation), Order = order };

    public void Apply(SceneObject tool)
    {
        // A step can end while its tool is gliding back, and the glide would then undo the parking.
        tool.Find<DragTool>()?.isDone = false;
        if (Seconds > 0) tool.MoveToLocal(Place, Seconds, Ease);
        else tool.LocalPosition = Place;
        Pose.Apply(tool);
        tool.Order = Order ?? tool.Order;
    }
}
