using System.Runtime.InteropServices;
using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>
/// A page of the atlas: premultiplied RGBA, top row first. The window holds the page's pixels; here each picture waits
/// as a patch of its own until the window takes it, so that a page is not kept twice over.
/// </summary>
public sealed class CanvasPage : Asset, IDisposable
{
    private readonly List<Patch> _patches = [];

    internal CanvasPage(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>What has been painted and not yet taken, in the order it was painted.</summary>
    public ReadOnlySpan<Patch> Patches => CollectionsMarshal.AsSpan(_patches);

    /// <summary>Call once the patches have been copied.</summary>
    public void ForgetPatches()
    {
        foreach (var patch in _patches)
            patch.Dispose();
        _patches.Clear();
    }

    public void Dispose()
    {
        ForgetPatches();
        IsDisposed = true;
    }

    /// <summary>Gives a clear canvas for a rectangle of the page, with its origin at the rectangle's corner.</summary>
    internal SKCanvas BeginPainting(int x, int y, int width, int height)
    {
        var patch = new Patch(x, y, width, height);
        _patches.Add(patch);
        return patch.Canvas;
    }

    /// <summary>A pixel as it will be uploaded: the last patch painted over it wins.</summary>
    internal SKColor PixelAt(int x, int y)
    {
        for (var i = _patches.Count - 1; i >= 0; i--)
        {
            var patch = _patches[i];
            if (patch.Area.Contains(x, y))
                return patch.Bitmap.GetPixel(x - patch.Area.Left, y - patch.Area.Top);
        }
        return SKColors.Transparent;
    }

    internal TextureRegion RegionOf(float x, float y, float width, float height) =>
        new(this, new Box(x / Width, (y + height) / Height, (x + width) / Width, y / Height));

    /// <summary>A rectangle's pixels, rows packed tightly.</summary>
    public sealed class Patch : IDisposable
    {
        internal Patch(int x, int y, int width, int height)
        {
            Area = SKRectI.Create(x, y, width, height);
            Bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            Bitmap.Erase(SKColors.Transparent);
            Canvas = new SKCanvas(Bitmap);
        }

        public SKRectI Area { get; }

        public nint Pixels => Bitmap.GetPixels();

        internal SKBitmap Bitmap { get; }

        internal SKCanvas Canvas { get; }

        public void Dispose()
        {
            Canvas.Dispose();
            Bitmap.Dispose();
        }
    }
}
