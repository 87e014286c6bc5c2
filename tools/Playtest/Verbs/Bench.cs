using System.Diagnostics;
using SkiaSharp;

namespace SparkleStreet.Playtest.Verbs;

/// <summary>Plays a scene, or watches a menu, with every frame drawn on the CPU, and reports what that cost.</summary>
sealed class Bench : IDisposable
{
    const int Width = 540, Height = 960;
    const float MenuSeconds = 5;

    readonly Screen screen = new(Width, Height);
    readonly List<double> frameMs = [];
    readonly List<long> frameBytes = [];
    double loadMs;

    public static bool Run(IEnumerable<string> scenes, Output output)
    {
        var passed = true;
        foreach (var scene in scenes)
        {
            using var bench = new Bench();
            var errors = bench.Measure(scene);
            bench.Report(scene, errors, output);
            passed &= errors is [];
        }
        return passed;
    }

    public void Dispose() => screen.Dispose();

    /// <summary>What this machine takes to draw one full-screen picture, to compare other machines' figures by.</summary>
    static double FloorMs()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Clear(SKColors.HotPink);
        using var picture = surface.Snapshot();
        return Enumerable.Range(0, 200)
            .Average(_ => Time(() => surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default)));
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static T Percentile<T>(List<T> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));

    List<string> Measure(string scene)
    {
        if (SceneCatalogue.Find(scene)!.Playable)
            return new PlayRun(scene) { Enter = player => Enter(player, scene) }.Play().Errors;

        var player = new Player(SparkleGame.Create(new Host()));
        Launch.Splash(player.World, linger: true);
        Enter(player, scene);
        player.Wait(MenuSeconds);
        return [.. player.World.Errors];
    }

    void Enter(Player player, string scene)
    {
        Action<World> draw = screen.Draw;
        draw(player.World); // In the window, too, a menu has been drawn before any other scene is loaded.
        loadMs = Time(() =>
        {
            player.World.Scene.LoadNow(scene);
            player.World.Step(draw);
        });

        var loads = player.World.Scene.Loads;
        Action step = () => player.World.Step(draw);
        player.RunFrame = world =>
        {
            // The main loop's own: what is painted off it is not what makes a frame late.
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var ms = Time(step);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            if (world.Scene.Loads != loads) return; // That frame was spent on loading the next scene.
            frameMs.Add(ms);
            frameBytes.Add(bytes);
        };
    }

    void Report(string scene, List<string> errors, Output output)
    {
        if (frameMs is [])
        {
            output.Result(new { scene, errors });
            return;
        }
        output.Result(new
        {
            scene,
            LoadMs = Math.Round(loadMs),
            FrameMs = Math.Round(frameMs.Average(), 2),
            FrameP99Ms = Math.Round(Percentile(frameMs, 0.99), 2),
            FrameMaxMs = Math.Round(frameMs.Max(), 1),
            FloorMs = Math.Round(FloorMs(), 2),
            BytesPerFrame = Math.Round(frameBytes.Average()),
            MedianBytesPerFrame = Percentile(frameBytes, 0.5),
            Frames = frameMs.Count,
            errors,
        });
    }
}
