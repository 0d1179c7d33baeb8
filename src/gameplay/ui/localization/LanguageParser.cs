namespace Curlquest.Gameplay;

/// <summary>Reads the language files, and works out which language the player's system speaks.</summary>
public sealed partial class LanguageParser : Component
{
    private const string languagesPath = "languages/";
    private const char lineSeperater = '\n';
    private const char fieldSeperator = ',';

    private static readonly LangVal[] Identifiers = Enum.GetValues<LangVal>();

    private static readonly LangVal[] Praise =
        [LangVal.NICEHAIR, LangVal.CHIC, LangVal.CLASSY, LangVal.SUPERLONG, LangVal.RAPUNZEL];

    /// <summary>Each language's file, named after its culture with "_" for "-".</summary>
    public required IReadOnlyDictionary<LanguageType, string> languageNames;

    /// <summary>The one table that every load refills.</summary>
    public required LocalizationBase activeLanguage;

    /// <summary>Loads a language. English stands in for a file that is missing, short or malformed.</summary>
    public LocalizationBase SetLanguage(LanguageType type)
    {
        SetLocalizationBase(LoadWhole(type) ?? LoadWhole(LanguageType.English) ?? []);
        return activeLanguage;
    }

    public static string? LoadCsv(string langName)
    {
        var path = $"{languagesPath}{langName}.csv";
        return AssetFiles.Exists(path) ? AssetFiles.ReadText(path) : null;
    }

    /// <summary>The texts of a file in order, or null if a line has no comma and so every later one is in doubt.</summary>
    public static List<string>? LoadData(string file)
    {
        var texts = new List<string>();
        foreach (var line in file.Split(lineSeperater).Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            if (RemoveChar(line, '\\').Split(fieldSeperator, 2) is not [_, var text])
                return null;
            texts.Add(text.Contains("</") ? text : RemoveChars(text, ['"', '/']));
        }
        return texts;
    }

    public void SetLocalizationBase(IReadOnlyList<string> texts)
    {
        foreach (var id in Identifiers)
            activeLanguage.langValues[id] = texts.ElementAtOrDefault((int)id) ?? "";
        activeLanguage.VISUAL_FEEDBACK_TEXTS = Array.ConvertAll(Praise, activeLanguage.Get);
    }

    public static string RemoveChars(string text, char[] characters) => characters.Aggregate(text, RemoveChar);

    public static string RemoveChar(string text, char character) => text.Replace(character.ToString(), "");

    private List<string>? LoadWhole(LanguageType type)
    {
        var file = languageNames.TryGetValue(type, out var name) ? LoadCsv(name) : null;
        if (file is not null && LoadData(file) is { } texts && texts.Count >= Identifiers.Length)
            return texts;

        KestraLogger.WarningLog($"The language file for {type} is missing or damaged.", LogEnvironment.Production);
        return null;
    }
}
