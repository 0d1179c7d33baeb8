/*
 * Turns a TextName into the words for its label. Text sends some kinds to their CorvUtil property
 * and the rest to Namesake, which looks for the LangVal of the same name. TextUpdater calls Text
 * when it refreshes a label and, outside the fixed Chinese set, asks BreaksAfterFirstWord whether
 * to split the result. Nothing is stored here, so each call follows the language active at that
 * moment.
 */
namespace Curlquest.Gameplay;

/// <summary>What each kind of label says in the active language.</summary>
public static class TextNameExt
{
    /// <summary>
    /// A new kind needs an arm only if its name differs from its LangVal, as FREE_TEXT does from
    /// FREE, or if its text needs a change. The day and week patterns may mark the number with
    /// "{}", which becomes "{0}" because LeagueWinSummary looks for that: "{} DAYS" turns into "{0}
    /// DAYS" and, for 3, into "3 DAYS".
    /// </summary>
    public static string Text(this TextName name) => name switch
    {
        TextName.HigScoreText => CorvUtil.HIGH_SCORE,
        TextName.SwipeToPlay => CorvUtil.SWIPE_TO_PLAY,
        TextName.StartLonger => CorvUtil.START_LONGER_BUTTON_TEXT,
        TextName.Rate => CorvUtil.RATE,
        TextName.SOUND => CorvUtil.SOUND,
        TextName.VIBRATION => CorvUtil.VIBRATION,
        TextName.RESTART => CorvUtil.RESTART,
        TextName.EXIT => CorvUtil.EXIT,
        TextName.RESUME => CorvUtil.RESUME,
        TextName.GET => CorvUtil.GET,
        TextName.CLAIM => CorvUtil.CLAIM,
        TextName.SHOP => CorvUtil.SHOP,
        TextName.TAP_FOR => CorvUtil.TAP_FOR_TEXT,
        TextName.FEVER_MODE => CorvUtil.FEVER_MODE,
        TextName.TAP_AND_HOLD => CorvUtil.TAP_AND_HOLD,
        TextName.X_TEXT => CorvUtil.X_TEXT,
        TextName.HOT_TEXT => CorvUtil.HOT_TEXT,
        TextName.TRENDY_TEXT => CorvUtil.TRENDY_TEXT,
        TextName.STAR_TEXT => CorvUtil.STAR_TEXT,
        TextName.UNLOCK_RANDOM_TEXT => CorvUtil.UNLOCK_RANDOM_TEXT,
        TextName.GET_FREE_TEXT => CorvUtil.GET_FREE_TEXT,
        TextName.SUCCESS_TEXT => CorvUtil.SUCCESS_TEXT,
        TextName.YOU_FAILED_TEXT => CorvUtil.YOU_FAILED_TEXT,
        TextName.RETRY_TEXT => CorvUtil.RETRY_TEXT,
        TextName.SECOND_CHANCE_TEXT => CorvUtil.SECOND_CHANCE_TEXT,
        TextName.OPEN_ALL_TEXT => CorvUtil.OPEN_ALL_TEXT,
        TextName.BEST_PRIZE_TEXT => CorvUtil.BEST_PRIZE_TEXT,
        TextName.CONTINUE_TEXT => CorvUtil.CONTINUE_TEXT,
        TextName.LOSE_IT_TEXT => CorvUtil.LOSE_IT_TEXT,
        TextName.FAIL_TEXT => CorvUtil.FAIL_TEXT,
        TextName.ON_TEXT => CorvUtil.ON_TEXT,
        TextName.OFF_TEXT => CorvUtil.OFF_TEXT,
        TextName.TAP_CHESTS_TO_OPEN_TEXT => CorvUtil.TAP_CHESTS_TO_OPEN_TEXT,
        TextName.SHOWROOM_CLAIM_TEXT => CorvUtil.SHOWROOM_CLAIM_TEXT,
        TextName.FREE_TEXT => CorvUtil.FREE_TEXT,
        TextName.IT_LOOKS_GREAT_ON_YOU_TEXT => CorvUtil.IT_LOOKS_GREAT_ON_YOU_TEXT,
        TextName.MUSIC => CorvUtil.MUSIC_TEXT,
        TextName.TOO_SHORT => CorvUtil.TOO_SHORT,
        TextName.WEEK or TextName.DAYSLEFT or TextName.DAYLEFT or TextName.DAYS => Namesake(name).Replace("{}", "{0}"),
        _ => Namesake(name),
    };

    /// <summary>Whether the label is laid out for two lines.</summary>
    public static bool BreaksAfterFirstWord(this TextName name) =>
        name is TextName.HigScoreText or TextName.StartLonger or TextName.FEVER_MODE or TextName.UNLOCK_RANDOM_TEXT
            or TextName.YOU_FAILED_TEXT or TextName.SECOND_CHANCE_TEXT or TextName.OPEN_ALL_TEXT
            or TextName.BEST_PRIZE_TEXT or TextName.TOO_SHORT;

    /// <summary>
    /// The two enums must spell the name alike, capitals included. A name without a match gives an
    /// empty string, and TextUpdater then leaves the label as it was.
    /// </summary>
    private static string Namesake(TextName name) =>
        Enum.TryParse(name.ToString(), out LangVal id) ? LanguageInitializer.Texts.Get(id) : "";
}
