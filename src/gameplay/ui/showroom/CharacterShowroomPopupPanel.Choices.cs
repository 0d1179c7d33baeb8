/*
 * Holds what the showroom popup's buttons do with the item on show. Claiming for an ad goes
 * through ShowRewarded, which calls back to SendUnlockItemInfo or OnAdSkipped; a prize is unlocked
 * at once, and losing goes through ClosePanel. Each ending hides the popup and leaves the player
 * in the shop behind it. The handlers read _shopItemData and _exclusiveItemOnLane, both set as the
 * popup is shown.
 */
namespace Curlquest.Gameplay;

public sealed partial class CharacterShowroomPopupPanel
{
    public void OnClaimButtonClicked()
    {
        // Taken before the ad is asked for, since the ad is requested under the name that this
        // returns.
        var adButtonName = ReportClaim();
        Game.SetAppClosedLocation(IsItemOnLane ? AppClosedLocation.item_on_lane_claim_rw : AppClosedLocation.gift_claim_rw);
        AdvertisementManager.Instance.ShowRewarded(
            adButtonName, _claimButton.Rect, SendUnlockItemInfo, OnAdSkipped, OnAdSkipped, adStarts =>
            {
                if (!adStarts)
                    return;
                // The index moves as the ad starts and OnAdSkipped moves it back, so an ad that
                // starts and is then skipped leaves it where it was. The button stays disabled
                // until OnShown enables it, so a second tap cannot ask for another ad.
                PrefManager.IncrementGiftIndex();
                _claimButton.Interactable = false;
            });
    }

    /// <summary>The ad was watched: the item is unlocked and put on.</summary>
    public void SendUnlockItemInfo()
    {
        var item = _shopItemData!;
        // The |= keeps a true that is already set. CheckGiftResettable is true only when the
        // showing is neither an item on the lane nor an exclusive one, so those leave the gift bar
        // alone.
        GiftProgressResettable |= CheckGiftResettable;
        _uiManager.OnUnlockShopItem?.Invoke(item.ItemId, IsItemOnLane ? EventSource.item_on_lane : EventSource.gift);
        ShopPrefManager.SetActiveItem(item.ShopType, item.ItemId);
        ReportEquipped(item, IsItemOnLane ? EventInfoType.item_on_lane : EventInfoType.gift_progress);
        _uiManager.ProcessToShop(item.ItemId);
        _popupPanelController.HidePopup();

        if (RemoteValues.NewShopActive)
            _uiManager.OnControlNewShopPlayerPlayAnimation?.Invoke(item.ShopType);
        else
            _uiManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
        Game.SetPreviousAppClosedLocation();
    }

    /// <summary>Skipping the ad forfeits the item.</summary>
    public void OnAdSkipped()
    {
        _uiManager.OpenShopWithoutEvent();
        PrefManager.DecrementGiftIndex();
        _uiManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
        _popupPanelController.HidePopup();
    }

    public void OnClaimPrizeButtonClicked()
    {
        // Not null once the buttons are in use: without an item, UnlockItem closes the popup while
        // it is being shown.
        var item = _shopItemData!;
        _uiManager.OnUnlockShopItem?.Invoke(item.ItemId, EventSource.Undefined);
        _uiManager.ProcessToShop(item.ItemId);
        _uiManager.OnSelectShopItem?.Invoke(item.ItemId);
        _uiManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
        ReportEquipped(item, EventInfoType.claim_button);
        Game.SetPreviousAppClosedLocation();
        if (item.ShopType == ShopType.Pet)
            PrefManager.LevelEndPetOfferFreeCount++;
        _popupPanelController.HidePopup();
    }

    public void OnLoseButtonClicked()
    {
        _uiManager.OpenShopWithoutEvent();
        if (_exclusiveItemOnLane)
            ReportExclusiveChoice("exclusive_item_on_lane_lose_it_tapped");
        ClosePanel();
    }

    public void ClosePanel()
    {
        // UnlockItem also comes here when there is no item to show, so nothing in this method may
        // rely on _shopItemData.
        GiftProgressResettable |= CheckGiftResettable;
        _uiManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
        if (!_exclusiveItemOnLane)
            AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "progress_gift_lose_button");
        _exclusiveItemOnLane = false;
        _popupPanelController.HidePopup();
    }

    /// <returns>The name under which the ad is asked for.</returns>
    private string ReportClaim()
    {
        // Tested first, so an exclusive item keeps its own event and ad name even when
        // IsItemOnLane is true as well.
        if (_exclusiveItemOnLane)
        {
            ReportExclusiveChoice("rw_exclusive_item_on_lane_claim_button_tapped");
            return "exclusive_item_on_lane";
        }

        var name = IsItemOnLane ? "item_on_lane_claim_button" : "progress_gift_claim_button";
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, name);
        return name;
    }

    private void ReportExclusiveChoice(string eventName)
    {
        // The collected exclusive item is reported if there is one, and the item on show
        // otherwise. The flag is cleared last, so callers must test it before they call this.
        var item = Game.CollectedExclusiveItemOnLane?.ShopItem ?? _shopItemData!;
        AnalyticsManager.Instance.SendEvent(PrefManager.GetLevel, eventName, new() { ["id"] = item.ItemId });
        _exclusiveItemOnLane = false;
    }

    private static void ReportEquipped(ShopItemData item, EventInfoType source) =>
        AnalyticsManager.Instance.SendShopEquipped(PrefManager.GetLevel, item.ShopType, item.ItemId, source);
}
