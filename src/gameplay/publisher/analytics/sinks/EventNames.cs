using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>The composed event names that more than one destination uses.</summary>
internal static class EventNames
{
    /// <summary>The id of the level being played, or 0 outside the game scene.</summary>
    public static int LevelAsset => LevelController.instance.IsAlive() ? LevelController.instance.levelID : 0;

    public static string Watched => $"Watched{PrefManager.TotalWatchedRwCount}Rewarded";

    public static string Lower(object value) => $"{value}".ToLowerInvariant();
    public static string Tapped(string button, int level) => $"{Lower(button)}_tapped_lvl_{level}";
    public static string HighScore(int level) => $"h_score_lvl{level}";
    public static string Score(int level, int score) => $"level_completed_level_{level}_score_{score}";
    public static string TimeSpent(int minutes) => $"Time Spent in App {minutes}";

    public static string Transaction(string currency, int level, int change, int balance, string source) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Lower(currency)}_lvl_{level}_amount_{change}_final_{balance}_src_{Lower(source)}");
}
