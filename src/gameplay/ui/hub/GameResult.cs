namespace Curlquest.Gameplay;

/// <summary>How a run ended.</summary>
public enum GameResult : byte
{
    Undefined,
    Win,

    /// <summary>She reached the finish with too little hair.</summary>
    LevelEndFail,
    PitFallFail,
    ObstacleFail,
}
