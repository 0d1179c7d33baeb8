using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>What an unfinished row offers.</summary>
public enum DailyMissionDefaultContentType
{
    ReplaceWithDiamond,
    ReplaceWithRewarded,
    RewardedGO,
}

/// <summary>How one kind of mission is presented. "{0}" in either name stands for the goal.</summary>
[Shared]
public sealed record DailyMissionNameDetail(
    Sprite Icon,
    string Name,
    string PluralName = "",
    DailyMissionDefaultContentType DailyMissionDefaultContentType = DailyMissionDefaultContentType.ReplaceWithDiamond)
{
    public string Describe(int goal) => goal == 0
        ? Name
        : string.Format(CultureInfo.InvariantCulture, goal > 1 && PluralName != "" ? PluralName : Name, goal);
}
