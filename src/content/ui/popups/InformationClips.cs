/*
 * Paints five looping cartoons on a canvas of fixed size. Clip wraps a paint method in a
 * MovieClip, which lays down the sky and skyline and then calls the method with progress from 0 to
 * 1. No state is kept between frames: Phase and Smooth turn progress into positions, so any frame
 * can be painted alone. The helpers below draw the shared pieces, such as roads, rows and the
 * runner.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>The looping cartoons of the information cards. Each is painted from its progress, 0 to 1.</summary>
public static class InformationClips
{
    /// <summary>
    /// Must stay above the clips. Static initializers run in textual order, and Clip copies this
    /// value while they run, so a clip declared earlier would get a size of zero.
    /// </summary>
    public static readonly Vector2 Size = new(740, 520);

    private const float Seconds = 4;
    private const float RoadY = 370;

    /// <summary>She runs while the finger is down, and waits for a saw to rise while it is lifted.</summary>
    public static MovieClip Stopping { get; } = Clip((canvas, t) =>
    {
        var isHeld = t is < 0.3f or > 0.62f;
        // She reaches 270 at 0.3, waits there short of the saw at 450, and leaves past the right
        // edge at 870.
        var x = -60 + 330 * Phase(t, 0, 0.3f) + 600 * Phase(t, 0.62f, 1);
        // The saw is fully up at 0.6, just before she starts again at 0.62, and comes down from
        // 0.88, when she is already near 680.
        var sawY = RoadY - 60 - 210 * Smooth(t, 0.42f, 0.6f) + 210 * Smooth(t, 0.88f, 1);
        Road(canvas, -40, 780);
        Runner(canvas, x, RoadY, isHeld ? t : 0);
        // 1440 degrees are four whole turns, so the saw doesn't jump when the clip starts over.
        Saw(canvas, 450, sawY, t * 1440);
        if (isHeld)
            canvas.FillCircle(600, 428, 44, Color.White with { A = 0.75f });
        canvas.Stamp(Icon.Hand, isHeld ? 608 : 640, isHeld ? 474 : 456, isHeld ? 120 : 146);
    });

    /// <summary>She crosses a gap on a piece of road that slides.</summary>
    public static MovieClip MovingRoads { get; } = Clip((canvas, t) =>
    {
        // The piece is 160 long and slides from 200 to 380 and back, which leaves 6 units to the
        // fixed road at either end: 194 to 200, and 540 to 546.
        var ferry = 200 + 180 * Smooth(t, 0.3f, 0.65f) - 180 * Smooth(t, 0.8f, 1);
        // She stops at 280, the middle of the piece, then moves by the same 180 with the same
        // easing, so she stays put on it. By 0.8, when it slides back, she is near 617 and on the
        // far road.
        var x = -60 + 340 * Phase(t, 0, 0.28f) + 180 * Smooth(t, 0.3f, 0.65f) + 420 * Phase(t, 0.68f, 1);
        Road(canvas, -40, 194);
        Road(canvas, 546, 780);
        Road(canvas, ferry, ferry + 160, Theme.Second);
        canvas.Stamp(Icon.Back, 300, 470, 48);
        canvas.Stamp(Icon.Next, 440, 470, 48);
        Runner(canvas, x, RoadY, t is < 0.28f or > 0.68f ? t : 0);
    });

    /// <summary>Two boosters gain a step at each tap.</summary>
    public static MovieClip Upgrading { get; } = Clip((canvas, t) =>
    {
        Sprite[] boosters = [Icon.Magnet, Icon.Double];
        for (var row = 0; row < boosters.Length; row++)
        {
            var y = 150 + row * 220;
            // Runs from 1 to 5, for the first row until 0.45 and for the second from there to 0.9.
            // At 0.225 the first row stands at 3, so three of its cells are lit.
            var steps = 1 + 4 * Phase(t, row * 0.45f, row * 0.45f + 0.45f);
            Strip(canvas, y, 180, Color.White);
            canvas.Stamp(boosters[row], 140, y, 140 + 20 * Hop(steps));
            for (var step = 0; step < 5; step++)
            {
                var color = step < (int)steps ? Theme.Claim : Theme.PanelEdge;
                canvas.FillRound(SKRect.Create(236 + step * 62, y - 32, 50, 64), 14, color);
            }

            canvas.Stamp(Icon.Upgrade, 620, y - 14 * Hop(steps), 110);
        }
    });

    /// <summary>Her row overtakes two rivals.</summary>
    public static MovieClip Climbing { get; } = Clip((canvas, t) =>
    {
        // The places trade in pairs: she goes 2, 1, 0 while the bow drops from 1 to 2 and then the
        // crown from 0 to 1. Each row therefore ends in a place of its own.
        var (first, second) = (Smooth(t, 0.15f, 0.35f), Smooth(t, 0.5f, 0.7f));
        Rival(canvas, second, Icon.Crown, 0.7f, Color.White);
        Rival(canvas, 1 + first, Icon.Bow, 0.5f, Color.White);
        // Drawn after the rivals, so her row passes over theirs. Her score beats 0.5 at about 0.21
        // and 0.7 at about 0.43, the latter before she starts to pass the crown.
        Rival(canvas, 2 - first - second, Icon.Girl, 0.3f + 0.7f * Phase(t, 0, 0.75f), Theme.Reward);
        Sprite[] medals = [Icon.MedalGold, Icon.MedalSilver, Icon.MedalBronze];
        for (var place = 0; place < medals.Length; place++)
            canvas.Stamp(medals[place], 106, RowY(place), 104);
    });

    /// <summary>Three missions fill up and are ticked, and the gift opens.</summary>
    public static MovieClip Missions { get; } = Clip((canvas, t) =>
    {
        Sprite[] tasks = [Icon.Hair, Icon.Diamond, Icon.Flag];
        for (var row = 0; row < tasks.Length; row++)
        {
            // The rows fill one after another and end at 0.22, 0.44 and 0.66, just before the gift
            // appears at 0.68.
            var done = Phase(t, row * 0.22f, row * 0.22f + 0.22f);
            Strip(canvas, RowY(row), 132, Color.White);
            canvas.Stamp(tasks[row], 112, RowY(row), 100);
            Meter(canvas, 190, RowY(row), 380, done, Theme.Claim);
            canvas.Stamp(done < 1 ? Icon.Clock : Icon.Done, 632, RowY(row), 84);
        }

        // The size is zero until 0.68, so the gift is unseen till then. OutBack overshoots its
        // full size before it settles at 0.8, and the gift opens at 0.84.
        canvas.Stamp(t < 0.84f ? Icon.Gift : Icon.GiftOpen, 370, 260, 340 * Ease.OutBack.Evaluate(Phase(t, 0.68f, 0.8f)));
    });

    private static MovieClip Clip(Action<SKCanvas, float> paint) => new()
    {
        Seconds = Seconds,
        Size = Size,
        CornerRadius = 48,
        Paint = (canvas, time) =>
        {
            var frame = SKRect.Create(Size.X, Size.Y);
            canvas.FillRound(frame, 0, Color.Hex(0x8FD3FF), Color.Hex(0xFFD1E8));
            Skyline(canvas);
            paint(canvas, time / Seconds);
        },
    };

    /// <summary>
    /// Share of the way from one moment to another, held at 0 before and 1 after, which lets
    /// several moves be summed in one expression. The two moments must differ, as their distance is
    /// the divisor.
    /// </summary>
    private static float Phase(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private static float Smooth(float t, float from, float to) => Ease.InOutSine.Evaluate(Phase(t, from, to));

    /// <summary>
    /// Zero at whole beats and highest halfway between, so a count that climbs from 1 to 5 gives
    /// four hops and ends at rest.
    /// </summary>
    private static float Hop(float beats) => Math.Abs(MathF.Sin(beats * MathF.PI));

    /// <summary>
    /// Centre of a row: 108, 260 and 412 for 0, 1 and 2. Fractions are allowed, which is how rows
    /// slide between places.
    /// </summary>
    private static float RowY(float row) => 108 + row * 152;

    private static void Skyline(SKCanvas canvas)
    {
        for (var i = 0; i < 8; i++)
        {
            // The remainder scatters the heights without chance, so they are the same in each
            // frame: 190, 257, 324, 241 and so on. The extra 20 below hides the lower round
            // corners under the frame.
            var height = 190 + i * 67 % 150;
            canvas.FillRound(SKRect.Create(i * 96 - 10, Size.Y - height, 84, height + 20), 14, Theme.Second with { A = 0.16f });
        }
    }

    private static void Road(SKCanvas canvas, float left, float right, Color? side = null)
    {
        canvas.FillRound(new SKRect(left, RoadY, right, RoadY + 56), 16, side ?? Theme.Main);
        canvas.FillRound(new SKRect(left, RoadY - 6, right, RoadY + 26), 14, Color.White);
    }

    /// <summary>Seen from the side, heading right. She stands still while <paramref name="t"/> is 0.</summary>
    internal static void Runner(SKCanvas canvas, float x, float y, float t)
    {
        var skin = Color.Hex(0xFFC9A3);
        var stride = MathF.Sin(t * 12 * MathF.Tau);
        using var restore = new SKAutoCanvasRestore(canvas);
        // From here the origin is at her feet and up is negative. The body rises with the stride,
        // up to 8 units when the legs are widest apart.
        canvas.Translate(x, y - 8 - 8 * Math.Abs(stride));
        for (var side = -1; side <= 1; side += 2)
        {
            // The feet mirror each other: 8 and -8 at stride 0, 32 and -32 at 1, and crossed over
            // at -1.
            var foot = side * (8 + 24 * stride);
            canvas.StrokePath(FormattableString.Invariant($"M0-62L{foot} -6"), skin, 15);
            canvas.FillRound(SKRect.Create(foot - 10, -12, 30, 16), 8, Theme.Second);
        }

        canvas.FillPath("M-14-126H14L36-56Q0-42-36-56Z", Theme.Diamond);
        canvas.StrokePath(FormattableString.Invariant($"M0-114L{6 - 26 * stride} -78"), skin, 13);
        canvas.Save();
        // Only the loose hair turns, about a point on the head. It hangs straight at rest and
        // streams back by 36 to 48 degrees in a run.
        canvas.RotateDegrees(t == 0 ? 0 : 42 + 6 * stride, -8, -170);
        canvas.FillPath("M-4-196Q-52-190-50-130Q-46-80-74-34Q-20-44-16-100Z", Theme.Main);
        canvas.StrokePath("M-32-160Q-36-100-46-66", Tone.Main.Light, 6);
        canvas.Restore();
        canvas.FillCircle(-2, -164, 42, Theme.Main);
        canvas.FillCircle(10, -154, 32, skin);
        canvas.FillPath("M-26-150Q-30-200 14-198Q42-194 44-168Q10-166 0-178Q-6-156-26-150Z", Theme.Main);
        canvas.FillCircle(26, -156, 5, Theme.Ink);
        canvas.StrokePath("M20-139Q28-134 34-140", Tone.Main.Lip, 3);
        canvas.Stamp(Icon.Bow, -18, -202, 52);
    }

    private static void Saw(SKCanvas canvas, float x, float y, float degrees)
    {
        // The rod is drawn before the canvas moves, since it hangs from above the frame and must
        // not spin with the blade.
        canvas.FillRound(new SKRect(x - 9, -20, x + 9, y), 9, Theme.SoftInk);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        for (var tooth = 0; tooth < 12; tooth++)
        {
            // The turns add up, so twelve steps of 30 degrees set the teeth round the full circle.
            canvas.RotateDegrees(30);
            canvas.FillPath("M-16-46L10-70L14-44Z", Theme.SoftInk);
        }

        canvas.FillCircle(0, 0, 52, Color.Hex(0xC9CCE4));
        canvas.FillCircle(0, 0, 17, Theme.Danger);
    }

    private static void Rival(SKCanvas canvas, float place, Sprite face, float score, Color color)
    {
        Strip(canvas, RowY(place), 132, color);
        canvas.Stamp(face, 226, RowY(place), 100);
        Meter(canvas, 300, RowY(place), 360, score, Theme.Main);
    }

    private static void Strip(SKCanvas canvas, float y, float height, Color color)
    {
        canvas.FillRound(SKRect.Create(40, y - height / 2 + 8, 660, height), 36, Theme.Ink with { A = 0.16f });
        canvas.FillRound(SKRect.Create(40, y - height / 2, 660, height), 36, color);
    }

    private static void Meter(SKCanvas canvas, float x, float y, float width, float share, Color color)
    {
        canvas.FillRound(SKRect.Create(x, y - 20, width, 40), 20, Theme.Ink with { A = 0.12f });
        // Never narrower than its height of 40, so the ends stay round. A share of 0 still shows a
        // dot.
        canvas.FillRound(SKRect.Create(x, y - 20, Math.Max(40, width * share), 40), 20, color);
    }
}
