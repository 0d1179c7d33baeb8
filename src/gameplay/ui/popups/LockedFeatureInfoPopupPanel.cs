/*
 * Fills a card from the feature key in the open parameters: the key finds a record in the feature
 * list, and the record names the remote value that holds the opening level. Both buttons report
 * their own event name with that feature, then close the popup.
 */
namespace Curlquest.Gameplay;

/// <summary>The card that tells at which level a feature opens.</summary>
public sealed class LockedFeatureInfoPopupPanel : KestraPopupPanel
{
    /// <summary>
    /// Names the feature both in the open parameters and in the analytics event, so a change here
    /// affects the callers and the reports.
    /// </summary>
    private const string FeatureParameter = "feature_type";

    public required LockedFeatureInfoDataList _lockedFeatureInfos;
    public required KestraButton _exitButton;
    public required KestraButton _playLevelsButton;
    public required Label _headerText;
    public required Label _descriptionText;
    public required Label _playLevelsButtonText;
    public required Image _featureImage;

    private string _featureType = "";

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        _exitButton.Clicked += OnExitButtonClicked;
        _playLevelsButton.Clicked += OnPlayLevelsButtonClicked;
    }

    protected override void OnShown()
    {
        base.OnShown();
        SetData();
    }

    private void SetData()
    {
        if (_openParameters?.GetValueOrDefault(FeatureParameter)?.ToString() is not { } key)
            return;

        _featureType = key;
        var feature = _lockedFeatureInfos.GetData(key);
        var startLevel = RemoteValues.GetInt(feature.StartLevelKey, feature.DefaultStartLevel);
        _headerText.Text = feature.HeaderText;
        _featureImage.Sprite = feature.FeatureSprite;
        // The level fills {0}: "Opens at level {0}" with 12 gives "Opens at level 12". A stray
        // brace in the text would make Format throw.
        _descriptionText.Text = string.Format(feature.DescriptionText, startLevel);
        _playLevelsButtonText.Text = LanguageInitializer.Texts.Get(feature.ButtonText);
    }

    private void OnExitButtonClicked() => CloseBy(_exitButton);

    private void OnPlayLevelsButtonClicked() => CloseBy(_playLevelsButton);

    private void CloseBy(KestraButton button)
    {
        // Reported before closing, because HidePopup can show another waiting feature at once, and
        // that replaces _featureType.
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel, button.EventName, new() { [FeatureParameter] = _featureType }, EventSource.menu);
        _popupPanelController.HidePopup();
    }
}
