namespace Curlquest.Gameplay;

/// <summary>One bonus level, as the popup lists it.</summary>
public sealed record BonusLevelRowData(int LevelID, Sprite LevelImage, string LevelSlogan);
