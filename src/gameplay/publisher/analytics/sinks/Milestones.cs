namespace Curlquest.Gameplay;

/// <summary>The points in a player's life that the marketing destinations want to hear of.</summary>
internal static class Milestones
{
    public static readonly int[] Levels = [5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100, 120, 150];
    public static readonly int[] Minutes = [8, 12, 20, 30, 40, 60];
    public static readonly int[] FirstVideos = [1, 2, 3, 5];
    public static readonly int[] Videos = [3, 5, 10, 15, 20];

    public static bool Reached(int[] videoCounts, AdvertisementEventStatus status) =>
        status == AdvertisementEventStatus.rw_ad_completed && videoCounts.Contains(PrefManager.TotalWatchedRwCount);
}
