namespace StudioKestra;

/// <summary>The league as this device knows it. Only the name is saved; the weeks are fetched at each start.</summary>
public static class LeaderboardLocalData
{
    private const string NameKey = "leaderboard_username";
    private const string NoName = "Me";

    public static LocalLbData currentLbData = new([], [], 0);
    public static LocalLbData? previousLbData;
    public static Action? onNameChanged;

    public static string username
    {
        get => Prefs.GetString(NameKey, NoName);
        set
        {
            Prefs.SetString(NameKey, value);
            onNameChanged?.Invoke();
        }
    }

    /// <summary>What the player's own rows say. The generated name is for the others' eyes only.</summary>
    public static string ShownName => username == NoName ? LanguageInitializer.Texts.Get(LangVal.ME) : username;
}
