/*
 * Shows the daily missions' button on the menu while the feature is active and the player has
 * reached its start level. Initialize subscribes to the UIManager's events, which then set the
 * exclamation mark and whether the button can be pressed. ShowView asks for a new check of the
 * mark, and the first showing hands over the label for the remaining time.
 */
namespace Curlquest.Gameplay;

/// <summary>The menu's button for the daily missions.</summary>
public sealed class DailyMissionMenuView : MenuView
{
    public required Image _exclamationMarkImage;
    public required RemainingTimeText _dailyMissionMenuViewTimeText;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        // Call Initialize once for each view: a second call would add both handlers again.
        uiManager.OnCheckDailyMissionCompletedButNotDoneExist += CheckCompletedButNotDoneExist;
        uiManager.OnControlDailyMissionMenuViewButtonInteractable += value => _button.Interactable = value;
    }

    public override void ShowView()
    {
        base.ShowView();
        if (CanShown())
            _uiManager.CheckDailyMissionExclamationMark();
    }

    public override bool CanShown() =>
        base.CanShown() && DataUtility.IsDailyMissionActive && PrefManager.GetLevel >= RemoteValues.DailyMissionStartLevel;

    protected override void OnButtonClicked() => _uiManager.ShowDailyMissionsPanel();

    protected override void OnFirstTimeShown()
    {
        base.OnFirstTimeShown();
        _uiManager.OnSetDailyMissionRemainingText?.Invoke(
            "DailyMissionMenuViewRemainingTime", _dailyMissionMenuViewTimeText);
    }

    private void CheckCompletedButNotDoneExist(bool exist) => BadgeWobble.Show(_exclamationMarkImage.Object, exist);
}
