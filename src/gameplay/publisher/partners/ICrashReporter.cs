namespace HalvorixSDK;

/// <summary>The crash reporter of the app analytics service.</summary>
public interface ICrashReporter
{
    /// <returns>Whether it is ready to take reports.</returns>
    bool Start();

    /// <summary>Leaves a line for the next report.</summary>
    void Log(string line);

    void SetCustomKey(string key, string value);
    void SetUserId(string userId);
    void SetCollection(bool enabled);
    void RecordError(string message);
}
