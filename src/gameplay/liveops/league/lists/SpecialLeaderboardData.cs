namespace StudioKestra.UI;

/// <summary>The heading of a tier, among the rows of a list. Its rank is 0.</summary>
public sealed class SpecialLeaderboardData(LeaderboardTier tier) : LeaderboardData
{
    public readonly LeaderboardTier tier = tier;
}
