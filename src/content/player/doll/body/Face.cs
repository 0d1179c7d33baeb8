namespace Curlquest.Content;

/// <summary>A skin's complexion and make-up.</summary>
public sealed record Face(Color Skin, Color Eyes)
{
    public static readonly Color Fair = Color.Hex(0xFFDFCB);
    public static readonly Color Peach = Color.Hex(0xFFCFAE);
    public static readonly Color Honey = Color.Hex(0xF0B484);
    public static readonly Color Caramel = Color.Hex(0xCF8E5E);
    public static readonly Color Cocoa = Color.Hex(0x9C6340);

    public Color Lips { get; init; } = Color.Hex(0xF2557F);
    public Color? EyeShadow { get; init; }
    public FacePaint Paint { get; init; }

    /// <summary>The colour of <see cref="Paint"/>, where it has a choice.</summary>
    public Color PaintColor { get; init; } = Dye.Pink;

    /// <summary>Smiles with her mouth open.</summary>
    public bool Beams { get; init; } = true;

    public bool IsBoy { get; init; }
}
