namespace HalvorixSDK;

/// <summary>The ad mediation SDK, which picks a network for each ad unit and shows its video.</summary>
public interface IAdMediation
{
    void SetAppKey(string key);
    void SetVerboseLogging(bool enabled);
    void SetUserId(string userId);
    void SetExtraParameter(string name, string value);
    void SetUnitParameter(string adUnitId, string name, string value);
    void SetSegments(IReadOnlyList<AdSegment> segments);
    void Initialize(IAdMediationListener listener);
    void ShowDebugger();

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId);
}

/// <summary>A group of players and the categories within it that this player falls into.</summary>
public sealed record AdSegment(int SegmentId, IReadOnlyList<int> CategoryIds);
