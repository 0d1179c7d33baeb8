using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Curlquest.Gameplay;

/// <summary>The level file: JSON with one record a line and every default left out, so that it diffs well.</summary>
public static class LevelFile
{
    /// <summary>Also used for the editor's patterns, which hold the same records.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutDefaults } },
        Converters =
        {
            new FloatsConverter<Vector2>(),
            new FloatsConverter<Vector3>(),
            new FloatsConverter<Quaternion>(),
        },
    };

    public static string PathOf(int levelId) => FormattableString.Invariant($"levels/{levelId:000}.json");

    /// <exception cref="JsonException">The text is not a level.</exception>
    public static LevelScriptable Read(string text)
    {
        var level = JsonSerializer.Deserialize<LevelScriptable>(text, Options);
        if (level == null || level.CapturedDatas.Exists(record => record == null))
            throw new JsonException("The level or one of its records is null.");

        return level;
    }

    public static string Write(LevelScriptable level)
    {
        var text = new StringBuilder("{\n");
        var fields = JsonSerializer.SerializeToElement(level, Options).EnumerateObject();
        foreach (var field in fields.Where(field => field.Name != nameof(level.CapturedDatas)))
            text.Append($"  \"{field.Name}\": {field.Value.GetRawText()},\n");

        var records = level.CapturedDatas.Select(record => "    " + JsonSerializer.Serialize(record, Options));
        return text.Append($"  \"{nameof(level.CapturedDatas)}\": [\n")
            .AppendJoin(",\n", records)
            .Append("\n  ]\n}\n")
            .ToString();
    }

    // A default is whatever a new record holds, which is not always zero: a scale starts at one.
    private static void LeaveOutDefaults(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var fresh = new Lazy<object>(() => type.CreateObject?.Invoke() ?? RuntimeHelpers.GetUninitializedObject(type.Type));
        foreach (var member in type.Properties)
        {
            if (!member.IsRequired && member is { Get: { } get, Set: not null })
                member.ShouldSerialize = (_, value) => !Equals(value, get(fresh.Value));
        }
    }
}
