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
        if (FindDataFolder() is { } folder)
            return new PreferenceFile(Path.Combine(folder, "preferences.txt"), Log);
        Log($"Progress will not be kept: {(IsLinuxLike ? "neither XDG_DATA_HOME nor HOME names a folder from the root" : SDL_GetError())}");
        return null;
    }

    static bool IsLinuxLike => !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();

    /// <summary>
    /// The user's data folder for the game. On Linux it is found here rather than by SDL, which takes an empty HOME or a
    /// relative XDG_DATA_HOME as it stands; the account's home stands in for an empty HOME. A home not yet made is still
    /// the place, as the first save makes the folders.
    /// </summary>
    static string? FindDataFolder()
    {
        const string program = "SparkleStreet";
        return IsLinuxLike
            ? DataFolder.Of(program, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
                Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify))
            : SDL_GetPrefPath("", program);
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
