/*
 * Carries a tap on the multiplier bar's ad button through to payment. HasRewardedProcess freezes
 * the needle as the ad starts, which fixes _lastIndex, _rewardMoney and _rewardHair;
 * OnDynamicRewardedFinished pays those amounts. A skipped or failed ad falls back to the plain
 * claim, or to continuing in the league, where the plain amount is paid beforehand.
 */
using StudioKestra.UI;

namespace Curlquest.Gameplay;

public sealed partial class DynamicRewardedView
{
    private const int MiddleZone = 2;

    /// <summary>An ad has paid the middle zone.</summary>
    public static KestraAction? OnDynamicRewardedSuccesfullyMultipliedBy5;

    public void OnDynamicRewardedButtonClicked()
    {
        // In the league the plain button appears with the tap and is hidden again once the ad
        // starts.
        if (_isLeaderboardDynamic)
            ControlGetButton(interactable: true, active: true);

        Game.SetAppClosedLocation(AppClosedLocation.dynamic_3x_rw);
        AdvertisementManager.Instance.ShowRewarded(
            _dynamicRewardedButton.EventName, _dynamicRewardedButton.Rect, OnDynamicRewardedFinished,
            OnDynamicRewardedSkippedOrFailed, OnDynamicRewardedSkippedOrFailed, HasRewardedProcess);
    }

    /// <param name="hasRewarded">True when the ad is starting; false when there is no ad service at all.</param>
    public void HasRewardedProcess(bool hasRewarded)
    {
        if (!hasRewarded)
        {
            ControlGetButton(interactable: true, active: true);
            return;
        }

        // Only now: a tap that finds no ad must leave the plain claim on its way.
        RewardedClaimed = true;
        // Stop first, then read: no later update can move _lastIndex, and the amounts match the
        // angle at which the needle rests.
        StopNeedle();
        ReadNeedle();

        var zone = _multiplierTexts[_lastIndex];
        zone.AnimateDynamicReward();
        _skalaImage.Sprite = Game.SpriteManager.GetDynamicRewardSprite(_lastIndex);
        AnalyticsManager.Instance.SendDynamicRewardedMultiplier(PrefManager.GetLevel, zone.Multiplier);
        ControlDynamicRWButton(interactable: false, active: true);
        ControlGetButton(interactable: true, active: false);
    }

    public void OnDynamicRewardedFinished()
    {
        // Tests the zone's position, third of five, and not its multiplier, which comes from the
        // remote list.
        if (_lastIndex == MiddleZone)
            OnDynamicRewardedSuccesfullyMultipliedBy5?.Invoke();

        Game.SetPreviousAppClosedLocation();
        // Overwrites the level's amounts, so ReadNeedle must not run again afterwards or it would
        // multiply twice. With 50 diamonds in a zone of 3 this is 150, or 100 in the league, whose
        // factor is one lower.
        Game.gameWinMoney = _rewardMoney;
        Game.GameHairLength = _rewardHair;
        if (_isLeaderboardDynamic)
            PayLeagueExtra(_league!);
        else
            _panel.PayAndMoveOn(_buttonDiamondImage.Transform.Position, EventInfoType.level_completed_dynamic_claimx3);
    }

    public void OnDynamicRewardedSkippedOrFailed()
    {
        if (_isLeaderboardDynamic)
            ContinueButton();
        else
            GetButton();
    }

    public void GetButton()
    {
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "claim_button");
        ControlDynamicRWButton(interactable: false, active: false);
        ControlGetButton(interactable: false, active: true);
        // The league has paid already and its level has gone up, so this only moves on, with
        // false.
        if (_isLeaderboardDynamic)
            _uiManager.OnCallAfterMoneyFly?.Invoke(false);
        else
            _panel.PayAndMoveOn(_getButton.Transform.Position, EventInfoType.level_completed);
        Game.SetAppClosedLocation(AppClosedLocation.tap_to_start);
    }

    public void ContinueButton()
    {
        _uiManager.OnMoneyParticleFlyCloseHairs?.Invoke();
        _uiManager.OnCallAfterMoneyFly?.Invoke(false);
        Game.SetAppClosedLocation(AppClosedLocation.tap_to_start);
    }

    private void PayLeagueExtra(LeagueWidgets league)
    {
        // Unlike PayAndMoveOn, nothing here leads to the next level; the continue button, shown
        // after RollUpSeconds, does that.
        if (RemoteValues.LevelEndDiamondAnimationActive)
            _panel.FlyDiamonds(league.DiamondOrigin, EventInfoType.level_completed);
        else
            _panel.FlyDiamonds(league.DiamondOrigin, EventInfoType.level_completed_dynamic_claimx3, countsOnly: true);

        ControlDynamicRWButton(interactable: false, active: false);
        league._rewardPlusText.Text = $"+{_rewardMoney}";
        league._hairPlusText.Text = $"+{_rewardHair}";
        After(RollUpSeconds, () => league._continueButton.Object.SetActive(true));

        // Only the extra hair is sent, because the plain length went out when the win screen
        // opened.
        _uiManager.OnLeaderboardSendScoreRequest?.Invoke(_rewardHair, false);
        _uiManager.OnAddHairScoreToPlayer?.Invoke(_rewardHair);
        LeaderboardPanelController.ReportScore(_rewardHair, EventInfoType.level_completed_dynamic_claimx3);
    }
}
