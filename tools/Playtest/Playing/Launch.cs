using SparkleStreet.Game;

namespace SparkleStreet.Playtest.Playing;

/// <summary>Gets a fresh game ready for a scene.</summary>
public static class Launch
{
    /// <summary>Long enough for the advertising to load, as it has by the time a child gets to a game.</summary>
    const float SplashSeconds = 2;

    /// <summary>
    /// A game on that host which reads its promotion feeds from <paramref name="site"/> over the network, or from inside
    /// itself when none is given, as a standard build does.
    /// </summary>
    public static World Game(Host host, string? site, Func<string, SceneEntry?>? findScene = null) => site is null
        ? SparkleGame.Create(host, findScene: findScene)
        : SparkleGame.Create(host with { Web = new HttpWebService() }, new Settings { ContentSite = site }, findScene);

    /// <summary>Loads the splash, which makes the persistent objects, so that any scene can follow.</summary>
    public static void Splash(World world, bool linger)
    {
        world.Scene.LoadNow(SceneCatalogue.First);
        if (linger) new Player(world).Wait(SplashSeconds);
    }

    /// <summary>Sets a preference from text, as the type that the game keeps under its key. Quotes force a text.</summary>
    public static void SetPreference(Preferences preferences, string key, string text)
    {
        if (text is ['"', .. var quoted, '"']) preferences.Set(key, quoted);
        else if (IsFlagString(key, text)) preferences.Set(key, text);
        else if (!key.EndsWith("Volume") && int.TryParse(text, out var whole)) preferences.Set(key, whole);
        else if (float.TryParse(text, out var fraction) && float.IsFinite(fraction)) preferences.Set(key, fraction);
        else preferences.Set(key, text);
    }

    static bool IsFlagString(string key, string text) => key.StartsWith("level") || text is ['0', >= '0' and <= '9', ..];
}
