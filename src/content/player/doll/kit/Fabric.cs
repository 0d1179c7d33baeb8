namespace Curlquest.Content;

/// <summary>What a garment is cut from: a plain colour, a fade from top to hem, or a print.</summary>
public sealed record Fabric(Color Color)
{
    private static readonly Finish Cloth = new(0.18f);

    public Finish Finish { get; init; } = Cloth;

    /// <summary>The colour that it fades to at the hem.</summary>
    public Color? Hem { get; init; }

    public Material? Print { get; init; }

    /// <summary>The size of one repeat of the print.</summary>
    public float Repeat { get; init; } = 0.1f;

    public static implicit operator Fabric(Color color) => new(color);

    public static Fabric Shiny(Color color) => new(color) { Finish = Finish.Glossy };

    public static Fabric Fade(Color top, Color hem) => new(top) { Hem = hem, Finish = new Finish(0.5f) };

    /// <summary>Dyes a piece whose texture runs once around it.</summary>
    public MeshBuilder Dress(MeshBuilder piece)
    {
        piece.Finished(Finish);
        if (Print is null)
            return Hem is { } hem ? piece.Gradient(hem, Color) : piece.Paint(Color);

        // A whole number of repeats, so that the seam does not show.
        var size = piece.Bounds.Size;
        var repeats = Math.Max(MathF.Round((Math.Min(size.X, size.Z * 1.3f) + size.Z) * 1.4f / Repeat), 1);
        return piece.MapUv(vertex => new Vector2(vertex.Uv.X * repeats, -vertex.Position.Y / Repeat));
    }
}
