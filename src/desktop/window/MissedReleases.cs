using SDL;
using static SDL.SDL3;

namespace Curlquest.Desktop;

/// <summary>
/// Reports what SDL keeps to itself once it has missed the release of a mouse button. SDL keeps a record of the buttons
/// that are down, and reports a press or a release only when it changes that record. A release made while the window is
/// unmapped or minimised never reaches the record, so the button stays down there: the next press on the window changes
/// nothing and is never reported, and neither is its release once the pointer has left the window. While the record
/// holds a button that the game does not, each look asks for the buttons that are really down.
/// </summary>
internal sealed class MissedReleases(GameWindow window, MissedReleases.Report report)
{
    private const SDL_MouseButtonFlags Watched = SDL_MouseButtonFlags.SDL_BUTTON_LMASK | SDL_MouseButtonFlags.SDL_BUTTON_MMASK
        | SDL_MouseButtonFlags.SDL_BUTTON_RMASK;

    private static readonly SDLButton[] Buttons =
        [SDLButton.SDL_BUTTON_LEFT, SDLButton.SDL_BUTTON_MIDDLE, SDLButton.SDL_BUTTON_RIGHT];

    // Down in the game, and of those the presses that were reported from here, whose releases are watched here too.
    private SDL_MouseButtonFlags _held, _caught;

    // Down in the record but up at the last look, and at the two last looks. One look may fall between a release and
    // its event, so only two in a row say that SDL missed it.
    private SDL_MouseButtonFlags _upOnce, _missed;
    private bool _pointedAtBefore;

    /// <param name="at">Where in the window, in its own units; none for a release that SDL did not see.</param>
    public delegate void Report(SDLButton button, bool down, (float X, float Y)? at);

    /// <summary>To be called whenever the game is told of a button.</summary>
    public void Told(SDLButton button, bool down)
    {
        var mask = Mask(button);
        (_held, _caught) = down ? (_held | mask, _caught) : (_held & ~mask, _caught & ~mask);
        (_upOnce, _missed) = (_upOnce & ~mask, _missed & ~mask);
    }

    /// <summary>To be called when the game lets go of every button: when the window loses focus or is minimised.</summary>
    public void LetGo() => (_held, _caught) = (0, 0);

    /// <summary>
    /// To be called when the pointer leaves the window: however soon it is back, a press may have begun outside before the
    /// next look.
    /// </summary>
    public void PointerLeft() => _pointedAtBefore = false;

    /// <summary>Whether SDL reports the release of a press that it swallowed: a click quicker than a look.</summary>
    public bool SwallowedThePressOf(SDLButton button) => (_missed & Mask(button)) != 0;

    /// <summary>To be called once the events waiting have been handled.</summary>
    public unsafe void Look()
    {
        float x, y;
        var stuck = SDL_GetMouseState(&x, &y) & Watched & ~_held;
        if (stuck == 0 && _caught == 0)
        {
            (_upOnce, _missed) = (0, 0);
            return;
        }

        var down = SDL_GetGlobalMouseState(null, null);
        var pointedAt = window.HasPointer;
        var released = _caught & ~down;

        // A press that began outside, on a window that nobody listens to, may be dragged in before the next look, or
        // between the two looks after it.
        var pressed = pointedAt && _pointedAtBefore ? _missed & down : 0;
        foreach (var button in Buttons)
        {
            if ((released & Mask(button)) != 0)
                report(button, down: false, at: null);
            if ((pressed & Mask(button)) == 0)
                continue;

            report(button, down: true, at: (x, y));
            _caught |= Mask(button);
        }

        var up = stuck & ~down;
        (_missed, _upOnce, _pointedAtBefore) = (_upOnce & up, up, pointedAt);
    }

    private static SDL_MouseButtonFlags Mask(SDLButton button) =>
        button is >= SDLButton.SDL_BUTTON_LEFT and <= SDLButton.SDL_BUTTON_RIGHT ? (SDL_MouseButtonFlags)(1u << ((int)button - 1)) : 0;
}
