namespace Curlquest.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace, Delete, Tab, Left, Right, Up, Down, Shift, Control, Alt,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    internal static readonly Switches Keys = new();

    /// <summary>What was typed in this frame, as the player's layout and input method made it.</summary>
    public static string TypedText { get; internal set; } = "";

    public static bool Pressed(Key key) => Keys.WentDown((int)key);

    public static bool Held(Key key) => Keys.IsDown((int)key);

    /// <summary>Pressed, or repeating because it is held.</summary>
    public static bool Repeated(Key key) => Keys.Repeated((int)key);
}
