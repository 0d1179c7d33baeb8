/*
 * Passes one paid impression to the attribution SDK, revenue forwarding, LtvManager, app analytics
 * and the social network. KSAdvertisementManager calls Record for each impression it takes from
 * its queue, along with its current ad record, which supplies the placement and the ad's id.
 */
namespace KestraGames.Advertisements;

/// <summary>Tells everybody who counts money about a paid impression.</summary>
public static class AdRevenue
{
    public const string Currency = "USD";

    /// <summary>Without an attribution SDK nothing at all is recorded.</summary>
    public static void Record(AdInfo impression, KestraRewardedAd record, RevenueForwardingUtils? forwarding)
    {
        if (Partners.Attribution is not { } attribution)
            return;

        record.Impressed();
        var partnerParameters = new Dictionary<string, string>(record.Placement)
        {
            ["ad_format"] = AdInfo.RewardedFormat,
            ["network_placement"] = impression.NetworkPlacement,
            ["creative_id"] = impression.CreativeId,
            ["ad_uuid"] = record.adUuid,
        };
        attribution.TrackAdRevenue(attribution.MediationSourceName, impression, Currency, partnerParameters);

        // An impression without a revenue counts as 0 from here on, while the attribution SDK and
        // the forwarding get the impression itself, with the revenue still null.
        var revenue = impression.Revenue ?? 0;
        // Null until the ad manager's init has run, and then this step is passed over.
        forwarding?.UpdateRevenue(impression);
        LtvManager.GetInstance().UpdateRevenue((float)revenue);

        var description = new Dictionary<string, object>
        {
            ["ad_platform"] = AdUnits.MediationName,
            ["ad_source"] = impression.NetworkName,
            ["ad_unit_name"] = impression.AdUnitId,
            ["ad_format"] = AdInfo.RewardedFormat,
            ["value"] = revenue,
            ["currency"] = Currency,
        };
        Partners.AppAnalytics?.LogEvent("ad_impression", description);
        Partners.AppAnalytics?.LogEvent("custom_ad_impression", description);
        Partners.SocialNetwork?.LogAppEvent("ad_impression", revenue, new() { ["currency"] = Currency });
    }
}
