using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>Reads and writes the numbers in the editor's fields, the same way in every language.</summary>
internal static class NumberFields
{
    /// <summary>What a field or a list shows where the selected things differ.</summary>
    public const string Mixed = "---";

    public static bool TryRead(this InputField field, out float value) =>
        float.TryParse(field.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>Shows the value if all are the same, and dashes otherwise.</summary>
    public static void ShowShared(this InputField field, IEnumerable<float> values) => field.SetSilently(
        values.Distinct().ToList() is [var shared] ? shared.ToString("0.#####", CultureInfo.InvariantCulture) : Mixed);
}
