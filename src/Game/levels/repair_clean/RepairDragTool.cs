namespace SparkleStreet.Game.Levels.RepairClean;

/// <summary>The rows that the drag tools of the shoes and of the dress share.</summary>
public abstract class RepairDragTool : DragTool
{
    protected override string UnmovedName => "steamerBtn";

    protected static Grip Sponge1 => OnDirt with { Held = new(0.7f), Resting = new(0.3f), Raise = 70, Stops = [Level.rubSound] };
    protected static Grip Towel => OnDirt with { Held = new(0.8f), Resting = new(0.4f), Stops = [Level.rubSound] };
    protected static Grip OnDirt => Above(Level.Dirt, (0, 1.5), -95);

    static RepairLevel Level => World.Current.Published<RepairLevel>()!;

    protected static Grip Shower(SoundSource sound) => OnDirt with { Held = new(0.7f), Resting = new(0.2f), Stops = [sound] };

    protected static Grip Pliers(SceneObject tip, string handClip) =>
        Along(handClip, tip) with { Held = new(0.6f, 0), Resting = new(0.3f, 0) };

    /// <summary>A tool that works on a target, over which the hand stands.</summary>
    protected static Grip Above(SceneObject target, Vec offset, float angle) =>
        new() { Hint = HandHint.At(target, offset, angle), Touches = [target] };

    /// <summary>A tool for which the hand plays a clip.</summary>
    protected static Grip Along(string handClip, SceneObject touches) =>
        new() { Hint = HandHint.Playing(handClip), Touches = [touches] };
}
