/*
 * Sends tagged lines to the engine log and breadcrumbs to the crash reporter. UpdateLogLevel has
 * to run first: until then both the level and the reporter are null, and ordinary messages go
 * nowhere. Later calls change only the level and keep the reporter chosen by the first.
 */
namespace HalvorixSDK;

/// <summary>The SDK's log. It is silent unless the level is Debug, but always leaves crash-report breadcrumbs.</summary>
public static class HalvorixLog
{
    private static HalvorixLogLevel? _level;
    private static ICrashReporter? _crashReporter;

    private static bool IsEnabled => _level == HalvorixLogLevel.Debug;

    public static void Log(string tag, string message)
    {
        if (IsEnabled)
            EngineLog.Info($"<{tag}> {message}");
        LeaveBreadcrumb("INFO", tag, message);
    }

    public static void LogError(string tag, string message, bool critical = false)
    {
        if (IsEnabled)
            EngineLog.Error($"<{tag}> {message}");
        LeaveBreadcrumb("ERROR", tag, message);
        // Only a critical error is recorded as an error of its own; others remain breadcrumbs.
        if (critical)
            Report(reporter => reporter.RecordError($"[{tag}] {message}"), "Failed to record the error: ");
    }

    public static void LogCustomKey(string key, string value) =>
        Report(reporter => reporter.SetCustomKey(key, value), "Failed to set custom key: ");

    /// <summary>The first call also starts the crash reporter.</summary>
    public static void UpdateLogLevel(HalvorixLogLevel level)
    {
        // Null here marks the first call. The new level is already in force below, so a change to
        // Debug is printed and a change to Prod is not.
        var previous = _level;
        _level = level;
        if (previous == null)
        {
            // A reporter that fails to start is treated like an absent one.
            _crashReporter = Partners.CrashReporter?.Start() == true ? Partners.CrashReporter : null;
            LeaveBreadcrumb("INIT", "HalvorixLog", $"Initialized with level: {level}");
        }
        else if (previous != level)
        {
            LeaveBreadcrumb("CONFIG", "HalvorixLog", $"Log level updated from {previous} to: {level}");
            if (IsEnabled)
                EngineLog.Info($"<HalvorixLog> Logging level changed to: {level}");
        }
    }

    private static void LeaveBreadcrumb(string kind, string tag, string message) =>
        _crashReporter?.Log($"{kind}|{tag}|{message}");

    /// <summary>
    /// An exception from the reporter ends here as an engine error, so it does not reach the code
    /// that was logging.
    /// </summary>
    private static void Report(Action<ICrashReporter> report, string complaint)
    {
        try
        {
            if (_crashReporter != null)
                report(_crashReporter);
        }
        catch (Exception failure)
        {
            EngineLog.Error(complaint + failure.Message);
        }
    }
}
