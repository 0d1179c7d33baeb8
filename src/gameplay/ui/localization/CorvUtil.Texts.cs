/*
 * Gives the UI named access to the active language's texts. Each property looks its text up again
 * through LanguageInitializer.Texts when it is read, so nothing here needs refreshing after a
 * change of language, but a label keeps its old string until it is written again. TextNameExt maps
 * most kinds of label onto these properties.
 */
namespace Curlquest.Gameplay;

// The common texts, in the active language.
public static partial class CorvUtil
{
    public static string SWIPE_TO_PLAY => Text(LangVal.SWIPETOPLAY);
    public static string SHOP => Text(LangVal.SHOP);
    public static string TOAST_MESSAGE_AD => Text(LangVal.ADISNOTREADY);
    public static string START_LONGER_BUTTON_TEXT => Text(LangVal.STARTLONGER);
    public static string TAP_AND_HOLD => Text(LangVal.TAPANDHOLD);
    public static string YOU_FAILED_TEXT => Text(LangVal.YOUFAILED);
    public static string SECOND_CHANCE_TEXT => Text(LangVal.SECONDCHANCE);
    public static string RETRY_TEXT => Text(LangVal.RETRY);
    public static string FAIL_TEXT => Text(LangVal.FAIL);
    /// <summary>
    /// EXCMARK is joined on after the lookup, so a text that already ends in it would show it
    /// twice. FEVER_MODE works the same way.
    /// </summary>
    public static string SUCCESS_TEXT => Text(LangVal.SUCCESS) + EXCMARK;
    public static string CLAIM => Text(LangVal.CLAIM);
    /// <summary>
    /// Shares its entry with CLAIM, so editing that text in a language file changes both.
    /// </summary>
    public static string SHOWROOM_CLAIM_TEXT => Text(LangVal.CLAIM);
    public static string GET => Text(LangVal.GET);
    public static string LOSE_IT_TEXT => Text(LangVal.LOSEIT);
    public static string HIGH_SCORE => Text(LangVal.HIGHSCORE);
    public static string NEW_HIGH_SCORE_TEXT => Text(LangVal.NEWHIGHSCORE);
    public static string HOT_TEXT => Text(LangVal.HOT);
    public static string TRENDY_TEXT => Text(LangVal.TRENDY);
    public static string STAR_TEXT => Text(LangVal.STAR);
    public static string UNLOCK_RANDOM_TEXT => Text(LangVal.UNLOCKRANDOM);
    public static string GET_FREE_TEXT => Text(LangVal.GETFREE);
    /// <summary>
    /// The entry's name differs from the property's, as it does for several others here. Go by the
    /// LangVal when looking for a text in the language files.
    /// </summary>
    public static string PLAY_FOR_SPECIAL_TEXT => Text(LangVal.UNLOCKSPECIALITEMS);
    public static string YOU_NEED_MORE_DIAMOND => Text(LangVal.YOUNEEDMOREDIAMONDS);
    public static string CANNOT_SAVE_TEXT => Text(LangVal.CANNOTSAVE);
    public static string SAVE_SET_ASIDE_TEXT => Text(LangVal.SAVESETASIDE);
    public static string WATCH_FOR_SPECIAL_TEXT => Text(LangVal.WATCHVIDEOSUNLOCKSPECIAL);
    public static string RESUME => Text(LangVal.RESUME);
    public static string RESTART => Text(LangVal.RESTART);
    public static string EXIT => Text(LangVal.EXIT);
    public static string RATE => Text(LangVal.RATE);
    public static string SOUND => Text(LangVal.SOUND);
    public static string VIBRATION => Text(LangVal.VIBR);
    public static string FEVER_MODE => Text(LangVal.FEVERMODE) + EXCMARK;
    public static string TAP_FOR_TEXT => Text(LangVal.TAPFORFEVERMODE);
    public static string BEST_PRIZE_TEXT => Text(LangVal.BESTPRIZE);
    public static string TAP_CHESTS_TO_OPEN_TEXT => Text(LangVal.TAPCHESTSTOOPEN);
    public static string OPEN_ALL_TEXT => Text(LangVal.OPENALL);
    public static string CONTINUE_TEXT => Text(LangVal.CONTINUE);
    public static string FREE_TEXT => Text(LangVal.FREE);
    public static string IT_LOOKS_GREAT_ON_YOU_TEXT => Text(LangVal.ITLOOKSGREATONYOU);
    public static string MUSIC_TEXT => Text(LangVal.MUSIC);
    public static string ON_TEXT => Text(LangVal.ON);
    public static string OFF_TEXT => Text(LangVal.OFF);
    public static string TOO_SHORT => Text(LangVal.TOOSHORT);
    public static string LVL_TEXT => Text(LangVal.LEVEL);
    /// <summary>
    /// A field of the table and not a LangVal entry: loading a language file does not write it.
    /// </summary>
    public static string X_TEXT => LanguageInitializer.Texts.X_TEXT;
    /// <summary>
    /// Rebuilt from the praise entries at each load of a language file. This is the table's own
    /// array and not a copy, so writing to it changes the table, and a caller that keeps it misses
    /// the next load.
    /// </summary>
    public static string[] VISUAL_FEEDBACK_TEXTS => LanguageInitializer.Texts.VISUAL_FEEDBACK_TEXTS;

    /// <summary>
    /// An id without a text gives an empty string, not null.
    /// </summary>
    private static string Text(LangVal id) => LanguageInitializer.Texts.Get(id);
}
