/*
 * Collects an event's parameters through chained calls. Each Set overload goes through Put into
 * the ordered dictionary of its kind, and EventData.MapParams later reads those dictionaries by
 * position. The custom string stands apart and does not count towards the limit.
 */
using System.Globalization;

namespace HalvorixSDK;

/// <summary>The parameters of one event. Their order of insertion decides their slots in the record.</summary>
public sealed class Params
{
    public const int MaxParameterCount = 8;

    public readonly OrderedDictionary<string, string> stringVals = [];
    public readonly OrderedDictionary<string, int> intVals = [];
    public readonly OrderedDictionary<string, double> doubleVals = [];
    public string customData = "";

    public static Params New() => new();

    public Params Set(string key, string value) => Put(stringVals, key, value, "string");
    public Params Set(string key, int value) => Put(intVals, key, value, "int");
    public Params Set(string key, double value) => Put(doubleVals, key, value, "double");

    public Params CustomString(string text)
    {
        customData = text;
        return this;
    }

    public override string ToString()
    {
        // Entries are grouped by kind, so the text does not show the order of calls across kinds.
        List<string> entries = [.. Describe(stringVals), .. Describe(intVals), .. Describe(doubleVals)];
        if (customData.Length > 0)
            entries.Add($"customData: {customData}");
        return entries.Count == 0 ? "no parameters" : string.Join(", ", entries);
    }

    private static IEnumerable<string> Describe<T>(OrderedDictionary<string, T> values) =>
        values.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}: {entry.Value}"));

    private Params Put<T>(OrderedDictionary<string, T> values, string key, T value, string kind)
    {
        // The limit holds for each kind by itself. With eight keys present, a known key may still
        // change its value and keeps its slot; a ninth key is logged and dropped, and the chain
        // goes on.
        if (values.Count < MaxParameterCount || values.ContainsKey(key))
            values[key] = value;
        else
            EngineLog.Error($"You cannot set more than {MaxParameterCount} {kind} values for event parameters.");
        return this;
    }
}
