namespace SparkleStreet.Playtest.Playing;

/// <summary>How a scene's run came out. <paramref name="Next"/> is the scene it led to.</summary>
public sealed record PlayResult(
    string Scene, bool Finished, string? Next, double Seconds, int Coins, List<string> Errors, int Moves);

/// <summary>One scene, played from a fresh launch to its end.</summary>
public sealed record PlayRun(string Scene)
{
    const string CoinsKey = "TotalCoins";

    public int Seed { get; init; }
    public float ChaosSeconds { get; init; }
    public IReadOnlyList<(string Key, string Value)> Preferences { get; init; } = [];

    /// <summary>
    /// Where to save a picture of each step. Without it only a stuck scene is pictured, in the temporary folder.
    /// </summary>
    public string? ShotsFolder { get; init; }

    public Action<string> Log { get; init; } = _ => { };

    /// <summary>The content site whose feeds the game reads; none serves the game's own.</summary>
    public string? Site { get; init; }

    /// <summary>Loads the scene in place of the plain way, so that the benchmark can time it.</summary>
    public Action<Player>? Enter { get; init; }

    public PlayResult Play()
    {
        // A calm run first shows how many moves there are to spread the chaos over.
        var calm = this with { ChaosSeconds = 0, ShotsFolder = null, Log = _ => { } };
        var movesExpected = ChaosSeconds > 0 ? calm.Play().Moves : 0;

        var player = Start();
        var (began, coins) = (player.World.Clock.RealNow, player.Preferences.GetInt(CoinsKey));
        using var album = new Album(player.World, ShotsFolder ?? Path.Combine(Path.GetTempPath(), "playtest"));
        Playthrough? playthrough = null;
        string? next = null, failure = null;
        try
        {
            playthrough = new Playthrough(player) { Album = ShotsFolder is null ? null : album };
            if (ChaosSeconds > 0) playthrough.MixInChaos(ChaosSeconds, Seed, movesExpected);
            playthrough.Play();
            next = player.Scene;
            if (Walkthrough.For(Scene)!.Destination(Scene, player.Preferences) is var expected && next != expected)
                failure = $"\"{Scene}\" led to \"{next}\" instead of \"{expected}\".";
        }
        catch (PlaytestException stuck)
        {
            failure = $"{stuck.Message} See {album.Take("stuck")}";
        }
        if (ShotsFolder is not null) album.SaveContactSheets();

        List<string> errors = [.. player.World.Errors];
        if (failure is not null) errors.Add(failure);
        var seconds = Math.Round(player.World.Clock.RealNow - began, 1);
        var gained = player.Preferences.GetInt(CoinsKey) - coins;
        return new(Scene, failure is null, next, seconds, gained, errors, playthrough?.Moves ?? 0);
    }

    /// <summary>
    /// A game can be played to its end before the scene that follows it has been built; the tour misses that one.
    /// </summary>
    SceneEntry? FindScene(string name) =>
        SceneCatalogue.Find(name) ?? (name == Walkthrough.For(Scene)?.Scenes[Scene] ? new SceneEntry(name, _ => { }) : null);

    Player Start()
    {
        var player = new Player(Launch.Game(new Host { Seed = Seed, Log = Log }, Site, FindScene));
        Walkthrough.For(Scene)?.Prepare(Scene, player.Preferences);
        foreach (var (key, value) in Preferences) Launch.SetPreference(player.Preferences, key, value);
        Launch.Splash(player.World, linger: true);
        if (Enter is null) player.World.Scene.LoadNow(Scene);
        else Enter(player);
        return player;
    }
}
