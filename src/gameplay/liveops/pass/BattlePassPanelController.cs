/*
 * Reads the reward settings into tiers, shares them with BattlePassPanel and connects the pass to
 * the game through events. Initialize builds the tiers first and goes no further if that fails, so
 * neither the panel nor its popups are set up. AddBattlePassPoint is static and only saves and
 * announces points; turning them into tiers is left to the panel. GiveReward marks a reward as
 * collected and passes its id to the listeners of OnGiveTierReward.
 */
using static StudioKestra.BattlePass.BattlePassPrefManager;

namespace StudioKestra.BattlePass;

/// <summary>Builds the tiers from the live settings, credits points and pays rewards.</summary>
public sealed class BattlePassPanelController : KestraPanelController
{
    public static KestraAction<int>? OnAddBattlePassPoint;

    /// <summary>The button that was tapped, the reward id, and a way to close the pass.</summary>
    public static KestraAction<UiRect, string, Action>? OnGiveTierReward;

    public static KestraAction? OnAllTiersUnlocked;

    /// <summary>Has the arguments of <see cref="AdvertisementManager.ShowRewarded"/>.</summary>
    public static KestraAction<string, UiRect?, Action?, Action?, Action?, Action<bool>?>? OnShowRewarded;

    public required BattlePassRewardList _rewardList;
    public required BattlePassSkipTierPopupPanel _skipTierPopupPanel;
    public required BattlePassInfoPanel _infoPanel;

    public KestraAction? OnPremiumActivated;
    public KestraAction? OnSkipTier;
    public KestraAction? OnScrollerScrolled;

    private BattlePassTierData[] _tierDatas = [];

    /// <summary>0 when the live settings are unusable, which keeps the pass closed.</summary>
    public int TierCount => _tierDatas.Length;

    public static void AddBattlePassPoint(int points)
    {
        // Saved before the event, so listeners read the new total.
        SetBattlePassPointCount(GetBattlePassPointCount() + points);
        OnAddBattlePassPoint?.Invoke(points);
        BattlePassAnalytics.Event("currency_claimed", ("currency_amount", points));
    }

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        SetRewardDatas();
        if (TierCount == 0)
            return;

        // The panel gets the same array, and gets it before the base call, because its Initialize
        // already spends points against the number of tiers.
        GetPanel<BattlePassPanel>()!.SetData(_tierDatas);
        base.Initialize(uiManager, 0);
        _skipTierPopupPanel.Initialize();
        _infoPanel.Initialize();
    }

    public void GiveReward(UiRect buttonRect, BattlePassRewardData rewardData, int tierIndex, bool isPremium)
    {
        // The difference tells how far she had advanced when claiming: tier 2 claimed with tier 6
        // next gives 4.
        BattlePassAnalytics.Event("reward_claimed",
            ("reward", rewardData.RewardId), ("tier_order", tierIndex), ("tier_difference", GetNextTier() - tierIndex));
        // No unclaimed prize can also mean that she is merely up to date, so all tiers must be
        // unlocked as well.
        if (GetUnclaimedPrizeCount(isPremium) == 0 && GetNextTier() >= TierCount)
            BattlePassAnalytics.Event("all_tiers_claimed", ("tier_type", BattlePassAnalytics.Track(isPremium)));

        rewardData.IsCollected = true;
        OnGiveTierReward?.Invoke(buttonRect, rewardData.RewardId, HidePanel);
    }

    public void OpenInfoPopupPanel(string cameFrom)
    {
        // Uses the panel's own event name, so that shown and closed are reported under the same
        // one.
        BattlePassAnalytics.Shown(BattlePassInfoPanel.EventName, ("came_from", cameFrom));
        _infoPanel.ShowPopup();
    }

    public void OpenSkipTierPopupPanel(string eventName, UiRect buttonRect, Action onFinished) =>
        _skipTierPopupPanel.ShowPopup(eventName, buttonRect, onFinished);

    private void SetRewardDatas()
    {
        var free = BattlePassValues.BattlePassFreeFunnelRewards.Split(',');
        var premium = BattlePassValues.BattlePassPremiumFunnelRewards.Split(',');
        // A longer premium list is accepted and its surplus ignored: two free ids with three
        // premium ids make two tiers, while two free ids with one premium id are refused. A single
        // id without an underscore among those used refuses the whole setting.
        if (premium.Length < free.Length || free.Concat(premium.Take(free.Length)).Any(id => !id.Contains('_')))
        {
            KestraLogger.ErrorLog(
                "The battle pass stays closed: each tier needs two reward ids.", LogEnvironment.Production);
            // BattlePassMenuView checks this flag, so the menu button stays hidden too.
            DataUtility.IsBattlePassTimeEnded = true;
            return;
        }

        BattlePassRewardData Reward(string id, int tier, bool isPremium) =>
            new(id, _rewardList) { IsCollected = GetTierRewardClaimStatus(tier, isPremium) };

        // Position pairs the rewards: entry i of both lists forms tier i, counted from 0, and the
        // saved claim state is read for that same index.
        _tierDatas =
            [.. free.Select((id, i) => new BattlePassTierData(i, Reward(id, i, false), Reward(premium[i], i, true)))];
    }
}
