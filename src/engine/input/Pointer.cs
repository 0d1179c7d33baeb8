namespace Curlquest.Engine;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse in this frame. Its left button is the finger. Pixels count from the bottom left.</summary>
public static class Pointer
{
    internal static readonly Switches Buttons = new();

    public static Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame, whether or not a button is held.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    public static bool Pressed => WentDown(MouseButton.Left);
    public static bool Held => IsDown(MouseButton.Left);
    public static bool Released => WentUp(MouseButton.Left);

    /// <summary>
    /// The last press was taken away by the desktop, as when another window took the focus, rather than let go: it
    /// ends a hold but clicks nothing. Until the next press.
    /// </summary>
    public static bool Lifted { get; internal set; }

    public static TouchPhase Phase =>
        Pressed ? TouchPhase.Began
        : Released ? TouchPhase.Ended
        : !Held ? TouchPhase.None
        : Delta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    public static bool WentDown(MouseButton button) => Buttons.WentDown((int)button);

    public static bool IsDown(MouseButton button) => Buttons.IsDown((int)button);

    public static bool WentUp(MouseButton button) => Buttons.WentUp((int)button);
}
