/*
 * Shows the state of a ColorPicker without changing it. The hue ring is painted as a sprite, while
 * the square's gradient and the two markers are set again in each late update from the picker's h,
 * s and v. Positions are shares of the picker's width, which Place turns into distances from its
 * centre.
 */
using SkiaSharp;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The looks of a <see cref="ColorPicker"/>: its ring, its square, and a marker on each.</summary>
internal sealed class ColorWheel : Component
{
    private const float RingRadius = (ColorPicker.HueCircleInner + ColorPicker.HueCircleOuter) / 2;
    private const float RingWidth = ColorPicker.HueCircleOuter - ColorPicker.HueCircleInner;
    private const float ArtSize = 512;

    private static readonly Sprite Ring = new("Hue ring", new Vector2(ArtSize), PaintRing);

    public required ColorPicker Picker;
    public required Image Square;
    public required Image HueMarker;
    public required Image ShadeMarker;

    public static SceneObject Build(float size, out ColorPicker picker)
    {
        // SVSquareSize is half the square's side as a share of the picker's width, hence the
        // doubling.
        float side = 2 * ColorPicker.SVSquareSize * size;
        // This clear-to-black layer lies over a white-to-hue gradient, so the two together show
        // the saturations and values of the current hue.
        var shade = new Image { Gradient = new LinearGradient(Color.Clear, Color.Black) };
        return Box("Colour picker", size, size).Blocking().With(picker = new ColorPicker())
            .With(
                Picture(Ring, size),
                Picture(null, side).Out(out Image square).With(Layer("Shade").With(shade)),
                Marker(size * RingWidth + 12, out var hue),
                Marker(42, out var tone))
            .With(new ColorWheel { Picker = picker, Square = square, HueMarker = hue, ShadeMarker = tone });
    }

    protected override void OnLateUpdate()
    {
        var hue = Color.FromHsv(Picker.h, 1, 1);
        // The hue runs from 0 to 1 round the circle: at 0.25 the angle is a quarter turn and the
        // marker stands at (0, RingRadius).
        var (sin, cos) = MathF.SinCos(Picker.h * MathF.Tau);
        Square.Gradient = new LinearGradient(Color.White, hue, Horizontal: true);
        Place(HueMarker, new Vector2(cos, sin) * RingRadius, hue);
        // Maps 0 to 1 onto -1 to 1, measured from the middle: s = 0.5 and v = 1 give (0,
        // SVSquareSize), the middle of one edge.
        Place(ShadeMarker, (new Vector2(Picker.s, Picker.v) * 2 - Vector2.One) * ColorPicker.SVSquareSize, Picker.color);
    }

    private static SceneObject Marker(float size, out Image fill) =>
        Capsule(size, size, Theme.Ink).With(
            Capsule(size - 6, size - 6, Color.White),
            Capsule(size - 18, size - 18, Color.White).Out(out fill));

    // A sweep runs clockwise, and the hues run the other way.
    private static void PaintRing(SKCanvas canvas)
    {
        var middle = new SKPoint(ArtSize / 2, ArtSize / 2);
        // Gives 0, 300, 240, 180, 120, 60 and 0 degrees: the first and last stops are the same
        // red, so the ring closes without a seam.
        SKColor[] hues = [.. Enumerable.Range(0, 7).Select(sixth => SKColor.FromHsv((6 - sixth) % 6 * 60, 100, 100))];
        using var sweep = SKShader.CreateSweepGradient(middle, hues);
        using var paint = new SKPaint { Shader = sweep, IsAntialias = true, IsStroke = true };
        paint.StrokeWidth = RingWidth * ArtSize;
        canvas.DrawCircle(middle, RingRadius * ArtSize, paint);
    }

    private void Place(Image marker, Vector2 share, Color color)
    {
        // The image is the marker's inner fill, so its parent is moved to take the rims along.
        marker.Object.Parent!.Rect!.AnchoredPosition = share * Picker.Rect.Width;
        marker.Color = color;
    }
}
