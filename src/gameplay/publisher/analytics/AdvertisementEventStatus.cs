namespace Curlquest.Gameplay;

/// <summary>What happened to an ad. The names are sent as they are spelled.</summary>
public enum AdvertisementEventStatus
{
    rw_ad_tapped,
    rw_ad_impression,
    rw_ad_completed,
    rw_ad_failed,
    rw_ad_skipped,
    banner_ad_tapped,
    int_ad_impression,
    int_ad_completed,
    rw_event_theme_completed,
    rw_limited_time_offer_completed,
    special_events_rw,
}
