namespace StudioKestra.UI;

/// <summary>A range of ranks, both ends included, and the diamonds that it pays for a week.</summary>
/// <param name="ind">Its position in the table, which also decides its name.</param>
/// <param name="downLimit">Its best rank.</param>
/// <param name="upLimit">Its worst rank.</param>
/// <param name="reward">In diamonds.</param>
public sealed record LeaderboardTier(int ind, int downLimit, int upLimit, int reward)
{
    /// <summary>The position of the tier that wins no medal.</summary>
    public const int Unranked = 4;

    private static readonly LangVal[] Names = [LangVal.DIAMOND, LangVal.GOLD, LangVal.SILVER, LangVal.BRONZE, LangVal.UNRANKED];

    public string tierName => LeagueTexts.Capitals(GiveTierNameByIndex(ind));

    public static string GiveTierNameByIndex(int index) =>
        index < Names.Length ? LanguageInitializer.Texts.Get(Names[index]).Replace("\r", "") : "";

    public bool Holds(int rank) => downLimit <= rank && rank <= upLimit;

    /// <summary>The tier's entry of a list that is ordered by tier. Tiers past its end take its last entry.</summary>
    public T Pick<T>(T[] byTier) => byTier[Math.Min(ind, byTier.Length - 1)];
}
