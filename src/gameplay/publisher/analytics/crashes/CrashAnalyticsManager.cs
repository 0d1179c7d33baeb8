/*
 * Creates the crash reporter's component on demand and relays log lines to it. Initialize has to
 * run first, because the relay methods do nothing while the field is null.
 */
namespace Curlquest.Gameplay;

/// <summary>Passes diagnostics to the crash reporter. They are dropped before start-up and while it is off.</summary>
public sealed class CrashAnalyticsManager : StudioKestra.Singleton<CrashAnalyticsManager>, ICrashAnalyticsManager
{
    private AppCrashAnalyticsManager? _appCrashAnalyticsManager;

    public void Initialize()
    {
        // A repeated call does not build a second component. If the setting was off, the field
        // stays null and a later call checks the setting again.
        if (_appCrashAnalyticsManager != null || !RemoteConfig.GetInstance().GetBool("app_analytics_enabled", true))
            return;

        var host = new SceneObject(nameof(AppCrashAnalyticsManager));
        host.Transform.SetParent(Transform);
        _appCrashAnalyticsManager = host.Add(new AppCrashAnalyticsManager());
        _appCrashAnalyticsManager.Initialize();
    }

    public void SendLog(string message) => _appCrashAnalyticsManager?.SendLog(message);

    public void SendCrashLog(string message, Exception exception, Dictionary<string, string>? attributes = null) =>
        _appCrashAnalyticsManager?.SendCrashLog(message, exception, attributes);
}
