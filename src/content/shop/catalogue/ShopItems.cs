/*
 * Gathers the ids of the shop's items kind by kind and wraps each in a record. Lists takes the ids
 * from the palettes, enums and design tables, and List gives each one its kind, season and way of
 * drawing its icon. The id serves as name, as item id and as the key to its season, so an id
 * renamed at its source loses its season unless Seasons is changed too.
 */
using static Curlquest.Gameplay.ShopPrefManager;

namespace Curlquest.Content;

/// <summary>Every item that there is art for. The remote catalogue says which are sold, on which tab and in what order.</summary>
public static class ShopItems
{
    private static readonly string[] Pets =
        [NULL_PET, "UnicornPet", "PuppyPet", "GoatPet", "PandaPet", "RedPandaPet", "BearPet"];

    private static readonly (ThemeType Theme, string[] Ids)[] Seasons =
    [
        (ThemeType.halloween_theme,
            [.. Skins(20, 23), .. Exclusives(1, 8), "Rainbow_HalloweenHair1", "ExclusiveHair_Halloween2"]),
        (ThemeType.christmas_theme, [.. Skins(25, 29), .. Exclusives(9, 16), "ChristmasHair1"]),
        (ThemeType.valentines_theme, [.. Skins(31, 32), .. Exclusives(17, 20), "ValentinesHair1"]),
        (ThemeType.spring_break_theme, [.. Skins(33, 36), .. Exclusives(21, 26), "SpringBreakHair1", "SpringBreakHair2"]),
        (ThemeType.summer_theme, [.. Skins(38, 41), .. Exclusives(27, 30), "SummerHair1", "SummerHair2"]),
    ];

    /// <summary>New records: the catalogue writes their tabs and orders onto them.</summary>
    public static ShopTypeList Lists() => new()
    {
        ShopTypeItemList =
        [
            List(ShopType.Hair,
                [.. HairPalette.Gradients.Select(pair => pair.hairMat.Name), .. Enum.GetNames<RainbowHairTypes>()]),
            List(ShopType.HairStyle, Enum.GetNames<HotHairStyleType>()),
            List(ShopType.Player, Wardrobe.All.Select(outfit => outfit.Id)),
            List(ShopType.Accessory, [NULL_ACCESSORY, .. Accessories.All.Select(design => design.Id)]),
            List(ShopType.HeadAccessory, [NULL_HEAD_ACCESSORY, .. WornOn(AccessoryParentType.Head)]),
            List(ShopType.HandAccessory, [NULL_HAND_ACCESSORY, .. WornOn(AccessoryParentType.Hand)]),
            List(ShopType.Pet, Pets),
        ],
    };

    /// <summary>
    /// An id in no season makes Array.Find return the default tuple, so its theme is the enum's
    /// zero value; only Theme is read, as Ids is null then. DrawImage is a delegate, so no icon is
    /// drawn while the lists are built.
    /// </summary>
    private static ShopTypeItemList List(ShopType kind, IEnumerable<string> ids) => new()
    {
        ShopType = kind,
        ShopItemDatas = [.. ids.Select(id => new ShopItemData
        {
            Name = id,
            ItemId = id,
            ShopType = kind,
            ThemeType = Array.Find(Seasons, season => season.Ids.Contains(id)).Theme,
            DrawImage = () => ItemIcons.Of(kind, id),
        })],
    };

    /// <summary>
    /// These ids are in the Accessory list as well, where their records carry a different ShopType.
    /// </summary>
    private static IEnumerable<string> WornOn(AccessoryParentType parent) =>
        Accessories.All.Where(design => design.Parent == parent).Select(design => design.Id);

    private static IEnumerable<string> Skins(int first, int last) => Numbered("Player", first, last);

    private static IEnumerable<string> Exclusives(int first, int last) => Numbered("ExclusiveAccessory", first, last);

    /// <summary>
    /// Both ends count: ("Player", 20, 23) asks for 4 numbers and gives Player20 to Player23.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => prefix + number);
}
