using System.Runtime.InteropServices;
using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>A picture in memory: rows from the top down, four bytes a pixel, colours multiplied by alpha.</summary>
public class Texture : Asset
{
    private byte[]? _pixels;
    private Action<Texture>? _fill;

    public Texture(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public static Texture White { get; } = FromFunction(1, 1, (_, _) => Color.White);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; set; }

    /// <summary>Keeps smaller copies, so that it does not shimmer far away. Costly if it changes often.</summary>
    public bool Mipmaps { get; set; } = true;

    /// <summary>Rises with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Span<byte> Pixels
    {
        get
        {
            _pixels ??= new byte[Width * Height * 4];
            Interlocked.Exchange(ref _fill, null)?.Invoke(this);
            return _pixels;
        }
    }

    /// <summary>A picture painted with Skia when it is first shown, and never if there is no window.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height) { Repeats = repeats, _fill = texture => texture.Draw(paint) };

    /// <summary>A picture from its colour at (u, v), worked out when it is first shown.</summary>
    public static Texture FromFunction(int width, int height, Func<float, float, Color> color, bool repeats = false) =>
        new(width, height) { Repeats = repeats, _fill = texture => texture.Fill(color) };

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Paints it afresh when it is next shown, so that pictures nobody sees cost nothing.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        _fill = texture => texture.Draw(paint);
        MarkChanged();
    }

    /// <summary>Paints over what is there.</summary>
    public unsafe void Draw(Action<SKCanvas> paint)
    {
        fixed (byte* pixels = Pixels)
        {
            using var surface = SKSurface.Create(Layout, (nint)pixels);
            paint(surface.Canvas);
        }
        MarkChanged();
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = MemoryMarshal.Cast<byte, PackedColor>(Pixels)[y * Width + x].Unpack();
        return pixel.A > 0 ? new Color(pixel.R / pixel.A, pixel.G / pixel.A, pixel.B / pixel.A, pixel.A) : pixel;
    }

    public void SetPixel(int x, int y, Color color)
    {
        var premultiplied = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        MemoryMarshal.Cast<byte, PackedColor>(Pixels)[y * Width + x] = premultiplied;
        MarkChanged();
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Layout, Pixels);

    public void SavePng(string path)
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void Fill(Func<float, float, Color> color)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                SetPixel(x, y, color((x + 0.5f) / Width, (y + 0.5f) / Height));
        }
    }
}
