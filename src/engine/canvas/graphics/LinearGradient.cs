namespace Curlquest.Engine;

/// <summary>A gradient from top to bottom, or from left to right.</summary>
public readonly record struct LinearGradient(Color From, Color To, bool Horizontal = false)
{
    internal Color At(Box area, Vector2 point)
    {
        var share = (point - area.Min) / Vector2.Max(area.Size, Vector2.One);
        return Color.Lerp(From, To, Math.Clamp(Horizontal ? share.X : 1 - share.Y, 0, 1));
    }
}
