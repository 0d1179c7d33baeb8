using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Curlquest.Gameplay;

/// <summary>Reads and writes records as JSON, under the names of their public fields and properties.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Writes every member of the record's own class, whatever it is declared as.</summary>
    public static string Write(object? record, bool prettyPrint = false) =>
        JsonSerializer.Serialize(record, prettyPrint ? Indented : Compact);

    /// <summary>An empty text gives no record; a malformed one throws <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string? json) =>
        string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, Compact);

    /// <summary>For cached and received texts, where a damaged one counts as none.</summary>
    public static T? ReadOrDefault<T>(string? json)
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>Writes an array in its wrapped form, <c>{"name":[...]}</c>.</summary>
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        Write(new Wrapper<T> { name = array }, prettyPrint);

    public static T[] FromJson<T>(string json) => Read<Wrapper<T>>(json)?.name ?? [];

    private sealed class Wrapper<T>
    {
        public T[]? name;
    }
}
