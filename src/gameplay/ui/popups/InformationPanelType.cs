namespace Curlquest.Gameplay;

/// <summary>The cards that explain a feature once. Their names are part of the saved keys.</summary>
public enum InformationPanelType
{
    InformationPanel,
    BoosterInformationPanel,
    MovingRoadsInformationPanel,
    LeaderboardInformationPanel,
    DailyMissionInformationPanel,
}
