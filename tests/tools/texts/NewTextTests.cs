/*
 * Checks NewText.Add against scratch folders that hold a generated enumeration and language files.
 * Each test builds a folder with Repository, may alter its files, calls Add, then reads the
 * outcome back through Enumeration and Languages. Add answers null when the text went in and a
 * message when it refuses. Texts are found by position, so the tests look at names, order and
 * content together.
 */
using Curlquest.Texts;

namespace Curlquest.Tests;

public class NewTextTests
{
    /// <summary>
    /// The blank line before the closing quotes makes the string end in a line break, so the first
    /// member starts on its own line.
    /// </summary>
    private const string Header = """
        namespace Curlquest.Gameplay;

        /// <summary>Every translated text. The language files are read by position, so add only at the end.</summary>
        public enum LangVal
        {

        """;

    [Scenario]
    public void A_new_text_is_the_last_LangVal_and_the_last_line_of_every_language_in_English()
    {
        string root = Repository(Enum.GetNames<LangVal>());
        var before = Languages(root);

        Assert.Null(NewText.Add(root, "MORELIVES", "More lives, and <b>sooner</b>"));

        string[] names = [.. Enum.GetNames<LangVal>(), "MORELIVES"];
        Assert.Equal(Header + string.Concat(names.Select(name => $"    {name},\n")) + "}\n", Enumeration(root));
        var after = Languages(root);
        Assert.Equal(before.Keys, after.Keys);
        Assert.All(after, language =>
        {
            string file = language.Value;
            // The new text holds a comma itself, so only what precedes a line's first comma is its
            // name.
            Assert.Equal(names, file.TrimEnd('\n').Split('\n').Select(line => line.Split(',')[0]));
            // Parsing both versions shows that the old texts kept their positions and that the new
            // one's comma and tags survive the parser.
            Assert.Equal([.. LanguageParser.LoadData(before[language.Key])!, "More lives, and <b>sooner</b>"],
                LanguageParser.LoadData(file));
        });
    }

    [Scenario]
    public void A_last_member_without_its_comma_and_a_file_without_its_last_line_break_still_take_the_new_text()
    {
        string root = Repository(["SHOP", "RETRY"]);
        File.WriteAllText(Path.Combine(root, NewText.Enumeration), Header + "    SHOP,\n    RETRY\n}\n");
        // The copied files have a line for each LangVal of the game, which would not match an
        // enumeration of two members.
        foreach (string file in Directory.EnumerateFiles(Path.Combine(root, NewText.Languages)))
            File.Delete(file);
        File.WriteAllText(Path.Combine(root, NewText.Languages, "en_US.csv"), "SHOP,SHOP\nRETRY,RETRY");

        Assert.Null(NewText.Add(root, "MORELIVES", "More lives"));

        Assert.Equal(Header + "    SHOP,\n    RETRY,\n    MORELIVES,\n}\n", Enumeration(root));
        // Without a line break put in first, the new entry would run on from RETRY,RETRY.
        Assert.Equal("SHOP,SHOP\nRETRY,RETRY\nMORELIVES,More lives\n", Languages(root)["en_US.csv"]);
    }

    // Whatever is refused leaves every file as it was.
    [Scenario]
    [InlineData("morelives", "More lives", "not a name")]
    [InlineData("MORE LIVES", "More lives", "not a name")]
    [InlineData("SHOP", "Shop", "already has SHOP")]
    [InlineData("MORELIVES", "", "would not read")]
    [InlineData("MORELIVES", "More\nlives", "would not read")]
    [InlineData("MORELIVES", "More lives\r", "would not read")]
    [InlineData("MORELIVES", "Lives on/off", "would not read")]
    [InlineData("MORELIVES", "\"More\" lives", "would not read")]
    [InlineData("MORELIVES", "More \\ lives", "would not read")]
    [InlineData("MORELIVES", "stale", "de_DE.csv does not have a line for each LangVal")]
    public void A_text_that_the_game_would_misread_or_put_on_the_wrong_line_is_refused(
        string name, string english, string refusal)
    {
        string root = Repository(Enum.GetNames<LangVal>());
        string german = Path.Combine(root, NewText.Languages, "de_DE.csv");
        // The text "stale" is only a marker: it shortens the German file by one line, so the
        // refusal comes from that file and not from the text.
        if (english == "stale")
            File.WriteAllLines(german, File.ReadAllLines(german).SkipLast(1));
        // Read after the German file is shortened, so the comparison below covers only what Add
        // does.
        var (enumeration, languages) = (Enumeration(root), Languages(root));

        Assert.Contains(refusal, NewText.Add(root, name, english));

        Assert.Equal(enumeration, Enumeration(root));
        Assert.Equal(languages, Languages(root));
    }

    // A scratch repository with an enumeration of these names, and every language file of the game.
    private static string Repository(string[] names)
    {
        string root = Scratch.Folder();
        string enumeration = Path.Combine(root, NewText.Enumeration);
        Directory.CreateDirectory(Path.GetDirectoryName(enumeration)!);
        File.WriteAllText(enumeration, Header + string.Concat(names.Select(name => $"    {name},\n")) + "}\n");
        string languages = Path.Combine(root, NewText.Languages);
        Directory.CreateDirectory(languages);
        foreach (string file in AssetFiles.List("languages", "*.csv"))
            File.Copy(AssetFiles.PathOf(file), Path.Combine(languages, Path.GetFileName(file)));
        return root;
    }

    private static string Enumeration(string root) => File.ReadAllText(Path.Combine(root, NewText.Enumeration));

    /// <summary>
    /// Keyed by bare file name, so that a language can be looked up in snapshots taken before and
    /// after Add.
    /// </summary>
    private static Dictionary<string, string> Languages(string root) =>
        Directory.EnumerateFiles(Path.Combine(root, NewText.Languages))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
}
