/*
 * Views an unmanaged struct's memory as a run of floats, so that one generic converter serves
 * Vector2, Vector3 and Quaternion. T must consist of floats alone, and their order in memory is
 * their order in the array.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Curlquest.Gameplay;

/// <summary>Writes a vector or a rotation as a bare array of its floats.</summary>
internal sealed class FloatsConverter<T> : JsonConverter<T>
    where T : unmanaged
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        T value = default;
        // The span aliases value, so parsing into it fills the struct in place.
        var floats = MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
        bool sound = reader.TokenType == JsonTokenType.StartArray;
        for (int i = 0; sound && i < floats.Length; i++)
            sound = reader.Read() && reader.TryGetSingle(out floats[i]) && float.IsFinite(floats[i]);

        // The array must close right after the last float, so a fourth number for a Vector3 is
        // refused.
        if (!sound || !reader.Read() || reader.TokenType != JsonTokenType.EndArray)
            throw new JsonException($"Expected an array of {floats.Length} numbers.");

        return value;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (float number in MemoryMarshal.Cast<T, float>(new Span<T>(ref value)))
            writer.WriteNumberValue(number);

        writer.WriteEndArray();
    }
}
