namespace Curlquest.Gameplay;

/// <summary>How a drag ended. Analytics send the names in lower case.</summary>
public enum Swipe
{
    Cancel,
    Up,
    Down,
    Right,
    Left,
}
