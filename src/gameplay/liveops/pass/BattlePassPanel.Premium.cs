/*
 * Counts rewarded ads and switches the premium track on when enough have been watched. The button
 * leads to OfferPremiumAd, whose completion callback CountPremiumAd saves the count and, at the
 * target, starts Activate. That routine walks through the unlocked tiers and ends in
 * FinishActivation, which saves the premium state. OnHide calls FinishActivation itself if the
 * panel closes midway, and _isActivating tells it whether that is needed.
 */
using static StudioKestra.BattlePass.BattlePassPrefManager;

namespace StudioKestra.BattlePass;

// Earning the premium track with ads.
public sealed partial class BattlePassPanel
{
    private const float ActivationStepSeconds = 0.75f;

    private bool _isActivating;

    private static int AdsNeeded => BattlePassValues.BattlePassPremiumUnlockRwAmount;
    private static bool HasWatchedEnough => GetPremiumUnlockRwCount() >= AdsNeeded;

    private static void ReportPremiumAd(string name) =>
        BattlePassAnalytics.AdEnded(name, Params.New().Set("current_tier", GetNextTier()));

    private void ShowPremiumOffer()
    {
        _unlockPremiumButtonText.Text = $"UNLOCK {GetPremiumUnlockRwCount()}/{AdsNeeded}";
        // With 3 ads needed, the button reads 2/3 after the second and disappears after the third,
        // before the activation has finished.
        _unlockPremiumButton.Object.SetActive(!GetPremiumActive() && !HasWatchedEnough);
    }

    private void OfferPremiumAd()
    {
        BattlePassAnalytics.Tapped("rw_" + _unlockPremiumButton.EventName, ("current_tier", GetNextTier()));
        BattlePassPanelController.OnShowRewarded?.Invoke(
            _unlockPremiumButton.EventName, _unlockPremiumButton.Rect,
            CountPremiumAd, () => ReportPremiumAd("rw_battle_pass_premium_skipped"), null, null);
    }

    private void CountPremiumAd()
    {
        ReportPremiumAd("rw_battle_pass_premium_completed");
        // The count is saved before the animation starts, so Initialize can still grant premium if
        // the game closes in between.
        SetPremiumUnlockRwCount(GetPremiumUnlockRwCount() + 1);
        ShowPremiumOffer();
        if (HasWatchedEnough)
            StartRoutine(Activate());
    }

    private IEnumerator<Wait> Activate()
    {
        // While this is set, Reveal leaves the list alone, so that its scrolling does not compete
        // with the walk below.
        _isActivating = true;
        _exitButton.Interactable = false;
        _scroll?.Kill();
        _scroller.JumpTo(0);
        yield return Wait.RealSeconds(ActivationStepSeconds / 2);

        // GetNextTier is read again on each pass, so a tier unlocked during the walk is included.
        // Four tiers take 0.375 + 4 × 0.75 = 3.375 s.
        for (int tier = 0; tier < Math.Min(GetNextTier(), _tierDatas.Length); tier++)
        {
            Row(tier)?.UnlockPremiumReward(ActivationStepSeconds);
            ScrollTo(tier, ActivationStepSeconds);
            yield return Wait.RealSeconds(ActivationStepSeconds);
        }

        FinishActivation();
    }

    private void FinishActivation()
    {
        _isActivating = false;
        // Advance reports the completed track as free only while premium is inactive, so the
        // premium half is reported here.
        if (GetNextTier() >= _tierDatas.Length)
            BattlePassAnalytics.Event("all_tiers_unlocked", ("tier_type", "premium"));

        // Saved before the event, so that listeners already read premium as active.
        SetPremiumActive(true);
        _controller.OnPremiumActivated?.Invoke();
        _exitButton.Interactable = true;
        BattlePassAnalytics.Event("premium_unlocked", ("current_tier", GetNextTier()));
    }
}
