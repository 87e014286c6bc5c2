/*
 * Turns the arguments into one call of a verb, and its outcome into an exit code. Run declares the
 * arguments and options, ties each verb to an action that reads them from the parsed result, and
 * then parses and invokes. An action returns true if all went well, which Verb maps to the exit
 * code; bad input is thrown as a UsageException by the helpers and caught in Run, which writes the
 * message as a remark, apart from the results.
 */
using System.CommandLine;

namespace SparkleStreet.Playtest.Verbs;

/// <summary>The verbs and their options. The exit code is 1 if anything failed and 2 for bad usage.</summary>
public static class CommandLine
{
    const int Passed = 0, Failed = 1, BadUsage = 2;

    public static int Run(string[] args, Output output)
    {
        // These objects are also the keys by which the actions look up their values, so verbs that
        // take the same option share one object.
        var scenes = new Argument<string[]>("SCENE") { Description = "Scenes by name; all playable ones if none is given" };
        var file = new Argument<string>("FILE") { Description = "The commands, or - for standard input" };
        var folder = new Argument<string>("DIR");
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same way" };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each step", HelpName = "DIR" };
        var prefs = new Option<string[]>("--pref") { Description = "A stored preference", HelpName = "KEY=VALUE" };
        var chaos = new Option<float>("--chaos") { Description = "Random tapping and dragging to mix in", HelpName = "SECONDS" };
        var site = new Option<string>("--site")
        {
            Description = "Read the promotion feeds from this content site over the network, as a publisher's build would; "
                + "a script then keeps to real time, so that its waits give the answers time to come",
            HelpName = "URL",
        };

        // Each action reads its values only when invoked, inside the try below. For play, the list
        // of runs is complete before Play.Run starts, so a malformed --pref or --site stops the
        // command before any scene is played.
        var root = new RootCommand("Plays Sparkle Street without a window.")
        {
            Verb(new("list", "Lists every scene"), _ => List(output)),
            Verb(new("play", "Plays scenes to their ends") { scenes, seed, shots, prefs, chaos, site }, given => Play.Run(
                Chosen(given.GetValue(scenes)).Select(scene => new PlayRun(scene)
                {
                    Seed = given.GetValue(seed),
                    ChaosSeconds = given.GetValue(chaos),
                    ShotsFolder = given.GetValue(shots),
                    Preferences = [.. (given.GetValue(prefs) ?? []).Select(KeyAndValue)],
                    Site = Site(given.GetValue(site)),
                }).ToList(),
                output)),
            Verb(new("tour", "Visits every scene by pointer alone") { seed, site }, given =>
                Tour.Run(given.GetValue(seed), Site(given.GetValue(site)), output)),
            Verb(new("script", "Runs commands, one a line") { file, seed, site }, given =>
                RunScript(given.GetRequiredValue(file), given.GetValue(seed), Site(given.GetValue(site)), output)),
            Verb(new("bench", "Measures scenes with drawing on") { scenes }, given =>
                Bench.Run(Chosen(given.GetValue(scenes)), output)),
            Verb(new("sheet", "Saves all art and every sound") { folder }, given =>
                Sheet.Run(given.GetRequiredValue(folder), output)),
        };

        try
        {
            var parsed = root.Parse(args);
            // Only the first error is reported; throwing it gives a bad command line the same exit
            // code as a bad value found later by an action.
            if (parsed.Errors is [var error, ..]) throw new UsageException($"{error.Message} Try --help.");
            // With the library's own handler on, exceptions from an action would not reach the
            // catch below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is UsageException or PlaytestException or IOException or UnauthorizedAccessException)
        {
            output.Remark(fault.Message);
            return fault is UsageException ? BadUsage : Failed;
        }
    }

    static Command Verb(Command command, Func<ParseResult, bool> run)
    {
        command.SetAction(given => run(given) ? Passed : Failed);
        return command;
    }

    static bool List(Output output)
    {
        foreach (var scene in SceneCatalogue.All) output.Result(new { Scene = scene.Name, scene.Playable });
        return true;
    }

    static bool RunScript(string path, int seed, string? site, Output output)
    {
        // Checked first because a missing file would otherwise surface as an IOException and exit
        // with 1 instead of 2.
        if (path != "-" && !File.Exists(path)) throw new UsageException($"There is no file {path}.");
        using var commands = path == "-" ? Console.In : File.OpenText(path);
        using var script = new Script(seed, output, site);
        return script.Run(commands);
    }

    static string[] Chosen(string[]? names)
    {
        if (names is null or []) return [.. SceneCatalogue.All.Where(scene => scene.Playable).Select(scene => scene.Name)];
        // A named scene need only exist, not be playable, since bench also measures menus. One
        // unknown name rejects the whole list.
        return Array.Find(names, name => SceneCatalogue.Find(name) is null) is { } unknown
            ? throw new UsageException($"There is no scene named \"{unknown}\".")
            : names;
    }

    /// <summary>A site is a scheme and a host, with a port if need be, and nothing after them.</summary>
    static string? Site(string? given) => given is null ? null
        : Uri.TryCreate(given, UriKind.Absolute, out var site) && site.Scheme is "http" or "https" && site.AbsolutePath == "/"
            && site.Query == "" ? given.TrimEnd('/')
        : throw new UsageException($"--site needs an http or https address such as http://127.0.0.1:8080, not {given}.");

    /// <summary>
    /// Splits at the first = only: "a=b=c" gives the key a and the value b=c, "a=" gives an empty
    /// value, and "a" alone is refused.
    /// </summary>
    static (string, string) KeyAndValue(string pair) =>
        pair.Split('=', 2) is [var key, var value]
            ? (key, value)
            : throw new UsageException($"--pref needs KEY=VALUE, not {pair}.");
}
