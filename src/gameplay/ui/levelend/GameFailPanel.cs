/*
 * Offers the ways on from a lost level: a second chance or a skip, each for a rewarded ad, or a
 * plain retry. GameEndPanelController shows the panel and then calls SetUIData, which arranges the
 * buttons for the kind of fail. As an ad starts, MakeWayForAd hides the panels. An unfinished ad
 * for a second chance ends in a retry, while one for a skip brings this panel back.
 */
namespace Curlquest.Gameplay;

/// <summary>The screen of a lost level: a second chance or a skip for an ad, or a retry.</summary>
public sealed class GameFailPanel : KestraPanel
{
    public required Label _headerText;
    public required KestraButton _skipLevelButton;
    public required KestraButton _secondChanceButton;
    public required KestraButton _retryButton;

    private SkipLevelButtonController _skipLevelButtonController = null!;

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        // The skip button's object must carry this component, which does the skipping and keeps
        // the skip counter.
        _skipLevelButtonController = _skipLevelButton.Object.Get<SkipLevelButtonController>()!;
        _skipLevelButton.Clicked += OnSkipLevelButtonClicked;
        _secondChanceButton.Clicked += OnSecondChanceButtonClicked;
        _retryButton.Clicked += OnRetryButtonClicked;
        uiManager.OnResetUI += panelController.HidePanel;
        uiManager.OnRetryButton += OnRetryButtonClicked;
        uiManager.OnSkipLevel += _skipLevelButtonController.SkipLevel;
    }

    /// <param name="isLevelEnd">The hair was too short at the tower, which no second chance can mend.</param>
    public void SetUIData(bool isLevelEnd)
    {
        _secondChanceButton.Object.SetActive(!isLevelEnd);
        if (isLevelEnd)
        {
            // The skip button takes over the spot of the hidden second chance button, and the
            // level check is turned off.
            var place = _secondChanceButton.Rect.AnchoredPosition;
            _skipLevelButtonController.OpenSkipLevelButton(place.X, place.Y, checkLevel: false);
        }
        else
        {
            _secondChanceButton.Transform.PopIn();
            _skipLevelButtonController.OpenSkipLevelButton(0, 0, checkLevel: true);
        }
    }

    /// <summary>
    /// Called as a win panel opens, so a win starts the count afresh.
    /// </summary>
    public void ResetSkipCounter() => _skipLevelButtonController.currentLevelSkipCounter = 0;

    public void OnSecondChanceButtonClicked()
    {
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.second_chance_rw);
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "second_chance_button");
        // Skipping the ad or failing to get one counts as a retry, with the loss of battle pass
        // points that this brings.
        AdvertisementManager.Instance.ShowRewarded(
            _secondChanceButton.EventName, _secondChanceButton.Rect,
            () => PlayerController.OnPlayerGivenSecondChance?.Invoke(),
            OnRetryButtonClicked, OnRetryButtonClicked, MakeWayForAd);
    }

    public void OnSkipLevelButtonClicked()
    {
        // Disabled before the ad is requested; OfferAgain enables it again if the ad is skipped or
        // fails.
        _skipLevelButtonController.SkipLevelButtonDisable();
        AdvertisementManager.Instance.ShowRewarded(
            "skip_level_button", _skipLevelButton.Rect, _skipLevelButtonController.SkipLevel,
            OfferAgain, OfferAgain, MakeWayForAd);
    }

    public void OnRetryButtonClicked()
    {
        var game = GameManager.instance;
        // The points must be reported before they are cleared below, or the event would carry 0.
        AnalyticsManager.Instance.SendBattlePassEvent(PrefManager.GetLevel, "currency_lost", new()
        {
            ["event_theme"] = BattlePassValues.EventTheme,
            ["currency_amount"] = game.GameBattlePassPoint,
        });
        game.GameBattlePassPoint = 0;

        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "retry_button");
        // NextButton sets this back to false when a level is closed.
        PrefManager.SetForceQuit(true);
        game.RestartLevel();
    }

    protected override void OnShown()
    {
        base.OnShown();
        _headerText.Transform.PopIn();
        _retryButton.Transform.PopIn();
    }

    private void MakeWayForAd(bool adStarts)
    {
        // With no ad to show, the panel stays open. HidePanel closes the win panels as well as
        // this one.
        if (adStarts)
            _panelController.HidePanel();
    }

    // The buttons are as the ad found them, and this is not another fail.
    private void OfferAgain()
    {
        Show();
        _skipLevelButtonController.SkipLevelButtonEnable();
    }
}
