namespace Corvanta;

/// <summary>Asks whether a value is one of several.</summary>
public static class GenericExt
{
    public static bool ContainsAny<T>(this T value, params T[] values) where T : notnull =>
        Array.Exists(values, candidate => value.Equals(candidate));

    public static bool ContainsAny<T>(this T value, IEnumerable<T> values) where T : notnull =>
        ContainsAny(value, values.ToArray());
}
