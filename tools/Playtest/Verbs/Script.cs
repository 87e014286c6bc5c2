namespace SparkleStreet.Playtest.Verbs;

/// <summary>
/// Runs commands, one a line, from a fresh start. Preferences set before any other command are there at launch.
/// </summary>
public sealed class Script : IDisposable
{
    const float Silence = 0.0005f;

    readonly Output output;
    readonly Player player;
    readonly Lazy<Screen> screen = new(() => new Screen());
    readonly float[] samples = new float[Sound.SampleRate / Clock.FramesPerSecond];
    readonly List<string> log = [], opened = [], incomplete = [];

    /// <summary>
    /// Set when the feeds come over the network, whose answers take real time: each frame then lasts at least as long as
    /// it would in the window, so that a wait gives pictures the time to come.
    /// </summary>
    readonly System.Diagnostics.Stopwatch? realTime;

    double lastHeard = double.MinValue;
    long framesRun;

    public Script(int seed, Output output, string? site = null)
    {
        this.output = output;
        var world = Launch.Game(new Host { Seed = seed, HasSpeaker = true, Log = log.Add, OpenLink = opened.Add }, site);
        world.Mixer.WaitsForSounds = true;
        player = new Player(world) { RunFrame = StepAndListen };
        if (site is not null) realTime = System.Diagnostics.Stopwatch.StartNew();
    }

    /// <summary>False if the game reported an error.</summary>
    public bool Run(TextReader commands)
    {
        while (commands.ReadLine() is { } line)
        {
            var words = line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words is [] || words[0].StartsWith('#')) continue;
            if (words[0] != "pref" && player.World.Scene.Loads == 0) Launch.Splash(player.World, linger: false);
            Obey(words);
        }
        foreach (var error in player.World.Errors) output.Remark(error);
        foreach (var fault in incomplete) output.Remark(fault);
        return player.World.Errors.Count == 0 && incomplete.Count == 0;
    }

    public void Dispose()
    {
        if (screen.IsValueCreated) screen.Value.Dispose();
    }

    static float Number(string word) =>
        float.TryParse(word, out var number) && float.IsFinite(number)
            ? number
            : throw new UsageException($"Not a number: {word}");

    void Obey(string[] words)
    {
        switch (words)
        {
            case ["pref", var key, .. var value]: Launch.SetPreference(player.Preferences, key, string.Join(' ', value)); break;
            case ["load", var scene]: player.World.Scene.LoadNow(scene); break;
            case ["wait", var seconds]: player.Wait(Number(seconds)); break;
            case ["frames", var count]: player.Frames((int)Number(count)); break;
            case ["press", var x, var y]: player.PressAt(new Vec(Number(x), Number(y))); break;
            case ["move", var x, var y]: player.MoveTo(new Vec(Number(x), Number(y))); break;
            case ["release"]: player.Release(); break;
            case ["back"]: player.Back(); break;
            case ["shot", _, ..]: Shoot(string.Join(' ', words[1..])); break;
            case ["dump"]: Dump(); break;
            case ["record", var seconds, .. var folder]: Record(Number(seconds), folder is [] ? null : string.Join(' ', folder)); break;
            case ["tap", var x, var y]: player.TapAt(new Vec(Number(x), Number(y))); break;
            case ["tap", var name]: player.Tap(name); break;
            case ["until", var name]: new Playthrough(player).Play(until: () => player.CanUse(name)); break;
            default: throw new UsageException($"Not a command: {string.Join(' ', words)}");
        }
    }

    void StepAndListen(World world)
    {
        world.Step();
        world.Mixer.Render(samples);
        if (samples.AsSpan().ContainsAnyExceptInRange(-Silence, Silence)) lastHeard = world.Clock.RealNow;
        if (realTime is null) return;
        var ahead = TimeSpan.FromSeconds((double)++framesRun / Clock.FramesPerSecond) - realTime.Elapsed;
        if (ahead > TimeSpan.Zero) Thread.Sleep(ahead);
    }

    void Shoot(string path)
    {
        using var image = screen.Value.Photograph(player.World);
        Screen.SavePng(image, path);
    }

    /// <summary>
    /// Plays so many seconds in real time, drawing every frame as the window draws it, saves each frame the screen shows if
    /// given a folder, and reports how many were drawn, how many kept the frame before, and how many left something out.
    /// </summary>
    void Record(float seconds, string? folder)
    {
        using var recording = Recording.Of(player, screen.Value, seconds);
        if (folder is not null) recording.Save(folder);
        var frames = recording.Frames;
        var leftOut = frames.Count(frame => frame.LeftOut > 0);
        output.Result(new { player.Scene, Frames = frames.Count, Held = frames.Count(frame => !frame.Drawn), LeftOut = leftOut });
        if (leftOut > 0) incomplete.Add($"\"{player.Scene}\": {leftOut} of {frames.Count} frames left out pictures still being painted");
    }

    void Dump()
    {
        output.Result(new
        {
            player.Scene,
            Prefs = new SortedDictionary<string, object>(player.Preferences.All.ToDictionary(), StringComparer.Ordinal),
            Audible = player.World.Clock.RealNow - lastHeard < 1,
            Quit = player.World.HasQuit,
            Log = log,
            Opened = opened,
            player.World.Errors,
            Objects = player.World.Scene.Objects.Where(thing => thing.IsLive).Select(ObjectReport.Of),
        });
        log.Clear();
        opened.Clear();
    }
}
