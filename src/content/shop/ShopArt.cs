/*
 * Draws the shop's furniture and badges as SVG text. Each property is set once, when the class is
 * initialised, by handing its shapes to Drawing, which wraps them in an svg element of the
 * sprite's own size. Shapes later in the text are painted over earlier ones, so their order
 * matters. Each repeats a shape by index and Dress draws one garment for the rail. Fractional
 * numbers belong inside Each, which formats them alike in every culture.
 */
namespace Curlquest.Content;

/// <summary>The boutique's furniture, and the few badges that the kit has no icon for.</summary>
public static class ShopArt
{
    // Cool and mid-toned, so that gold, white and pink things stand out against it.
    public static Sprite Arch { get; } = Drawing("Arch", 540, 620, $"""
        <radialGradient id="light" cy=".45" r=".7"><stop stop-color="#E2F6FF"/><stop offset="1" stop-color="#93D6FF"/></radialGradient>
        <path d="M4 620V270A266 266 0 0 1 536 270V620Z" fill="#8B5CF6"/>
        <path d="M10 620V270A260 260 0 0 1 530 270V620Z" fill="#B08CFF"/>
        <path d="M48 620V270A222 222 0 0 1 492 270V620Z" fill="url(#light)" stroke="#8B5CF6" stroke-width="6"/>
        <path d="M84 330L250 90M88 410L150 322M400 560L468 464" stroke="#FFF" stroke-width="18" stroke-linecap="round" opacity=".45"/>
        {Each(9, i => $"""<circle cx="29" cy="270" r="12" fill="#FFF3B0" transform="rotate({i * 22.5} 270 270)"/>""")}
        {Each(6, i => $"""<circle cx="{29 + i % 2 * 482}" cy="{370 + i / 2 * 100}" r="12" fill="#FFF3B0"/>""")}
        """);

    /// <summary>
    /// The dark ellipse lies 12 units lower than the pink one of equal size, and what shows beneath
    /// reads as the rug's thickness. The faint one in the middle is a shadow for whatever stands
    /// there.
    /// </summary>
    public static Sprite Rug { get; } = Drawing("Rug", 620, 150, """
        <ellipse cx="310" cy="82" rx="306" ry="66" fill="#C41C72"/>
        <ellipse cx="310" cy="70" rx="306" ry="66" fill="#FF6BB3"/>
        <ellipse cx="310" cy="70" rx="270" ry="53" fill="#FFA6D2" stroke="#FFF" stroke-width="6" stroke-dasharray="18 14" stroke-linecap="round"/>
        <ellipse cx="310" cy="76" rx="130" ry="24" fill="#C41C72" opacity=".22"/>
        """);

    /// <summary>
    /// The dresses come after the frame, so their hangers cross in front of the bar. They stand 52
    /// units apart but reach 54 to either side, so each overlaps the one before. The boxes end at y
    /// 346, on the lower bar, whose 12-unit stroke round y 350 starts at 344.
    /// </summary>
    public static Sprite Rail { get; } = Drawing("Rail", 260, 430, $"""
        <ellipse cx="130" cy="414" rx="128" ry="15" fill="#3B2A73" opacity=".14"/>
        <path d="M14 408V50Q14 12 52 12H208Q246 12 246 50V408M14 350H246" fill="none" stroke="#F2A31B" stroke-width="12" stroke-linecap="round"/>
        {Dress(78, "#74DCFF", "#1FB8FF")}{Dress(130, "#FFEB6B", "#FFB81F")}{Dress(182, "#FF85C2", "#FF3D9A")}
        <rect x="40" y="292" width="84" height="54" rx="8" fill="#B594FF"/><rect x="34" y="282" width="96" height="20" rx="7" fill="#8B5CF6"/>
        <rect x="142" y="306" width="78" height="40" rx="8" fill="#6FF2C8"/><rect x="137" y="297" width="88" height="17" rx="7" fill="#1FCF98"/>
        """);

    /// <summary>
    /// Legs and stem are painted first, because the cabinet hides the legs' upper ends and the
    /// heart and table top hide the two ends of the stem.
    /// </summary>
    public static Sprite Vanity { get; } = Drawing("Vanity", 250, 430, """
        <ellipse cx="125" cy="414" rx="122" ry="15" fill="#3B2A73" opacity=".14"/>
        <path d="M40 320Q30 370 38 408M210 320Q220 370 212 408M125 190V250" fill="none" stroke="#F2A31B" stroke-width="13" stroke-linecap="round"/>
        <path d="M125 196C20 126 18 44 76 34Q110 30 125 64Q140 30 174 34C232 44 230 126 125 196Z" fill="#D8F2FF" stroke="#FF6BB3" stroke-width="14" stroke-linejoin="round"/>
        <path d="M66 92L88 62" stroke="#FFF" stroke-width="11" stroke-linecap="round"/>
        <rect x="20" y="256" width="210" height="76" rx="18" fill="#FFF"/><rect x="8" y="244" width="234" height="24" rx="12" fill="#FF85C2"/>
        <rect x="42" y="280" width="166" height="38" rx="12" fill="#F3ECFF"/><circle cx="125" cy="299" r="9" fill="#FFB81F"/>
        <circle cx="54" cy="222" r="23" fill="#B594FF"/><rect x="45" y="184" width="18" height="18" rx="5" fill="#FFB81F"/>
        <rect x="184" y="214" width="22" height="31" rx="4" fill="#FFB81F"/><path d="M187 214V196L203 186V214Z" fill="#FF3B4E"/>
        """);

