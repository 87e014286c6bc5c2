/*
 * Explores the game from a first launch to learn which scenes can be reached, which of those
 * cannot lead back to Selection, and what goes wrong. Walk passes the splash, then hands whatever
 * scene is showing to Visit until the tour is complete or too many visits pass without a new door.
 * Visit plays, goes home or explores, and records the move it made in doors. The player and all
 * the tallies last as long as the Tour, so Run makes a new one for its single walk and turns the
 * result into pass or fail.
 */
namespace SparkleStreet.Playtest.Verbs;

/// <summary>
/// Finds its own way round from a first launch. In a menu it taps whatever it has tapped least, which in time takes every door;
/// a game it plays through on one visit and leaves by the home button on the next, for some scenes follow only a game's end.
/// </summary>
public sealed class Tour(int seed, string? site = null)
{
    const string Street = "Selection";
    const int MostVisitsWithoutNews = 600, MostTapsInAMenu = 200;
    const float SettleSeconds = 1.5f, LeavingSeconds = 6;

    /// <summary>Erasing the progress would lock doors that the tour has yet to take.</summary>
    static readonly Query Harmless = new("anything harmless", thing => thing.Name != "eraseAllBtn");

    readonly Player player = new(Launch.Game(new Host { Seed = seed }, site));
    readonly Dictionary<string, int> visits = [];
    readonly Dictionary<(string Scene, string Path), int> taps = [];
    readonly HashSet<(string From, string To)> doors = [];
    readonly HashSet<string> failures = [], traps = [];

    public sealed record Result(List<string> Reached, List<string> Unreached, List<string> DeadEnds, List<string> Errors);

    /// <summary>
    /// Ending on the street proves that the last scene visited could also be left.
    /// </summary>
    bool IsComplete => player.Scene == Street && SceneCatalogue.All.All(scene => IsDone(scene.Name));

    public Result Walk()
    {
        Launch.Splash(player.World, linger: false);
        for (var stale = 0; stale < MostVisitsWithoutNews && !IsComplete; stale++)
        {
            var known = doors.Count;
            Visit(player.Scene);
            if (doors.Count > known) stale = 0;
        }

        var names = SceneCatalogue.All.Select(scene => scene.Name).ToList();
        var reached = names.FindAll(visits.ContainsKey);
        // Only reached scenes are tested for a way back, so an unreached one is not reported as a
        // dead end too.
        var deadEnds = reached.Except(ScenesLeadingToTheStreet()).Union(traps);
        return new Result(reached, [.. names.Except(reached)], [.. deadEnds], [.. player.World.Errors, .. failures]);
    }

    internal static bool Run(int seed, string? site, Output output)
    {
        var result = new Tour(seed, site).Walk();
        output.Result(result);
        return result is { Unreached: [], DeadEnds: [], Errors: [] };
    }

    static bool IsGame(string scene) => SceneCatalogue.Find(scene)?.Playable == true;

    /// <summary>
    /// A game needs one visit to be played and another to be left by its home button.
    /// </summary>
    bool IsDone(string scene) => visits.GetValueOrDefault(scene) >= (IsGame(scene) ? 2 : 1);

    void Visit(string scene)
    {
        var visit = visits[scene] = visits.GetValueOrDefault(scene) + 1;
        // Comparing load counts instead of names lets a scene that loads itself again count as
        // left.
        var loads = player.World.Scene.Loads;
        try
        {
            if (traps.Contains(scene)) throw new PlaytestException($"\"{scene}\" is a dead end.");
            // Without a walkthrough the scene is explored. With one, the first visit plays it;
            // later odd visits replay a game only while a scene that it opens is not done, and
            // otherwise go home. On even visits a game goes home and a scene that is no game is
            // explored.
            if (Walkthrough.For(scene) is not { } walkthrough) Explore(scene, loads);
            else if (visit % 2 == 1 && (visit == 1 || !walkthrough.Opens(scene).All(IsDone) || !IsGame(scene)))
                new Playthrough(player).Play();
            else if (IsGame(scene)) GoHome(walkthrough, loads);
            else Explore(scene, loads);
            doors.Add((scene, player.Scene));
        }
        catch (PlaytestException trapped)
        {
            // A trap's message is kept once. Later visits throw at the top of the try block and
            // only return to the street.
            if (traps.Add(scene)) failures.Add(trapped.Message);
            player.World.Scene.LoadNow(Street); // The tour has failed by now; it goes on to see what else is wrong.
        }
    }

    void Explore(string scene, int loads)
    {
        // Closing an ad or finding nothing to tap also uses up a try, so a screen that offers
        // nothing still ends in an exception.
        for (var tries = 0; !Leaves(loads, SettleSeconds); tries++)
        {
            if (tries == MostTapsInAMenu) throw new PlaytestException($"No tap leads out of \"{scene}\".");
            if (player.CloseAd()) continue;
            // Taps are counted by scene and path over the whole tour, so a later visit starts with
            // what earlier ones neglected.
            if (player.Usable(Harmless).MinBy(thing => taps.GetValueOrDefault((scene, thing.Path))) is not { } least) continue;
            taps[(scene, least.Path)] = taps.GetValueOrDefault((scene, least.Path)) + 1;
            player.Tap(least);
        }
    }

    void GoHome(Walkthrough walkthrough, int loads)
    {
        player.Wait(SettleSeconds);
        player.Tap(walkthrough.Home);
        if (!Leaves(loads, LeavingSeconds)) throw new PlaytestException($"The home button does not leave \"{player.Scene}\".");
    }

    bool Leaves(int loads, float withinSeconds)
    {
        var end = player.World.Clock.RealNow + withinSeconds;
        player.WaitUntil(() => player.World.Scene.Loads != loads || player.World.Clock.RealNow >= end);
        return player.World.Scene.Loads != loads;
    }

    HashSet<string> ScenesLeadingToTheStreet()
    {
        HashSet<string> found = [Street];
        // Works backwards from the street, adding one scene a pass until none is left to add. With
        // doors A to B and B to Selection, the first pass adds B and the second A.
        while (doors.Any(door => found.Contains(door.To) && found.Add(door.From))) { }
        return found;
    }
}
