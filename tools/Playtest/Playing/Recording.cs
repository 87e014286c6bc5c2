using SkiaSharp;

namespace SparkleStreet.Playtest.Playing;

/// <summary>
/// Every frame that the window would show over a stretch of play, drawn as the window draws it: in real time, each frame
/// with what has been painted by then, with no wait for pictures painted off the main loop.
/// </summary>
public sealed class Recording : IDisposable
{
    readonly List<Shown> frames = [];

    /// <summary>
    /// One frame on the screen. <see cref="Drawn"/> is false where the renderer kept the frame before, as the window does
    /// while new pictures are being painted; <see cref="LeftOut"/> counts what it drew with no pixels to show.
    /// </summary>
    public readonly record struct Shown(SKImage Image, bool Drawn, int LeftOut);

    public IReadOnlyList<Shown> Frames => frames;

    /// <summary>Plays so many seconds, running <paramref name="each"/> after each frame is drawn, while the world is as drawn.</summary>
    public static Recording Of(Player player, Screen screen, float seconds, Action<World>? each = null)
    {
        var recording = new Recording();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var count = (int)MathF.Round(seconds * Clock.FramesPerSecond);
        for (var i = 0; i < count; i++)
        {
            player.World.Step(drawn =>
            {
                recording.frames.Add(screen.Show(drawn));
                each?.Invoke(drawn);
            });
            if (player.World.Errors.Count > 0) throw new PlaytestException($"\"{player.Scene}\" failed: {player.World.Errors.First()}");
            var ahead = TimeSpan.FromSeconds((i + 1.0) / Clock.FramesPerSecond) - clock.Elapsed;
            if (ahead > TimeSpan.Zero) Thread.Sleep(ahead);
        }
        return recording;
    }

    public void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        for (var i = 0; i < frames.Count; i++) Screen.SavePng(frames[i].Image, Path.Combine(folder, $"{i:D4}.png"));
    }

    public void Dispose()
    {
        // A frame that is held is the very image of the one before.
        foreach (var image in frames.Select(frame => frame.Image).Distinct()) image.Dispose();
        frames.Clear();
    }
}
