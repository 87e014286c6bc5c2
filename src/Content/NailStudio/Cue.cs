namespace SparkleStreet.Content.NailStudio;

/// <summary>Acts each time a condition comes true: how scenery keeps up with a controller that knows nothing of it.</summary>
sealed class Cue(Func<bool> when, Action then) : Component
{
    bool held;

    protected override void Frame()
    {
        var holds = when();
        if (holds && !held) then();
        held = holds;
    }
}
