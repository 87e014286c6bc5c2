using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace SparkleStreet.Desktop;

/// <summary>The resizable portrait window.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfScreenHeight = 0.9f;

    readonly IScreen screen;

    GameWindow(IScreen screen) => this.screen = screen;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(screen.Window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Events give positions in points, and on a dense display a point is several pixels.</summary>
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(screen.Window);

    public bool IsPutAway =>
        (SDL_GetWindowFlags(screen.Window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public static bool TryReachDisplay()
    {
        SDL_SetHint("SDL_APP_NAME", SparkleGame.Title);
        // A child does not know that the first click only wakes a window.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // Wayland cannot work without this folder, and says so on the console whenever it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11,kmsdrm");
        // Short of a display, SDL settles for drivers that show nothing.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
    }

    public static GameWindow? TryOpen() =>
        ((IScreen?)GlScreen.TryOpen() ?? CpuScreen.TryOpen()) is { } screen ? new GameWindow(screen) : null;

    /// <summary>As tall as fits the screen comfortably.</summary>
    public static SKSizeI FittingSize()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h * ShareOfScreenHeight : 960;
        var unit = (int)(height / 16);
        return new SKSizeI(9 * unit, 16 * unit);
    }

    /// <summary>Null if a window cannot be had with these flags.</summary>
    public static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var size = FittingSize();
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(SparkleGame.Title, size.Width, size.Height, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, 90, 160);
        return window;
    }

    /// <inheritdoc cref="IScreen.BeginFrame"/>
    public SKCanvas? BeginFrame(SKSizeI size) => screen.BeginFrame(size);

    public void Present() => screen.Present();

    /// <summary>Shows a blank frame, which gets the first, slow use of the graphics driver over with.</summary>
    public void WarmUp()
    {
        if (BeginFrame(PixelSize) is not { } canvas) return;
        using var blank = SKSurface.Create(new SKImageInfo(2, 2));
        using var image = blank.Snapshot();
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        Present();
    }

    public void SetIcon(Picture picture)
    {
        const int Size = 128;
        using var painter = new Painter();
        using var image = painter.Rasterise(picture, Size / Math.Max(picture.Bounds.Width, picture.Bounds.Height)).Image;
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        bitmap.Erase(SKColors.Transparent);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, (image.Width - Size) / 2, (image.Height - Size) / 2);
        var icon = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(screen.Window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_Quit();
    }
}
