namespace Curlquest.Gameplay;

/// <summary>What the player is doing: the state that screens, the runner and the camera all follow.</summary>
public enum GameStatus
{
    MainPanel,
    InGame,
    Shop,
    Finish,
    SettingPanel,
    GameEndPanel,
    ShowroomPanel,
    ChestPanel,
    IdleArea,
}
