namespace Curlquest.Gameplay;

/// <summary>What the shop and the popup share of the limited offer of the mummy skin.</summary>
public static class LimitedOffer
{
    /// <summary>They come with the skin.</summary>
    public const int Diamonds = 1000;

    /// <summary>A new dictionary each time, since the analytics add to it.</summary>
    public static Dictionary<string, object> Parameters() => new() { ["offer"] = "mummy_character" };

    public static void ReportTap() => AnalyticsManager.Instance.SendButtonTapped(
        PrefManager.GetLevel, "rw_limited_time_offer", Parameters(), EventSource.Undefined);

    public static void ReportAdFinished() => AnalyticsManager.Instance.SendAdsStatus(
        PrefManager.GetLevel, AdvertisementEventStatus.rw_limited_time_offer_completed, Parameters(),
        nameof(EventSource.Undefined));
}
