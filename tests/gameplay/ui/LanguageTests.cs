/*
 * Checks the texts of the game and the choice of its language, from single files up to a whole
 * launch. One group loads files through the parser and holds them to the order of LangVal, to the
 * fonts' glyphs and to the rules of the format. Another picks a language from a culture name or
 * from the desktop's variables. Two scenarios start a game, to measure the menu's words and to see
 * which language it speaks.
 */
using Curlquest.App;

namespace Curlquest.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// Taken from the enum, so a new language joins both theories by itself and then needs an entry
    /// in Languages.Files.
    /// </summary>
    public static TheoryData<LanguageType> AllLanguages => [.. Enum.GetValues<LanguageType>()];

    // Files are read by position, so one lost line would shift every text after it.
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_file_has_every_text_in_its_place(LanguageType language)
    {
        var file = LanguageParser.LoadCsv(Languages.Files[language])!;
        var texts = LanguageParser.LoadData(file)!;

        // What stands before a line's first comma must spell the LangVal names in the order of
        // their values, because a text is looked up by that value. The trim keeps a last line end
        // from counting as one more line.
        Assert.Equal(Enum.GetNames<LangVal>(), file.TrimEnd('\n').Split('\n').Select(line => line.Split(',')[0]));
        Assert.DoesNotContain(texts, text => string.IsNullOrWhiteSpace(text) || text.Contains('\r'));
        // These texts must keep their "{}" in every language, or there would be no place to put
        // the number.
        Assert.All([LangVal.WEEK, LangVal.DAYSLEFT, LangVal.DAYLEFT, LangVal.DAYS], id => Assert.Contains("{}", texts[(int)id]));
    }

    [Scenario]
    public void No_text_of_any_language_lacks_a_glyph()
    {
        var layout = new TextLayout();
        var frame = new TextFrame(new Vector2(5000), FontSize: 48, Wraps: true, Shrinks: false, LineSpacing: 1, Alignment: 0);
        foreach (var file in Languages.Files.Values)
        {
            // The first two letters of the file's name choose the fonts, so pt_BR would give pt.
            // They must be set before the text is arranged.
            Fonts.Language = file[..2];
            foreach (var text in LanguageParser.LoadData(LanguageParser.LoadCsv(file)!)!)
            {
                layout.Arrange(new TextSource(text, ReadsTags: true, true, Fonts.Language), frame);
                // Glyph 0 is the one a font shows for a character it lacks.
                Assert.True(layout.Glyphs.ToArray().All(glyph => glyph.Id != 0), $"{file}: {text}");
            }
        }
    }

    /// <summary>
    /// Only the first comma of a line splits it, and blank lines are passed over. A bare slash, a
    /// stray backslash and quotes are dropped, while an escaped slash and a tag's own quotes stay.
    /// A line with no comma makes the whole result null.
    /// </summary>
    [Theory]
    [InlineData("A,No, thanks\n\n  \nB,two", "No, thanks|two")]
    [InlineData("A,\"on/off\\\"", "onoff")]
    [InlineData("A,<size=\"9\">a\\/b</size>", "<size=\"9\">a/b</size>")]
    [InlineData("A,one\nno comma", null)]
    public void Files_are_read_by_their_rules(string file, string? texts) =>
        Assert.Equal(texts?.Split('|'), LanguageParser.LoadData(file));

    /// <summary>
    /// A region with a language of its own gets it, as pt-BR does, and others share one, as es-AR
    /// does. An unknown or empty culture falls to English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", LanguageType.German)]
    [InlineData("el-GR", LanguageType.English)]
    [InlineData("hr-HR", LanguageType.Serbian)]
    [InlineData("pt-PT", LanguageType.Portuguese)]
    [InlineData("pt-BR", LanguageType.PortugueseBR)]
    [InlineData("fr-CA", LanguageType.FrenchCA)]
    [InlineData("es-AR", LanguageType.SpanishLA)]
    [InlineData("hi", LanguageType.Hindi)]
    [InlineData("zh-Hant-TW", LanguageType.Chinese)]
    [InlineData("", LanguageType.English)]
    public void The_systems_culture_picks_the_language(string culture, LanguageType language) =>
        Assert.Equal(language, Parser(Languages.Files).Detect(culture));

    // What the desktop sets: LANGUAGE, LC_ALL, LC_MESSAGES, LANG; null where the locale decides, as before.
    [Theory]
    [InlineData("de", "", "", "en_US.UTF-8", "de")]
    [InlineData("ja:en", "", "", "en_US.UTF-8", "ja")]
    [InlineData("pt_BR:pt:en", "", "", "en_GB.UTF-8", "pt-BR")]
    [InlineData("el:fr_FR.UTF-8", "", "de_DE.UTF-8", "en_US.UTF-8", "fr-FR")]
    [InlineData("el", "", "", "de_DE.UTF-8", null)]
    [InlineData("de", "C", "", "en_US.UTF-8", null)]
    [InlineData("de", "", "POSIX", "", null)]
    [InlineData("de", "", "", "C.UTF-8", null)]
    [InlineData("de", "", "", "", null)]
    [InlineData("", "", "", "de_DE.UTF-8", null)]
    public void The_desktops_own_list_of_languages_comes_before_its_formats(
        string list, string all, string messages, string lang, string? culture)
    {
        var set = new Dictionary<string, string>
        {
            ["LANGUAGE"] = list,
            ["LC_ALL"] = all,
            ["LC_MESSAGES"] = messages,
            ["LANG"] = lang,
        };
        // The list is tried in order and languages not spoken are passed over, so "el:fr_FR.UTF-8"
        // gives fr-FR. When the locale in force is C or POSIX, or none is set, the list does not
        // count and the answer is null.
        Assert.Equal(culture, DesktopLanguage.Read(set.GetValueOrDefault, Languages.Speaks)?.Name);
    }

    // The least window was measured over the menu's words in every language: none is set too small to be read there.
    [Scenario]
    [MemberData(nameof(AllLanguages))]
    public void Every_word_of_the_menu_reads_in_the_least_window(LanguageType language)
    {
        var culture = Languages.Files[language].Replace('_', '-');
        // Rounded up, since a whole number below the least size would be too small a window.
        var least = ((int)MathF.Ceiling(Canvas.LeastSize.X), (int)MathF.Ceiling(Canvas.LeastSize.Y));
        using var game = Game.Start(language: culture, options: new LaunchOptions { Size = least });
        game.Wait(1.5f);

        var words = LetterHeights.OnScreen();
        // The check of every word would pass on an empty list, so the count is checked first.
        Assert.True(words.Count > 10, $"Only {words.Count} words on the menu");
        Assert.All(words, word => Assert.True(word.Pixels >= 6,
            $"{word.PlainText} is set {word.Pixels:0.0} px high in a window of {Screen.Size}"));
    }

    // Launched without a language of its own, as from the desktop's menu, where the desktop's language is German, say,
    // and its formats American.
    [Scenario]
    [InlineData("de", LanguageType.German)]
    [InlineData("ja:en", LanguageType.Japanese)]
    [InlineData("pt_BR:pt:en", LanguageType.PortugueseBR)]
    public void A_launch_speaks_the_language_that_the_desktop_asks_for(string list, LanguageType spoken)
    {
        // All four variables are set before the launch reads them. Null removes a variable: an
        // LC_ALL or LC_MESSAGES left over from the machine would go before LANG.
        Environment.SetEnvironmentVariable("LANGUAGE", list);
        Environment.SetEnvironmentVariable("LC_ALL", null);
        Environment.SetEnvironmentVariable("LC_MESSAGES", null);
        Environment.SetEnvironmentVariable("LANG", "en_US.UTF-8");
        using var game = Game.Start(language: null);
        Assert.Equal(spoken, LanguageInitializer.instance.activeLaneguageType);
    }

    [Scenario]
    public void English_stands_in_for_a_missing_file()
    {
        Headless.Start();
        // Changes a copy, so the shared table of files keeps its German entry.
        var files = new Dictionary<LanguageType, string>(Languages.Files) { [LanguageType.German] = "lost" };
        Assert.Equal("RETRY", Parser(files).SetLanguage(LanguageType.German).Get(LangVal.RETRY));
    }

    private static LanguageParser Parser(IReadOnlyDictionary<LanguageType, string> files) =>
        new() { languageNames = files, activeLanguage = new LocalizationBase() };
}
