namespace Curlquest.Gameplay;

/// <summary>The motions that an obstacle can loop through.</summary>
public enum MovementType
{
    Vertical,
    Horizontal,
    Circular,
    Oscillation,
    Hammer,
    Popper,
}
