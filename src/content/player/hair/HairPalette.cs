/*
 * Turns tables of colour codes into the materials and textures that hair and scalps wear. Each row
 * goes through Colors and then Dye, which paints a small streaked texture from its ramp; a rainbow
 * row yields a material per strand, one for the head and one that shows the whole range. The
 * results are built once, in static properties, and Catalogue hands those same instances to the
 * game along with the frozen looks. Names matter, because Texture finds a gradient by its
 * material's name and a rainbow by its type's name.
 */
using Corvanta.Scriptables;
using static Curlquest.Gameplay.RainbowHairTypes;

namespace Curlquest.Content;

/// <summary>Every hair colour. A hair texture runs from the root at its top to the tip at its bottom.</summary>
public static class HairPalette
{
    /// <summary>
    /// The same count that HairStyles uses for a head of hair, so there is one rainbow material for
    /// each strand.
    /// </summary>
    private const int RainbowStrands = WorldScale.HairStrands;

    /// <summary>
    /// Row order is a rule here: a row's index is cast to HairColorGroupType, and the last row is
    /// the one that Default returns. A new colour therefore has to go where both still hold.
    /// </summary>
    private static readonly (string Name, uint[] Colors)[] PlainTable =
    [
        ("Hair_Pink", [0xFF2E93, 0xFF4FA8, 0xFF9AD0]),
        ("Hair_Violet", [0x8436F0, 0x9D55FF, 0xD09CFF]),
        ("Hair_Mint", [0x0CC795, 0x22DDAE, 0x9BF7D2]),
        ("Hair_Blue", [0x1C8CFF, 0x2BB0FF, 0x97E6FF]),
        (HairInfo.DefaultHair, [0xFF7417, 0xFF9420, 0xFFD257]),
    ];

    /// <summary>
    /// Borrows the last plain row, so PlainTable must stay above it: static initialisers run from
    /// top to bottom. That colour thus exists as two materials of one name, in Normals and in
    /// Gradients, and Scalps yields both. Texture does not search Normals, so it finds the default
    /// colour through this row.
    /// </summary>
    private static readonly (string Name, uint[] Colors)[] GradientTable =
    [
        PlainTable[^1],
        ("Gradient0", [0xFF2E93, 0xD63BE0, 0x7B5CFA, 0x25CFFF]),
        ("Gradient1", [0xFFD23A, 0xFF8A2B, 0xFF3D7F]),
        ("Gradient2", [0x19D3C5, 0x2B9BFF, 0x9D55FF]),
        ("Gradient3", [0x8436F0, 0xFF5CB8, 0xFFE3A1]),
        ("Gradient4", [0x7BE03A, 0x1FD6A8, 0x2BB0FF]),
        ("Gradient5", [0xF5254B, 0xFF7A2B, 0xFFE14D]),
        ("HotHair0", [0xFF2E93, 0xD63BE0, 0x7B5CFA, 0x25CFFF]),
        ("HotHair1", [0xE81E3C, 0xFF6A24, 0xFFDD47]),
        ("HotHair2", [0xF2B53A, 0xFFD869, 0xFFF4C2]),
        ("HotHair3", [0x2547E8, 0x1FB8FF, 0x8FFFE6]),
        ("HotHair4", [0x5B21C9, 0xA94BF5, 0xFF9AE0]),
        ("HotHair5", [0x12B86B, 0x7BE03A, 0xF4FF6B]),
        ("TrendyHair0", [0xFF8FC7, 0xFFC2DF, 0x9FE0FF]),
        ("TrendyHair1", [0x5C3323, 0x9A5A2E, 0xE8B069]),
        ("TrendyHair2", [0x2A2148, 0x43308A, 0x22D3EE]),
        ("TrendyHair3", [0xB8B5D9, 0xE9E6FA, 0xB98CFF]),
        ("TrendyHair4", [0xFF6F61, 0xFFA985, 0xFFE9B0]),
        ("TrendyHair5", [0x0E9F9A, 0x3FE0C5, 0xFF8FC7]),
        ("TrendyHair6", [0x8E1240, 0xD9246B, 0xFFB0A0]),
        ("ExclusiveHair_Halloween2", [0x35205E, 0x8436F0, 0x8CF23A]),
        ("ChristmasHair1", [0xE81E3C, 0xFFFFFF, 0xE81E3C, 0xFFFFFF, 0x16B364]),
        ("ValentinesHair1", [0xE3124F, 0xFF5C9E, 0xFFE0EE, 0xFF5C9E]),
        ("SpringBreakHair1", [0x62D84E, 0xFFF06B, 0xFF8FC7]),
        ("SpringBreakHair2", [0xB98CFF, 0x8FE3FF, 0xA6FFCB, 0xFFF6A8]),
        ("SummerHair1", [0xFFD23A, 0xFFF1B8, 0x2BE0D0, 0x1C8CFF]),
        ("SummerHair2", [0xFF3B5C, 0xFF7A8C, 0xF4FFE0, 0x22C55E]),
        (HairInfo.TandrelHair, [0x1B2A8F, 0x7B3DF0, 0xFF3DCB, 0xFFE14D]),
    ];

