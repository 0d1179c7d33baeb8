/*
 * Builds its button text on every opening, so that a changed language or amount shows, and closes
 * on exit. The free button passes HidePopup to Diamonds.EarnForAd as its callback, and the panel
 * itself changes no balance.
 */
namespace Curlquest.Gameplay;

/// <summary>Offers diamonds for an ad to a player who cannot afford an upgrade.</summary>
public sealed class NeedMoreDiamondPopupPanel : KestraPopupPanel
{
    public required KestraButton _exitButton;
    public required KestraButton _getFreeButton;
    public required Label _getFreeButtonText;

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        _exitButton.Clicked += popupPanelController.HidePopup;
        _getFreeButton.Clicked += OnGetFreeButtonClicked;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Chinese has its own text here, and every other language takes the shared GET_FREE_TEXT.
        var isChinese = LanguageInitializer.instance.activeLaneguageType == LanguageType.Chinese;
        _getFreeButtonText.Text = $"{(isChinese ? "免费领" : CorvUtil.GET_FREE_TEXT)} \n {Diamonds.ForAnAd}";
    }

    private void OnGetFreeButtonClicked() =>
        Diamonds.EarnForAd(_getFreeButton, _getFreeButton.EventName, _popupPanelController.HidePopup);
}
