/*
 * Caches pictures of sprites and glyphs by size step, so nearby sizes share one picture. On a
 * miss, RegionOf and PictureOf call Reserve for room and paint on the canvas it returns. Reserve
 * fills horizontal shelves on shared pages from left to right, and gives large pictures a page of
 * their own. Trim discards every page at once, so regions handed out earlier must be asked for
 * again afterwards.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>Paints sprites and glyphs as they are first needed onto shared pages, so a screen takes few draw calls.</summary>
internal sealed class CanvasAtlas
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int LargestShared = 320;
    private const int FewestTexelsKept = 6 * PageWidth * PageHeight;
    private const int ScreensKept = 8;
    private const int Gap = 2;
    private const int ShelfStep = 16;
    private const float SizesPerDoubling = 3;

    private readonly List<CanvasPage> _pages = [];
    private readonly List<(CanvasPage Page, int Y, int Height, int Used)> _shelves = [];
    private readonly Dictionary<(Sprite, int), TextureRegion> _sprites = [];
    private readonly Dictionary<(FontFace, ushort, int, float), GlyphPicture> _glyphs = [];
    private CanvasPage _shared;
    private int _nextShelfY;
    private long _texels;

    public CanvasAtlas() => AddSharedPage();

    /// <summary>A plain white spot, for boxes of colour.</summary>
    public TextureRegion White { get; private set; }

    /// <summary>Starts afresh once sizes that are no longer shown have piled up. Call it between frames.</summary>
    public void Trim()
    {
        // The limit grows with the window: at 1920 by 1080 it is about 16.6 million texels, while
        // small windows keep at least six shared pages' worth, about 12.6 million.
        if (_texels <= Math.Max(FewestTexelsKept, ScreensKept * Screen.Width * Screen.Height))
            return;
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        _shelves.Clear();
        _texels = 0;
        // Must follow the clearing, or the white spot could land on a shelf of a disposed page and
        // the new page would go uncounted.
        AddSharedPage();
    }

    public TextureRegion RegionOf(Sprite sprite, float density)
    {
        int step = StepOf(density);
        if (_sprites.TryGetValue((sprite, step), out var region))
            return region;
        // Capped so that the longer side never exceeds 2048 pixels, however large the sprite is
        // shown.
        float scale = Math.Min(SizeOf(step), PageWidth / Math.Max(sprite.Size.X, sprite.Size.Y));
        int width = Math.Max(1, (int)MathF.Round(sprite.Size.X * scale));
        int height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale));
        sprite.Paint(Reserve(width, height, out region), SKRect.Create(width, height));
        return _sprites[(sprite, step)] = region;
    }

    public GlyphPicture PictureOf(FontFace face, ushort glyph, float pixelSize, float outline)
    {
        var key = (face, glyph, StepOf(pixelSize), outline);
        // The outline is part of the key unrounded, so each distinct width paints its own picture.
        // Blank glyphs are cached too, as default.
        if (!_glyphs.TryGetValue(key, out var picture))
            _glyphs[key] = picture = PaintGlyph(face, glyph, SizeOf(key.Item3), outline);
        return picture;
    }

    /// <summary>
    /// Size 100 gives step 20, which is painted at about 101.6; rounding keeps a picture within
    /// roughly 12% of the size asked for.
    /// </summary>
    private static int StepOf(float size) => (int)MathF.Round(MathF.Log2(Math.Max(size, 0.01f)) * SizesPerDoubling);

    private static float SizeOf(int step) => MathF.Pow(2, step / SizesPerDoubling);

    private GlyphPicture PaintGlyph(FontFace face, ushort glyph, float size, float outline)
    {
        var ink = face.InkOf(glyph, size, outline);
        if (ink.IsEmpty)
            return default;
        // One spare pixel on each side, then rounded outwards to whole pixels, so soft edges are
        // not cut off.
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, 1, 1), outwards: true);
        var canvas = Reserve(box.Width, box.Height, out var region);
        face.Paint(canvas, glyph, new SKPoint(-box.Left, -box.Top), size, outline, SKColors.White);
        // Skia's y grows downwards and the quad's upwards, hence the swapped, negated top and
        // bottom. Dividing by the size lets one picture serve any font size in its step.
        return new GlyphPicture(region, new Box(box.Left / size, -box.Bottom / size, box.Right / size, -box.Top / size));
    }

    private SKCanvas Reserve(int width, int height, out TextureRegion region)
    {
        // A shelf for a large picture would stay mostly empty.
        if (Math.Min(width, height) > LargestShared || Math.Max(width, height) > PageHeight - 2 * ShelfStep)
        {
            var own = AddPage(width, height);
            region = own.RegionOf(0, 0, width, height);
            return own.BeginPainting(0, 0, width, height);
        }

        // Adds the gap and rounds up to a multiple of 16: a height of 30 gives 32, and 31 gives
        // 48.
        int shelfHeight = (height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = ShelfFor(width, shelfHeight);
        if (index < 0)
        {
            if (_nextShelfY + shelfHeight > PageHeight)
                AddSharedPage();
            // Read only after AddSharedPage, which calls Reserve itself for the white spot and may
            // add a shelf.
            index = _shelves.Count;
            _shelves.Add((_shared, _nextShelfY, shelfHeight, Gap));
            _nextShelfY += shelfHeight;
        }

        var (page, y, kept, x) = _shelves[index];
        _shelves[index] = (page, y, kept, x + width + Gap);
        region = page.RegionOf(x, y, width, height);
        return page.BeginPainting(x, y, width, height);
    }

    /// <summary>
    /// The lowest shelf on any page with room that is at most half as tall again, or else none while the newest page has
    /// room for a new one. Once it has not, any taller shelf with room will do: pictures of many heights would otherwise
    /// leave each page mostly empty.
    /// </summary>
    private int ShelfFor(int width, int shelfHeight)
    {
        int fitting = LowestShelf(width, shelfHeight, shelfHeight * 3 / 2);
        if (fitting >= 0 || _nextShelfY + shelfHeight <= PageHeight)
            return fitting;
        return LowestShelf(width, shelfHeight, PageHeight);
    }

    /// <summary>
    /// Returns the shortest shelf within the height limits that has width left, the earliest among
    /// equals, or -1.
    /// </summary>
    private int LowestShelf(int width, int lowest, int highest)
    {
        int index = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var (_, _, height, used) = _shelves[i];
            if (height >= lowest && height <= highest && used + width + Gap <= PageWidth
                && (index < 0 || height < _shelves[index].Height))
                index = i;
        }
        return index;
    }

    private CanvasPage AddPage(int width, int height)
    {
        _texels += width * height;
        _pages.Add(new CanvasPage(width, height));
        return _pages[^1];
    }

    [MemberNotNull(nameof(_shared))]
    private void AddSharedPage()
    {
        // Set before Reserve runs, because new shelves are opened on the current shared page.
        _shared = AddPage(PageWidth, PageHeight);
        _nextShelfY = Gap;
        Reserve(4, 4, out var region).Clear(SKColors.White);
        // Both corners collapse to the spot's centre, so a quad of any size samples pure white and
        // no neighbouring picture.
        White = region with { Uv = new Box(region.Uv.Center, region.Uv.Center) };
    }
}
