namespace Curlquest.Gameplay;

/// <summary>The language service. It follows the system's language at every start: a choice is never saved.</summary>
public sealed class LanguageInitializer : Singleton<LanguageInitializer>
{
    public static KestraAction<LanguageType>? OnLanguageChange;

    private static readonly LocalizationBase NoTexts = new();

    public required LanguageParser parser;
    public required LocalizationBase chineseLanguage;
    public LocalizationBase? activeLanguage;
    public LanguageType activeLaneguageType = LanguageType.English;
    public LanguageType defaultLanguage = LanguageType.English;

    /// <summary>The active table, or an empty one in a scene without the service.</summary>
    public static LocalizationBase Texts => instance.IsAlive() ? instance.ActiveLanguage : NoTexts;

    public LocalizationBase ActiveLanguage
    {
        get
        {
            if (activeLanguage is null)
                SetLanguage();
            return activeLanguage!.isChina ? chineseLanguage : activeLanguage;
        }
    }

    public void SetLanguage()
    {
        if (activeLanguage is { isChina: true })
            chineseLanguage.isChina = true;
        else
            Load(defaultLanguage);
    }

    /// <summary>Returns to the system's language.</summary>
    public void UpdateLanguage()
    {
        SetLanguage();
        RefreshLabels();
        OnLanguageChange?.Invoke(activeLaneguageType);
    }

    public void UpdateDebugLanguage(LanguageType type)
    {
        Load(type);
        RefreshLabels();
        if (RemoteValues.LeaderboardActive)
            UIManager.Instance?.OnLeaderboardSetTierInfos?.Invoke();
        OnLanguageChange?.Invoke(type);
    }

    /// <summary>Capitals by the active language's rules: Turkish has a dotted and a dotless i.</summary>
    public string ToUpper(string text) =>
        (activeLaneguageType == LanguageType.Turkish ? text.Replace('i', 'İ').Replace('ı', 'I') : text)
        .ToUpperInvariant();

    protected override void OnCreate()
    {
        Scenes.Keep(Object);
        defaultLanguage = parser.GetLanguageTypeFromSystemLanguage();
        SetLanguage();

        // Persian is left out on purpose: its countdowns read correctly without being turned round.
        KestraTime.OnIsRightToLeftLanguages += () => activeLaneguageType is LanguageType.Arabic or LanguageType.Hebrew;
        KestraTime.OnHourTextLocalization += () => Unit(LangVal.H_HOUR);
        KestraTime.OnDayTextLocalization += () => Unit(LangVal.D_DAY);
    }

    private string Unit(LangVal id) => LanguageParser.RemoveChar(ActiveLanguage.Get(id), '\r');

    private void Load(LanguageType type)
    {
        activeLaneguageType = type;
        Fonts.Language = parser.languageNames.GetValueOrDefault(type, "en").Replace('_', '-');
        activeLanguage = parser.SetLanguage(type);
    }

    private static void RefreshLabels()
    {
        foreach (var updater in Scenes.FindAll<TextUpdater>())
            updater.UpdateText();
        UIManager.Instance?.OnInitializeLevelTexts?.Invoke();
    }
}
