using SkiaSharp;

namespace Curlquest.Engine;

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
