namespace Curlquest.Gameplay;

/// <summary>Keeps a label's text in the active language.</summary>
public sealed class TextUpdater : Component
{
    private const float TightLineSpacing = 0.85f;
    private const float LargestFontSize = 55;

    public required TextName textName;
    public Label[] texts = [];

    /// <summary>Written only when there are no <see cref="texts"/>.</summary>
    public Text3D[] textMeshes = [];

    private static bool IsChina => LanguageInitializer.Texts.isChina;

    public void UpdateText()
    {
        var text = textName.Text();
        if (string.IsNullOrWhiteSpace(text))
            return;

        if (IsChina)
            Write(TwoParts(text, ';') ?? text);
        else
            Write(textName.BreaksAfterFirstWord() ? BreakAfter(1, text) : text);
    }

    /// <summary>Shows another text on two close lines, broken at its comma or else after its second word.</summary>
    public void SetNewTextContent(string text)
    {
        foreach (var label in texts)
        {
            label.LineSpacing = TightLineSpacing;
            label.FontSize = LargestFontSize;
        }
        foreach (var mesh in MeshesInUse)
            mesh.LineSpacing = TightLineSpacing;
        Write(TwoParts(text, ',') ?? (IsChina ? text : BreakAfter(2, text)));
    }

    protected override void OnEnable() => UpdateText();

    // The language service may have been created after this label was enabled.
    protected override void OnStart() => UpdateText();

    private Text3D[] MeshesInUse => texts.Length == 0 ? textMeshes : [];

    private void Write(string text)
    {
        foreach (var label in texts)
            label.Text = text;
        foreach (var mesh in MeshesInUse)
            mesh.Text = text;
    }

    private static string? TwoParts(string text, char separator) =>
        text.Split(separator) is [var first, var second, ..] ? $"{first}\n{second}" : null;

    private static string BreakAfter(int wordCount, string text)
    {
        var words = text.Split(' ', wordCount + 1);
        return words.Length > wordCount ? $"{string.Join(' ', words[..^1])}\n{words[^1]}" : text;
    }
}
