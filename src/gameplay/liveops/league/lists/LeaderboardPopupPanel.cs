/*
 * Opens the shared list through OnLeaderboardPopupShow and remembers which source asked for it.
 * For a completed week, the continue button waits briefly for the player's row, passes it with
 * that source to the result popup, and then hides the list.
 */
namespace StudioKestra.UI;

/// <summary>The league's list over another screen: this week's at a level's end, or the completed week's.</summary>
public sealed class LeaderboardPopupPanel : LeaderboardListPanel
{
    private const float Patience = 3;
    private const float LookAgainSeconds = 0.5f;

    private LeaderboardRewardCollectSource _openingSource;

    private static LeaderboardData? CompletedOwnRow => LeaderboardLocalData.previousLbData?.playerData;

    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        Widgets._backButton.Clicked += Hide;
        Widgets._continueButton.Clicked += OnContinueButtonClicked;
        uiManager.OnLeaderboardPopupShow += ShowLeaderboard;
        uiManager.OnLeaderboardPopupBackButtonClicked += Hide;
    }

    public void ShowLeaderboard(LeaderboardRewardCollectSource source, LeaderboardType type)
    {
        _uiManager.OnCloseMoneyView?.Invoke();
        LeaderboardPanelController.OnLeaderboardFullScreenOpened?.Invoke();
        _openingSource = source;
        // Undefined keeps the type of the previous opening. The type is settled before Show
        // because the header and rows are built from it.
        if (type != LeaderboardType.Undefined)
            _leaderboardType = type;
        // The continue routine leaves the button disabled, so each opening has to enable it again.
        Widgets._continueButton.Interactable = true;
        Show();
    }

    protected override void OnHide()
    {
        _uiManager.OnOpenMoneyView?.Invoke();
        LeaderboardCharacterUpdater.OnShowCharacter?.Invoke();
    }

    private void OnContinueButtonClicked() => StartRoutine(WaitForLeaderboardData());

    private IEnumerator<Wait> WaitForLeaderboardData()
    {
        Widgets._continueButton.Interactable = false;
        // Looks at once and then every half second, at most six waits or 3 seconds. If the row is
        // still missing, the list closes without a result.
        for (var waited = 0f; waited < Patience && CompletedOwnRow is null; waited += LookAgainSeconds)
            yield return Wait.RealSeconds(LookAgainSeconds);

        if (CompletedOwnRow is { } own)
            _uiManager.OnLeaderboardEndPopupPanelShow?.Invoke(own, _openingSource);
        Hide();
    }
}
