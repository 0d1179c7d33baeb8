/*
 * Shows the offer's button while the offer is switched on, its time is not over and the skin is
 * not unlocked. Initialize must come before ShowView, because it sets the end time that IsOnOffer
 * asks about. ShowView may also open the popup unasked.
 */
namespace Curlquest.Gameplay;

/// <summary>The menu's button for the limited offer of the mummy skin.</summary>
public sealed class MummyOfferMenuView : Component
{
    public required KestraButton _openPanelButton;
    public required RemainingTimeText _timerText;

    private UIManager _uiManager = null!;
    private KestraAction? _onTimeEnded;

    private bool IsOnOffer =>
        RemoteValues.IsMummyOfferActive && !_timerText.IsTimePassed() && !PrefManager.IsMummyOfferUnlocked;

    public void Initialize(UIManager uiManager)
    {
        _uiManager = uiManager;
        // The handler is added before the delegate is passed on; one added afterwards would not be
        // in the copy that the timer got.
        _onTimeEnded += OnTimerEnded;
        _timerText.SetEndTime(nameof(MummyOfferMenuView), RemoteValues.MummyOfferEndTime, _onTimeEnded);
        _openPanelButton.Clicked += () => OpenOffer(OpenType.self_open);
    }

    public void ShowView()
    {
        Object.SetActive(IsOnOffer);
        if (Object.Active && RemoteValues.MummyOfferForceLanding != 0)
            ControlForceLanding();
    }

    public void HideView() => Object.SetActive(false);

    // It counts showings of the button, not levels.
    private void ControlForceLanding()
    {
        // With a limit of 3 and a count of 0, three showings raise the count to 3 and the fourth
        // opens the popup. A limit of 0 never gets here.
        if (PrefManager.MummyOfferForceLandingLevelCount >= RemoteValues.MummyOfferForceLanding
            && !PrefManager.IsMummyOfferForceLandingDone)
        {
            OpenOffer(OpenType.forced_open);
        }

        PrefManager.MummyOfferForceLandingLevelCount++;
    }

    private void OpenOffer(OpenType openType) =>
        _uiManager.ShowPopup("MummyPopupPanel", openType, new() { ["offer"] = "mummy_character" });

    private void OnTimerEnded()
    {
        DataUtility.IsMummyOfferTimeEnded = true;
        HideView();
    }
}
