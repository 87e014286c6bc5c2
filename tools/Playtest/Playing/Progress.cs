namespace SparkleStreet.Playtest.Playing;

/// <summary>
/// Tells a scene that is getting somewhere from one that is stuck. Progress is anything not seen before: a first move of
/// its kind, or a new combination of what is armed, what can be touched and how full the bars are.
/// </summary>
sealed class Progress(World world)
{
    public const float StuckSeconds = 60;

    static readonly Query Telling =
        new("telling", thing => thing.Find<Trigger>() is not null || thing.Find<Control>() is not null);

    readonly HashSet<int> seen = [];
    double last = world.Clock.RealNow;

    public bool IsStuck => world.Clock.RealNow - last > StuckSeconds;

    public void Note(object move)
    {
        if (seen.Add(move.GetHashCode())) Excuse();
    }

    public void Look()
    {
        var state = new HashCode();
        foreach (var thing in Telling.LiveIn(world))
        {
            var fill = thing.Find<Slider>() is { } bar and not ScrollBar ? (int)(bar.Value * 20) : 0;
            state.Add((thing.Name, thing.IsArmed, thing.RunningTrigger is null, fill));
        }
        Note(state.ToHashCode());
    }

    /// <summary>Starts the count again, after time that was not spent on trying.</summary>
    public void Excuse() => last = world.Clock.RealNow;
}
