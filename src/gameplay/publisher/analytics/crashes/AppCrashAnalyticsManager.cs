/*
 * Hands diagnostic lines to the crash reporter, and drops them when there is none.
 */
namespace Curlquest.Gameplay;

/// <summary>Writes to the crash reporter of the app analytics service.</summary>
public sealed class AppCrashAnalyticsManager : Component, ICrashAnalyticsManager
{
    public void Initialize() => KestraLogger.Log("The crash reporter starts.", LogEnvironment.Development);

    public void SendLog(string message) => Partners.CrashReporter?.Log(message);

    /// <summary>
    /// Joins the two messages into one line: "Save failed" and "Disk full" give "Save failed Disk
    /// full".
    /// </summary>
    public void SendCrashLog(string message, Exception exception, Dictionary<string, string>? attributes = null) =>
        SendLog($"{message} {exception.Message}");
}
