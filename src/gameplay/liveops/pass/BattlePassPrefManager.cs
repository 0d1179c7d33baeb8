/*
 * Stores the player's pass state in Prefs under fixed keys and works out from it how many rewards
 * wait to be claimed. The claims of a track are one comma-separated string of tier numbers, such
 * as "0,1,4", with one string for the free track and one for the premium. Claims reads that string
 * and SetTierRewardClaimStatus rewrites it, both finding the key through ClaimsKey. The unclaimed
 * counts join three saved values: the last unlocked tier, the points not yet turned into tiers,
 * and the claims. Nothing is cached here, so a count reflects what is stored when it is asked for.
 */
using System.Globalization;

namespace StudioKestra.BattlePass;

/// <summary>The player's saved progress through the pass.</summary>
public static class BattlePassPrefManager
{
    private const string PointCountKey = "BattlePassPointCountKey";
    private const string LastUnlockedTierKey = "BattlePassLastUnlockedTierKey";
    private const string PremiumActiveKey = "BattlePassIsPremiumActiveKey";
    private const string PremiumAdCountKey = "BattlePassPremiumUnlockRwCountKey";
    private const string AllTiersUnlockedKey = "BattlePassAllTiersUnlockedKey";
    private const string FreeClaimsKey = "BattlePassTierFreeRewardsStatusKey";
    private const string PremiumClaimsKey = "BattlePassTierPremiumRewardsStatusKey";

    /// <summary>Points that have not been turned into tiers yet.</summary>
    public static int GetBattlePassPointCount() => Prefs.GetInt(PointCountKey, 0);

    public static void SetBattlePassPointCount(int count) => Prefs.SetInt(PointCountKey, count);

    public static int GetLastUnlockedTier() => Prefs.GetInt(LastUnlockedTierKey, 0);

    public static void SetLastUnlockedTier(int tierIndex) => Prefs.SetInt(LastUnlockedTierKey, tierIndex);

    /// <summary>
    /// Not held to the last tier: with tier 10 of 10 unlocked this gives 11.
    /// </summary>
    public static int GetNextTier() => GetLastUnlockedTier() + 1;

    public static bool GetPremiumActive() => Saved.Flag(PremiumActiveKey);

    public static void SetPremiumActive(bool active) => Saved.Store(active, PremiumActiveKey);

    public static int GetPremiumUnlockRwCount() => Prefs.GetInt(PremiumAdCountKey, 0);

    public static void SetPremiumUnlockRwCount(int count) => Prefs.SetInt(PremiumAdCountKey, count);

    public static bool GetAllTiersUnlocked() => Saved.Flag(AllTiersUnlockedKey);

    public static void SetAllTiersUnlocked(bool unlocked) => Saved.Store(unlocked, AllTiersUnlockedKey);

    /// <summary>
    /// Whole entries are compared, so tier 1 is not found in "10,11".
    /// </summary>
    public static bool GetTierRewardClaimStatus(int tierIndex, bool isPremiumReward) =>
        Claims(isPremiumReward).Contains(Written(tierIndex));

    public static void SetTierRewardClaimStatus(int tierIndex, bool isPremiumReward)
    {
        // The union keeps a tier from being written twice: claiming 3 again leaves "0,3" as it
        // was.
        var claims = Claims(isPremiumReward).Union([Written(tierIndex)]);
        Prefs.SetString(ClaimsKey(isPremiumReward), string.Join(',', claims));
    }

    /// <summary>On the tracks that are open to the player, counting the tiers that her saved points will unlock.</summary>
    public static int GetUnclaimedPrizeCount() => GetUnclaimedPrizeCountWith(GetBattlePassPointCount());

    /// <summary>
    /// Counts the asked track even while premium is locked, unlike the count over both tracks,
    /// which leaves premium out until it is active.
    /// </summary>
    public static int GetUnclaimedPrizeCount(bool isPremiumFunnel) =>
        CountUnclaimed(isPremiumFunnel, GetBattlePassPointCount());

    public static int GetUnclaimedPrizeCountWith(int points) =>
        CountUnclaimed(false, points) + (GetPremiumActive() ? CountUnclaimed(true, points) : 0);

    // The welcome gift on tier 0 can be claimed, but is never counted.
    private static int CountUnclaimed(bool isPremium, int points)
    {
        int pending = BattlePassValues.Split(points).Tiers;
        // With 100 points a tier, 250 points make 2 pending tiers. If tier 3 is unlocked in a pass
        // that ends at 4, the sum 5 is cut to 4, so tiers 1 to 4 are checked. Claims of "0,1" then
        // leave 3.
        int reached = Math.Clamp(GetLastUnlockedTier() + pending, 0, BattlePassValues.LastTier);
        return Enumerable.Range(1, reached).Select(Written).Except(Claims(isPremium)).Count();
    }

    private static string[] Claims(bool isPremium) =>
        Prefs.GetString(ClaimsKey(isPremium), "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static string ClaimsKey(bool isPremium) => isPremium ? PremiumClaimsKey : FreeClaimsKey;

    private static string Written(int tierIndex) => tierIndex.ToString(CultureInfo.InvariantCulture);
}
