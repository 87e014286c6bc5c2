using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SparkleStreet.Desktop;

/// <summary>
/// Passes the window's events on to the game. SDL reports the first finger on a touch screen as the left button.
/// </summary>
sealed unsafe class WindowInput(World world, GameWindow window)
{
    /// <summary>Makes a signal from the system close the game as the window's own button does, with its progress saved.</summary>
    public static IDisposable QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, raised =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        raised.Cancel = SDL_PushEvent(&quit);
    });

    public void HandlePending()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
    }

    public void WaitForMore()
    {
        SDL_WaitEvent(null);
        HandlePending();
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(InView(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Press(InView(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Pointer.Wheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE:
                world.BackKey.Press();
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE:
                world.BackKey.Release();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.Pointer.Release();
                world.BackKey.Release();
                break;
        }
    }

    /// <summary>From a position in the window to reference pixels, allowing for the bars beside or above the view.</summary>
    Vec InView(float x, float y)
    {
        var view = Renderer.ViewOn(window.PixelSize.Width, window.PixelSize.Height);
        return (new Vec(x, y) * window.PixelsPerPoint - new Vec(view.MinX, view.MinY)) * (View.Width / view.Width);
    }
}