    // Each is spread over the strands from her right to her left.
    private static readonly (RainbowHairTypes Type, uint[] Colors)[] RainbowTable =
    [
        (Rainbow_Harley, [0xFF6FB5, 0xFFA9D4, 0xFFF0B8, 0x8FF0D8, 0x2BD9C3]),
        (Rainbow_BrownToYellow, [0x6B3A22, 0xB9752E, 0xFFDD57]),
        (Rainbow_GreenToBlack, [0x4BF05A, 0x149E58, 0x25203D]),
        (Rainbow_BlackPinkBlack, [0x25203D, 0xFF3D9A, 0xFF7DBE, 0x25203D]),
        (Rainbow_Rainbow, [0xFF3B4E, 0xFF9420, 0xFFE14D, 0x3DDC5F, 0x1FB8FF, 0x9D55FF]),
        (Rainbow_YellowToPink, [0xFFE14D, 0xFF9A6B, 0xFF3D9A]),
        (Rainbow_GreenToBlue, [0x5BE84A, 0x1FD6C0, 0x2563FF]),
        (Rainbow_RedToBlack, [0xFF2B43, 0xA3163A, 0x25203D]),
        (Rainbow_RedTones, [0xB3122F, 0xFF5A4E, 0xE01E3C, 0xFF8A70]),
        (Rainbow_YGBP, [0xFFE14D, 0x3DDC5F, 0x1FB8FF, 0xFF5CB8]),
        (Rainbow_PurplePinkPurple, [0x7B2FF0, 0xFF5CB8, 0xFF9AD0, 0x7B2FF0]),
        (Rainbow_BlackAndWhite, [0x25203D, 0xFFFFFF, 0x25203D, 0xFFFFFF]),
        (Rainbow_HalloweenHair1, [0xFF7A17, 0x35205E, 0x9D55FF, 0xFF7A17]),
    ];

    /// <summary>
    /// Particles take the first and last codes of the row, so the pink hair sheds 0xFF2E93 and
    /// 0xFF9AD0 and skips the shade between.
    /// </summary>
    public static NormalHairColor[] Normals { get; } = [.. PlainTable.Select((row, group) => new NormalHairColor
    {
        colorType = (HairColorGroupType)group,
        hairMaterial = Dye(row.Name, Colors(row.Colors)),
        hairParticleColors = [Color.Hex(row.Colors[0]), Color.Hex(row.Colors[^1])],
    })];

    /// <summary>The gradients of levels and of the shop. The scalp wears the same material's root colour.</summary>
    public static InGameGradientMaterial[] Gradients { get; } = [.. GradientTable
        .Select(row => Dye(row.Name, Colors(row.Colors)))
        .Select(material => new InGameGradientMaterial { hairMat = material, characterHeadMat = material })];

    /// <summary>
    /// Keeps the order of RainbowTable, but lookups go by type, so rows may be moved.
    /// </summary>
    public static RainbowHair[] Rainbows { get; } = [.. RainbowTable.Select(row => Rainbow(row.Type, Colors(row.Colors)))];

    /// <summary>What she wears until another colour is chosen.</summary>
    public static Material Default => Normals[^1].hairMaterial;

