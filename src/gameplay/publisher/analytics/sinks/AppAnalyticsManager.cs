/*
 * Turns game operations into app analytics events, through Log, which does nothing when the
 * service is absent. Levels, videos and minutes have milestone events, sent only when the number
 * is in the matching table.
 */
using static Curlquest.Gameplay.EventNames;

namespace Curlquest.Gameplay;

/// <summary>Logs events with the app analytics service.</summary>
public sealed class AppAnalyticsManager : IAnalyticsManager
{
    public void SendLevelStarted(int levelId) => Log("level_start", new() { ["level"] = levelId });

    public void SendLevelCompleted(int levelId, Dictionary<string, object> eventParameters)
    {
        // The level is part of the event name, so a milestone at level 10 logs "level_complete_10"
        // without parameters.
        if (Milestones.Levels.Contains(levelId))
            Log($"level_complete_{levelId}");
    }

    public void SendButtonTapped(int levelId, string buttonType) =>
        Log($"{buttonType}_tapped", new() { ["level"] = levelId });

    public void SendEvent(int levelId, string eventName, Dictionary<string, object> eventParameters) =>
        Log(eventName, new() { ["level"] = levelId });

    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus, string source) =>
        LogVideo(eventStatus, source, Milestones.FirstVideos);

    /// <summary>
    /// Differs from the overload above in its milestone table and in letting the table's "source"
    /// entry override the argument.
    /// </summary>
    public void SendAdsStatus(
        int levelId, AdvertisementEventStatus eventStatus, Dictionary<string, object> eventParameters, string source) =>
        LogVideo(eventStatus, $"{eventParameters.GetValueOrDefault("source", source)}", Milestones.Videos);

    public void SendTimeSpentInApp(int levelId, int time)
    {
        if (Milestones.Minutes.Contains(time))
            Log(TimeSpent(time));
    }

    private static void LogVideo(AdvertisementEventStatus status, string source, int[] milestones)
    {
        // Each completed video is logged with its source; the milestone event below comes in
        // addition.
        if (status == AdvertisementEventStatus.rw_ad_completed)
            Log("rw_ad_completed", new() { ["ad_source"] = source });
        if (Milestones.Reached(milestones, status))
            Log(Watched);
    }

    private static void Log(string name, Dictionary<string, object>? parameters = null) =>
        Partners.AppAnalytics?.LogEvent(name, parameters);
}
