namespace HalvorixSDK;

/// <summary>One ad as the mediation SDK describes it.</summary>
public sealed record AdInfo(string AdUnitId)
{
    public const string RewardedFormat = "Rewarded Video";

    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeId { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double? Revenue { get; init; }
}
