/*
 * Paints the kit's stretchable shapes in code, each as a Sprite built from a size and a drawing
 * callback. Shapes without a tone are made once as static properties, while the toned ones go
 * through Cached, which keeps one sprite for each pair of shape name and Tone. Sliced adds the
 * border widths that let a corner keep its form while the middle stretches. Within a callback the
 * order of calls is the stacking order, from shadow to lip to face to gloss.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>The shapes that the kit's widgets are made of. White ones take an image's colour.</summary>
public static class KitArt
{
    private static readonly Color Shadow = Theme.Ink with { A = 0.16f };
    private static readonly Color Gloss = Color.White with { A = 0.5f };
    private static readonly Color NoGloss = Color.White with { A = 0.04f };
    /// <summary>
    /// Tone is a record and compares by its colours, so two tones with equal shades share an entry.
    /// Entries are not removed.
    /// </summary>
    private static readonly Dictionary<(string, Tone), Sprite> Toned = [];

    /// <summary>White, with corners of radius 100. Scale its border for smaller ones; a low box becomes a pill.</summary>
    public static Sprite Round { get; } = Sliced("Round", 204, 204, 100, canvas =>
        canvas.FillRound(SKRect.Create(204, 204), 100, Color.White));

    /// <summary>The rim of <see cref="Round"/>, for marking a choice.</summary>
    public static Sprite Ring { get; } = Sliced("Ring", 204, 204, 100, canvas =>
        canvas.StrokeRound(new SKRect(12, 12, 192, 192), 88, Color.White, 24));

    public static Sprite Card { get; } = Sliced("Card", 220, 220, 104, canvas =>
    {
        // Each layer ends higher than the one before: the shadow at 220, the edge at 210, the
        // panel at 190. That leaves 20 units of edge below the panel and 10 of shadow below the
        // edge.
        canvas.FillRound(new SKRect(0, 30, 220, 220), 76, Shadow);
        canvas.FillRound(new SKRect(0, 20, 220, 210), 76, Theme.PanelEdge);
        canvas.FillRound(new SKRect(0, 0, 220, 190), 76, Theme.Panel);
    });

    /// <summary>A soft white spot.</summary>
    public static Sprite Glow { get; } = new("Glow", new Vector2(128), canvas =>
    {
        using var paint = FadingOutwards(64);
        canvas.DrawCircle(64, 64, 64, paint);
    });

    /// <summary>White beams, to turn behind a prize.</summary>
    public static Sprite Rays { get; } = new("Rays", new Vector2(512), canvas =>
    {
        const int Beams = 12;
        using var paint = FadingOutwards(256);
        // Twelve beams start 30 degrees apart and each is 15 wide, so beams and gaps are equal.
        // With useCenter each arc closes at the middle and becomes a wedge.
        for (int i = 0; i < Beams; i++)
            canvas.DrawArc(SKRect.Create(512, 512), i * 360f / Beams, 180f / Beams, useCenter: true, paint);
    });

    /// <summary>A glossy capsule on its lip. In a square box it is a round button.</summary>
    public static Sprite Pill(Tone tone) => Cached("Pill", tone, 244, 244, 121, canvas =>
    {
        canvas.FillRound(new SKRect(4, 22, 240, 244), 118, Shadow);
        canvas.FillRound(new SKRect(4, 0, 240, 232), 118, tone.Lip);
        // The paler face goes under a smaller one, so that it shows only as a bright rim. It ends
        // at 210 and the lip at 232, which leaves 22 units of lip in view.
        canvas.FillRound(new SKRect(9, 4, 235, 210), 108, Color.Lerp(tone.Light, Color.White, 0.35f), tone.Body);
        canvas.FillRound(new SKRect(16, 12, 228, 204), 100, tone.Light, tone.Body);
        canvas.StrokePath("M44 78Q56 44 92 33", Gloss, 13);
    });

    /// <summary>A rounded square on its lip, for icon buttons, tabs and cells.</summary>
    public static Sprite Tile(Tone tone) => Cached("Tile", tone, 164, 164, 64, canvas =>
    {
        canvas.FillRound(new SKRect(0, 16, 164, 164), 46, Shadow);
        canvas.FillRound(new SKRect(0, 0, 164, 157), 46, tone.Lip);
        canvas.FillRound(new SKRect(3, 3, 161, 144), 43, Color.Lerp(tone.Light, Color.White, 0.4f), tone.Body);
        canvas.FillRound(new SKRect(8, 9, 156, 140), 38, tone.Light, tone.Body);
    });

    /// <summary>The filling of a progress bar.</summary>
    public static Sprite Bar(Tone tone) => Cached("Bar", tone, 104, 102, 50, canvas =>
    {
        canvas.FillRound(SKRect.Create(104, 102), 50, tone.Light, tone.Body);
        // The highlight's ends, at 24 and 80, lie inside the 50-unit side borders, so it lengthens
        // with the bar and its ends keep their shape.
        canvas.FillRound(new SKRect(24, 14, 80, 42), 14, Gloss, NoGloss);
    });

    /// <summary>A banner with folded tails.</summary>
    public static Sprite Ribbon(Tone tone) => Cached("Ribbon", tone, 360, 190, new Edges(170, 94), canvas =>
    {
        const string Tail = "M110 52H14Q2 52 8 63L34 114L8 168Q2 180 14 180H112Q128 180 128 164V52Z";
        for (int side = 0; side < 2; side++)
        {
            canvas.Save();
            // Flips the second tail about x = 180, the middle of the 360 width, so x = 2 lands on
            // 358. Save and Restore keep the flip from reaching the banner.
            canvas.Scale(side == 0 ? 1 : -1, 1, 180, 0);
            canvas.FillPath(Tail, Color.Lerp(tone.Body, tone.Lip, 0.55f));
            canvas.FillPath("M74 146H128V164Q128 180 112 180Z", Color.Lerp(tone.Lip, Theme.Ink, 0.45f));
            canvas.Restore();
        }

        // Painted after the tails to cover their inner ends. The banner's lip stops at 154, so of
        // the dark folds, which reach 180, the lower part stays visible.
        canvas.FillRound(new SKRect(66, 0, 294, 154), 30, tone.Lip);
        canvas.FillRound(new SKRect(66, 0, 294, 142), 30, tone.Light, tone.Body);
        canvas.FillRound(new SKRect(84, 12, 276, 44), 16, Gloss with { A = 0.35f }, NoGloss);
    });

    /// <summary>
    /// The gradient is centred on (radius, radius), so the canvas must be a square of twice the
    /// radius. Its alpha falls from 255 to 110 halfway out and to 0 at the edge. The caller
    /// disposes of the paint.
    /// </summary>
    private static SKPaint FadingOutwards(float radius) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(
            new SKPoint(radius, radius), radius, [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp),
    };

    private static Sprite Sliced(string name, float width, float height, Edges border, Action<SKCanvas> paint) =>
        new(name, new Vector2(width, height), paint) { Border = border };

    /// <summary>
    /// The key holds neither size, border nor painter, so each shape needs a name of its own; a
    /// repeated name would return the first shape's sprite.
    /// </summary>
    private static Sprite Cached(string name, Tone tone, float width, float height, Edges border, Action<SKCanvas> paint)
    {
        if (!Toned.TryGetValue((name, tone), out var sprite))
            Toned[(name, tone)] = sprite = Sliced(name, width, height, border, paint);
        return sprite;
    }
}
