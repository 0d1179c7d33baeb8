namespace Curlquest.Gameplay;

/// <summary>Where a week's reward is collected.</summary>
public enum LeaderboardRewardCollectSource
{
    Menu,
    Level_end,
}
