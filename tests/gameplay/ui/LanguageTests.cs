namespace Curlquest.Tests;

public sealed class LanguageTests
{
    public static TheoryData<LanguageType> AllLanguages => [.. Enum.GetValues<LanguageType>()];

    // Files are read by position, so one lost line would shift every text after it.
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_file_has_every_text_in_its_place(LanguageType language)
    {
        var file = LanguageParser.LoadCsv(Languages.Files[language])!;
        var texts = LanguageParser.LoadData(file)!;

        Assert.Equal(Enum.GetNames<LangVal>(), file.TrimEnd('\n').Split('\n').Select(line => line.Split(',')[0]));
        Assert.DoesNotContain(texts, text => string.IsNullOrWhiteSpace(text) || text.Contains('\r'));
        Assert.All([LangVal.WEEK, LangVal.DAYSLEFT, LangVal.DAYS], id => Assert.Contains("{}", texts[(int)id]));
    }

    [Scenario]
    public void No_text_of_any_language_lacks_a_glyph()
    {
        var layout = new TextLayout();
        var frame = new TextFrame(new Vector2(5000), FontSize: 48, Wraps: true, Shrinks: false, LineSpacing: 1, Alignment: 0);
        foreach (var file in Languages.Files.Values)
        {
            Fonts.Language = file[..2];
            foreach (var text in LanguageParser.LoadData(LanguageParser.LoadCsv(file)!)!)
            {
                layout.Arrange(new TextSource(text, ReadsTags: true, true, Fonts.Language), frame);
                Assert.True(layout.Glyphs.ToArray().All(glyph => glyph.Id != 0), $"{file}: {text}");
            }
        }
    }

    [Theory]
    [InlineData("A,No, thanks\n\n  \nB,two", "No, thanks|two")]
    [InlineData("A,\"on/off\\\"", "onoff")]
    [InlineData("A,<size=\"9\">a\\/b</size>", "<size=\"9\">a/b</size>")]
    [InlineData("A,one\nno comma", null)]
    public void Files_are_read_by_their_rules(string file, string? texts) =>
        Assert.Equal(texts?.Split('|'), LanguageParser.LoadData(file));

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

    [Scenario]
    public void English_stands_in_for_a_missing_file()
    {
        Headless.Start();
        var files = new Dictionary<LanguageType, string>(Languages.Files) { [LanguageType.German] = "lost" };
        Assert.Equal("RETRY", Parser(files).SetLanguage(LanguageType.German).Get(LangVal.RETRY));
    }

    private static LanguageParser Parser(IReadOnlyDictionary<LanguageType, string> files) =>
        new() { languageNames = files, activeLanguage = new LocalizationBase() };
}
