namespace Curlquest.Services;

/// <summary>A desktop's answers to what the SDK would ask of a phone.</summary>
public sealed class DeviceLayer : INativeLayer
{
    /// <summary>The embedded service is always within reach, and a real host's absence shows in its failures.</summary>
    public bool IsConnected { get; set; } = true;

    public float BatteryLevel => -1;
    public string? TrackingStatus { get; set; }
    public string AdvertisingId => Guid.Empty.ToString();
    public int MemoryUsageMegabytes => (int)(Environment.WorkingSet >> 20);
    public bool IsAudioOutputRunning => !AudioMixer.Muted;

    /// <summary>Addresses come from the service, so nothing but a web page is ever handed to the system.</summary>
    public void OpenAddress(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            GameLoop.Host.OpenUrl(address.AbsoluteUri);
    }

    // A desktop has no launch intents or ad views, and no video here takes the sound device away.
    public void CheckLaunchIntent() { }
    public void CreateAdsController() { }
    public void StartAudioOutput() { }
    public void ResetAudio() { }
}
