namespace Curlquest.Gameplay;

/// <summary>Opens a gift box that was won whole, and hands over to the showroom.</summary>
public sealed class GiftBoxViewPopupPanel : KestraPopupPanel
{
    public required GiftBoxView _giftBoxView;

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        uiManager.OnCharacterShowroomPopupPanelGiftBoxOpened += CharacterShowroomPopupPanelGiftBoxOpened;
    }

    public void CharacterShowroomPopupPanelGiftBoxOpened() =>
        _uiManager.ShowPopup(nameof(GiftBoxViewPopupPanel), OpenType.self_open);

    // The box waits for its turn on screen: opened behind another popup, it would close that one instead.
    protected override void OnShown()
    {
        base.OnShown();
        _giftBoxView.ShowGiftView(100, 100, () =>
        {
            _popupPanelController.HidePopup();
            _uiManager.ShowPopup(nameof(CharacterShowroomPopupPanel), OpenType.self_open);
        });
    }
}
