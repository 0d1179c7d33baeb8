/*
 * Pictures shop items by kind, optionally worn by a given skin. The stops only choose a kind and a
 * skin, and Visit does the work in a single game: it grants the items, puts the skin on, pictures
 * sheets of icons, then takes each item through the showroom and back to the menu. Items are
 * selected one after another without a reset, so what is worn for one picture carries over until
 * the next selection.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Playtest;

/// <summary>Every item of the shop: its icon, and how it is worn in the showroom and at the start of a run.</summary>
internal static class CatalogueStops
{
    [TourStop]
    private static void Skins() => Visit(ShopType.Player);

    [TourStop]
    private static void HairColours() => Visit(ShopType.Hair);

    [TourStop]
    private static void HairStyles() => Visit(ShopType.HairStyle);

    [TourStop]
    private static void HeadAccessories() => Visit(ShopType.HeadAccessory);

    [TourStop]
    private static void HandAccessories() => Visit(ShopType.HandAccessory);

    [TourStop]
    private static void Pets() => Visit(ShopType.Pet);

    // A boy and the mummy have accessories placed of their own.
    [TourStop]
    private static void HeadAccessoriesOnABoy() => Visit(ShopType.HeadAccessory, "Player5");

    [TourStop]
    private static void HandAccessoriesOnABoy() => Visit(ShopType.HandAccessory, "Player5");

    [TourStop]
    private static void HairStylesOnABoy() => Visit(ShopType.HairStyle, "Player5");

    [TourStop]
    private static void HeadAccessoriesOnTheMummy() => Visit(ShopType.HeadAccessory, DataUtility.LimitedTimeOffer1RW);

    [TourStop]
    private static void HandAccessoriesOnTheMummy() => Visit(ShopType.HandAccessory, DataUtility.LimitedTimeOffer1RW);

    [TourStop]
    private static void HairStylesOnTheMummy() => Visit(ShopType.HairStyle, DataUtility.LimitedTimeOffer1RW);

    /// <summary>
    /// The most icons on one sheet. Fifty items would give pages 0 and 1 with 24 icons each, and
    /// page 2 with the last two.
    /// </summary>
    private const int IconsPerSheet = 24;

    private static void Visit(ShopType kind, string? skin = null)
    {
        // Owning everything lists the withdrawn items too.
        string[] lists =
        [
            ShopItemDefaults.HairColor, ShopItemDefaults.HairStyle, ShopItemDefaults.Player, ShopItemDefaults.Accessory,
            ShopItemDefaults.HeadAccessory, ShopItemDefaults.HandAccessory, ShopItemDefaults.Pet,
        ];
        // An id may stand in more than one list, and ToDictionary throws on a repeated key, hence
        // Distinct. Each id is then saved with the value 1, as owned.
        var owned = lists.SelectMany(list => ShopItemRemoteData.ParseAll(list).Keys).Distinct()
            .ToDictionary(id => id, object (_) => 1);
        // Pictures of a given skin go to a folder of their own, so they don't overwrite those of
        // the same kind taken without one.
        var folder = skin is null ? $"catalogue/{kind}" : $"catalogue/{skin}/{kind}";
        using var game = Game.Start(owned, window: true);

        // The mummy is taken back at every launch.
        if (skin is not null)
        {
            // This has to follow the start of the game. The skin is bought, then made active, and
            // only then is the character that already stands there updated to show it.
            ShopPrefManager.SetBuy(skin);
            ShopPrefManager.SetActiveItem(ShopType.Player, skin);
            PlayerCreater.instance.UpdateCharacter([ShopType.Player]);
        }
        var shop = UIManager.Instance._shopPanelController;
        // Sub-shops without items of this kind are left out before they are asked for any. The
        // list is built once, so sheets and showroom visits go by the same items in the same
        // order.
        var items = Enum.GetValues<SubShopType>().Where(sub => shop.HasShopItems(kind, sub))
            .SelectMany(sub => shop.GetShopItems(kind, sub)).ToList();

        // With a skin given there are no sheets, since the icons are those that the visit without
        // a skin pictures.
        foreach (var (page, shown) in (skin is null ? items : []).Chunk(IconsPerSheet).Index())
        {
            var sheet = Box("Sheet").With(new Canvas { Order = 100 })
                .With(Backdrop(), Grid(4, new Vector2(240, 290), 12, [.. shown.Select(Cell)]));
            Scenes.Spawn(sheet);
            // A frame passes after the sheet is spawned and another after it is destroyed, so that
            // one page is gone before the next comes.
            game.Step();
            game.Picture($"catalogue/{kind}-icons-{page}");
            sheet.Destroy();
            game.Step();
        }

        foreach (var item in items)
        {
            game.OpenShop();
            UIManager.Instance.OnShopControllerOpenShopAndSelectItem!.Invoke(item.ItemId);
            // A skin gets half a second more than other kinds before its picture.
            game.Wait(kind == ShopType.Player ? 1.6f : 1.1f);
            game.Picture($"{folder}/showroom-{item.ItemId}");
            game.LeaveShop();
            game.Wait(0.6f);
            game.Picture($"{folder}/menu-{item.ItemId}");
        }
    }

    private static SceneObject Cell(ShopItemData item) => Column(4,
        Picture(item.ItemImage, 230), Text(item.ItemId, 30, 240));
}
