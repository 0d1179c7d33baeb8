namespace Curlquest.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
}
