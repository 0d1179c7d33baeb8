/*
 * Paints an event's pictures from the colours, emblems and rewards of a Season. Background and
 * Rewards are still sprites, while Film repaints its whole frame for a given time. Film and
 * Background share Stars and Skyline, and Background passes zero for time and scroll. Everything
 * that moves in Stars, Skyline and Emblems completes whole cycles within FilmSeconds, so the end
 * of the film meets its start.
 */
using SkiaSharp;

namespace Curlquest.Content;

/// <summary>Paints a season's background, its film and its row of rewards.</summary>
internal static class EventArt
{
    /// <summary>
    /// EventScreen takes the size of the clip's texture and of its picture from here, so the film
    /// is shown at the size it is painted.
    /// </summary>
    public static readonly Vector2 FilmSize = new(840, 560);
    public static readonly Vector2 RewardsSize = new(884, 220);

    private const float FilmSeconds = 5;
    private const float RoadY = 450;

    private static readonly Vector2 PageSize = new(540, 960);

    // It is stretched over any window, so it holds nothing that would look squashed.
    public static Sprite Background(Season season) => new("Event background", PageSize, canvas =>
    {
        canvas.FillRound(SKRect.Create(PageSize.X, PageSize.Y), 0, season.SkyTop, season.SkyBottom);
        Stars(canvas, PageSize, 60, 0);
        Skyline(canvas, season, PageSize.Y, 60, 0, shade: 0.35f);
    });

    public static Sprite Rewards(Season season) => new("Event rewards", RewardsSize, canvas =>
    {
        // The extra 24 makes up for the gap that the last tile doesn't need. Four rewards give a
        // pitch of 227 and tiles 203 wide, and the last ends at 3 * 227 + 203 = 884, the full
        // width.
        float pitch = (RewardsSize.X + 24) / season.Rewards.Length;
        foreach (var (i, reward) in season.Rewards.Index())
        {
            var tile = SKRect.Create(i * pitch, 0, pitch - 24, RewardsSize.Y - 12);
            // Reaches 12 further down than the white tile painted over it, which leaves a lip
            // showing below.
            canvas.FillRound(tile with { Bottom = RewardsSize.Y }, 44, Tone.Pale.Lip);
            canvas.FillRound(tile, 44, Color.White, Color.Lerp(season.Accent.Light, Color.White, 0.55f));
            canvas.Stamp(reward, tile.MidX, tile.MidY, 168);
        }
    });

    /// <summary>She runs through the season's city, collecting its emblems.</summary>
    public static MovieClip Film(Season season) => new()
    {
        Seconds = FilmSeconds,
        Size = FilmSize,
        CornerRadius = 30,
        Paint = (canvas, time) =>
        {
            float t = time / FilmSeconds;
            var frame = SKRect.Create(FilmSize.X, FilmSize.Y);
            canvas.FillRound(frame, 0, season.SkyTop, season.SkyBottom);
            Stars(canvas, FilmSize, 30, t);
            canvas.FillCircle(670, 120, 96, Color.White with { A = 0.16f });
            canvas.FillCircle(670, 120, 70, Color.Hex(0xFFF6CF));
            // Towers are 840 / 7 = 120 wide here, and one film scrolls by 840, which is the seven
            // widths that the loop needs.
            Skyline(canvas, season, FilmSize.Y, FilmSize.X / 7, t * FilmSize.X, shade: 0.5f);
            canvas.FillRound(SKRect.Create(-20, RoadY, FilmSize.X + 40, 62), 0, season.Accent.Body, season.Accent.Lip);
            canvas.FillRound(SKRect.Create(-20, RoadY - 6, FilmSize.X + 40, 28), 0, Color.White);
            Emblems(canvas, season, t);

            // Undoes the shift and scale below when the callback ends, so they don't carry over to
            // later drawing on this canvas.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(250, RoadY);
            canvas.Scale(1.35f);
            InformationClips.Runner(canvas, 0, 0, 1 + t);
        },
    };

    private static void Emblems(SKCanvas canvas, Season season, float t)
    {
        foreach (var (i, emblem) in season.Emblems.Index())
        {
            // Each emblem makes two trips per film, evenly staggered. Doubling t keeps the loop
            // whole; a factor that is not a whole number would make the emblems jump at the
            // restart.
            float way = (t * 2 + (float)i / season.Emblems.Length) % 1;
            // Shrinks over the last tenth of the trip, to 60 at 0.95, so the emblem vanishes by
            // the runner before it starts again off the right edge.
            float size = 120 * Math.Min(1, (1 - way) * 10);
            canvas.Stamp(emblem, float.Lerp(FilmSize.X + 70, 270, way), RoadY - 86 + 12 * MathF.Sin(way * 14), size);
        }
    }

    private static void Stars(SKCanvas canvas, Vector2 area, int count, float t)
    {
        for (int i = 0; i < count; i++)
        {
            // Three full waves per film, with the brightness between 0.2 and 0.8.
            float glow = 0.5f + 0.3f * MathF.Sin(i * 2 + t * 3 * MathF.Tau);
            // The fractional parts scatter the stars but depend only on i, so they stay put from
            // frame to frame.
            var place = new Vector2(i * 0.7549f % 1, i * 0.5698f % 1) * area;
            canvas.FillCircle(place.X, place.Y, 1.2f + i % 3, Color.White with { A = glow });
        }
    }

    // Seven towers repeat, so a scroll of seven widths loops without a jump.
    private static void Skyline(SKCanvas canvas, Season season, float ground, float width, float scroll, float shade)
    {
        var wall = Color.Lerp(season.SkyBottom, Color.Lerp(season.SkyTop, Theme.Ink, 0.25f), shade + 0.3f);
        // Fifteen towers still cover the film at full scroll: numbers 7 to 14 then reach from 0 to
        // 960.
        for (int i = 0; i < 15; i++)
        {
            int kind = i % 7;
            float height = width * (1.9f + kind * 0.61f % 1.3f);
            // The extra 20 pushes the rounded bottom corners below the ground line, out of the
            // picture.
            var tower = SKRect.Create(i * width - scroll, ground - height, width * 0.88f, height + 20);
            canvas.FillRound(tower, width / 9, wall);
            for (int pane = 0; pane < 15; pane++)
            {
                // Three columns by five rows. The lowest row ends 1.82 widths down, within the
                // shortest tower of 1.9.
                var window = SKRect.Create(
                    tower.Left + width * (0.12f + pane % 3 * 0.24f), tower.Top + width * (0.18f + pane / 3 * 0.36f),
                    width * 0.15f, width * 0.2f);
                // Dark panes are picked by kind, not by i, so that they repeat every seven towers
                // along with the heights.
                canvas.FillRound(window, 3, season.Windows with { A = (pane * 5 + kind) % 4 == 0 ? 0.15f : shade * 1.4f });
            }
        }
    }
}
