/*
 * Drains SDL's event queue and turns each event into calls on the input feed, the game loop, the
 * window or the speakers. Pump is the way in: it hands each queued event to Handle, then lets the
 * MissedReleases helper look once the queue is empty. Mouse buttons take one path, Pass, whether
 * they come from Handle or from that helper, which holds Pass as its callback. Events with no
 * matching case, key or button are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Curlquest.Desktop;

/// <summary>Passes what happens to the window on to the game. Touches arrive as the left mouse button.</summary>
internal sealed class WindowEvents
{
    private readonly GameWindow _window;
    private readonly MissedReleases _missed;

    /// <summary>Told of sound devices that come and go; none where the game plays without sound.</summary>
    public Speakers? Speakers { get; set; }

    public WindowEvents(GameWindow window)
    {
        _window = window;
        _missed = new MissedReleases(window, Pass);
    }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
            Handle(next);
        // Looks only after the queue is drained, so a release that was still waiting there has
        // already gone through Pass.
        _missed.Look();
    }

    /// <summary>
    /// Letters and digits are mapped by their distance from the first: SDLK_C lies 2 past SDLK_A
    /// and gives Key.A + 2. Key must therefore keep A to Z, and its digits, in unbroken order. Null
    /// makes Handle skip the key event.
    /// </summary>
    private static Key? KeyFor(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_TAB => Key.Tab,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => null,
    };

    private static MouseButton? ButtonFor(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Without a position the pointer stays where it was. With one, the pointer moves before the
    /// button changes, so that the click lands where the event happened. A button that ButtonFor
    /// does not know returns before the helper is told of it.
    /// </summary>
    private void Pass(SDLButton sdlButton, bool down, (float X, float Y)? at)
    {
        if (ButtonFor(sdlButton) is not { } button)
            return;

        _missed.Told(sdlButton, down);
        if (at is var (x, y))
            InputFeed.MovePointer(_window.ToPixels(x, y));
        InputFeed.SetButton(button, down);
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                GameLoop.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _window.ReportSize();
                // The same spot in the window can be another pixel after a resize, with no motion
                // event to say so, so the pointer is placed again once the new size is reported.
                if (_window.PointerNow() is { } pointer)
                    InputFeed.MovePointer(pointer);
                break;
            case SDL_EVENT_DISPLAY_CONTENT_SCALE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
                or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                _window.TakeLeastSize();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                if (next.Type == SDL_EVENT_WINDOW_FOCUS_LOST)
                    _missed.LetGo();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restored and maximised both count as not minimised.
                InputFeed.SetMinimised(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                if (next.Type == SDL_EVENT_WINDOW_MINIMIZED)
                    _missed.LetGo();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _missed.PointerLeft();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.MovePointer(_window.ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // A release whose press never came through gets that press first, at the same
                // spot, so the game sees down and then up.
                if (!next.button.down && _missed.SwallowedThePressOf(next.button.Button))
                    Pass(next.button.Button, down: true, (next.button.x, next.button.y));
                Pass(next.button.Button, next.button.down, (next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyFor(next.key.key) is { } key:
                InputFeed.SetKey(key, next.key.down);
                break;
            case SDL_EVENT_AUDIO_DEVICE_REMOVED when !next.adevice.recording:
                Speakers?.Removed((uint)next.adevice.which);
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED when !next.adevice.recording:
                Speakers?.Added();
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(next.text.GetText() ?? "");
                break;
        }
    }
}
