namespace Curlquest.Tests;

/// <summary>How large the words on the screen are set: the height of their smallest letters in window pixels.</summary>
internal static class LetterHeights
{
    public static float Of(Label label) =>
        label.SmallestLetters * Vector2.TransformNormal(Vector2.UnitY, label.Rect.ToScreen).Length();

    /// <summary>Every word that shows, with its height.</summary>
    public static List<(string PlainText, float Pixels)> OnScreen() =>
    [
        .. CanvasProbe.Visible<Label>().Where(label => label.PlainText.Trim() != "")
            .Select(label => (label.PlainText, Of(label))),
    ];
}
