using SDL;
using SkiaSharp;

namespace SparkleStreet.Desktop;

/// <summary>A window together with the means of drawing on it.</summary>
unsafe interface IScreen : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>A canvas that covers the window, in device pixels; null while there is nothing to draw on.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    void Present();

    /// <summary>Gives back what the last scene's pictures held, once the next scene has been drawn.</summary>
    void LetGo() { }
}
