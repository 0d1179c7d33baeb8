using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>A short film whose frames are painted as they are needed.</summary>
public sealed class MovieClip : Asset
{
    public required float Seconds { get; init; }

    /// <summary>The area that <see cref="Paint"/> draws in; the player stretches it over its texture.</summary>
    public required Vector2 Size { get; init; }

    public float CornerRadius { get; init; }

    /// <summary>Paints the frame at a time in seconds.</summary>
    public required Action<SKCanvas, float> Paint { get; init; }
}
