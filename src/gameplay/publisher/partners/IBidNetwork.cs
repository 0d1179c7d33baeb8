namespace HalvorixSDK;

/// <summary>The second ad network, which bids before the mediation SDK makes its choice.</summary>
public interface IBidNetwork
{
    void Start(string appId, string mediatingNetwork, string richMediaPolicy, string[] mraidVersions);
    void RequestVideoBid(string slotId, int width, int height, Action<string> onBid, Action<string> onError);
}
