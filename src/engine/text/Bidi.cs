using System.Globalization;

namespace Curlquest.Engine;

/// <summary>
/// Orders text that mixes reading directions. Each character gets a level, even for left to right and odd for right to
/// left. This is the part of the Unicode algorithm that short texts need: there are no explicit embeddings.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    public static byte[] Levels(string text)
    {
        var levels = new byte[text.Length];
        if (!text.Any(IsRightToLeft))
            return levels;
        var kinds = Classify(text);
        var paragraph = kinds.First(kind => kind is Kind.LeftToRight or Kind.RightToLeft);
        AdoptNumbersIntoLatin(kinds, paragraph);
        for (int i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i] == Kind.Neutral ? ResolveNeutral(kinds, i, paragraph) : kinds[i];
            levels[i] = kind switch
            {
                Kind.RightToLeft => 1,
                Kind.LeftToRight when paragraph == Kind.LeftToRight => 0,
                _ => 2,
            };
        }

        return levels;
    }

    /// <summary>Turns the runs of one line from reading order into their order from left to right.</summary>
    public static void Reorder(Span<TextRun> line)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
        && char.IsLetter(c);

    private static Kind[] Classify(string text)
    {
        var kinds = new Kind[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (i > 0 && char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format)
                kinds[i] = kinds[i - 1];
            else if (char.IsDigit(c) || BelongsToNumber(text, i))
                kinds[i] = Kind.Number;
            else if (char.IsLetter(c))
                kinds[i] = IsRightToLeft(c) ? Kind.RightToLeft : Kind.LeftToRight;
        }

        return kinds;
    }

    private static bool BelongsToNumber(string text, int i)
    {
        bool digitBefore = i > 0 && char.IsDigit(text[i - 1]);
        bool digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] is '.' or ',' or ':' or '/' or '-'
            ? digitBefore && digitAfter
            : text[i] is '%' or '+' or '#' or '$' && (digitBefore || digitAfter);
    }

    private static void AdoptNumbersIntoLatin(Kind[] kinds, Kind paragraph)
    {
        var lastLetter = paragraph;
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.LeftToRight)
                kinds[i] = Kind.LeftToRight;
        }
    }

    // Blanks and punctuation follow their neighbours where those agree, and the paragraph where they do not.
    private static Kind ResolveNeutral(Kind[] kinds, int index, Kind paragraph)
    {
        var before = Neighbour(-1);
        return before == Neighbour(1) ? before : paragraph;

        Kind Neighbour(int step)
        {
            for (int i = index; i >= 0 && i < kinds.Length; i += step)
            {
                if (kinds[i] != Kind.Neutral)
                    return kinds[i] == Kind.Number ? Kind.RightToLeft : kinds[i];
            }

            return paragraph;
        }
    }
}
