namespace Curlquest.Gameplay;

/// <summary>Takes lines that should appear in the next crash report.</summary>
public interface ICrashAnalyticsManager
{
    void SendLog(string message);
    void SendCrashLog(string message, Exception exception, Dictionary<string, string>? attributes = null);
}
