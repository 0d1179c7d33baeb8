/*
 * Shows the league's button with its countdown, and opens the leaderboard once a connection check
 * succeeds. Initialize wires the button and the UIManager's events, and until it has run ShowView
 * does nothing. OnUpdate has the time rewritten only when CountdownWatch reports a new second, and
 * ResetText blanks and hides it until the next one.
 */
using StudioKestra.UI;

namespace StudioKestra;

/// <summary>The league's button on the menu, with the week's countdown.</summary>
public sealed class LeaderboardMenuView : Component
{
    /// <summary>Its parent is shown only while there is a time to tell.</summary>
    public required Label _timerText;
    public required KestraButton _leaderboardButton;
    public required SceneObject _loadingObject;
    public required SceneObject _leaderboardOldIcon;
    public required SceneObject _leaderboardNewIcon;

    private UIManager? _uiManager;
    /// <summary>
    /// Must not become readonly: HasTicked changes the struct, and on a readonly field it would
    /// change a copy, so that each frame would count as a new second.
    /// </summary>
    private CountdownWatch _countdown;

    public void Initialize(UIManager uiManager)
    {
        _uiManager = uiManager;
        _leaderboardButton.Clicked += OpenLeaderboard;
        InformationPopupPanel.closePoints[InformationPanelType.LeaderboardInformationPanel] = _leaderboardButton.Rect;
        uiManager.OnOpenLeaderboard += OpenLeaderboard;
        uiManager.OnLeaderboardButtonResetText += ResetText;
        _leaderboardOldIcon.SetActive(!RemoteValues.IsNewLeaderboardIconActive);
        _leaderboardNewIcon.SetActive(RemoteValues.IsNewLeaderboardIconActive);
        ResetText();
    }

    public void ShowView()
    {
        if (_uiManager is null)
            return;

        // Clears the sign of a connection check that was still waiting when the menu was hidden.
        _loadingObject.SetActive(false);
        Object.SetActive(RemoteValues.LeaderboardActive);
    }

    public void HideView() => Object.SetActive(false);

    public void OpenLeaderboard()
    {
        _loadingObject.SetActive(true);
        KestraWebConnection.Instance.CheckInternetConnection(isConnected =>
        {
            // Comes before both early returns, so that the sign goes whatever the answer is.
            _loadingObject.SetActive(false);

            // The player has tired of waiting and gone on to something else.
            if (!Object.Active)
                return;

            if (!isConnected)
            {
                _uiManager!.OnLeaderboardNoInternetConnectionPopupShow?.Invoke();
                return;
            }

            AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, _leaderboardButton.EventName);
            _uiManager!.ShowLeaderboardPanel();
        });
    }

    protected override void OnUpdate()
    {
        if (!_countdown.HasTicked())
            return;

        // The first tick after ResetText brings the parent back; later ones find it shown.
        _timerText.Transform.Parent!.Object.SetActive(true);
        _uiManager?.OnLeaderboardDisplayTime?.Invoke((float)LeaderboardPanelController.TimeRemaining, _timerText);
    }

    private void ResetText()
    {
        _timerText.Text = "";
        _timerText.Transform.Parent!.Object.SetActive(false);
    }
}
