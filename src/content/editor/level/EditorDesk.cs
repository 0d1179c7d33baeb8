namespace Curlquest.Content;

/// <summary>Covers the window, and shrinks the panels on it where they would not fit side by side.</summary>
internal sealed class EditorDesk : Widget
{
    /// <summary>The two columns of panels with the longer bar between them.</summary>
    private const float NeededWidth = 3220;

    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        var window = Screen.Size / Canvas.PixelsPerUnit;
        float zoom = MathF.Min(1, window.X / NeededWidth);
        if (Rect.Size != window / zoom)
            Object.Zoomed(zoom).Rect!.Size = window / zoom;
    }
}
