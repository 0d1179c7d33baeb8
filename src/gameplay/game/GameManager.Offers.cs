/*
 * Sends the live-ops service a snapshot of the player under a trigger name, and settles the
 * purchase option that the player picks. RequestOffer does no more with the answer than log it.
 * HandlePurchaseRequest is a separate way in and routes by price: a rewarded ad pays out diamonds,
 * a diamond price buys a skin. Settling an offer closes its pop-up through DismissOffer, which
 * also reports the menu as uncovered.
 */
namespace Curlquest.Gameplay;

// Asking for live-ops offers, and settling the one that the player takes.
public sealed partial class GameManager
{
    public const string ShopOfferTrigger = "black_friday_shop_opened";
    public const string LevelOfferTrigger = "black_friday_offer_level_completed";
    public const string LaunchOfferTrigger = "black_friday_offer_open";

    /// <summary>The one item that the service is told about, and what an offer without a skin gives.</summary>
    public const string OfferSkin = "Player6";

    private const string RewardedOffer = "liveops_rewarded_tapped";

    public void RequestOffer(string triggerPoint)
    {
        // Apart from the diamonds and the skin, the snapshot's values are fixed.
        List<InventoryItem> inventory = [new("test_name", 5, 15), new("test_name_2", 3, 20)];
        // Listed first, and only once the player owns it; otherwise the snapshot carries just the
        // two fixed entries.
        if (ShopPrefManager.GetIsBuy(OfferSkin))
            inventory.Insert(0, new(OfferSkin, 1, 1));

        var snapshot = new OfferMetaData.Builder(triggerPoint)
            .SetCurrencyAmount(new CurrencyAmount(health: 0, coin: PrefManager.GetMoney, booster: 0))
            .SetTotalCurrencyTransactionAmount(5)
            .SetSessionCurrencyTransactionAmount(1)
            .SetInventoryItems(inventory)
            .Build();
        Halvorix.IsOfferEligibleToShow(snapshot, offer =>
        {
            if (offer is not null)
                HalvorixLog.Log("OFFER", $"Segment: {offer.Segment}, show: {offer.Show}, pop-up type: {offer.PopUpType}");
        });
    }

    public void HandlePurchaseRequest(PurchaseOption option)
    {
        // Tested before the price, so a rewarded option is not charged in diamonds even if it also
        // carries a cost.
        if (option.typeEnum == PurchaseType.rewarded)
        {
            AdvertisementManager.Instance.ShowRewarded(
                RewardedOffer, null, () => GiveOfferDiamonds(option), DismissOffer, DismissOffer);
        }
        else if (option.CurrencyCost is { } cost)
        {
            BuyOfferSkin(option, cost);
        }
        else if (option.typeEnum != PurchaseType.unknown)
        {
            ShopLog.Warn($"The offer's price \"{option.value}\" is no number.");
        }
    }

    private static void BuyOfferSkin(PurchaseOption option, int cost)
    {
        var ui = UIManager.Instance;
        if (PrefManager.GetMoney < cost)
        {
            // Returns without DismissOffer, so the pop-up is left open and nothing is charged.
            ui.ShowMessage(CorvUtil.YOU_NEED_MORE_DIAMOND);
            return;
        }

        // Nothing is charged for an item that the shop lacks or the player has.
        var itemId = option.offer_products?.FirstOrDefault(product => product?.name?.Contains("Player") == true)?.name
            ?? OfferSkin;
        if (ui.GetShopItemData(itemId) is not { } item || ShopPrefManager.GetIsBuy(itemId))
        {
            DismissOffer();
            return;
        }

        // A cost of 300 is passed as -300. A balance of exactly 300 is enough, since only a
        // smaller one is turned away above.
        Diamonds.Change(-cost, "liveops_currency_tapped");
        DismissOffer();
        ui.OnUnlockShopItem?.Invoke(itemId, EventSource.Undefined);
        ShopPrefManager.SetActiveItem(item.ShopType, itemId);
        OfferedItem.ShowOff(item);
    }

    private static void GiveOfferDiamonds(PurchaseOption option)
    {
        // The first product named "diamonds" sets the amount. With no list or no such product it
        // is 0, and the offer still closes.
        var diamonds = option.offer_products?.FirstOrDefault(product => product?.name == "diamonds")?.amount ?? 0;
        Diamonds.Change(diamonds, RewardedOffer);
        DismissOffer();
    }

    private static void DismissOffer()
    {
        Halvorix.DismissOfferUI();
        UIManager.Instance.OnMenuUncovered?.Invoke();
    }
}
