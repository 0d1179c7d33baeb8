namespace Curlquest.Engine;

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static readonly PackedColor White = new(255, 255, 255, 255);

    public static implicit operator PackedColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
