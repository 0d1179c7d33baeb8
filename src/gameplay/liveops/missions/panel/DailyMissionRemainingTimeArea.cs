using static Curlquest.Gameplay.DailyMissionsPrefManager;

namespace Curlquest.Gameplay;

/// <summary>The single-day panel's countdown, from the moment the day was read to the midnight after it.</summary>
public sealed class DailyMissionRemainingTimeArea : Component
{
    // Reading the day makes the time left jump up again, which must not count as yet another day.
    private static bool dayChanged;

    public required Label TimeDisplayText;

    private float lastRemainingTime = float.MaxValue;

    protected override void OnUpdate()
    {
        if (!Initialized)
            return;

        var leftWhenRead = TimeSpan.FromDays(1) - lastInitializedStaticDatetime.TimeOfDay;
        var remaining = (float)leftWhenRead.TotalSeconds - (GameTime.Real - RealTimeWhenLastDatetimeInit);
        UIManager.Instance.OnLeaderboardDisplayTime?.Invoke(remaining, TimeDisplayText);

        var hasRisen = remaining > lastRemainingTime;
        if (hasRisen && !dayChanged)
            UIManager.Instance.DailyMissionDayChanged();
        dayChanged = hasRisen;
        lastRemainingTime = remaining;
    }
}
