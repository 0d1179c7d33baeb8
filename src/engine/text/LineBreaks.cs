namespace Curlquest.Engine;

/// <summary>Knows where a line may be broken, also in scripts that put no blanks between words.</summary>
internal static class LineBreaks
{
    private const string NeverStartALine = "、。，．！？：；）」』】ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ…!?,.:;)%";
    private const string NeverEndALine = "（「『【(";
    private const string ThaiSyllableEnds = "ะำๆ";

    public static bool IsAllowedBetween(char before, char after)
    {
        if (after == ' ' || NeverStartALine.Contains(after) || NeverEndALine.Contains(before))
            return false;
        if (before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)))
            return true;
        if (IsIdeographic(before) || IsIdeographic(after))
            return true;

        // Thai words can only be told apart with a dictionary; breaking between syllables is the next best thing.
        return IsThai(before) && IsThai(after) && !IsThaiLeadingVowel(before) && after != 'ๆ'
            && (IsThaiLeadingVowel(after) || ThaiSyllableEnds.Contains(before));
    }

    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    private static bool IsThaiLeadingVowel(char c) => c is >= '\u0E40' and <= '\u0E44';
}
