/*
 * Draws the gift boxes in code and builds the widget that shows one filling up. Wrapped paints the
 * same outline in any paper and ribbon, so a coloured box lies exactly over the empty one. Sets
 * pairs each wrapping with the shared empty box and shadow, and View stacks these images and hands
 * their parts to a GiftBoxView.
 */
using SkiaSharp;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The gift box that fills level by level, in the wrappings that it takes in turn.</summary>
public static class GiftBoxes
{
    private const string LeftLoop = "M128 76C112 30 70 8 54 34C40 60 76 82 128 76Z";
    private const string LeftFold = "M118 70C104 50 84 40 76 48C72 58 92 68 118 70Z";

    /// <summary>
    /// Static fields are set from top to bottom: Size has to precede the sprites that use it, and
    /// Empty and Shadow have to precede Sets, which would otherwise hold nulls.
    /// </summary>
    private static readonly Vector2 Size = new(256);
    private static readonly SKRect Body = new(40, 116, 216, 240);
    private static readonly SKRect Lid = new(24, 74, 232, 128);

    private static readonly Sprite Empty = Wrapped("Empty gift box", Tone.Pale, Tone.Muted);

    private static readonly Sprite Shadow =
        new("Gift box shadow", Size, canvas => canvas.FillOval(128, 238, 118, 17, Theme.Ink with { A = 0.3f }));

    public static GiftBoxStruct[] Sets { get; } =
    [
        new(Wrapped("Pink gift box", Tone.Main, Tone.Reward), Empty, Shadow),
        new(Wrapped("Blue gift box", Tone.Diamond, Tone.Main), Empty, Shadow),
        new(Wrapped("Violet gift box", Tone.Second, Tone.Claim), Empty, Shadow),
    ];

    public static SceneObject View(float size, out GiftBoxView view)
    {
        var box = Box("Box", size, size).With(
            Picture(Empty, size).Out(out Image background),
            Picture(Sets[0].giftBox, size).Out(out Image fill));
        // The coloured image lies over the empty one and fills upwards, so a part fill shows
        // colour below and the empty box above.
        fill.FillDirection = FillDirection.Up;

        // Children go from back to front. The box is an object of its own, so that its transform
        // can move without the shine, shadow or text.
        var gift = Box("Gift box", size, size).With(
            Shine(size * 1.9f),
            Picture(Shadow, size).At(0, -size * 0.03f).Out(out Image shadow),
            box,
            Title("", Math.Max(46, size * 0.2f), size * 1.2f).At(0, -size * 0.47f - 36).Out(out Label progress));
        view = new GiftBoxView
        {
            _backgroundImage = background,
            _shadowImage = shadow,
            _giftBoxImage = fill,
            _progressText = progress,
            _box = box.Transform,
        };
        // Comes back inactive, and springs up from 0.4 of its size when something activates it.
        return gift.Hidden().PoppingIn(0.4f).With(view);
    }

    private static Sprite Wrapped(string name, Tone paper, Tone ribbon) => new(name, Size, canvas =>
    {
        for (var side = 0; side < 2; side++)
        {
            canvas.StrokePath(LeftLoop, Theme.Ink, 13);
            canvas.FillPath(LeftLoop, Color.Lerp(ribbon.Light, ribbon.Body, 0.4f));
            canvas.FillPath(LeftFold, ribbon.Lip);
            // Mirrors the canvas about x = 128, so the second pass draws the right half of the
            // bow. The second flip undoes the first, which is why no Save is needed; an odd number
            // of passes would leave the box mirrored.
            canvas.Scale(-1, 1, Size.X / 2, 0);
        }

        Outlined(canvas, Body, 20, paper);
        foreach (var (x, y) in new[] { (62, 160), (88, 186), (62, 214), (194, 160), (168, 186), (194, 214) })
            canvas.FillCircle(x, y, 8, Color.White with { A = 0.55f });
        canvas.FillRound(Body with { Left = 106, Right = 150 }, 0, ribbon.Light, ribbon.Body);
        // Shades the body from 116 to 146. The lid then covers it down to 128, leaving an 18-unit
        // shadow under the lid.
        canvas.FillRound(Body with { Bottom = 146 }, 0, Theme.Ink with { A = 0.2f });

        Outlined(canvas, Lid, 16, paper);
        canvas.FillRound(Lid with { Left = 102, Right = 154 }, 0, ribbon.Light, ribbon.Body);
        canvas.StrokePath("M40 90H84", Color.White with { A = 0.65f }, 8);
        // The knot comes last, to hide where the loops and the ribbon meet.
        Outlined(canvas, new SKRect(108, 50, 148, 84), 15, ribbon);
    });

    private static void Outlined(SKCanvas canvas, SKRect area, float radius, Tone tone)
    {
        // Stroked before the fill, which covers the inner half of the line and leaves the outer
        // half as the outline.
        canvas.StrokeRound(area, radius, Theme.Ink, 13);
        canvas.FillRound(area, radius, tone.Light, tone.Body);
    }
}
