/*
 * Maps each supported language to the name of its text file, and builds the parser that works from
 * this map. Speaks asks a private parser about a culture, while Service puts another one into the
 * scene together with its initializer. Both read the same map, so a new language needs its row
 * here.
 */
namespace Curlquest.Content;

/// <summary>The files in assets/languages, and the service that reads them.</summary>
public static class Languages
{
    /// <summary>
    /// Spanish, French and Portuguese have two rows each, which differ by region, so a two-letter
    /// code alone does not settle the file.
    /// </summary>
    public static readonly IReadOnlyDictionary<LanguageType, string> Files = new Dictionary<LanguageType, string>
    {
        [LanguageType.Afrikaans] = "af_ZA",
        [LanguageType.Arabic] = "ar_SA",
        [LanguageType.Catalan] = "ca_ES",
        [LanguageType.Danish] = "da_DK",
        [LanguageType.German] = "de_DE",
        [LanguageType.English] = "en_US",
        [LanguageType.SpanishLA] = "es_MX",
        [LanguageType.Spanish] = "es_ES",
        [LanguageType.Persian] = "fa_IR",
        [LanguageType.FrenchCA] = "fr_CA",
        [LanguageType.French] = "fr_FR",
        [LanguageType.Hebrew] = "he_IL",
        [LanguageType.Hindi] = "hi_IN",
        [LanguageType.Hungarian] = "hu_HU",
        [LanguageType.Indonesian] = "id_ID",
        [LanguageType.Italian] = "it_IT",
        [LanguageType.Japanese] = "ja_JP",
        [LanguageType.Korean] = "ko_KR",
        [LanguageType.Dutch] = "nl_NL",
        [LanguageType.Polish] = "pl_PL",
        [LanguageType.PortugueseBR] = "pt_BR",
        [LanguageType.Portuguese] = "pt_PT",
        [LanguageType.Romanian] = "ro_RO",
        [LanguageType.Russian] = "ru_RU",
        [LanguageType.Serbian] = "sr_RS",
        [LanguageType.Swedish] = "sv_SE",
        [LanguageType.Thai] = "th_TH",
        [LanguageType.Turkish] = "tr_TR",
        [LanguageType.Ukrainian] = "uk_UA",
        [LanguageType.Vietnamese] = "vi_VN",
        [LanguageType.Chinese] = "zh_CN",
    };

    /// <summary>
    /// Has to stay below Files, since static fields are initialised in textual order and it would
    /// otherwise get null. Speaks needs the two-letter check as well because Detect's English is
    /// ambiguous: it counts as a language of the game's own just for "en" cultures.
    /// </summary>
    private static readonly LanguageParser Reader = new() { languageNames = Files, activeLanguage = new LocalizationBase() };

    /// <summary>Whether the game has a language of its own for a culture, rather than English standing in for it.</summary>
    public static bool Speaks(string culture) =>
        Reader.Detect(culture) != LanguageType.English || LanguageParser.GetTwoLetterISOLanguage(culture) == "en";

    /// <summary>It outlives its scene, so it belongs in the first one, ahead of every label.</summary>
    public static SceneObject Service()
    {
        // The scene object and the initializer must share this one instance, or the initializer
        // would work on a parser that the scene does not hold.
        var parser = new LanguageParser { languageNames = Files, activeLanguage = new LocalizationBase() };
        return new SceneObject("Languages")
            .With(parser)
            .With(new LanguageInitializer { parser = parser, chineseLanguage = new Localization_Chinese() });
    }
}
