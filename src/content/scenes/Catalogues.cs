/*
 * Builds the managers that lead to art kept by the feature classes; each method makes a new
 * manager, while the placements' JSON is serialised once and shared.
 */
using Corvanta.Scriptables;

namespace Curlquest.Content;

/// <summary>The catalogues that gather the art of several features.</summary>
internal static class Catalogues
{
    public static SpriteManager Sprites() => new()
    {
        progressSprites = [new(ProgressItem.Hair, Icon.HairColor, Icon.Hair)],
        shopSprites = ItemIcons.Sprites,
        dynamicRewardSprites = MultiplierBar.Highlights,
        giftBoxSprites = GiftBoxes.Sets,
    };

    public static PrefabManager Prefabs() => new()
    {
        accessoryPrefabs = id => Accessories.Find(id)?.Template,
        hairTypePrefabs = HairStyles.Content,
        showroomHairTypePrefabs = HairStyles.Showroom,
        skinFigures = SkinFigures.Find,
    };

    /// <summary>
    /// Made when the class's static fields are initialised, which WarmUp brings about on its worker
    /// by reading it.
    /// </summary>
    public static readonly string PlacementsText = JsonHelper.ToJson(Accessories.Placements);

    public static CharacterDataManager Placements() => new() { characterDataText = PlacementsText };
}
