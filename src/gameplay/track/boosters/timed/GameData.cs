using System.Globalization;

namespace StudioKestra;

/// <summary>How long the timed boosters last at each upgrade level. Nothing is cached: live settings apply at once.</summary>
public sealed class GameData
{
    private static readonly float[] DefaultSteps = [0.5f, 0.5f, 1, 1, 2, 3];

    public static GameData Instance { get; } = new();

    public float[] MagnetBoosterDurations => CalculateBoosterDurations(BoosterType.Magnet);
    public float[] X2BoosterDurations => CalculateBoosterDurations(BoosterType.x2);

    /// <summary>Seconds before any upgrade.</summary>
    public static float BaseDuration(BoosterType type) => type switch
    {
        BoosterType.Magnet => RemoteValues.MagnetBoosterDuration,
        BoosterType.x2 => RemoteValues.X2BoosterDuration,
        _ => 0,
    };

    /// <summary>Seconds at level 1 and up.</summary>
    public float[] CalculateBoosterDurations(BoosterType type)
    {
        float total = BaseDuration(type);
        return Array.ConvertAll(Steps(), step => total += step);
    }

    private static float[] Steps()
    {
        var parts = RemoteValues.BoosterUpgradeSteps.Split(',');
        var steps = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], CultureInfo.InvariantCulture, out steps[i]) || !float.IsFinite(steps[i]))
                return DefaultSteps;
        }

        return steps;
    }
}
