using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace SparkleStreet.Desktop;

/// <summary>Draws with OpenGL.</summary>
sealed unsafe class GlScreen : IScreen
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>Textures of what the scene shows; the rasters themselves are kept by the renderer.</summary>
    const long ResourceCacheBytes = 24L << 20;

    /// <summary>The few words the game shows need far less than the pages a graphics card would set aside for letters.</summary>
    const int LetterCacheBytes = 4 << 20;

    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        Window = window;
        this.gl = gl;
        this.skia = skia;
    }

    public SDL_Window* Window { get; }

    /// <summary>Null where there is no OpenGL that Skia can use.</summary>
    public static GlScreen? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = GameWindow.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var gl = SDL_GL_CreateContext(window);
        if (gl is not null)
        {
            using var functions = GRGlInterface.Create(FindFunction);
            var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = LetterCacheBytes };
            if (functions is not null && GRContext.CreateGl(functions, options) is { } skia)
            {
                SDL_GL_SetSwapInterval(1);
                skia.SetResourceCacheLimit(ResourceCacheBytes);
                return new GlScreen(window, gl, skia);
            }
            SDL_GL_DestroyContext(gl);
        }
        SDL_DestroyWindow(window);
        return null;
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (target?.Size != size)
        {
            DropSurface();
            var windowBuffer = new GRGlFramebufferInfo(0, Rgba8);
            target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, windowBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void LetGo() => skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        DropSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(Window);
    }

    /// <summary>X11 answers every name with an address, and Skia would crash calling EGL functions that are not there.</summary>
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
