namespace Curlquest.Engine;

/// <summary>What tags say about a character. A size is either absolute or a share of the label's.</summary>
internal readonly record struct TextStyle(float? Size, float Share, Color? Color)
{
    public static readonly TextStyle Plain = new(null, 1, null);

    public float SizeAt(float fontSize) => Size ?? fontSize * Share;
}
