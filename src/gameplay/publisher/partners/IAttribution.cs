namespace HalvorixSDK;

/// <summary>The SDK that tells which campaign brought a player, and hears what that player is worth.</summary>
public interface IAttribution
{
    /// <summary>Empty until the service has assigned one.</summary>
    string Id { get; }

    /// <summary>What this service calls our ad mediation.</summary>
    string MediationSourceName { get; }

    void TrackEvent(string token, (string Key, string Value)? callbackParameter = null);
    void TrackAdRevenue(string source, AdInfo impression, string currency, Dictionary<string, string> partnerParameters);
    void SetDataSharing(bool allowed);
}
