using System.Numerics;
using Quorvex.Desktop.Window;
using Quorvex.Engine.Core;
using SDL;
using static SDL.SDL3;

namespace Quorvex.Desktop.Input;

/// <summary>
/// Drains SDL's event queue once a frame into the world: the left mouse button and the first finger as the one
/// finger, Escape as the back key, focus changes, and the window being closed. Every press and release SDL
/// queued reaches the engine's own queue, so a click quicker than a frame still counts.
/// </summary>
sealed unsafe class EventPump(World world, GameWindow window)
{
    const ulong NoFinger = ulong.MaxValue;

    bool mouseHeld;
    ulong finger = NoFinger;

    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(ref e);
    }

    void Handle(ref SDL_Event e)
    {
        var input = world.Input;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                break;

            // SDL also reports touches as a mouse; those copies are skipped, the finger events carry them.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.which != SDL_TOUCH_MOUSEID
                && e.button.button == SDL_BUTTON_LEFT && finger == NoFinger:
                mouseHeld = true;
                input.Press(FromPoints(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when mouseHeld && e.motion.which != SDL_TOUCH_MOUSEID:
                input.Move(FromPoints(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when mouseHeld && e.button.button == SDL_BUTTON_LEFT:
                mouseHeld = false;
                input.Release(FromPoints(e.button.x, e.button.y));
                break;

            case SDL_EventType.SDL_EVENT_FINGER_DOWN when finger == NoFinger && !mouseHeld:
                finger = (ulong)e.tfinger.fingerID;
                input.Press(FromWindowFraction(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when (ulong)e.tfinger.fingerID == finger:
                input.Move(FromWindowFraction(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when (ulong)e.tfinger.fingerID == finger:
                finger = NoFinger;
                input.Release(FromWindowFraction(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when (ulong)e.tfinger.fingerID == finger:
                finger = NoFinger;
                input.Cancel();
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                Key(e.key.key, e.key.mod);
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                mouseHeld = false;
                finger = NoFinger;
                input.Cancel();
                world.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocus(true);
                break;
        }
    }

    void Key(SDL_Keycode key, SDL_Keymod mod)
    {
        if (key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK) world.Input.Back();
        // The desktop's usual quit keys, which also let a script close the window as a person would.
        else if (key == SDL_Keycode.SDLK_Q && (mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0) QuitRequested = true;
    }

    /// <summary>Mouse positions come in window points from the top left.</summary>
    Vector2 FromPoints(float x, float y) => window.Stage.ToViewport(x * window.Density, y * window.Density);

    /// <summary>Touch positions come as fractions of the window.</summary>
    Vector2 FromWindowFraction(float x, float y) => window.Stage.ToViewport(x * window.PixelWidth, y * window.PixelHeight);
}
