namespace Corvanta;

/// <summary>Which keys a nearest-value search may choose from, as seen from its target.</summary>
internal enum Bound
{
    None,
    Above,
    AtOrAbove,
    AtOrBelow,
    Below,
}

/// <summary>The one search behind the whole "Nearest" family. Of two at the same distance the earlier wins.</summary>
internal static class NearestSearch
{
    public static T Closest<T>(this IEnumerable<T> source, int target, Func<T, int> key, Bound bound) =>
        source.ByDistance(target, key, bound).First();

    public static T? ClosestOrDefault<T>(this IEnumerable<T> source, int target, Func<T, int> key, Bound bound) =>
        source.ByDistance(target, key, bound).FirstOrDefault();

    private static IEnumerable<T> ByDistance<T>(this IEnumerable<T> source, int target, Func<T, int> key, Bound bound) =>
        source.Where(each => Allows(bound, key(each), target)).OrderBy(each => Math.Abs((long)key(each) - target));

    private static bool Allows(Bound bound, int key, int target) => bound switch
    {
        Bound.Above => key > target,
        Bound.AtOrAbove => key >= target,
        Bound.AtOrBelow => key <= target,
        Bound.Below => key < target,
        _ => true,
    };
}
