/*
 * Lends out a canvas over a bitmap in memory with BeginFrame, then has Present convert that bitmap
 * into the window's own surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace SparkleStreet.Desktop;

/// <summary>Draws on the CPU and copies the picture to the window, for machines without OpenGL.</summary>
sealed unsafe class CpuScreen : IScreen
{
    SKBitmap? bitmap;
    SKCanvas? canvas;

    CpuScreen(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    public static CpuScreen? TryOpen()
    {
        var window = GameWindow.Create(0);
        return window is null ? null : new CpuScreen(window);
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        // The bitmap is kept from frame to frame and replaced only when the size changes.
        if (bitmap is null || bitmap.Width != size.Width || bitmap.Height != size.Height)
        {
            DropCanvas();
            // On a little-endian machine this byte order matches the XRGB8888 that Present names;
            // change both together.
            bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }
        return canvas;
    }

    public void Present()
    {
        // Fetched for every frame, since resizing the window invalidates the earlier surface.
        var shown = SDL_GetWindowSurface(Window);
        if (shown is null || bitmap is null)
            return;

        // While the window is being resized, the two sizes can differ for a frame.
        SDL_ConvertPixels(
            Math.Min(shown->w, bitmap.Width), Math.Min(shown->h, bitmap.Height),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes,
            shown->format, shown->pixels, shown->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        DropCanvas();
        SDL_DestroyWindow(Window);
    }

    void DropCanvas()
    {
        // The canvas goes first, as it draws into the bitmap's pixels. Both are null before the
        // first frame.
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
