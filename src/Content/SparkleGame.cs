using SparkleStreet.Game;

namespace SparkleStreet.Content;

/// <summary>Starts the game, for the window and for the playtest alike.</summary>
public static class SparkleGame
{
    public const string Title = "Sparkle Street";

    /// <summary>A world with no scene yet: set any preferences, then load <see cref="SceneCatalogue.First"/> or any other.</summary>
    public static World Create(Host host, Settings? settings = null, Func<string, SceneEntry?>? findScene = null)
    {
        settings ??= new Settings();
        findScene ??= SceneCatalogue.Find;
        var openLink = host.OpenLink;
        host = host with { OpenLink = link => openLink(settings.WebAddress(link)) };
        if (settings.ServesOwnFeeds) host = host with { Web = new Menus.BundledFeeds(settings) };
        var world = new World(host, name => findScene(name) is { } scene ? loading => Build(loading, scene) : null);
        world.Publish(settings);
        return world;
    }

    static void Build(World world, SceneEntry scene)
    {
        var stage = new Stage(world);

        // Whichever scene comes first, so that a tool which starts in the middle of the game finds it whole.
        if (world.Scene.Loads == 1) Menus.PersistentObjects.Add(stage);
        scene.Build(stage);
    }
}
