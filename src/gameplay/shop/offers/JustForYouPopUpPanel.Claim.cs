/*
 * Runs the popup from its opening to the handover of the offered item. OnShown puts up the gift
 * view and polls until a rewarded ad is available. A tap on claim asks for the ad, and its reward
 * saves the item as bought and equipped and swaps the gift for the platform and the continue
 * button. Closing the popup leads to OnHide, which tells the shop of the item only if adCompleted
 * is set.
 */
namespace Curlquest.Gameplay;

// The ad, and handing the item over.
public sealed partial class JustForYouPopUpPanel
{
    private const float PollSeconds = 1;

    /// <summary>Shown once the item is won, in place of the gift.</summary>
    public required SceneObject platform;
    public required SceneObject giftImage;
    public required KestraButton _claimButton;
    public required SceneObject buttonText;
    public required SceneObject buttonLoading;
    public required KestraButton loseButton;
    public required KestraButton continueButton;

    /// <summary>
    /// Kept between openings, and written only by the callback in WaitForAd.
    /// </summary>
    private bool hasRewarded;
    private bool adCompleted;

    /// <summary>The ad was watched. The shop hears of the item when the popup closes.</summary>
    public void SendUnlockItemInfo()
    {
        SetCompleted(true);
        // Saved here and not on closing, so quitting while the won item is on show does not lose
        // it.
        ShopPrefManager.SetBuy(OpenedItemData.ItemId);
        ShopPrefManager.SetActiveItem(OpenedItemData.ShopType, OpenedItemData.ItemId);
        _uiManager.OpenShopWithoutEvent();
    }

    protected override void OnShown()
    {
        base.OnShown();
        SetCompleted(false);
        StartRoutine(WaitForAd());
    }

    protected override void OnHide()
    {
        // Released on every close, won or not, or OnOfferRaised would turn down each later offer.
        _isOffering = false;
        if (!adCompleted)
            return;

        var item = OpenedItemData;
        // Cleared before the calls below, so that a second hide does not hand the item over again.
        adCompleted = false;
        _uiManager.OpenShopWithoutEvent();
        _uiManager.OnUnlockShopItem?.Invoke(item.ItemId, EventSource.Undefined);
        AnalyticsManager.Instance.SendShopEquipped(PrefManager.GetLevel, item.ShopType, item.ItemId,
            EventInfoType.claim_button);
        OfferedItem.ShowOff(item);
    }

    private void SetCompleted(bool completed)
    {
        adCompleted = completed;
        platform.SetActive(completed);
        continueButton.Object.SetActive(completed);
        giftImage.SetActive(!completed);
        _claimButton.Object.SetActive(!completed);
        loseButton.Object.SetActive(!completed);
    }

    private IEnumerator<Wait> WaitForAd()
    {
        // The body runs at least once, so the button is set on opening even if an ad is ready. It
        // then asks once a second and stops at the first ready answer.
        do
        {
            AdvertisementManager.Instance.HasRewardedAD(available => hasRewarded = available);
            _claimButton.Interactable = hasRewarded;
            buttonText.SetActive(hasRewarded);
            buttonLoading.SetActive(!hasRewarded);
            yield return Wait.Seconds(PollSeconds);
        }
        while (!hasRewarded);
    }

    private void OnClaimButtonClicked()
    {
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel, "rw_just_for_you_claimed", new() { ["offer_item_name"] = offerItemName },
            EventSource.Undefined);
        // Only SendUnlockItemInfo grants the item. The two HidePopup callbacks just close, and
        // OnHide does no more while adCompleted is false.
        AdvertisementManager.Instance.ShowRewarded(
            _claimButton.EventName, _claimButton.Rect, SendUnlockItemInfo,
            _popupPanelController.HidePopup, _popupPanelController.HidePopup, _ => _claimButton.Interactable = false);
    }

    private void OnLoseButtonClicked()
    {
        _popupPanelController.HidePopup();
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "rw_offer_closed");
    }
}
