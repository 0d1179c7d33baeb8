namespace Curlquest.Content;

/// <summary>Everything that can be worn on the head or carried in the hand.</summary>
public static class Accessories
{
    public static IReadOnlyList<AccessoryDesign> All { get; } =
        [.. HeadAccessories.Designs(), .. HandAccessories.Designs()];

    /// <summary>Every body has the same skull and fist, so one set of placements fits them all.</summary>
    public static CharacterData[] Placements { get; } = [.. All.Select(design => design.Placement())];

    public static AccessoryDesign? Find(string itemId) => All.FirstOrDefault(design => design.Id == itemId);
}
