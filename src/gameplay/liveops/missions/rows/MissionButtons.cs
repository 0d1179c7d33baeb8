namespace Curlquest.Gameplay;

/// <summary>What the buttons of the rows and of the replacement popup have in common.</summary>
internal static class MissionButtons
{
    public static void ReportTap(
        this DailyMission mission, KestraButton button, params ReadOnlySpan<(string Name, int Value)> details)
    {
        Dictionary<string, object> parameters = new() { ["mission_type"] = (int)mission.DailyMissionType };
        foreach (var (name, value) in details)
            parameters[name] = value;
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel, button.EventName, parameters, EventSource.Undefined);
    }

    /// <summary>The button is off while its ad plays, and comes back however that ends.</summary>
    public static void PlayAd(this KestraButton button, KestraAction? finished, KestraAction? skippedOrFailed)
    {
        AdvertisementManager.Instance.ShowRewarded(
            button.EventName,
            button.Rect,
            OnFinished: () => End(finished),
            OnSkipped: () => End(skippedOrFailed),
            OnFailed: () => End(skippedOrFailed),
            hasRewarded: isPlaying => button.Interactable = !isPlaying);

        void End(KestraAction? outcome)
        {
            button.Interactable = true;
            outcome?.Invoke();
        }
    }
}
