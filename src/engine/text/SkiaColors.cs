using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>Hands the game's colours to Skia, for pictures that are painted.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
