/*
 * Cuts a text into runs shaped at font size 1, which TextLayout scales, breaks into lines and
 * places. Split takes the face, style and level at a run's first character, extends the run while
 * Continues allows it, then shapes it. The runs stay in reading order and cover the whole text;
 * Bidi.Reorder later turns each line by Level.
 */
using System.Globalization;
using System.Text;

namespace Curlquest.Engine;

/// <summary>A shaped stretch of text with one face, style and direction, inside which no line can break.</summary>
internal sealed record TextRun(FontFace Face, TextStyle Style, byte Level, ShapedGlyph[] Glyphs, float Width)
{
    public bool IsBlank { get; init; }

    public bool IsLineEnd { get; init; }

    public bool MayBreakBefore { get; init; }

    public static List<TextRun> Split(TextSource source)
    {
        var (text, styles) = source.ReadsTags ? RichText.Parse(source.Text) : RichText.Literal(source.Text);
        var levels = source.Reorders ? Bidi.Levels(text) : new byte[text.Length];
        var runs = new List<TextRun>();
        for (int start = 0, end; start < text.Length; start = end)
        {
            var face = FaceAt(text, start);
            end = start + 1;
            while (end < text.Length && Continues(end))
                end++;
            // Both characters get an empty run, but only '\n' ends a line, so "\r\n" breaks once.
            bool lineEnd = text[start] is '\n' or '\r';
            var (glyphs, width) = lineEnd ? ([], 0) : face.Shape(text, start, end - start, levels[start] % 2 == 1);
            runs.Add(new TextRun(face, styles[start], levels[start], glyphs, width)
            {
                IsBlank = text[start] == ' ',
                IsLineEnd = text[start] == '\n',
                MayBreakBefore = start > 0 && LineBreaks.IsAllowedBetween(text[start - 1], text[start]),
            });

            // Separators always stand alone. The clinging test comes before the others because a
            // low surrogate has no rune of its own, so FaceAt would return the main face and split
            // the pair; marks likewise stay with their base even where the style changes.
            bool Continues(int i) =>
                !IsSeparator(text[i]) && !IsSeparator(text[i - 1])
                && (ClingsToPrevious(text[i])
                    || (levels[i] == levels[start] && styles[i] == styles[start] && FaceAt(text, i) == face
                        && !LineBreaks.IsAllowedBetween(text[i - 1], text[i])));
        }

        return runs;
    }

    private static bool IsSeparator(char c) => c is ' ' or '\n' or '\r';

    private static bool ClingsToPrevious(char c) =>
        char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>
    /// Control characters and halves of broken surrogate pairs get the main face without a search
    /// for a fallback.
    /// </summary>
    private static FontFace FaceAt(string text, int index) =>
        !char.IsControl(text[index]) && Rune.TryGetRuneAt(text, index, out var rune)
            ? Fonts.FaceFor(rune.Value)
            : Fonts.Main;
}
