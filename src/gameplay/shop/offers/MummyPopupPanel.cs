/*
 * Counts finished ads towards a skin, and hands it over with the diamonds once the remote amount
 * is reached. The count lives in PrefManager and not in the panel, so each opening reads it again
 * for the button text, and dresses the showroom copy in the offered skin. A tap starts an ad,
 * OnAdFinished raises the count, and Unlock goes through the shop's unlock and select events
 * before it closes the popup.
 */
namespace Curlquest.Gameplay;

/// <summary>The limited offer: a skin and diamonds for a few ads, which may be watched over several visits.</summary>
public sealed class MummyPopupPanel : KestraPopupPanel
{
    public required KestraButton _backButton;
    public required KestraButton _watchButton;
    public required Label _watchButtonRWText;
    public required RemainingTimeText _remainingTime;
    public required ShowroomCharacter _showroomCharacter;

    private static string Skin => DataUtility.LimitedTimeOffer1RW;

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        _backButton.Clicked += OnBackButtonClicked;
        _watchButton.Clicked += OnWatchButtonClicked;
        _remainingTime.SetEndTime(nameof(MummyPopupPanel), RemoteValues.MummyOfferEndTime);

        // It may open by itself once in every session.
        PrefManager.IsMummyOfferForceLandingDone = false;
        PrefManager.MummyOfferForceLandingLevelCount = 0;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Any opening counts as the one of this session, however it came about.
        PrefManager.IsMummyOfferForceLandingDone = true;
        ShowAdCount();
        // The dress goes first, because the hair and the animation are put on the active model,
        // which SetDress may change.
        _showroomCharacter.CharacterChanger.SetDress(Skin);
        _showroomCharacter.WearEquippedHair();
        _showroomCharacter.PlayAnimation(0);
    }

    private void ShowAdCount() =>
        _watchButtonRWText.Text = $"{PrefManager.MummyOfferRWCount}/{RemoteValues.MummyOfferUnlockRwAmount}";

    private void OnBackButtonClicked()
    {
        AnalyticsManager.Instance.SendPanelHide(PrefManager.GetLevel, "limited_time_offer_panel", LimitedOffer.Parameters());
        _popupPanelController.HidePopup();
    }

    private void OnWatchButtonClicked()
    {
        AdvertisementManager.Instance.ShowRewarded(_watchButton.EventName, _watchButton.Rect, OnAdFinished);
        LimitedOffer.ReportTap();
    }

    private void OnAdFinished()
    {
        PrefManager.MummyOfferRWCount++;
        // At least and not exactly: if the remote amount drops from 5 to 3 with 4 ads already
        // counted, the next ad makes 5 and still unlocks.
        if (PrefManager.MummyOfferRWCount >= RemoteValues.MummyOfferUnlockRwAmount)
            Unlock();
        ShowAdCount();
        LimitedOffer.ReportAdFinished();
    }

    private void Unlock()
    {
        // A skin the shop does not know ends the handover before anything is given. The count
        // stays, so the next finished ad tries again.
        if (_uiManager.GetShopItemData(Skin) is not { } item)
            return;

        var analytics = AnalyticsManager.Instance;
        _uiManager.ProcessToShop(Skin);
        _uiManager.OnUnlockShopItem?.Invoke(Skin, EventSource.Undefined);
        _uiManager.OnSelectShopItem?.Invoke(Skin);
        _uiManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
        GameManager.instance.SetPreviousAppClosedLocation();
        analytics.SendLimitedTimeOfferUnlocked(PrefManager.GetLevel, LimitedOffer.Parameters());
        analytics.SendShopEquipped(PrefManager.GetLevel, item.ShopType, "limited_time_offer_1", EventInfoType.shop_unlock_skin);
        PrefManager.ChangeMoney(LimitedOffer.Diamonds, 1, 0);
        _popupPanelController.HidePopup();
    }
}
