/*
 * Writes messages to the engine's log when their environment lets them through. The warning, error
 * and special calls only choose a type and pass on to Log, which tests the environment and then
 * has the text coloured. They share one static switch for development messages, which is off until
 * ActivateDevelopmentLogs turns it on.
 */
namespace StudioKestra;

/// <summary>The game's log. Warnings and errors share the plain channel and differ only by their colour tag.</summary>
public static class KestraLogger
{
    private static bool _isDevelopmentLogsActive;

    public static void ActivateDevelopmentLogs(bool active) => _isDevelopmentLogsActive = active;

    public static void Log(string message, LogEnvironment environment, LogType logType = LogType.Log)
    {
        // Undefined passes neither test, so such a message is dropped before it is coloured.
        if (environment == LogEnvironment.Production
            || (environment == LogEnvironment.Development && _isDevelopmentLogsActive))
            EngineLog.Info(SetMessageColor(message, logType));
    }

    public static void WarningLog(string message, LogEnvironment environment) =>
        Log(message, environment, LogType.Warning);

    public static void ErrorLog(string message, LogEnvironment environment) => Log(message, environment, LogType.Error);

    public static void SpecialLog(string message, LogEnvironment environment) =>
        Log(message, environment, LogType.Special);

    private static string SetMessageColor(string message, LogType logType)
    {
        var color = logType switch
        {
            LogType.Warning => "yellow",
            LogType.Error => "red",
            LogType.Event => "magenta",
            LogType.Special => "lime",
            _ => null,
        };
        // Plain and undefined types have no colour and stay untagged; an error "x" becomes
        // <color=red>x</color>.
        return color == null ? message : $"<color={color}>{message}</color>";
    }
}
