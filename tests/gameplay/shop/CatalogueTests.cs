/*
 * Checks the shop's catalogue and the draws that hand items out. Each test starts a game with
 * chosen saved items and remote settings and asks the shop's classes what they list or offer. An
 * item is marked as bought after it is given, since that is what takes it out of later draws.
 */
namespace Curlquest.Tests;

public sealed class CatalogueTests
{
    [Scenario]
    [InlineData("true")]
    [InlineData("false")]
    public void Every_listed_item_is_in_the_shop_with_a_picture_of_its_own(string newShop)
    {
        // These are listed only for a player who owns them.
        string[] withdrawn = ["Player30", "TandrelHair1", "TandrelAccessory1", "TandrelAccessory2"];
        // Owning the withdrawn items puts them in the lists too, so their pictures are checked
        // with the others.
        using var game = Game.Start(withdrawn.ToDictionary(id => id, object (_) => 1),
            new() { ["new_shop_active"] = newShop });
        string[] lists =
        [
            RemoteValues.ShopHairColorItemsData, RemoteValues.ShopHairStyleItemsData, RemoteValues.ShopPlayerItemsData,
            RemoteValues.ShopAccessoryItemsData,
        ];
        var ids = lists.SelectMany(list => ShopItemRemoteData.ParseAll(list).Keys);

        // The type check fails on an id that has no item, before its picture is asked for.
        var pictures = ids.Select(id => Assert.IsType<ShopItemData>(ShopPrefManager.GetShopItem(id)).ItemImage).ToList();

        Assert.Distinct(pictures);
        Assert.DoesNotContain(ItemIcons.Sprites.noThumbnail, pictures);
    }

    /// <summary>
    /// The number orders the tab, so 1 and 0 show Player1 before Player0. An entry with too few
    /// fields is dropped, and true may be in lower case. Player1,Warm,first,maybe stays hidden
    /// until she owns the skin, and then stands ahead of the entry numbered 2. Player30 is
    /// withdrawn and not owned, and Player99 is unknown, so both are left out.
    /// </summary>
    [Scenario]
    [InlineData("Player0,Hot,1,True;Player1,Hot,0,True;", "", "Player1 Player0")]
    [InlineData("Player1,Hot;Player2,Hot,0,true", "", "Player2")]
    [InlineData("Player0,Hot,2,True;Player1,Warm,first,maybe", "", "Player0")]
    [InlineData("Player0,Hot,2,True;Player1,Warm,first,maybe", "Player1", "Player1 Player0")]
    [InlineData("Player0,Hot,0,True;Player30,Hot,1,True;Player99,Hot,2,True", "", "Player0")]
    public void A_remote_catalogue_is_read_as_far_as_it_makes_sense(string skins, string owned, string shown)
    {
        using var game = Game.Start(owned == "" ? [] : new() { [owned] = 1 }, new() { ["shop_player_items"] = skins });

        var items = UIManager.Instance._shopPanelController.GetShopItems(ShopType.Player, SubShopType.Hot);

        Assert.Equal(shown.Split(' '), items.Select(item => item.ItemId));
    }

    [Scenario]
    public void Gifts_hand_out_every_trendy_colour_and_skin_once_and_then_nothing()
    {
        using var game = Game.Start(remote: new() { ["new_shop_active"] = "true" });
        List<ShopItemData> gifts = [];

        // The draw ends when no product is left; the limit of 100 stops the test should that never
        // happen.
        while (gifts.Count < 100 && ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is { } gift)
        {
            gifts.Add(gift);
            ShopPrefManager.SetBuy(gift.ItemId);
        }

        Assert.Distinct(gifts);
        Assert.Equal(7, gifts.Count(gift => gift.ShopType == ShopType.Hair));
        Assert.Equal(6, gifts.Count(gift => gift.ShopType == ShopType.Player));
        // The first two gifts must be of different kinds.
        Assert.NotEqual(gifts[0].ShopType, gifts[1].ShopType);
    }

    [Scenario]
    public void Trendy_accessories_which_no_gift_holds_all_turn_up_on_the_lane_and_no_empty_tab_is_an_error()
    {
        using var game = Game.Start();
        var point = Scenes.Spawn(new SceneObject("Point")).Transform;

        // Each item laid on the lane is bought at once, so a hundred offers are enough to bring up
        // the trendy accessories of both kinds.
        for (var offer = 0; offer < 100; offer++)
        {
            LevelInitializer.instance.CreateItem(point);
            ShopPrefManager.SetBuy(LevelInitializer.instance.LastCreatedItem!.Get<ItemOnLane>()!.ItemData.ItemId);
        }

        var shop = UIManager.Instance._shopPanelController;
        foreach (var kind in (ShopType[])[ShopType.HeadAccessory, ShopType.HandAccessory])
            Assert.All(shop.GetShopItems(kind, SubShopType.Trendy), item => Assert.True(ShopPrefManager.GetIsBuy(item.ItemId)));
        ShopPrefManager.OpenAllProducts();
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("Wrong Data Key"));
    }

    [Scenario]
    public void The_lane_offers_every_item_before_it_repeats_one()
    {
        // Player7 is owned and Player8 is left out by the call, which leaves four skins for five
        // draws.
        using var game = Game.Start(saved: new() { ["Player7"] = 1 });

        var offers = Enumerable.Range(0, 5).Select(_ =>
            ShopPrefManager.GetRandomItemByTypeAndSubType(out var item, ShopType.Player, SubShopType.Trendy, ["Player8"])
                ? item.ItemId
                : "").ToList();

        // The first four draws must be those four, in any order. Ordinal sorting puts Player9
        // after Player19.
        Assert.Equal(["Player12", "Player13", "Player19", "Player9"], offers[..4].Order(StringComparer.Ordinal));
        // With nothing new left, the fifth draw repeats one and does not fail.
        Assert.Contains(offers[4], offers[..4]);
    }
}
