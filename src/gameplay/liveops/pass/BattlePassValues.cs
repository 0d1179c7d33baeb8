namespace StudioKestra.BattlePass;

/// <summary>The fixed facts of the battle pass, and its live settings.</summary>
public static class BattlePassValues
{
    /// <summary>Names the season in analytics.</summary>
    public const string EventTheme = "summer_break";

    public const string CurrencyName = "Sea Shells";

    public static string BattlePassFreeFunnelRewards => RemoteValues.BattlePassFreeFunnelRewards;
    public static string BattlePassPremiumFunnelRewards => RemoteValues.BattlePassPremiumFunnelRewards;
    public static string BattlePassEndTime => RemoteValues.BattlePassEndTime;
    public static int BattlePassTierUnlockCurrencyCount => RemoteValues.BattlePassTierUnlockCurrencyCount;
    public static int BattlePassPremiumUnlockRwAmount => RemoteValues.BattlePassPremiumUnlockRwAmount;

    /// <summary>The free track decides how long the pass is.</summary>
    public static int LastTier => BattlePassFreeFunnelRewards.AsSpan().Count(',');

    /// <summary>The whole tiers that these points are worth, and the points left over.</summary>
    public static (int Tiers, int Remainder) Split(int points) =>
        BattlePassTierUnlockCurrencyCount is > 0 and var perTier ? Math.DivRem(points, perTier) : (0, points);
}
