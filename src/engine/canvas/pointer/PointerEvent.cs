namespace Curlquest.Engine;

/// <summary>The pointer as a widget hears of it, in window pixels.</summary>
/// <param name="Position">Where it is now.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
