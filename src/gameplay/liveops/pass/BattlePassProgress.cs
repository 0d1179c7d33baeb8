namespace StudioKestra.BattlePass;

/// <summary>How points read on a bar that is full at one tier's worth.</summary>
internal static class BattlePassProgress
{
    public const string Completed = "Completed";

    private static int PerTier => BattlePassValues.BattlePassTierUnlockCurrencyCount;

    public static float Share(int points) => PerTier > 0 ? Math.Min(1, (float)points / PerTier) : 0;

    public static string Text(int points) => $"{Math.Min(points, PerTier)}/{PerTier}";
}
