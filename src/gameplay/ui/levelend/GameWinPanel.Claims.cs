using StudioKestra.UI;

namespace Curlquest.Gameplay;

public sealed partial class GameWinPanel
{
    private const float LockedAlpha = 0.5f;

    private bool _isPaidOnOpening;

    public void SetButtonInteractable(bool interactable)
    {
        _claimButtons.Interactable = interactable;
        _getButton.Interactable = interactable;
        _claimX3?._claimX3Button.Interactable = interactable;
        _claimButtons.Alpha = interactable ? 1 : LockedAlpha;
    }

    public void OnClaimX3ButtonClicked()
    {
        var button = _claimX3!._claimX3Button;
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "claimx3_button");
        AdvertisementManager.Instance.ShowRewarded(
            button.EventName, button.Rect, MoneyFlyAfterRewarded, OnGetButtonClicked, OnGetButtonClicked,
            adStarts => SetButtonInteractable(!adStarts));
    }

    public void MoneyFlyAfterRewarded()
    {
        Game.gameWinMoney *= RemoteValues.GameEndRewardMultiplier - (_isPaidOnOpening ? 1 : 0);
        PayAndMoveOn(_claimX3!._claimDiamondPosition.Position, EventInfoType.level_completed_claimx3);
    }

    public void OnGetButtonClicked()
    {
        if (_winPanelType == WinPanelType.Bonus)
        {
            AnalyticsManager.Instance.SendBonusLevelEvent(
                PrefManager.GetLevel, "claim_button_tapped", new() { ["LevelID"] = LevelController.instance.EventId });
            _uiManager.OnBonusLevelComplete?.Invoke();
        }
        else
        {
            AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "claim_button");
        }

        SetButtonInteractable(false);
        _uiManager.OnFirstClickControl?.Invoke(false);
        if (_isPaidOnOpening)
            _uiManager.OnCallAfterMoneyFly?.Invoke(true);
        else
            PayAndMoveOn(_getButton.Transform.Position, EventInfoType.level_completed);
    }

    /// <summary>Ends a claim: no other can follow, the diamonds fly, and then the next level is built.</summary>
    public void PayAndMoveOn(Vector3 from, EventInfoType source)
    {
        _claimButtons.Interactable = false;
        FlyDiamonds(from, source);

        // Keeps the shop shut, or the next level would be built behind it. The menu lifts the blocker.
        _uiManager.OnControlBlockerObject?.Invoke(true);

        // Diamonds that take the high path leave the moving on to whoever sent them.
        if (RemoteValues.LevelEndDiamondAnimationActive)
            After(MoneyParticleFlyView.PayoutSeconds, () => _uiManager.OnCallAfterMoneyFly?.Invoke(true));
    }

    /// <summary>Pays the level's diamonds. With <paramref name="countsOnly"/> none flies and no level follows.</summary>
    public void FlyDiamonds(Vector3 from, EventInfoType source, bool countsOnly = false)
    {
        _uiManager.OnMoneyParticleFlySetStartPosition?.Invoke(from);
        _uiManager.OnMoneyParticleFlyMoneyFly?.Invoke(true, EventInfoType.diamond, source, countsOnly, true, false);
    }
}
