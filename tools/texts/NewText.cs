using System.Text.RegularExpressions;

namespace Curlquest.Texts;

/// <summary>
/// A new text in one step: a <see cref="LangVal"/> at the end of the enumeration, and its line at the end of every
/// language file, which holds the English text until it is translated.
/// </summary>
public static partial class NewText
{
    public const string Enumeration = "src/gameplay/ui/localization/LangVal.cs";
    public const string Languages = "assets/languages";

    /// <summary>Adds the text under the repository's root, or changes nothing and says why not.</summary>
    public static string? Add(string root, string name, string english)
    {
        if (!Name().IsMatch(name))
            return $"\"{name}\" is not a name like the others, in capitals and digits, such as MOREKEYS.";

        // What the game reads back must be the text itself.
        if (string.IsNullOrWhiteSpace(english) || english.Contains('\r')
            || LanguageParser.LoadData($"{name},{english}") is not [var read] || read != english)
        {
            return $"The game would not read \"{english}\" as it is written: a text is one line, and holds no \\, "
                + "and no \" or / unless it has tags.";
        }

        string enumeration = Path.Combine(root, Enumeration);
        string source = File.ReadAllText(enumeration);
        var names = Member().Matches(source).Select(match => match.Groups[1].Value).ToList();
        int end = source.LastIndexOf('}');
        if (names.Count == 0 || end < 0)
            return $"{Enumeration} does not read as the enumeration of the texts.";
        if (names.Contains(name))
            return $"LangVal already has {name}.";

        var files = Directory.EnumerateFiles(Path.Combine(root, Languages), "*.csv").Order(StringComparer.Ordinal)
            .Select(path => (Path: path, Text: File.ReadAllText(path))).ToList();
        if (files.Count == 0)
            return $"There are no language files in {Languages}.";

        // A file out of step would give the new text to the wrong line.
        foreach (var (path, text) in files)
        {
            var firsts = text.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line))
                .Select(line => line.Split(',')[0]);
            if (!firsts.SequenceEqual(names))
                return $"{Path.GetFileName(path)} does not have a line for each LangVal in its order: mend it first.";
        }

        // The last member may stand without its comma.
        var last = Member().Matches(source)[^1].Groups[1];
        int after = last.Index + last.Length;
        string members = source[after] == ',' ? source[..end] : source[..after] + "," + source[after..end];
        File.WriteAllText(enumeration, members.TrimEnd(' ') + $"    {name},\n" + source[end..]);
        foreach (var (path, text) in files)
            File.WriteAllText(path, (text.EndsWith('\n') ? text : text + "\n") + $"{name},{english}\n");
        return null;
    }

    [GeneratedRegex("^[A-Z][A-Z0-9_]*$")]
    private static partial Regex Name();

    [GeneratedRegex(@"^[ \t]+([A-Z][A-Z0-9_]*)(,)?[ \t]*$", RegexOptions.Multiline)]
    private static partial Regex Member();
}
