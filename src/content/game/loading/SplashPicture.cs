/*
 * Writes the splash picture as SVG text, with the colours of one SplashColors set filled in.
 * Markup lays out the scene and calls a small helper for each repeated thing, such as rays,
 * towers, clouds and gems. The heroine comes from an asset file and is placed between the city and
 * the front clouds. The helpers format their numbers with the invariant culture, because SVG needs
 * a point as the decimal sign.
 */
using static System.FormattableString;

namespace Curlquest.Content;

/// <summary>The key art: the heroine's hair pouring down over the city.</summary>
internal static class SplashPicture
{
    /// <summary>
    /// The markup is passed as a function, so the asset file is read when the sprite asks for its
    /// text, not in this call.
    /// </summary>
    public static Sprite Of(string name, SplashColors colors) =>
        Sprite.FromSvg(name, Canvas.ReferenceSize, () => Markup(colors));

    /// <summary>
    /// SVG paints in the order of the text, so each line here covers the ones above it: sky, sun,
    /// far city, near city, heroine, front clouds, then gems and sparkles. The values filled in are
    /// already strings, so this outer text needs no Invariant.
    /// </summary>
    private static string Markup(SplashColors colors) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="1080" height="1920" viewBox="0 0 1080 1920">
          <defs>
            <linearGradient id="sky" x2="0" y2="1">
              <stop stop-color="{colors.Zenith}"/><stop offset=".42" stop-color="{colors.Sky}"/>
              <stop offset=".8" stop-color="{colors.Horizon}"/>
            </linearGradient>
            <radialGradient id="sun">
              <stop stop-color="{colors.Sun}" stop-opacity=".95"/>
              <stop offset="1" stop-color="{colors.Sun}" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <rect width="1080" height="1920" fill="url(#sky)"/>
          {Rays(colors.Sun)}
          <circle cx="540" cy="860" r="560" fill="url(#sun)"/>
          {Cloud(130, 640, 1)}{Cloud(960, 560, 0.8f)}
          {Skyline(colors.FarCity, top: 1130, width: 108, seed: 3)}
          {Skyline(colors.NearCity, top: 1330, width: 154, seed: 8)}
          {AssetFiles.ReadText("splash/heroine.svg")}
          {Cloud(60, 1800, 2.4f)}{Cloud(1020, 1810, 2.5f)}{Cloud(540, 1900, 3.2f)}
          {Gem(150, 900, 1, -14)}{Gem(935, 790, 0.8f, 16)}{Gem(985, 1090, 0.55f, -8)}
          {Sparkle(225, 745, 1)}{Sparkle(860, 650, 1.2f)}{Sparkle(80, 1090, 0.7f)}{Sparkle(880, 980, 0.6f)}
          {Sparkle(120, 170, 0.8f)}{Sparkle(965, 200, 1)}
        </svg>
        """;

    /// <summary>
    /// Twelve triangles share their tip with the sun's centre and are turned to 15, 45 and so on up
    /// to 345 degrees. Each is about 10 degrees wide, which leaves gaps of about 20.
    /// </summary>
    private static string Rays(string color) => string.Concat(Enumerable.Range(0, 12).Select(ray => Invariant(
        $"""<path d="M540 860L420 -500H660Z" fill="{color}" opacity=".13" transform="rotate({ray * 30 + 15} 540 860)"/>""")));

    /// <summary>
    /// The extra tower covers the right edge: at width 108 there are 11, and the last starts at
    /// 1068. The remainder by 5 picks one of five steps of 46, so with top 1130 and seed 3 the
    /// first towers start at 1268, 1130 and 1222. Any five towers in a row have five different
    /// heights.
    /// </summary>
    private static string Skyline(string color, int top, int width, int seed) =>
        string.Concat(Enumerable.Range(0, 1080 / width + 1).Select(tower =>
            Tower(color, tower * width - 12, top + (tower * 7 + seed) % 5 * 46, width - 14)));

    // The first tower starts left of the picture, and some cultures write a minus that SVG cannot read.
    private static string Tower(string color, int left, int top, int width)
    {
        // The 21 panes make three columns and seven rows. Panes and gaps are each a seventh of the
        // width, and multiplying before the whole-number division keeps the columns even: a tower
        // 94 wide has them at 13, 40 and 67.
        var windows = Enumerable.Range(0, 21).Select(pane => Invariant($"""
            <rect x="{left + width * (1 + pane % 3 * 2) / 7}" y="{top + 30 + pane / 3 * 56}" width="{width / 7}"
                  height="30" rx="5" fill="#FFF6E0" opacity=".7"/>
            """));
        // The wall comes first so that the windows lie on top. At 900 high, even the tallest tower
        // reaches below the picture's bottom edge at 1920.
        return Invariant($"""<rect x="{left}" y="{top}" width="{width}" height="900" rx="16" fill="{color}"/>""")
            + string.Concat(windows);
    }

    /// <summary>
    /// The scale stands last in the transform, so it works around the cloud's own origin and leaves
    /// x and y in picture units.
    /// </summary>
    private static string Cloud(int x, int y, float scale) => Invariant($"""
        <g transform="translate({x} {y}) scale({scale})" fill="#FFFFFF">
          <rect x="-130" y="-10" width="260" height="64" rx="32"/>
          <circle cx="-58" cy="-8" r="46"/><circle cx="12" cy="-26" r="62"/><circle cx="74" cy="0" r="40"/>
        </g>
        """);

    /// <summary>
    /// The first path is the whole outlined gem, and the facets then cover parts of it. Its white
    /// line scales too, from 10 down to 5.5 for the smallest gem.
    /// </summary>
    private static string Gem(int x, int y, float scale, int tilt) => Invariant($"""
        <g transform="translate({x} {y}) rotate({tilt}) scale({scale})">
          <path d="M-38 -44H38L68 -6L0 66L-68 -6Z" fill="#1FB8FF" stroke="#FFFFFF" stroke-width="10" stroke-linejoin="round"/>
          <path d="M-38 -44H38L68 -6H-68Z" fill="#7FE0FF"/><path d="M0 -44L28 -6H-28Z" fill="#D4F6FF"/>
          <path d="M28 -6H68L0 66Z" fill="#1483F0"/><path d="M-28 -6H28L0 66Z" fill="#49CBFF"/>
        </g>
        """);

    private static string Sparkle(int x, int y, float scale) => Invariant($"""
        <path transform="translate({x} {y}) scale({scale})" fill="#FFE14D" stroke="#FFFFFF" stroke-width="5"
              stroke-linejoin="round" d="M0 -46Q6 -6 46 0Q6 6 0 46Q-6 6 -46 0Q-6 -6 0 -46Z"/>
        """);
}
