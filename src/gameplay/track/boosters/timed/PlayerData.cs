namespace StudioKestra;

/// <summary>How long the timed boosters last for this player.</summary>
public sealed class PlayerData
{
    public static PlayerData Instance { get; } = new();

    public float MagnetBoosterDuration => CalculateBoosterDuration(BoosterType.Magnet);
    public float X2BoosterDuration => CalculateBoosterDuration(BoosterType.x2);

    public float GetBoosterDuration(BoosterType type) =>
        type is BoosterType.Magnet or BoosterType.x2 ? CalculateBoosterDuration(type) : 0;

    public float CalculateBoosterDuration(BoosterType type)
    {
        int level = type == BoosterType.Magnet ? PrefManager.MagnetBoosterLevel : PrefManager.X2BoosterLevel;
        if (level <= 0)
            return GameData.BaseDuration(type);

        // The list of steps may have been shortened since the level was bought.
        var durations = DataUtility.GameData.CalculateBoosterDurations(type);
        return durations[Math.Min(level, durations.Length) - 1];
    }
}
