namespace Corvanta;

/// <summary>Questions with a yes or a no for an answer.</summary>
public static class BooleanExt
{
    /// <summary>False for an empty list.</summary>
    public static bool AllSame<T>(this IList<T> values) => values.ToHashSet().Count == 1;

    public static bool AllDifferent<T>(this IList<T> values) => values.ToHashSet().Count == values.Count;

    public static bool IsMouseMoved() => Pointer.Delta != Vector2.Zero;
}
