namespace Curlquest.Gameplay;

/// <summary>The fixed facts of the battle pass.</summary>
public static partial class BattlePassValues
{
    /// <summary>Names the season in analytics.</summary>
    public const string EventTheme = "summer_break";
}
