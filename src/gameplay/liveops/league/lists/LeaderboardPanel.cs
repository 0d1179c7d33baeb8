/*
 * Adds the way out of the full screen to the shared list: the back button runs ClosePanel, which
 * reports the closing, sets the game status back to the main panel, hides the list and asks for
 * the money view again.
 */
namespace StudioKestra.UI;

/// <summary>The league's full screen, opened from the menu.</summary>
public sealed class LeaderboardPanel : LeaderboardListPanel
{
    public override void Initialize(UIManager uiManager, KestraPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        Widgets._backButton.Clicked += ClosePanel;
    }

    public void SetLeaderboardType(LeaderboardType type) => _leaderboardType = type;

    public void ClosePanel()
    {
        AnalyticsManager.Instance.SendLeaderboardClosed(
            PrefManager.GetLevel, _leaderboardType == LeaderboardType.Popup ? "mini" : "menu");
        GameManager.instance.ActiveStatus = GameStatus.MainPanel;
        Hide();
        _uiManager.OnOpenMoneyView?.Invoke();
    }
}
