using KestraGames.Advertisements;

namespace Curlquest.Gameplay;

/// <summary>
/// The one place the game reports to. It hands each call to its sinks in a fixed order, and itself reports the time
/// spent, leaving the app and tapping an ad.
/// </summary>
public sealed partial class AnalyticsManager : StudioKestra.Singleton<AnalyticsManager>, IAnalyticsManager
{
    private const int TickSeconds = 60;

    // Only a player's first twenty-one minutes are of interest, but a ticker that has started is never stopped.
    private const int TickerStartsBelowSeconds = 1260;

    private readonly IAnalyticsManager _halvorixAnalyticsManager = new HalvorixAnalyticsManager();
    private readonly IAnalyticsManager _socialAnalyticsManager = new SocialAnalyticsManager();
    private readonly IAnalyticsManager _attributionAnalyticsManager = new AttributionAnalyticsManager();
    private readonly IAnalyticsManager _appAnalyticsManager = new AppAnalyticsManager();
    private IAnalyticsManager? _debugConsoleAnalyticsManager;

    private static AppClosedLocation Whereabouts =>
        GameManager.instance.IsAlive() ? GameManager.instance.AppClosedLocation : AppClosedLocation.Undefined;

    public void EnableDebugConsoleAnalytics(bool isActive) =>
        _debugConsoleAnalyticsManager = isActive
            ? new DummyAnalyticsManager { ServiceName = "AnalyticsManager", LogEnvironment = LogEnvironment.Production }
            : null;

    protected override void OnCreate()
    {
        SubscribeAdEvents();
        if (PrefManager.TotalTimeSpentInApp < TickerStartsBelowSeconds)
            StartRoutine(TimeSpentEvent());
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            ReportAppClosed();
    }

    protected override void OnQuit() => ReportAppClosed();

    private void SubscribeAdEvents() =>
        KSAdvertisementManager.OnKestraAdsRewardedVideoClickedEvent += () =>
            SendAdTapped(AnalyticsConstants.Level, "rw");

    private void ReportAppClosed() => SendAppClosed(AnalyticsConstants.Level, Whereabouts);

    private IEnumerator<Wait> TimeSpentEvent()
    {
        yield return Wait.Frame;
        while (true)
        {
            PrefManager.TotalTimeSpentInApp += TickSeconds;
            SendTimeSpentInApp(AnalyticsConstants.Level, PrefManager.TotalTimeSpentInApp / 60);
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void Forward(Action<IAnalyticsManager> operation)
    {
        operation(_halvorixAnalyticsManager);
        operation(_socialAnalyticsManager);
        operation(_attributionAnalyticsManager);
        operation(_appAnalyticsManager);
        if (_debugConsoleAnalyticsManager != null)
            operation(_debugConsoleAnalyticsManager);
    }
}
