using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Curlquest.Services;

/// <summary>
/// A flat JSON object of remote keys and their values. A date may be relative: "{today+30}" is thirty days from now,
/// and "{every 7}" is the next day that is a whole number of weeks after the player's first.
/// </summary>
public static partial class ConfigFile
{
    [GeneratedRegex(@"\{today(?<offset>[+-][0-9]{1,4})?\}|\{every (?<period>[1-9][0-9]{0,3})\}")]
    private static partial Regex RelativeDate { get; }

    /// <summary>Numbers and switches may be written bare; they are served as texts all the same.</summary>
    public static Dictionary<string, string> Read(string path)
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path));
            return values?.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value)) ?? throw new JsonException();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The configuration file {path} cannot be read.", cause);
        }
        catch (JsonException cause)
        {
            throw new StartupException($"The configuration file {path} is not a flat JSON object.", cause);
        }
    }

    public static string ResolveDates(string value, DateOnly today, DateOnly firstDay) =>
        RelativeDate.Replace(value, match =>
        {
            var days = Number(match, "offset");
            if (Number(match, "period") is var period and > 0)
                days = period - (int)Maths.Repeat(today.DayNumber - firstDay.DayNumber, period);
            return today.AddDays(days).ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
        });

    private static int Number(Match match, string group) =>
        match.Groups[group].Success ? int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture) : 0;

    private static string TextOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => throw new JsonException(),
    };
}
