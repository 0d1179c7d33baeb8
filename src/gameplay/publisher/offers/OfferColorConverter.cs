/*
 * Turns a layout's colour strings into Color values and back. Write gives eight digits, so Read
 * accepts what it wrote.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HalvorixSDK;

/// <summary>A layout's colours are "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class OfferColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var digits = (reader.GetString() ?? "#00000000").TrimStart('#');
        // Six digits are padded with FF and so are opaque: FF8800 becomes FF8800FF, where the
        // upper 24 bits are the colour and the last byte, 255, gives an alpha of 1.
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba))
        {
            throw new JsonException($"\"{digits}\" is not a colour.");
        }

        return Color.Hex(rgba >> 8, (rgba & 255) / 255f);
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue("#" + Convert.ToHexString([Byte(value.R), Byte(value.G), Byte(value.B), Byte(value.A)]));

    /// <summary>
    /// Expects a channel from 0 to 1: 0.5 gives 127.5, which rounds to 128, or 80 in hex.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(channel * 255);
}
