/*
 * Turns the argument strings into a LaunchOptions and hands it to the play delegate, whose result
 * becomes the exit code. A parser for each valued option returns the value, or records an error
 * through Refuse. Run then throws the first error as a StartupException before play is called, and
 * Program.Main reports it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Curlquest.App;

/// <summary>The options of <c>./play</c>.</summary>
internal static class CommandLine
{
    private const int SmallestSide = 160;
    private const int LargestSide = 8192;

    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var data = Valued("--data", "DIR", "Keep the saved game in this folder",
            given => ParsePath(given, "--data needs a folder"));
        var config = Valued("--config", "FILE", "Serve these remote values instead of the default ones",
            given => ParsePath(given, "--config needs a file"));
        var size = Valued("--size", "WxH", "The window's size, such as 540x960", ParseSize);
        var language = Valued("--language", "CULTURE", "Play in this language, such as de or pt-BR", ParseCulture);
        var server = Valued("--server", "URL", "Talk to this host instead of the embedded service", ParseUrl);
        var editor = new Option<bool>("--editor") { Description = "Open the level editor" };
        var command = new RootCommand("Curlquest: run, grow your hair, and let it down the tower.")
        {
            data, config, size, language, server, editor,
        };

        // GetValue gives null for a path that was not asked for, and assigning that null would
        // wipe out the record's own initial value, so the two defaults are read from an untouched
        // instance.
        var usual = new LaunchOptions();
        command.SetAction(given => play(new LaunchOptions
        {
            Data = given.GetValue(data) ?? usual.Data,
            Config = given.GetValue(config) ?? usual.Config,
            Size = given.GetValue(size),
            Language = given.GetValue(language),
            Server = given.GetValue(server),
            Editor = given.GetValue(editor),
        }));

        var parsed = command.Parse(args);
        // With the library's own handler off, a StartupException thrown inside play travels on to
        // the catch in Program.Main instead of being printed here.
        return parsed.Errors.Count > 0
            ? throw new StartupException(parsed.Errors[0].Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static Option<T> Valued<T>(string name, string valueName, string description, Func<ArgumentResult, T> parse) =>
        new(name) { HelpName = valueName, Description = description, CustomParser = parse };

    private static string? ParsePath(ArgumentResult given, string need) =>
        string.IsNullOrWhiteSpace(given.Tokens[0].Value) ? Refuse<string>(given, need) : given.Tokens[0].Value;

    /// <summary>
    /// 540x960 splits into two parts that both pass Side. 540x960x2 makes three parts, 100x960 has
    /// a side below 160, and 540X960 is not split at all, so these are refused.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? (width, height)
            : Refuse<(int, int)?>(given, $"--size needs two numbers from {SmallestSide} to {LargestSide}, such as 540x960");

    /// <summary>
    /// Null covers both text that is no whole number and a number outside the bounds, which
    /// themselves are allowed.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;

    private static CultureInfo? ParseCulture(ArgumentResult given)
    {
        try
        {
            // Without predefinedOnly, a well-formed but made-up name could be accepted as a
            // culture.
            return CultureInfo.GetCultureInfo(given.Tokens[0].Value, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return Refuse<CultureInfo>(given, "--language needs a culture such as de or pt-BR");
        }
    }

    /// <summary>
    /// The scheme is checked as well, since localhost:8080 parses as an absolute address whose
    /// scheme is localhost.
    /// </summary>
    private static Uri? ParseUrl(ArgumentResult given) =>
        Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? url
            : Refuse<Uri>(given, "--server needs an http or https address");

    /// <summary>
    /// The default it returns only satisfies the parser's signature: the recorded error makes Run
    /// throw before any value is read.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string need)
    {
        given.AddError($"{need}, not \"{given.Tokens[0].Value}\".");
        return default;
    }
}
