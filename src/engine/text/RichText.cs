/*
 * Splits marked-up text into its visible characters and a parallel list with one style per char,
 * so that both always have the same length. Parse goes through the tags in order and appends the
 * text between them under the style on top of a stack; Apply derives each new style from the one
 * around it. Literal keeps tags as plain text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Curlquest.Engine;

/// <summary>A text with its size, colour and line-break tags taken out, and the style that they give each character.</summary>
internal sealed partial record RichText(string Text, IReadOnlyList<TextStyle> Styles)
{
    public static RichText Literal(string text) => new(text, Enumerable.Repeat(TextStyle.Plain, text.Length).ToArray());

    public static RichText Parse(string source)
    {
        var text = new StringBuilder();
        var styles = new List<TextStyle>();
        // The bottom entry is never popped, so Peek always finds a style and a surplus closing tag
        // does nothing.
        var open = new Stack<TextStyle>([TextStyle.Plain]);
        int read = 0;
        foreach (Match tag in source.Contains('<') ? Tag().Matches(source) : Enumerable.Empty<Match>())
        {
            Append(source[read..tag.Index]);
            read = tag.Index + tag.Length;
            string name = tag.Groups["name"].Value.ToLowerInvariant();
            if (name == "br")
                Append("\n");
            else if (!tag.Groups["closing"].Success)
                open.Push(Apply(open.Peek(), name, tag.Groups["value"].Value));
            else if (open.Count > 1)
                open.Pop();
        }

        Append(source[read..]);
        return new RichText(text.ToString(), styles);

        void Append(string part)
        {
            text.Append(part);
            styles.AddRange(Enumerable.Repeat(open.Peek(), part.Length));
        }
    }

    private static TextStyle Apply(TextStyle style, string name, string value)
    {
        if (name == "color" && SKColor.TryParse(value, out var color))
            return style with { Color = new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f) };
        // "150%" gives a Share of 1.5 and clears Size, which would otherwise win in SizeAt; the
        // share is of the label's size, not of an enclosing tag's.
        if (name == "size" && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size))
            return value.EndsWith('%') ? style with { Size = null, Share = size / 100 } : style with { Size = size };
        // Other tags and unreadable values still push an unchanged style, so that their closing
        // tag pops that and not an outer one.
        return style;
    }

    [GeneratedRegex("""<(?<closing>/)?(?<name>size|color|br|b|i)(="?(?<value>[^">]*)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