    /// <summary>
    /// The thick roof line follows the walls, to cover their slanting upper edges.
    /// </summary>
    public static Sprite Kennel { get; } = Drawing("Kennel", 280, 300, """
        <ellipse cx="140" cy="284" rx="136" ry="15" fill="#3B2A73" opacity=".14"/>
        <path d="M36 282V130L140 36L244 130V282Z" fill="#FFF"/>
        <path d="M88 282V212A52 52 0 0 1 192 212V282Z" fill="#8B5CF6"/>
        <path d="M20 138L140 26L260 138" fill="none" stroke="#FF6BB3" stroke-width="34" stroke-linecap="round" stroke-linejoin="round"/>
        <path d="M140 140C104 118 116 90 140 106C164 90 176 118 140 140Z" fill="#FFB81F"/>
        """);

    /// <summary>
    /// For i from 0 to 4 the leaves turn by -38, -19, 0, 19 and 38 degrees about the point (120,
    /// 250), and their upper control points lie at y 80, 50, 20, 50 and 80, so the middle leaf is
    /// the tallest. The pot's rim, painted later, hides the point where they meet.
    /// </summary>
    public static Sprite Plant { get; } = Drawing("Plant", 240, 360, $"""
        <ellipse cx="120" cy="344" rx="84" ry="14" fill="#3B2A73" opacity=".14"/>
        {Each(5, i => $"""<path d="M120 250Q66 130 120 {20 + Math.Abs(i - 2) * 30}Q174 130 120 250Z" fill="{(i % 2 == 0 ? "#1FCF98" : "#6FF2C8")}" transform="rotate({i * 19 - 38} 120 250)"/>""")}
        <path d="M64 250H176L162 334Q160 344 148 344H92Q80 344 78 334Z" fill="#FFD95A"/><rect x="54" y="232" width="132" height="30" rx="13" fill="#FFB81F"/>
        """);

    /// <summary>
    /// Five petals at 72 degrees close the circle. The heart of the flower comes last, to cover
    /// their inner edges.
    /// </summary>
    public static Sprite Blossom { get; } = Drawing("Blossom", 100, 100, $"""
        {Each(5, i => $"""<circle cx="50" cy="25" r="20" fill="#FF85C2" stroke="#3B2A73" stroke-width="5" transform="rotate({i * 72} 50 52)"/>""")}
        <circle cx="50" cy="52" r="16" fill="#FFE14D" stroke="#3B2A73" stroke-width="5"/>
        """);

    /// <summary>
    /// Eight rays at 45 degrees. A ray's base corners lie about 25 units from the centre, just
    /// inside the disc's radius of 26, so the disc must be painted after them.
    /// </summary>
    public static Sprite Sun { get; } = Drawing("Sun", 100, 100, $"""
        {Each(8, i => $"""<path d="M38 28L50 5L62 28Z" fill="#FFB81F" stroke="#3B2A73" stroke-width="5" stroke-linejoin="round" transform="rotate({i * 45} 50 50)"/>""")}
        <circle cx="50" cy="50" r="26" fill="#FFE14D" stroke="#3B2A73" stroke-width="5"/>
        """);

    public static Sprite Wave { get; } = Drawing("Wave", 100, 100, """
        <path d="M8 86C14 54 26 16 60 16Q86 16 88 44Q62 30 58 52Q58 78 92 78V86Z" fill="#1FB8FF" stroke="#3B2A73" stroke-width="4" stroke-linejoin="round"/>
        <path d="M28 56Q38 24 62 24Q72 24 77 31" fill="none" stroke="#FFF" stroke-width="6" stroke-linecap="round"/>
        """);

    /// <summary>
    /// Drawn round x = 0 and then shifted sideways only, so the height at which it hangs is fixed
    /// by the path: the hook starts at y 10, on the rail's bar.
    /// </summary>
    private static string Dress(int x, string light, string dark) => $"""
        <g transform="translate({x} 0)" stroke-linejoin="round" stroke-linecap="round">
          <path d="M0 10V36L-28 56H28L0 36" fill="none" stroke="#FFF" stroke-width="6"/>
          <path d="M-26 54L0 72L26 54L19 120L54 232Q0 256 -54 232L-19 120Z" fill="{light}" stroke="{dark}" stroke-width="5"/>
          <path d="M-19 120H19" stroke="{dark}" stroke-width="13"/>
        </g>
        """;

    /// <summary>
    /// The shape has to return a FormattableString: a plain string would already be formatted in
    /// the current culture, and 22.5 could become "22,5", which breaks the SVG. The index starts at
    /// 0, so the arch's nine lamps turn from 0 to 180 degrees; its other six use i % 2 for the side
    /// and i / 2, rounded down, for the row.
    /// </summary>
    private static string Each(int count, Func<int, FormattableString> shape) =>
        string.Concat(Enumerable.Range(0, count).Select(shape).Select(FormattableString.Invariant));

    /// <summary>
    /// The view box equals the sprite's size, so one unit in the shapes is one unit of the sprite.
    /// The shapes are finished text by now; only the wrapping waits until the sprite calls the
    /// delegate.
    /// </summary>
    private static Sprite Drawing(string name, int width, int height, string shapes) => Sprite.FromSvg(
        name, new Vector2(width, height),
        () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}">{shapes}</svg>""");
}
