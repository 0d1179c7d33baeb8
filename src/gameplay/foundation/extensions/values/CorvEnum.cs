/*
 * Sorts game states and audio types into groups and writes event types in lower case.
 */
namespace Curlquest.Gameplay;

/// <summary>Small questions about the game's enumerations.</summary>
public static class CorvEnum
{
    public static bool IsEndStatus(this GameStatus gameStatus) =>
        gameStatus is GameStatus.Finish or GameStatus.GameEndPanel or GameStatus.ChestPanel;

    public static bool IsBGMusic(this AudioType audioType) => audioType == AudioType.BGMusic;

    public static string ToLower(this EventInfoType type) => type.ToString().ToLowerInvariant();
}
