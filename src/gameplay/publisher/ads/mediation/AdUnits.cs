/*
 * Keeps the ids with which the ad manager loads ads: a single rewarded unit, and sets of three
 * price tiers for rewarded and interstitial ads, each with a test set beside it.
 * KSAdvertisementManager starts from the ordinary sets and swaps in both test sets together, only
 * when CheckTestFlow finds them complete.
 */
namespace KestraGames.Advertisements;

/// <summary>The ids under which the game is set up with the ad networks.</summary>
public static class AdUnits
{
    public const string MediationName = "house_mediation";
    public const string Rewarded = "c0a1000000000100";
    public const string BidNetworkAppId = "c0a10000-0000-4000-8000-000000000001";
    public const string BidNetworkRewardedSlot = "c0a10000-0000-4000-8000-000000000002";

    public static readonly AdTiers RewardedTiers = new("c0a1000000000101", "c0a1000000000102", "c0a1000000000103");
    public static readonly AdTiers TestRewardedTiers = new("c0a1000000000f01", "c0a1000000000f02", "c0a1000000000f03");
    public static readonly AdTiers InterstitialTiers = new("c0a1000000000201", "c0a1000000000202", "c0a1000000000203");

    public static readonly AdTiers TestInterstitialTiers =
        new("c0a1000000000e01", "c0a1000000000e02", "c0a1000000000e03");

    /// <summary>Whether all six test tiers are set up. Either way the publisher is told.</summary>
    public static bool CheckTestFlow()
    {
        var missing = string.Join(
            ',', Missing("Interstitial", TestInterstitialTiers).Concat(Missing("Rewarded", TestRewardedTiers)));
        if (missing == "")
        {
            Halvorix.Event("bidfloor_test_flow_enabled", -1);
            return true;
        }

        HalvorixLog.Log("BIDFLOOR", $"Bid floor test flow disabled due to missing IDs: {missing}");
        Halvorix.Event("bidfloor_test_flow_disabled", -1, Params.New().Set("missing_ids", missing));
        return false;
    }

    /// <summary>
    /// An empty id counts as missing. Zip pairs each id with its tier's name by position, so the
    /// names must keep the order of AdTiers.Ids; an empty mid rewarded id gives
    /// TestRewardedMidAdUnitAndroid.
    /// </summary>
    private static IEnumerable<string> Missing(string format, AdTiers tiers) =>
        tiers.Ids.Zip(["High", "Mid", "Normal"])
            .Where(tier => tier.First == "")
            .Select(tier => $"Test{format}{tier.Second}AdUnitAndroid");
}
