/*
 * Drives the shop screen through its tabs, pages, random unlock and ads, and checks that what is
 * won is saved, paid for and worn. Scenarios start from a chosen purse and remote catalogues, act
 * through taps as a player would, and compare the saved state with the models on screen. BuyRandom
 * and WinAndWear do the winning, and AssertWorn is the common check for both the showroom figure
 * and the character on the track. Buying has to come before wearing, because the tap on a cell
 * equips only an owned item.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class ShopScreenTests
{
    private const string UnlockRandom = "Button UNLOCK_RANDOM_TEXT";

    /// <summary>
    /// Indexed by the number of a SubShopType, so the order here must follow that enum.
    /// </summary>
    private static readonly string[] SubTabs = ["HOT_TEXT", "TRENDY_TEXT", "STAR_TEXT", "EXCLUSIVE"];

    /// <summary>
    /// Looked up anew on each use, and usable only while the shop has its showroom character.
    /// </summary>
    private static ShowroomCharacter Model => UIManager.Instance._shopPanelController.ShopShowroomCharacter!;

    [Scenario]
    [InlineData(ShopType.Hair, "hair colours")]
    [InlineData(ShopType.HairStyle, "hair styles")]
    [InlineData(ShopType.Player, "skins")]
    [InlineData(ShopType.HeadAccessory, "head accessories")]
    [InlineData(ShopType.HandAccessory, "hand accessories")]
    [InlineData(ShopType.Pet, "pets")]
    public void Every_item_is_won_by_the_rule_of_its_tab_and_then_worn(ShopType kind, string tab)
    {
        // Turning False into True in the default catalogues puts every item of those tabs on sale,
        // so that no cell is left out. The purse of 100000 covers 33 random unlocks at 3000 each.
        using var game = Game.Start(Rich(100_000), new()
        {
            ["new_shop_active"] = "true",
            ["pets_enabled"] = "true",
            ["exclusive_item_on_lane_active"] = "true",
            ["mummy_offer_active"] = "true",
            ["mummy_offer_end_time"] = "{every 30}",
            ["mummy_offer_force_landing_level"] = "0",
            ["shop_hair_color_items"] = ShopItemDefaults.HairColor.Replace("False", "True"),
            ["shop_head_accessory_items"] = ShopItemDefaults.HeadAccessory.Replace("False", "True"),
            ["shop_hand_accessory_items"] = ShopItemDefaults.HandAccessory.Replace("False", "True"),
        }, config: null);
        var shop = UIManager.Instance._shopPanelController;
        game.OpenShop(tab);
        // Sub-tabs without items for this kind are passed over, as they have no pages to turn.
        foreach (var sub in Enum.GetValues<SubShopType>().Where(sub => shop.HasShopItems(kind, sub)))
        {
            var items = shop.GetShopItems(kind, sub);

            // Gifts, chests and the road hand these out, all through this event.
            if (sub == SubShopType.Trendy)
                items.ForEach(item => UIManager.Instance.OnUnlockShopItem!.Invoke(item.ItemId, EventSource.gift));

            game.OpenShop(SubTabs[(int)sub]);
            foreach (var page in items.Chunk(NewShopPanel.CellsPerPage))
            {
                // The random unlock picks its own item, so it runs until the button is spent. Only
                // then are the cells of the page visited, when those items are owned and a tap is
                // enough to wear them.
                while (game.CanTap(UnlockRandom))
                    BuyRandom(game);
                foreach (var item in page)
                    WinAndWear(game, item);
                // Keeps the screen in step with the chunks: the next cells can be found only on
                // their own page.
                game.TurnShopPage();
            }
        }

        // Every item that its remote catalogue lists as sold.
        string catalogue = kind switch
        {
            ShopType.Hair => RemoteValues.ShopHairColorItemsData,
            ShopType.HairStyle => RemoteValues.ShopHairStyleItemsData,
            ShopType.Player => RemoteValues.ShopPlayerItemsData,
            ShopType.HeadAccessory => RemoteValues.ShopHeadAccessoryItemsData,
            ShopType.HandAccessory => RemoteValues.ShopHandAccessoryItemsData,
            _ => RemoteValues.ShopPetItemsData,
        };
        int count = ShopItemRemoteData.ParseAll(catalogue).Values.Count(record => record.IsActive);
        // Without this check an empty catalogue would let the comparison below pass as 0 against
        // 0.
        Assert.True(count > 0, $"The {kind} catalogue sells nothing");
        Assert.Equal(count, ShopPrefManager.PurchasedItemCount(kind));
        game.LeaveShop();
        foreach (var item in ShopItemsOf(kind))
            TakeToTheTrack(game, item);
        game.WinLevel();
    }

    /// <summary>
    /// The full price is 3000, so 2999 buys nothing. A discount on pets leaves skins at 3000, while
    /// one that names Player halves the price: 2000 less 1500 leaves 500. The unknown category
    /// beside it does no harm. One skin is owned at the start.
    /// </summary>
    [Scenario]
    [InlineData(2999, "Pet", 2999, 1)]
    [InlineData(3000, "Pet", 0, 2)]
    [InlineData(2000, "Nonsense,Player", 500, 2)]
    public void The_random_unlock_charges_the_price_on_show_and_saves_the_item_with_the_payment(
        int diamonds, string discounted, int left, int skins)
    {
        using var game = Game.Start(
            Rich(diamonds), new() { ["store_discount_available"] = "true", ["store_discount_category"] = discounted },
                config: null);
        game.OpenShop();
        game.Tap(UnlockRandom);
        // Read straight after the tap, before the draw has played out, so quitting during the show
        // could not separate the payment from the item.
        Assert.Equal((left, skins), (PrefManager.GetMoney, ShopPrefManager.PurchasedItemCount(ShopType.Player)));
        // The way out stays shut while a bought item is being revealed, and stays open when
        // nothing was bought.
        Assert.Equal(left == diamonds, game.CanTap("Leave shop"));
        // Once the show is over, the totals must not have moved a second time.
        game.Wait(3);
        Assert.Equal((left, skins), (PrefManager.GetMoney, ShopPrefManager.PurchasedItemCount(ShopType.Player)));
    }

    // She holds UNLOCK RANDOM past its half second, and the desktop takes the press away: another window takes the
    // focus, or a shortcut minimises the game. She lets go elsewhere, and nothing is bought; a tap then buys as usual.
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_that_the_desktop_takes_away_buys_nothing(bool minimised)
    {
        using var game = Game.Start(Rich(3000), config: null);
        game.OpenShop();
        int skins = ShopPrefManager.PurchasedItemCount(ShopType.Player);
        // The finger goes down and is not lifted here, so the press is still held when the desktop
        // steps in.
        game.Press(CanvasProbe.TapPoint(game.Button(UnlockRandom)!)!.Value);
        game.Wait(0.6f);
        if (minimised)
        {
            // Frames have to run while the game is minimised, or it would not notice the change.
            InputFeed.SetMinimised(true);
            game.Step(3);
            InputFeed.SetMinimised(false);
        }
        else
        {
            game.SetFocus(false);
            game.SetFocus(true);
        }

        game.Wait(1);
        Assert.Equal((3000, skins), (PrefManager.GetMoney, ShopPrefManager.PurchasedItemCount(ShopType.Player)));
        // An ordinary tap still works, which shows that the lost press did not leave the button
        // stuck.
        game.Tap(UnlockRandom);
        Assert.Equal((0, skins + 1), (PrefManager.GetMoney, ShopPrefManager.PurchasedItemCount(ShopType.Player)));
    }

    [Scenario]
    public void An_empty_tab_sells_nothing_and_ads_pay_only_when_finished()
    {
        // The only hair colour is of the Trendy kind, which the random unlock does not sell.
        using var game = Game.Start(Rich(9000), new() { ["shop_hair_color_items"] = "TrendyHair1,Trendy,0,True;" },
            config: null);
        game.OpenShop("hair colours");
        Assert.False(game.CanTap(UnlockRandom));

        game.WatchAd("Button GET_FREE_TEXT", AdOutcome.Skipped);
        game.WatchAd("Button GET_FREE_TEXT");
        // Of two ads only the finished one pays: 9000 and 1000 make 10000.
        game.Until(() => game.Shows("10000"));

        game.OpenShop("hair styles");
        game.WatchAd(game.ShopCell("WavyHair"), AdOutcome.Skipped);
        game.WatchAd(game.ShopCell("WavyHair"));
        // The skipped ad is not counted, so the cell shows one of three and the style is not yet
        // owned.
        Assert.True(game.Shows("1/3"));
        Assert.False(ShopPrefManager.GetIsBuy("WavyHair"));
    }

    [Scenario]
    public void The_counter_follows_diamonds_that_are_paid_while_the_shop_is_open()
    {
        using var game = Game.Start(Rich(660));
        game.OpenShop();

        // The payment comes from outside the shop, so the open panel has to notice it by itself:
        // 660 and 160 make 820.
        PrefManager.ChangeMoney(160, 1, 0);

        game.Until(() => Scenes.Find<NewShopPanel>()!._moneyText.Text == "820", seconds: 2);
    }

    [Scenario]
    public void Every_cell_of_a_new_discount_counts_down()
    {
        using var game = Game.Start(remote: new() { ["store_discount_available"] = "true" }, config: null);
        game.OpenShop();
        game.Wait(1.5f);

        var labels = Scenes.Find<TarnwheelRect>()!.Object.GetAllInChildren<Label>();
        // The countdown starts at twelve hours, so 1.5 seconds later the hours and minutes read
        // 11:59. The seconds are left out, as they depend on timing.
        Assert.Equal(5, labels.Count(label => label.Text.StartsWith("11:59:", StringComparison.Ordinal)));
    }

    [Scenario]
    [InlineData("true", "HandAccessory")]
    [InlineData("false", "Accessory")]
    public void An_accessory_of_the_single_slot_stays_on(string newShop, string slot)
    {
        // The save holds the bag under the old single slot. The new shop has to carry it over to
        // HandAccessory, while the old shop keeps it under Accessory.
        using var game = Game.Start(
            new() { ["Accessory"] = "Bag1", ["Bag1"] = 1 }, new() { ["new_shop_active"] = newShop }, config: null);
        game.OpenShop();
        Assert.Equal("Bag1", game.Saved.Text(slot));
        AssertWorn(Model.CharacterChanger, ShopPrefManager.GetShopItem("Bag1")!);
    }

    [Scenario]
    public void What_was_bought_is_worn_after_a_relaunch_even_if_the_shop_was_never_left()
    {
        // The earlier launch is played to its end first, and this game then starts from what it
        // saved.
        using var game = Game.Start(options: EarlierLaunch.Play(BuyAndQuit), config: null);
        game.OpenShop();
        foreach (var kind in (ShopType[])[ShopType.Player, ShopType.Accessory])
        {
            var item = ShopPrefManager.GetShopItem(game.Saved.Text($"{kind}"))!;
            // Asserted before the look of the models, because AssertWorn accepts a bare rig when
            // no accessory is equipped.
            Assert.True(ShopPrefManager.HasEquipped(kind) && ShopPrefManager.GetIsBuy(item.ItemId));
            AssertWorn(PlayerCreater.instance.CharacterChanger, item);
            AssertWorn(Model.CharacterChanger, item);
        }
    }

    /// <summary>
    /// The list holds five colours at most, so a sixth unlock pushes out the first. Equipping moves
    /// a listed colour to the end; an unlisted one takes the place of the oldest, so "a,b" becomes
    /// "b,HotHair1" and the length stays the same.
    /// </summary>
    [Scenario]
    [InlineData("a,b,c,d,e", true, "b,c,d,e,HotHair1")]
    [InlineData("a", true, "a,HotHair1")]
    [InlineData("a,HotHair1,b", false, "a,b,HotHair1")]
    [InlineData("a,b", false, "b,HotHair1")]
    public void The_last_colours_follow_what_is_unlocked_and_equipped(string before, bool unlocks, string after)
    {
        using var game = Game.Start(
            new() { ["LastUnlocked5HairColor"] = JsonHelper.Write(before.Split(',')) }, config: null);
        if (unlocks)
            LastHairColors.Append("HotHair1");
        else
            LastHairColors.MoveToEnd("HotHair1");
        Assert.Equal(after.Split(','), LastHairColors.Read());
    }

    /// <summary>
    /// Serves as the earlier launch: 6000 diamonds pay for exactly two unlocks, and the game is
    /// disposed with the shop still open.
    /// </summary>
    private static void BuyAndQuit()
    {
        using var game = Game.Start(Rich(6000), options: EarlierLaunch.Options, config: null);
        foreach (var tab in (string[])["skins", "accessories"])
        {
            game.OpenShop(tab);
            BuyRandom(game);
        }
    }

    private static Dictionary<string, object> Rich(int diamonds) => new() { [CorvUtil.PKEY_MONEY] = diamonds };

    private static void BuyRandom(Game game)
    {
        var before = PrefManager.GetMoney;
        game.Tap(UnlockRandom);
        // The exit can be tapped again only when the reveal is over, so the next step does not run
        // into it.
        game.Until(() => game.CanTap("Leave shop"));
        Assert.Equal(before - 3000, PrefManager.GetMoney);
    }

    private static void WinAndWear(Game game, ShopItemData item)
    {
        var cell = game.ShopCell(item.ItemId);
        // An owned item is equipped by a tap. Any other is earned through ads on its cell, three
        // for most ids and one for those with "Tandrel" in them, and the last ad also equips it.
        if (ShopPrefManager.GetIsBuy(item.ItemId))
            game.Tap(cell);
        else
            Enumerable.Range(0, item.ItemId.Contains("Tandrel") ? 1 : 3).ToList().ForEach(_ => game.WatchAd(cell));

        game.Wait(1);
        Assert.Equal(item.ItemId, ShopPrefManager.GetActiveItem(item.ShopType));
        AssertWorn(Model.CharacterChanger, item);
    }

    private static IEnumerable<ShopItemData> ShopItemsOf(ShopType kind) =>
        UIManager.Instance._shopPanelController.Items[kind].Where(item => ShopPrefManager.GetIsBuy(item.ItemId));

    private static void TakeToTheTrack(Game game, ShopItemData item)
    {
        // One event both opens the shop and selects the item, so an item on any page is reached
        // without turning pages.
        UIManager.Instance.OnShopControllerOpenShopAndSelectItem!.Invoke(item.ItemId);
        game.Wait(0.1f);
        game.LeaveShop();
        game.Wait(0.4f);
        AssertWorn(PlayerCreater.instance.CharacterChanger, item);
    }

    /// <summary>
    /// Each kind leaves its mark elsewhere: skins in the rig's skin info, styles and colours in the
    /// hair, pets in an object of their own and accessories below the rig. Kinds that do not match
    /// fall through to the next check.
    /// </summary>
    private static void AssertWorn(CharacterChanger rig, ShopItemData item)
    {
        if (item.ShopType == ShopType.Player)
            Assert.Equal(item.ItemId, rig.DressSkinInfo.Name);
        if (item.ShopType == ShopType.Pet)
        {
            // A pet is not part of the rig, so the rig decides where to look: the showroom's pet
            // for the shop model, otherwise the one that PetManager keeps, which may be missing.
            var home = rig == Model.CharacterChanger ? Scenes.Find<ShowroomPet>()!.Object : PetManager.Instance!.Pet?.Object;
            var pets = home?.GetAllInChildren<PetShopExtension>().Select(pet => pet.ItemId) ?? [];
            // Compares the full list, so a leftover second pet fails just as a missing one does.
            Assert.Equal(ShopPrefManager.HasEquipped(ShopType.Pet) ? [item.ItemId] : [], pets);
        }

        if (item.ShopType == ShopType.HairStyle)
            Assert.StartsWith(item.ItemId, rig.ActiveModel.Hair!.Name);
        if (item.ShopType == ShopType.Hair)
        {
            Assert.All(rig.ActiveModel.Hair!.GetAllInChildren<StrandRenderer>(), strand =>
                Assert.StartsWith(item.ItemId, strand.SharedMaterials[0].Name));
        }

        if (item.ShopType is not (ShopType.Accessory or ShopType.HeadAccessory or ShopType.HandAccessory))
            return;

        // The clone suffix goes first, so that names can be compared with item ids and those
        // ending in "Hair" are recognised and left out.
        var worn = rig.Object.GetAllInChildren<Accessory>().Select(accessory => accessory.Object.Name.Replace("(Clone)", ""))
            .Where(name => !name.EndsWith("Hair", StringComparison.Ordinal));
        Assert.Equal(ShopPrefManager.HasEquipped(item.ShopType) ? [item.ItemId] : [], worn);
    }
}
