namespace HalvorixSDK;

/// <summary>The social network's SDK, of which the game uses only the app events.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    void Initialize(Action onComplete);
    void ActivateApp();
    void EnableDataTracking();
    void LogAppEvent(string name, double? valueToSum, Dictionary<string, object>? parameters);
    void LogPurchase(double amount, string currency);
}