    /// <summary>Every material that a scalp can be asked to wear, by its name.</summary>
    public static IEnumerable<Material> Scalps =>
    [
        .. Normals.Select(color => color.hairMaterial),
        .. Gradients.Select(pair => pair.characterHeadMat),
        .. Rainbows.Select(set => set.headMaterial),
    ];

    /// <summary>The hair colours, with the looks of frozen things.</summary>
    public static MaterialManager Catalogue() => new()
    {
        normalHairs = Normals,
        showroomHairMaterials = Gradients,
        gameGradientHairMaterials = Gradients,
        rainbowMaterials = Rainbows,
        iceMat = Frozen("Ice", Palette.Ice),
        freezeMat = Frozen("Freeze", Color.Lerp(Palette.Ice, Palette.Diamond, 0.4f)),
        freezeMat_t = Frozen("Freeze, see-through", Palette.Ice with { A = 0.6f }),
    };

    /// <summary>The one texture that shows all of a shop colour, or null for an unknown id.</summary>
    public static Texture? Texture(string itemId) =>
        (Array.Find(Gradients, pair => pair.hairMat.Name == itemId)?.hairMat
            ?? Array.Find(Rainbows, set => set.type.ToString() == itemId)?.collectableHairColor)?.MainTexture;

    // It glows, since a tint alone could not turn a red model blue.
    private static Material Frozen(string name, Color color) => new()
    {
        Name = name,
        Color = color * 0.5f,
        EmissionColor = Color.Lerp(Palette.Diamond, color, 0.5f) * 0.6f,
        Blending = color.A < 1 ? Blending.Fade : Blending.Opaque,
    };

    private static Color[] Colors(uint[] codes) => [.. codes.Select(code => Color.Hex(code))];

    /// <summary>
    /// Samples the ramp at evenly spaced points, the first strand at 0 and the last at 1; five
    /// strands would give 0, 0.25, 0.5, 0.75 and 1. The float divisor avoids integer division, and
    /// there must be at least two strands, or it is zero. A strand keeps its one colour from the
    /// root and is a quarter of the way to white at its tip. The head takes the first colour alone.
    /// </summary>
    private static RainbowHair Rainbow(RainbowHairTypes type, Color[] colors) => new()
    {
        type = type,
        rainbowMaterials = [.. Enumerable.Range(0, RainbowStrands)
            .Select(strand => ColorRamp.At(colors, strand / (RainbowStrands - 1f)))
            .Select((color, strand) => Dye($"{type}_{strand}", [color, color, Color.Lerp(color, Color.White, 0.25f)]))],
        headMaterial = Dye($"{type}_Head", [colors[0]]),
        collectableHairColor = Dye(type.ToString(), colors),
    };

    /// <summary>
    /// Makes a new material and texture on each call, so results are worth keeping. The ramp
    /// follows v, down the strand, and the threads follow u, across it.
    /// </summary>
    private static Material Dye(string name, Color[] colors) => new()
    {
        Name = name,
        MainTexture = Engine.Texture.FromFunction(16, 32, (u, v) => Streaked(ColorRamp.At(colors, v), u)),
    };

    // Fine lighter and darker threads along each lock.
    private static Color Streaked(Color color, float u)
    {
        // The weights add up to 1, so the result stays between -1 and 1. Across the texture the
        // waves run five and three whole cycles, so u = 0 and u = 1 give the same value, about
        // 0.32, and no seam shows where the edges meet.
        var thread = float.SinPi(u * 10) * 0.6f + float.SinPi(u * 6 + 0.3f) * 0.4f;
        // Squaring darkens the middling channels and leaves 0 and 1 alone, so the shade gets
        // richer, not greyer: 0.5 becomes 0.25, while a full red stays full.
        var deep = new Color(color.R * color.R, color.G * color.G, color.B * color.B);
        // Light threads go at most 7% towards white and dark ones at most 30% towards the deep
        // shade. With a thread of -0.5, a channel of 0.5 moves 15% of the way to 0.25 and ends at
        // 0.4625.
        return thread > 0 ? Color.Lerp(color, Color.White, thread * 0.07f) : Color.Lerp(color, deep, -thread * 0.3f);
    }
}
