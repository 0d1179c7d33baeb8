/*
 * Turns saved points into unlocked tiers and shows the change. FillProgressBar animates the bar,
 * calls SpendPoints and hands the new tiers to Reveal; SkipTier reaches Reveal through Advance
 * without touching the points. Advance is the one place here that moves the last unlocked tier.
 * Saving comes before the animation, so Reveal changes only what is on screen.
 */
using static StudioKestra.BattlePass.BattlePassPrefManager;

namespace StudioKestra.BattlePass;

// Unlocking tiers, with points or by a skip.
public sealed partial class BattlePassPanel
{
    private const float FillSeconds = 1;

    /// <summary>The points on show, which lag behind the saved ones until the bar has filled.</summary>
    private int _activePointCount;

    public void SkipTier()
    {
        // Advance returns an empty array when no tier is left, which fails the one-element pattern
        // and ends the skip.
        if (Advance(1) is not [var tier])
            return;

        ShowProgress();
        BattlePassAnalytics.Event("tier_skipped", ("skipped_tier", tier));
        StartRoutine(Reveal([tier]));
    }

    private IEnumerator<Wait> FillProgressBar()
    {
        int points = GetBattlePassPointCount();
        TweenProgress(points);
        if (BattlePassValues.Split(points).Tiers == 0)
            yield break;

        // The rows to unlock should be in view, so the opening scroll and any coasting must end
        // first.
        yield return Wait.While(() => Tweens.IsTweening(_scroller) || _scroller.Velocity != 0);
        // From here the tiers are saved and _activePointCount holds the remainder. If a tier cost
        // 10 points, 25 points would unlock two tiers, and after the wait the bar would restart
        // from 0 and fill to 5.
        var tiers = SpendPoints();
        ReportUnlocked(tiers);
        yield return Wait.RealSeconds(FillSeconds);

        if (GetAllTiersUnlocked())
        {
            ShowProgress();
        }
        else
        {
            _progressBarImage.Fill = 0;
            TweenProgress(_activePointCount);
        }

        StartRoutine(Reveal(tiers));
    }

    private IEnumerator<Wait> Reveal(int[] tiers)
    {
        // The tiers are already saved, so GetNextTier is the one after those being revealed. Past
        // the last tier Row finds no cell and the call is skipped.
        Row(GetNextTier())?.CloseBorders();
        foreach (int tier in tiers)
            Row(tier)?.UnlockTier();

        yield return Wait.Seconds(BattlePassRowView.StepSeconds);
        if (!_isActivating)
            ScrollTo(GetLastUnlockedTier(), ScrollSeconds);
        Row(GetNextTier())?.FillBorders();
        ShowNextTier();
    }

    /// <summary>Turns the saved points into tiers and keeps the remainder. Returns the new tiers.</summary>
    private int[] SpendPoints()
    {
        (int tiers, _activePointCount) = BattlePassValues.Split(GetBattlePassPointCount());
        // Saving the remainder makes a repeated call harmless: it yields no whole tier, and
        // Advance returns an empty array.
        SetBattlePassPointCount(_activePointCount);
        return Advance(tiers);
    }

    /// <summary>Unlocks up to this many tiers, and returns them.</summary>
    private int[] Advance(int count)
    {
        int first = GetNextTier();
        // Limits the count to the tiers that are left. With 10 tiers, 8 of them unlocked, a count
        // of 5 becomes 2, the last unlocked index becomes 9 and the result is [8, 9].
        count = Math.Min(count, _tierDatas.Length - first);
        if (count <= 0)
            return [];

        SetLastUnlockedTier(first + count - 1);
        if (GetNextTier() >= _tierDatas.Length)
        {
            // The flag goes first, so listeners of OnAllTiersUnlocked find the pass complete.
            SetAllTiersUnlocked(true);
            BattlePassAnalytics.Event("all_tiers_unlocked", ("tier_type", GetPremiumActive() ? "free, premium" : "free"));
            BattlePassPanelController.OnAllTiersUnlocked?.Invoke();
        }

        return [.. Enumerable.Range(first, count)];
    }

    private void ReportUnlocked(int[] tiers)
    {
        bool isPremium = GetPremiumActive();
        // An empty array sends nothing, which OnHide relies on when there were no points to spend.
        foreach (var (index, free, premium) in tiers.Select(tier => _tierDatas[tier]))
        {
            BattlePassAnalytics.Event("tier_unlocked",
                ("tier_type", BattlePassAnalytics.Track(isPremium)),
                ("reward", isPremium ? $"{free.RewardId},{premium.RewardId}" : free.RewardId),
                ("tier_order", index),
                ("unclaimed_prize_count", GetUnclaimedPrizeCount()));
        }
    }

    private void ShowProgress()
    {
        bool isComplete = GetAllTiersUnlocked();
        // A running fill would otherwise go on and overwrite the value set next.
        Tweens.Kill(_progressBarImage);
        _progressBarImage.Fill = isComplete ? 1 : BattlePassProgress.Share(_activePointCount);
        _progressBarText.Text = isComplete ? BattlePassProgress.Completed : BattlePassProgress.Text(_activePointCount);
        _nextTierText.Object.Parent!.SetActive(!isComplete);
    }

    private void TweenProgress(int points)
    {
        // The count and the text take the target at once and only the bar needs a second, so a
        // ShowProgress in the meantime jumps to the same target.
        _activePointCount = points;
        _progressBarText.Text = BattlePassProgress.Text(points);
        Tweens.Kill(_progressBarImage);
        _progressBarImage.TweenFill(BattlePassProgress.Share(points), FillSeconds);
    }

    private void ShowNextTier() => _nextTierText.Text = $"{GetNextTier()}";
}
