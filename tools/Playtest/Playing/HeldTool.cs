namespace SparkleStreet.Playtest.Playing;

/// <summary>A tool in the player's hand, for at most so many seconds. A dragged tool has its origin under the pointer.</summary>
sealed class HeldTool(Player player, SceneObject tool, Query? tip, float seconds)
{
    readonly double ends = player.World.Clock.RealNow + seconds;

    // Some things are switched off by their own press, and then being off says nothing about the end of the step.
    readonly bool armedWhileHeld = tool.IsArmed;

    public SceneObject Tool => tool;

    /// <summary>False once the game has taken the tool away or the hand has tired of it.</summary>
    public bool Holds => !tool.IsDestroyed && !tool.IsLockedTool && (tool.IsArmed || !armedWhileHeld)
        && player.World.Clock.RealNow < ends && player.World.Clock.Frames < player.LetsGoAt;

    SceneObject Tip =>
        tool.Tree().Skip(1).FirstOrDefault(part => tip?.Matches(part) ?? part.RunningTrigger is not null) is { } found
        && tip?.Matches(tool) != true ? found : tool;

    /// <summary>Where the pointer has to be for the tip to lie on the target.</summary>
    public Vec Aim(SceneObject target) => target.ContactPixel - (Tip.ContactPixel - tool.Pixel);

    public float DistanceTo(SceneObject target) => player.World.Pointer.Pixel.DistanceTo(Aim(target));

    public SceneObject? NearestOf(IEnumerable<SceneObject> targets) => targets.MinBy(DistanceTo);

    public bool Touches(SceneObject target) => (Tip.RunningTrigger, target.Find<Trigger>()) is ({ } own, { } other)
        ? other.IsRunning && own.Touches(other)
        : DistanceTo(target) < 1;
}
