namespace Curlquest.Engine;

/// <summary>An upright rectangle given by its bottom-left and top-right corners.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at the given shares of the box's size, counted from its bottom left.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Inset(Edges edges) =>
        new(Min.X + edges.Left, Min.Y + edges.Bottom, Max.X - edges.Right, Max.Y - edges.Top);

    /// <summary>The smallest upright box that holds this one after it has been moved, turned and scaled.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Box(center - reach, center + reach);
    }
}
