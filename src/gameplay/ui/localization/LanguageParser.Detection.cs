/*
 * Works out the game's language from a culture name. Detect first tries the language part in
 * FromLanguage; if that gives null, GetLanguageTypeFromCulture looks for a language file of that
 * exact culture, and falls back to Hindi or English. LanguageInitializer asks for the system's
 * language when it is created and keeps the answer as its default.
 */
namespace Curlquest.Gameplay;

public sealed partial class LanguageParser
{
    public LanguageType GetLanguageTypeFromSystemLanguage() => Detect(Device.Culture.Name);

    /// <summary>The language for a culture name such as "de-AT".</summary>
    public LanguageType Detect(string culture) =>
        FromLanguage(GetTwoLetterISOLanguage(culture), culture) ?? GetLanguageTypeFromCulture(culture);

    /// <summary>The language whose file is named after this very culture, else Hindi or English.</summary>
    public LanguageType GetLanguageTypeFromCulture(string culture)
    {
        // The comparison is exact, capitals included: a file named "pt_BR" matches "pt-BR" but not
        // "pt-br".
        foreach (var (type, name) in languageNames)
        {
            if (name.Replace('_', '-') == culture)
                return type;
        }
        return GetTwoLetterISOLanguage(culture) == "hi" ? LanguageType.Hindi : LanguageType.English;
    }

    /// <summary>
    /// A name without a hyphen comes back whole. An empty one stays empty, matches no language
    /// below and ends as English.
    /// </summary>
    public static string GetTwoLetterISOLanguage(string culture) => culture.Split('-')[0].ToLowerInvariant();

    /// <summary>
    /// Null passes the culture on to the file names, which is how "fr-CA" and "pt-BR" can get
    /// languages of their own. "es-MX" becomes SpanishLA, as does any Spanish but "es" and "es-ES".
    /// </summary>
    private static LanguageType? FromLanguage(string language, string culture) => language switch
    {
        "af" => LanguageType.Afrikaans,
        "ar" => LanguageType.Arabic,
        "ca" => LanguageType.Catalan,
        "da" => LanguageType.Danish,
        "de" => LanguageType.German,
        "es" => culture is "es" or "es-ES" ? LanguageType.Spanish : LanguageType.SpanishLA,
        "fa" => LanguageType.Persian,
        "fr" when culture != "fr-CA" => LanguageType.French,
        "he" => LanguageType.Hebrew,
        "hu" => LanguageType.Hungarian,
        "id" => LanguageType.Indonesian,
        "it" => LanguageType.Italian,
        "ja" => LanguageType.Japanese,
        "ko" => LanguageType.Korean,
        "nl" => LanguageType.Dutch,
        "pl" => LanguageType.Polish,
        "pt" when culture != "pt-BR" => LanguageType.Portuguese,
        "ro" => LanguageType.Romanian,
        "ru" => LanguageType.Russian,
        "sr" or "hr" or "bs" => LanguageType.Serbian,
        "sv" => LanguageType.Swedish,
        "th" => LanguageType.Thai,
        "tr" => LanguageType.Turkish,
        "uk" => LanguageType.Ukrainian,
        "vi" => LanguageType.Vietnamese,
        "zh" => LanguageType.Chinese,
        _ => null,
    };
}
