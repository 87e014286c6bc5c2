using System.Diagnostics;

namespace SparkleStreet.Desktop;

/// <summary>
/// Times the main loop, in a build made with <c>-p:FrameLog=true</c> only. Once a second a line on standard error gives
/// the slowest pass of the loop (input, the frames' steps and the drawing), the longest gap between two passes, and the
/// slowest pass but for its drawing; a pass over 50 ms gets a line of its own, with how much of it was drawing and how
/// many collections paused it for how long. In any other build it is empty and costs nothing.
/// </summary>
static class FrameLog
{
#if FRAME_LOG
    const double SlowMs = 50;

    static readonly Stopwatch Clock = Stopwatch.StartNew();
    static double began, lastEnded = -1, worstPass, worstGap, worstRest, secondBegan, drawing, drawn, paused;
    static int passes, collections, wholeCollections;

    public static void Began()
    {
        began = Clock.Elapsed.TotalMilliseconds;
        (drawn, collections, wholeCollections) = (0, GC.CollectionCount(0), GC.CollectionCount(2));
        paused = GC.GetTotalPauseDuration().TotalMilliseconds;
    }

    public static void Drawing() => drawing = Clock.Elapsed.TotalMilliseconds;

    public static void Drew() => drawn += Clock.Elapsed.TotalMilliseconds - drawing;

    public static void Ended(string scene)
    {
        var now = Clock.Elapsed.TotalMilliseconds;
        var pass = now - began;
        var gap = lastEnded < 0 ? 0 : now - lastEnded;
        lastEnded = now;
        (worstPass, worstGap, worstRest) = (Math.Max(worstPass, pass), Math.Max(worstGap, gap), Math.Max(worstRest, pass - drawn));
        passes++;
        if (pass > SlowMs)
        {
            var (collected, pause) = (GC.CollectionCount(0) - collections, GC.GetTotalPauseDuration().TotalMilliseconds - paused);
            var whole = GC.CollectionCount(2) - wholeCollections;
            Console.Error.WriteLine(FormattableString.Invariant(
                $"frame slow {scene} {pass:F1} ms, drawing {drawn:F1} ms, {collected} collections ({whole} whole) pausing {pause:F1} ms"));
        }
        if (now - secondBegan < 1000) return;
        Console.Error.WriteLine(FormattableString.Invariant(
            $"frame second {scene} passes {passes} worst {worstPass:F1} ms gap {worstGap:F1} ms besides drawing {worstRest:F1} ms"));
        (secondBegan, worstPass, worstGap, worstRest, passes) = (now, 0, 0, 0, 0);
    }
#else
    [Conditional("FRAME_LOG")]
    public static void Began()
    {
    }

    [Conditional("FRAME_LOG")]
    public static void Ended(string scene)
    {
    }

    [Conditional("FRAME_LOG")]
    public static void Drawing()
    {
    }

    [Conditional("FRAME_LOG")]
    public static void Drew()
    {
    }
#endif
}
