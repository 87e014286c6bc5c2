using SparkleStreet.Content.Common;
using SparkleStreet.Game;
using SparkleStreet.Playtest.Rules;

namespace SparkleStreet.Tests;

/// <summary>The real game in a player's hands. An exception in any component fails the test at once.</summary>
public sealed class TestGame : Player
{
    (Playthrough Playthrough, int Loads)? playing;

    TestGame(World world, List<string> log, List<string> opened) : base(world)
    {
        (Log, Opened) = (log, opened);
        RunFrame = _ =>
        {
            world.Step();
            if (world.Errors.Count > 0) Assert.Fail(string.Join('\n', log));
        };
    }

    public List<string> Log { get; }

    /// <summary>The links that the game has opened.</summary>
    public List<string> Opened { get; }

    /// <summary>A first launch that goes from the splash straight to a scene, and has run one frame of it.</summary>
    public static TestGame At(string scene, Action<Preferences>? stored = null, Host? host = null, Settings? settings = null)
    {
        Assert.NotNull(SceneCatalogue.Find(scene));
        var game = Create(host, settings);
        Walkthrough.For(scene)?.Prepare(scene, game.Preferences);
        stored?.Invoke(game.Preferences);
        if (scene != SceneCatalogue.First) Launch.Splash(game.World, linger: false);
        return game.Load(scene);
    }

    /// <summary>A scene of the test's own making, from which the game's scenes can be loaded.</summary>
    public static TestGame With(Action<Stage> build, Host? host = null, Settings? settings = null)
    {
        var game = Create(host, settings, new SceneEntry("test", build));
        return game.Load("test");
    }

    public TestGame Load(string scene)
    {
        World.Scene.LoadNow(scene);
        Frames(1);
        return this;
    }

    /// <summary>The one component of this class in the scene, live or not.</summary>
    public T The<T>() => World.Scene.Objects.SelectMany(thing => thing.Components).OfType<T>().Single();

    /// <summary>Follows the scene's walkthrough until the condition holds between two moves.</summary>
    public TestGame PlayUntil(Func<bool> condition)
    {
        Playthrough().Play(condition);
        Assert.True(condition(), $"The scene ended, in \"{Scene}\", before the condition held.");
        return this;
    }

    public TestGame PlayUntilArmed(Query tool) => PlayUntil(() => CanUse(tool));

    public TestGame PlayToEnd()
    {
        Playthrough().Play();
        return this;
    }

    static TestGame Create(Host? host, Settings? settings, SceneEntry? extra = null)
    {
        List<string> log = [], opened = [];
        host = (host ?? new Host()) with { Log = log.Add, OpenLink = opened.Add };
        var world = SparkleGame.Create(host, settings, name => name == extra?.Name ? extra : SceneCatalogue.Find(name));
        return new TestGame(world, log, opened);
    }

    Playthrough Playthrough()
    {
        if (playing?.Loads != World.Scene.Loads) playing = (new Playthrough(this), World.Scene.Loads);
        return playing.Value.Playthrough;
    }
}
