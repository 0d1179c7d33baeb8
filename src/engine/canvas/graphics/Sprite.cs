using SkiaSharp;
using Svg.Skia;

namespace Curlquest.Engine;

/// <summary>
/// A vector picture. It is painted only when a window first shows it, and again for each size at which it is shown, so
/// making one costs nothing and it is sharp on any screen.
/// </summary>
public class Sprite : Asset
{
    private readonly Action<SKCanvas> _paint;

    /// <param name="name">For logs and tests.</param>
    /// <param name="size">The natural size in canvas units.</param>
    /// <param name="paint">Paints within that size, from the top left with y down.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint)
    {
        Name = name;
        Size = size;
        _paint = paint;
    }

    public Vector2 Size { get; }

    /// <summary>The rim that keeps its shape while the middle stretches. Without one the picture keeps its aspect.</summary>
    public Edges Border { get; init; }

    /// <summary>The texture that it shows, if it was made from one.</summary>
    public virtual Texture? Texture => null;

    public bool IsSliced => Border != default;

    /// <summary>A picture from SVG markup, which is asked for and parsed at the first painting.</summary>
    public static Sprite FromSvg(string name, Vector2 size, Func<string> markup, Edges border = default)
    {
        var svg = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(markup()));
        return new Sprite(name, size, canvas =>
        {
            var picture = svg.Value.Picture ?? throw new InvalidDataException($"The picture {name} is not valid SVG.");
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        })
        { Border = border };
    }

    /// <summary>The first SVG takes a third of a second to read. Any thread can pay that beforehand.</summary>
    public static void WarmUp() => SKSvg.CreateFromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g stroke="#000" stroke-width="1" stroke-linejoin="round" transform="rotate(9)" opacity=".5">
            <path d="M0 0Q9 0 9 9Z" fill="url(#a)"/><circle r="2"/><rect width="2" height="2" rx="1"/>
          </g>
        </svg>
        """).Dispose();

    /// <summary>Shows a texture as it is at each moment: a clip's frame, or the picture of a model.</summary>
    public static Sprite FromTexture(Texture texture, float scale = 1) => new TextureSprite(texture, scale);

    /// <summary>Paints the picture into a rectangle of another picture.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        int saved = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        _paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The pixels to draw at a size given in texels per unit of the natural size.</summary>
    internal virtual TextureRegion RegionAt(CanvasAtlas atlas, float density) => atlas.RegionOf(this, density);

    private sealed class TextureSprite(Texture texture, float scale)
        : Sprite(texture.Name, new Vector2(texture.Width, texture.Height) * scale, canvas => Stamp(canvas, texture, scale))
    {
        public override Texture Texture { get; } = texture;

        internal override TextureRegion RegionAt(CanvasAtlas atlas, float density) => new(Texture, new Box(0, 1, 1, 0));

        private static void Stamp(SKCanvas canvas, Texture texture, float scale)
        {
            using var image = texture.ToImage();
            canvas.Scale(scale);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }
}
