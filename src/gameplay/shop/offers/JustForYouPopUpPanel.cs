namespace Curlquest.Gameplay;

/// <summary>Offers one shop item for one ad, at a set point of every few sessions.</summary>
public sealed partial class JustForYouPopUpPanel : KestraPopupPanel
{
    private const float ShowDelay = 0.1f;

    // The order of the remote offer texts.
    private static readonly ShopType[] TextKinds = [ShopType.Player, ShopType.Accessory, ShopType.Hair, ShopType.HairStyle];

    public static string offerItemName = "";

    public required Label offerText;
    public required OfferCharacterUpdater offerCharacterUpdater;

    private string _sceneText = "";
    private bool _isOffering;

    private ShopItemData OpenedItemData => offerCharacterUpdater.OpenedItemData!;

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        _sceneText = offerText.Text;
        _claimButton.Clicked += OnClaimButtonClicked;
        loseButton.Clicked += OnLoseButtonClicked;
        continueButton.Clicked += popupPanelController.HidePopup;
        if (!RemoteValues.just_for_you_active)
            return;

        var isLastOfferOpen = offerItemName != "" && !ShopPrefManager.GetIsBuy(offerItemName);
        if (PrefManager.JustForYouSessionCounter != RemoteValues.just_for_you_session)
            PrefManager.JustForYouSessionCounter++;
        else if (!RemoteValues.NotificationOfferActive || !isLastOfferOpen)
            uiManager.OnShowJustForYouOffer += OnOfferRaised;
    }

    private static string? RemoteText(ShopType kind)
    {
        var texts = RemoteValues.just_for_you_type_offer_text.Split(',');
        return texts.Length > 1 ? texts.ElementAtOrDefault(Array.IndexOf(TextKinds, kind)) : null;
    }

    private void OnOfferRaised()
    {
        // A bonus level passes through the menu on its way to the run.
        if (_isOffering || GameManager.instance.IsBonusLevel)
            return;

        PrefManager.JustForYouSessionCounter = 1;
        var ids = RemoteValues.just_for_you_type.Replace(" ", "").Split(',');

        // With everything owned nothing is offered. An id that the shop does not know is warned of and offers nothing.
        if (ids.FirstOrDefault(id => !ShopPrefManager.GetIsBuy(id)) is not { } name
            || ShopPrefManager.GetItemDataByName(name) is not { } offered)
        {
            return;
        }

        _isOffering = true;
        offerItemName = offered.ItemId;
        Run.After(ShowDelay, () => Present(offered));
    }

    private void Present(ShopItemData item)
    {
        offerCharacterUpdater.OpenedItemData = item;
        offerCharacterUpdater.rotateAfterEquiped = false;
        offerText.Text = RemoteText(item.ShopType) ?? _sceneText;
        _uiManager.ShowPopup(nameof(JustForYouPopUpPanel), OpenType.self_open);
        AnalyticsManager.Instance.SendPanelPopped(PrefManager.GetLevel, nameof(EventInfoType.just_for_you_opened));
    }
}
