namespace StudioKestra.Data;

/// <summary>What a <see cref="UI.BoosterCard"/> upgrades.</summary>
public sealed record BoosterCardData(BoosterType BoosterType, Sprite BoosterIcon, string BoosterLevelPrefKey);
