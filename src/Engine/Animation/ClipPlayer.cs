namespace SparkleStreet.Engine.Animation;

/// <summary>Plays one of its clips at a time. It holds still while it is disabled.</summary>
public abstract class Playback(Clip[] clips) : Component
{
    float time;

    public Clip? Playing { get; private set; }
    public bool IsPlaying => Playing is not null;

    protected IReadOnlyList<Clip> Clips => clips;

    /// <summary>Plays the named clip from its start.</summary>
    public void Play(string name) => Begin(Named(name));

    /// <summary>Stops, leaving everything as it is posed.</summary>
    public void Stop() => Playing = null;

    protected Clip Named(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{Owner.Path} has no clip \"{name}\".");

    protected void Begin(Clip clip)
    {
        (Playing, time) = (clip, 0);
        if (Enabled) clip.Pose(0);
    }

    protected virtual void Ended(Clip clip) { }

    protected override void Frame()
    {
        if (Playing is not { } clip) return;
        var (from, until) = (time, time + Clock.Elapsed);
        var over = Clock.HasReached(until, clip.Seconds);
        time = over ? 0 : until;
        if (over && !clip.Loops) Playing = null;
        clip.Pose(over ? clip.Seconds : until);
        clip.FireEvents(from, over ? float.MaxValue : until);
        if (over && Playing is null) Ended(clip);
    }
}

/// <summary>Plays a clip when it is told to. Its first clip is the default.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Playback(clips)
{
    /// <summary>Plays the default clip each time the object is shown.</summary>
    public bool PlaysOnStart { get; init; }

    /// <summary>Plays the default clip, unless it is playing already.</summary>
    public void Play()
    {
        if (Playing != Clips[0]) Begin(Clips[0]);
    }

    protected override void TurnedOn()
    {
        if (PlaysOnStart) Begin(Clips[0]);
    }
}

/// <summary>Runs by itself whenever it is enabled, from its first state; flags and the ends of clips move it to others.</summary>
public sealed class StateAnimator(params Clip[] states) : Playback(states)
{
    readonly HashSet<string> raised = [];

    /// <summary>The state that is entered when a flag is raised.</summary>
    public Dictionary<string, string> OnFlag { get; init; } = [];

    /// <summary>The state that follows when another has played to its end.</summary>
    public Dictionary<string, string> Then { get; init; } = [];

    /// <summary>If set, nothing plays until a state is asked for.</summary>
    public bool StartsIdle { get; init; }

    public bool Flag(string name) => raised.Contains(name);

    public void SetFlag(string name, bool value)
    {
        if (!value) raised.Remove(name);
        else if (raised.Add(name) && OnFlag.TryGetValue(name, out var state)) Play(state);
    }

    protected override void Started()
    {
        if (!IsPlaying && !StartsIdle) Begin(Clips[0]);
    }

    protected override void Ended(Clip clip)
    {
        if (Then.TryGetValue(clip.Name, out var next)) Play(next);
    }
}
