namespace Curlquest.Content;

/// <summary>How the locks of a hair style wind about their strand. Lengths are in world units at the runner's size.</summary>
/// <param name="Radius">Half a lock's width at its fullest.</param>
/// <param name="Flatten">A lock's thickness as a share of its width.</param>
/// <param name="RingSpacing">The distance between a lock's cross-sections.</param>
public sealed record Weave(float Radius, float Flatten, float RingSpacing)
{
    /// <summary>How far a lock swings to the side, and in and out.</summary>
    public Vector2 Swing { get; init; }

    /// <summary>The length of one swing to the side and back.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>Swings in and out twice for each swing to the side, which plaits locks. Otherwise they coil.</summary>
    public bool Plaited { get; init; }

    public float Taper { get; init; } = 2.6f;

    /// <summary>The cross-sections between its root and the first bone. A tail that arches needs more.</summary>
    public int LeadInRings { get; init; } = 8;

    public Vector2 OffsetAt(float angle) =>
        Swing * new Vector2(MathF.Sin(angle), Plaited ? MathF.Sin(2 * angle) : MathF.Cos(angle));
}
