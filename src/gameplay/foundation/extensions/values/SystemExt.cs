using System.Text;

namespace Corvanta;

/// <summary>Odds and ends for sequences, texts and the pointer.</summary>
public static class SystemExt
{
    public static void ForEachWithIndex<T>(this IEnumerable<T> sequence, Action<T, int> handler) =>
        sequence.ForEach(handler);

    /// <summary>Empty pieces are kept.</summary>
    public static string[] Split(string text, string separator) => text.Split(separator);

    public static bool IsPointerOverUI() => CanvasProbe.IsPointerOverWidget;

    /// <summary>
    /// Numbers the "{}" of a translated text for formatting. Blank stretches are dropped together with the placeholder
    /// after them, so rely on it only for one placeholder with some text beside it.
    /// </summary>
    public static string FormatCurlyBraces(this string text)
    {
        if (text.Split("{}") is not [var first, .., var last] pieces)
            return text;

        var numbered = new StringBuilder();
        for (var i = 0; i < pieces.Length - 1; i++)
        {
            if (!string.IsNullOrWhiteSpace(pieces[i]))
                numbered.Append($"{pieces[i]}{{{i}}}");
        }

        if (!string.IsNullOrWhiteSpace(last))
            numbered.Append(string.IsNullOrWhiteSpace(first) ? $"{{{pieces.Length - 2}}}{last}" : last);
        return numbered.ToString();
    }
}
