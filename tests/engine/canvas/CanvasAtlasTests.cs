/*
 * Packs 120 pictures of random size, each in one flat colour, into a CanvasAtlas and reads texels
 * back from its pages. The corners of each region must still have the picture's colour, which a
 * neighbour laid over them would spoil.
 */
using SkiaSharp;

namespace Curlquest.Tests;

public sealed class CanvasAtlasTests
{
    [Fact]
    public void Pictures_of_many_heights_share_few_pages_and_each_keeps_its_own_pixels()
    {
        var atlas = new CanvasAtlas();
        var rng = new Random(7);
        var pictures = Enumerable.Range(1, 120).Select(i =>
        {
            var size = new Vector2(rng.Next(8, 300), rng.Next(8, 300));
            // Red is the picture's number, so no two share a colour; blue wraps at 256, so that 37
            // * 7 = 259 becomes 3.
            var color = new SKColor((byte)i, (byte)(255 - i), (byte)(i * 7), 255);
            var sprite = new Sprite($"Picture {i}", size, canvas => canvas.Clear(color));
            return (Size: size, Color: color, Region: atlas.RegionOf(sprite, density: 1));
        }).ToList();

        // Together they cover nearly three million texels; a page holds two.
        var pages = pictures.Select(picture => (CanvasPage)picture.Region.Source).Distinct().ToList();
        Assert.InRange(pages.Count, 1, 2);
        foreach (var (size, color, region) in pictures)
        {
            var page = (CanvasPage)region.Source;
            var (left, right) = (Texel(region.Uv.Min.X, page.Width), Texel(region.Uv.Max.X, page.Width));
            // Uv.Min.Y belongs to the bottom edge and is the larger share, as page rows count
            // downwards.
            var (top, bottom) = (Texel(region.Uv.Max.Y, page.Height), Texel(region.Uv.Min.Y, page.Height));
            Assert.Equal(size, new Vector2(right - left, bottom - top));
            foreach (var (x, y) in new[] { (left, top), (right - 1, top), (left, bottom - 1), (right - 1, bottom - 1) })
                Assert.Equal(color, page.PixelAt(x, y));
        }
    }

    private static int Texel(float share, int size) => (int)MathF.Round(share * size);
}
