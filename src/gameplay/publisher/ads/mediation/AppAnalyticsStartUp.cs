/*
 * Waits for the analytics service to answer, and only then turns collection on, asks for the
 * instance id, hands the user id and adapter versions to the crash reporter and passes on the
 * consents. Without a service none of this happens, the crash reporter's share included.
 */
namespace KestraGames.Advertisements;

/// <summary>Starts the app analytics service and tells it who is playing, and what they have agreed to.</summary>
public static class AppAnalyticsStartUp
{
    private const string Tag = "APP-ANALYTICS";

    public static void Run()
    {
        if (Partners.AppAnalytics is { } service)
            service.Initialize(() => OnAnswered(service));
    }

    private static void OnAnswered(IAppAnalytics service)
    {
        HalvorixLog.Log(Tag, "The service has answered.");
        service.EnableCollection();
        service.RequestInstanceId(ReportInstanceId);
        if (HalvorixCore.Instance?.userId is { Length: > 0 } userId)
            Partners.CrashReporter?.SetUserId(userId);
        NetworkVersionReporter.ReportNetworkVersions();
        if (RemoteConfig.GetInstance().GetTag() is { Length: > 0 } userTag)
            HalvorixLog.LogCustomKey("user_tag", userTag);
        PassConsents(service);
    }

    private static void ReportInstanceId(string id)
    {
        if (id == "")
            return;

        Halvorix.Event("app_analytics_instance", -1, Params.New().Set("instance_id", id));
        HalvorixLog.Log(Tag, $"Instance id: {id}");
    }

    /// <summary>
    /// A consent that is null is not passed on, which leaves that service's setting as it was. The
    /// analytics consent also needs the remote switch, which is off by default; the crash
    /// reporter's does not.
    /// </summary>
    private static void PassConsents(IAppAnalytics service)
    {
        if (Partners.Consent is not { } platform)
        {
            HalvorixLog.LogError(Tag, "There is no consent platform to ask.");
            return;
        }

        if (RemoteConfig.GetInstance().GetBool("consent_mode_v2_enabled", false) && platform.AnalyticsConsent is { } given)
            service.SetConsent(given);
        if (platform.CrashReportingConsent is { } mayCollect)
            Partners.CrashReporter?.SetCollection(mayCollect);
    }
}
