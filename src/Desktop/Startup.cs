using SkiaSharp;
using static SDL.SDL3;

namespace SparkleStreet.Desktop;

/// <summary>Gives the game the real outside world, and gets its first scene ready.</summary>
static class Startup
{
    public static World LoadFirstScene(Renderer renderer, SKSizeI likelySize)
    {
        var world = SparkleGame.Create(RealHost());
        world.Scene.LoadNow(SceneCatalogue.First);

        // Drawing to nowhere has the renderer read and rasterise the scene's pictures while the window is still opening.
        using var rehearsal = SKSurface.Create(new SKImageInfo(1, 1));
        renderer.Draw(world, rehearsal.Canvas, likelySize.Width, likelySize.Height);
        return world;
    }

    static Host RealHost() => new()
    {
        Seed = Random.Shared.Next(),
        Store = OpenStore(),
        HasSpeaker = true,
        Log = Log,
        OpenLink = OpenLink,
        Web = new HttpWebService(),
        Now = () => DateTime.Now,
    };

    static void Log(string line) => Console.WriteLine(line);

    static PreferenceFile? OpenStore()
    {
        if (SDL_GetPrefPath("", "SparkleStreet") is { } folder)
            return new PreferenceFile(Path.Combine(folder, "preferences.txt"));
        Log($"Progress will not be kept: {SDL_GetError()}");
        return null;
    }

    /// <summary>Links also come from feeds, and the system would just as readily open a file or start a program.</summary>
    static void OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
            Log($"Not a web address: {link}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log($"{link} could not be opened: {SDL_GetError()}");
    }
}
