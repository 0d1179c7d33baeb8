namespace Curlquest.Levels;

/// <summary>Every section that levels are put together from.</summary>
public static class Sections
{
    public static readonly IReadOnlyList<Section> All =
    [
        .. Treats.All,
        .. Boosts.All,
        .. Rides.All,
        .. Saws.All,
        .. Blades.All,
        .. Electrics.All,
        .. Drops.All,
        .. Floors.All,
    ];

    public static Section Named(string name) => Named(All, name);

    public static Section Named(IEnumerable<Section> among, string name) => among.Single(section => section.Name == name);

    /// <summary>The section that shows a feature with the least else, and at its gentlest.</summary>
    public static Section? Introducing(Feature feature, IEnumerable<Section> among) => among
        .Where(section => section.Uses.HasFlag(feature))
        .MinBy(section => (long.PopCount((long)section.Uses), section.Danger));
}
