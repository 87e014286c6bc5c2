using System.Runtime.InteropServices;
using SparkleStreet.Content.Common;
using SparkleStreet.Engine.Advertising;

namespace SparkleStreet.Desktop;

/// <summary>Runs the game in its window until the player quits.</summary>
sealed class GameLoop(World world, GameWindow window, Renderer renderer)
{
    readonly WindowInput input = new(world, window);
    int scenesDrawn;

    public void Run()
    {
        // The first picture comes before anything that can wait.
        Action<World> draw = Draw;
        scenesDrawn = world.Scene.Loads;
        world.Step(draw);
        window.SetIcon(LogoArt.Icon);
        using var terminated = WindowInput.QuitOn(PosixSignal.SIGTERM);
        using var interrupted = WindowInput.QuitOn(PosixSignal.SIGINT);
        using var speaker = SoundDevice.TryOpen(world.Mixer);
        speaker?.Resume();

        var pacer = new FramePacer();
        while (!world.HasQuit)
        {
            var frames = pacer.WaitForFrames();
            FrameLog.Began();
            input.HandlePending();
            for (var i = 1; i <= frames; i++) world.Step(i == frames ? draw : null);
            FrameLog.Ended(world.Scene.Name);
            if (speaker is null) world.Mixer.Skip(frames * Clock.FrameSeconds);
            if (window.IsPutAway) Rest(speaker);
        }
    }

    void Draw(World shown)
    {
        var size = window.PixelSize;
        if (window.BeginFrame(size) is not { } canvas) return;
        var newScene = scenesDrawn != shown.Scene.Loads;
        if (newScene) LetGoOfLastScene(shown);
        FrameLog.Drawing();
        // A frame that would leave out a picture still being painted is not drawn: the window keeps the one before.
        if (renderer.Draw(shown, canvas, size.Width, size.Height)) window.Present();
        FrameLog.Drew();
        if (newScene) GiveBackPages();
    }

    /// <summary>
    /// Before the new scene's pictures are painted, the last scene's are let go of everywhere: the graphics card would
    /// keep their textures for later, the collector the pages of the last scene's reading and of the new one's, and the C
    /// allocator the pages its pictures stood in, though none is ever wanted again. A scene change is the one moment when
    /// a player waits anyway.
    /// </summary>
    void LetGoOfLastScene(World shown)
    {
        scenesDrawn = shown.Scene.Loads;
        renderer.Forget();
        window.LetGo();
        renderer.Prepare(shown);
        GiveBackPages();
    }

    /// <summary>Also once the new scene has been read and painted, which leaves its drafts and pixels behind.</summary>
    static void GiveBackPages()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) NativeMemory.Trim();
    }

    void Rest(SoundDevice? speaker)
    {
        var ads = world.Scene.All<StandInAdService>().FirstOrDefault();
        ads?.ChangeAppState(AppState.Background);
        world.Preferences.Flush();
        speaker?.Pause();
        while (window.IsPutAway && !world.HasQuit) input.WaitForMore();
        speaker?.Resume();
        ads?.ChangeAppState(AppState.Foreground);
    }
}
