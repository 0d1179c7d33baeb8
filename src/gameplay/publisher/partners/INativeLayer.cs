namespace HalvorixSDK;

/// <summary>What only the device can tell or do.</summary>
public interface INativeLayer
{
    bool IsConnected { get; }

    /// <summary>From 0 to 1, or -1 when unknown.</summary>
    float BatteryLevel { get; }

    /// <summary>The player's answer to the system's tracking question, or null where none is asked.</summary>
    string? TrackingStatus { get; }

    string AdvertisingId { get; }
    int MemoryUsageMegabytes { get; }

    void OpenAddress(string url);
    void CheckLaunchIntent();
    void CreateAdsController();

    bool IsAudioOutputRunning { get; }
    void StartAudioOutput();
    void ResetAudio();
}
