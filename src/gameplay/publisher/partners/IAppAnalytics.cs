namespace HalvorixSDK;

/// <summary>The app analytics service.</summary>
public interface IAppAnalytics
{
    /// <summary>Answers once, whether or not the service could start.</summary>
    void Initialize(Action onAnswer);

    void EnableCollection();
    void RequestInstanceId(Action<string> onId);
    void SetConsent(bool given);
    void LogEvent(string name, Dictionary<string, object>? parameters);
}
