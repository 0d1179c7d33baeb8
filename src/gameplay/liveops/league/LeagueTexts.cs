namespace StudioKestra.UI;

/// <summary>The wording that the league's screens share.</summary>
public static class LeagueTexts
{
    private const string week = "WEEK ";
    private const string daysLeft = " DAYS LEFT";
    private const string dayLeft = " DAY LEFT";

    /// <summary>The remote name is written in English, so other languages keep their own.</summary>
    public static string Tournament => IsEnglish ? RemoteValues.TournamentName : TextName.HAIRTOURNAMENT_UPPERCASE.Text();

    public static bool IsEnglish => LanguageInitializer.instance.activeLaneguageType == LanguageType.English;

    public static string Capitals(string text) =>
        LanguageInitializer.instance.IsAlive() ? LanguageInitializer.instance.ToUpper(text) : text;

    public static string Week(int number) => Filled(TextName.WEEK, number) ?? week + number;

    /// <summary>One day left has words of its own in each language, as English has.</summary>
    public static string DaysLeft(int days) =>
        Filled(days == 1 ? TextName.DAYLEFT : TextName.DAYSLEFT, days) ?? days + (days < 2 ? dayLeft : daysLeft);

    public static string Ordinal(int rank) => rank + (rank % 100, rank % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    private static string? Filled(TextName template, int number) =>
        template.Text() is var text && text.Contains("{0}") ? Capitals(text.Replace("{0}", $"{number}")) : null;
}
