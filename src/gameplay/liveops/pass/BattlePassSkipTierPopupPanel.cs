/*
 * Keeps the details of one skip offer while the popup is open. ShowPopup stores them, Accept hands
 * them to the rewarded ad, and Finish runs the stored action and hides the popup.
 */
namespace StudioKestra.BattlePass;

/// <summary>Offers the next tier for an ad.</summary>
public sealed class BattlePassSkipTierPopupPanel : Component
{
    public required KestraButton _yesButton;
    public required KestraButton _noButton;

    private string _eventName = "";
    private UiRect? _buttonRect;
    private Action? _onFinished;

    /// <summary>
    /// Call once, as a second call would make each tap count twice.
    /// </summary>
    public void Initialize()
    {
        _yesButton.Clicked += Accept;
        _noButton.Clicked += Decline;
    }

    public void ShowPopup(string eventName, UiRect buttonRect, Action onFinished)
    {
        (_eventName, _buttonRect, _onFinished) = (eventName, buttonRect, onFinished);
        Object.SetActive(true);
    }

    private void Accept()
    {
        BattlePassAnalytics.Tapped("rw_battle_pass_skip_tier");
        // The popup stays open while the ad runs. An ad that is skipped is only reported, so the
        // offer is still there to accept or decline.
        BattlePassPanelController.OnShowRewarded?.Invoke(
            _eventName, _buttonRect, Finish,
            () => BattlePassAnalytics.AdEnded("rw_battle_pass_skip_tier_skipped"), null, null);
    }

    private void Finish()
    {
        BattlePassAnalytics.AdEnded("rw_battle_pass_skip_tier_completed");
        _onFinished?.Invoke();
        Object.SetActive(false);
    }

    private void Decline()
    {
        BattlePassAnalytics.Closed("battle_pass_skip_tier_panel");
        Object.SetActive(false);
    }
}
