/*
 * Pairs a tier with its two rewards and derives the state of each from the saved progress.
 */
namespace StudioKestra.BattlePass;

/// <summary>One step of the pass, with its reward on each track.</summary>
public sealed record BattlePassTierData(
    int TierIndex, BattlePassRewardData FreeRewardData, BattlePassRewardData PremiumRewardData)
{
    public BattlePassRewardData Reward(bool isPremium) => isPremium ? PremiumRewardData : FreeRewardData;

    public BattlePassRewardItemStatus Status(bool isPremium)
    {
        bool isTrackOpen = !isPremium || BattlePassPrefManager.GetPremiumActive();
        // The lock is tested before the claim. With tier 3 unlocked, tier 4 is locked on both
        // tracks, and tier 2's premium reward stays locked until premium is active.
        if (!isTrackOpen || TierIndex > BattlePassPrefManager.GetLastUnlockedTier())
            return BattlePassRewardItemStatus.Locked;

        return Reward(isPremium).IsCollected ? BattlePassRewardItemStatus.Collected : BattlePassRewardItemStatus.Claim;
    }
}

public enum BattlePassRewardItemStatus : byte
{
    Undefined,
    Locked,
    Claim,
    Collected,
}
