namespace StudioKestra.UI;

/// <summary>Introduces the pass, once.</summary>
public sealed class BattlePassPopupPanel : KestraPopupPanel
{
    public required KestraButton _exitButton;
    public required KestraButton _continueButton;
    public required RemainingTimeText _timerText;

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        _exitButton.Clicked += Exit;
        _continueButton.Clicked += Continue;
        _timerText.SetEndTime("BattlePassPopupPanel", RemoteValues.BattlePassEndTime);
    }

    public override void Show(OpenType openType, Dictionary<string, object>? openParameters)
    {
        // It may wait behind the bonus levels' popup, from which she starts a bonus level: that run only passes through
        // the menu, so the introduction goes away unseen and comes again on the next menu.
        if (GameManager.instance.IsBonusLevel)
        {
            PrefManager.BattlePassPopupForceLandingDone = false;
            _popupPanelController.HidePopup();
            return;
        }

        base.Show(openType, openParameters);
    }

    protected override void OnShown()
    {
        base.OnShown();
        BattlePassAnalytics.Shown(EventName);
    }

    private void Exit()
    {
        BattlePassAnalytics.Closed(EventName);
        _popupPanelController.HidePopup();
    }

    private void Continue()
    {
        BattlePassAnalytics.Tapped(_continueButton.EventName);
        _popupPanelController.HidePopup();
        _uiManager.ShowBattlePassPanel("self", 0);
    }
}
