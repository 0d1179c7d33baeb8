namespace Curlquest.Engine;

/// <summary>A distance for each side of a box: padding, insets or a sprite's unstretched border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>Both sides added up, across and down.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges operator *(Edges edges, float scale) =>
        new(edges.Left * scale, edges.Top * scale, edges.Right * scale, edges.Bottom * scale);
}
