/*
 * Shows either the open or the locked button for the bonus levels, and opens their popup unasked
 * in two cases: when enough levels have passed since counting began, and after a finished bonus
 * level. Initialize has to come first, as it stores the manager and hooks up the events.
 * StartCounting and BonusLevelComplete only leave marks, which ShowView acts on the next time the
 * feature is usable.
 */
namespace Curlquest.Gameplay;

/// <summary>The menu's button for the bonus levels. It also decides when their popup opens by itself.</summary>
public sealed class BonusLevelMenuView : Component
{
    private const int NotCounting = -1;

    public required KestraButton _openPanelButton;

    /// <summary>The button in its locked look, which takes the other's place.</summary>
    public required KestraButton _openLockedFeatureInfoPanelButton;

    private UIManager _uiManager = null!;

    // Not saved: every launch counts afresh.
    private int _bonusLevelStartLevel = NotCounting;
    private bool _canForceLand;

    /// <summary>
    /// With counting begun at level 20 and a remote distance of 3, this comes due at level 23.
    /// </summary>
    private bool IsForceLandingDue =>
        RemoteValues.IsBonusLevelForceLandingActive
        && !PrefManager.BonusLevelPopupForceLandingDone
        && _bonusLevelStartLevel != NotCounting
        && PrefManager.GetLevel - _bonusLevelStartLevel >= RemoteValues.BonusLevelForceLandingLevel;

    public void Initialize(UIManager uiManager)
    {
        _uiManager = uiManager;
        if (!RemoteValues.IsBonusLevelActive)
            return;

        GameManager.OnNextLevelLoaded += StartCounting;
        uiManager.OnBonusLevelComplete += BonusLevelComplete;
        _openPanelButton.Clicked += () => OpenPopup(OpenType.self_open);
        _openLockedFeatureInfoPanelButton.Clicked += () => uiManager.ShowPopup(
            nameof(LockedFeatureInfoPopupPanel), OpenType.self_open, new() { ["feature_type"] = "bonus_levels" });
    }

    public void ShowView()
    {
        var isUsable = RemoteValues.IsBonusLevelActive && PrefManager.GetLevel >= RemoteValues.BonusLevelStartLevel
            && !GameManager.instance.IsBonusLevel;
        _openPanelButton.Object.SetActive(isUsable);
        _openLockedFeatureInfoPanelButton.Object.SetActive(!isUsable);
        // While the feature is not usable, the view appears only if the locked popup is switched
        // on.
        SetShown(isUsable || RemoteValues.LockedFeatureInfoPopupActive);
        if (isUsable)
            CheckForceLanding();
    }

    public void HideView() => SetShown(false);

    public void BonusLevelComplete() => _canForceLand = true;

    /// <summary>
    /// The event belongs to the GameManager type, not to an instance, so it goes on calling this
    /// view until the handler is taken off.
    /// </summary>
    public void StopListening() => GameManager.OnNextLevelLoaded -= StartCounting;

    private void SetShown(bool shown)
    {
        Object.SetActive(shown);
        _uiManager.ControlBonusLevelMenuView(shown);
    }

    private void CheckForceLanding()
    {
        // The saved mark makes this opening a single one across launches. If a finished bonus
        // level is pending too, its mark is cleared below, so both together open one popup.
        if (IsForceLandingDue)
            PrefManager.BonusLevelPopupForceLandingDone = true;
        else if (!_canForceLand)
            return;

        _canForceLand = false;
        OpenPopup(OpenType.forced_open);
    }

    private void StartCounting()
    {
        // Only the first load at or past the start level sets the count; later loads leave it
        // alone.
        if (_bonusLevelStartLevel == NotCounting && PrefManager.GetLevel >= RemoteValues.BonusLevelStartLevel)
            _bonusLevelStartLevel = PrefManager.GetLevel;
    }

    private void OpenPopup(OpenType openType) => _uiManager.ShowPopup(nameof(BonusLevelPopupPanel), openType);
}
