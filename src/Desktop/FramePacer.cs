using System.Diagnostics;
using static SDL.SDL3;

namespace SparkleStreet.Desktop;

/// <summary>Keeps the game at its fixed frame rate, whatever the monitor's.</summary>
sealed class FramePacer
{
    const int MostCatchUp = 4;

    readonly Stopwatch watch = Stopwatch.StartNew();
    long framesDealt;

    /// <summary>Sleeps until a frame is due, and returns how many are. After a stall, all but a few are dropped.</summary>
    public int WaitForFrames()
    {
        var next = framesDealt + 1;
        var early = (double)next / Clock.FramesPerSecond - watch.Elapsed.TotalSeconds;
        if (early > 0) SDL_DelayNS((ulong)(early * 1e9));

        var reached = Math.Max(next, (long)(watch.Elapsed.TotalSeconds * Clock.FramesPerSecond));
        var due = Math.Min(reached - framesDealt, MostCatchUp);
        framesDealt = reached;
        return (int)due;
    }
}
