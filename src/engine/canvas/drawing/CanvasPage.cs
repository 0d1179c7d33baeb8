using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>Premultiplied RGBA pixels, top row first, with a note of the rows that the window has yet to upload.</summary>
public sealed class CanvasPage : Asset, IDisposable
{
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private SKRectI _changed;

    internal CanvasPage(int width, int height)
    {
        Width = width;
        Height = height;
        _bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _canvas = new SKCanvas(_bitmap);
        BeginPainting(0, 0, width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public nint Pixels => _bitmap.GetPixels();

    /// <summary>The pixels painted since the last call; empty if there are none.</summary>
    public SKRectI TakeChanges()
    {
        var changed = _changed;
        _changed = SKRectI.Empty;
        return changed;
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    /// <summary>Clears a rectangle and gives a canvas that is confined to it and has its origin there.</summary>
    internal SKCanvas BeginPainting(int x, int y, int width, int height)
    {
        var area = SKRectI.Create(x, y, width, height);
        _changed = _changed.IsEmpty ? area : SKRectI.Union(_changed, area);
        _canvas.RestoreToCount(1);
        _canvas.Save();
        _canvas.ClipRect(area);
        _canvas.Clear();
        _canvas.Translate(x, y);
        return _canvas;
    }

    internal TextureRegion RegionOf(float x, float y, float width, float height) =>
        new(this, new Box(x / Width, (y + height) / Height, (x + width) / Width, y / Height));
}
