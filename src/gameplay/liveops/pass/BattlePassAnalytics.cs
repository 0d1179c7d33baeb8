/*
 * Sends the pass's events, taps, panel openings and closings and ad results to analytics, adding
 * the player's level and the theme as it is at the time of the call. The reports other than
 * AdEnded build their parameters through Themed.
 */
namespace StudioKestra.BattlePass;

/// <summary>Reports of the pass, which all name its season.</summary>
internal static class BattlePassAnalytics
{
    private const string ThemeKey = "event_theme";

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public static string Track(bool isPremium) => isPremium ? "premium" : "free";

    public static void Event(string name, params (string Key, object Value)[] details) =>
        Analytics.SendBattlePassEvent(PrefManager.GetLevel, name, Themed(details));

    public static void Tapped(string button, params (string Key, object Value)[] details) =>
        Analytics.SendButtonTapped(PrefManager.GetLevel, button, Themed(details), EventSource.battle_pass);

    public static void Shown(string panel, params (string Key, object Value)[] details) =>
        Analytics.SendPanelShown(PrefManager.GetLevel, panel, Themed(details));

    public static void Closed(string panel) => Analytics.SendPanelHide(PrefManager.GetLevel, panel, Themed([]));

    public static void AdEnded(string name, Params? details = null) =>
        Halvorix.Event(name, PrefManager.GetLevel, (details ?? Params.New()).Set(ThemeKey, BattlePassValues.EventTheme));

    /// <summary>
    /// Puts the theme in front of the details. ToDictionary throws on a repeated key, so a caller
    /// must not pass "event_theme" itself or the same key twice.
    /// </summary>
    private static Dictionary<string, object> Themed((string Key, object Value)[] details) =>
        details.Prepend((Key: ThemeKey, Value: BattlePassValues.EventTheme)).ToDictionary();
}
