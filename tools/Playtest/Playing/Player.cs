namespace SparkleStreet.Playtest.Playing;

/// <summary>Runs the game on a simulated clock. It may look at anything, but touches only the pointer and the Back key.</summary>
public partial class Player(World world)
{
    public World World => world;
    public string Scene => World.Scene.Name;
    public Preferences Preferences => World.Preferences;

    /// <summary>Runs a frame in place of a plain <see cref="World.Step"/>, for those who draw, listen or measure.</summary>
    public Action<World> RunFrame { get; set; } = world => world.Step();

    /// <summary>The first live match, or failing that the first match of all.</summary>
    public SceneObject Find(Query query) => All(query).FirstOrDefault()
        ?? World.Scene.Objects.FirstOrDefault(query.Matches)
        ?? throw new PlaytestException($"\"{Scene}\" has no \"{query}\".");

    public List<SceneObject> All(Query query) => query.LiveIn(World);

    /// <summary>Whether any match is live.</summary>
    public bool Sees(Query query) => All(query).Count > 0;

    /// <summary>The matches that are armed and in reach.</summary>
    public List<SceneObject> Usable(Query query) => All(query).FindAll(thing => thing.CanBeUsed);

    public bool CanUse(Query query) => All(query).Exists(thing => thing.CanBeUsed);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame(World);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, float atMostSeconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= atMostSeconds * Clock.FramesPerSecond)
                throw new PlaytestException($"Waited in vain for {atMostSeconds} s in \"{Scene}\".");
            Frames(1);
        }
    }

    public void Back()
    {
        World.BackKey.Press();
        Frames(1);
        World.BackKey.Release();
    }
}

/// <summary>The player cannot do what it was asked to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
