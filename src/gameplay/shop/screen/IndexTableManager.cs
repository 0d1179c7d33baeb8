namespace Curlquest.Gameplay;

/// <summary>The page indicator: one child for each page, and a mark that lies on the current one.</summary>
public sealed class IndexTableManager : Component
{
    public required Image[] Dots;
    public required Image indicatorImage;

    public void SetColor(Color darkColor)
    {
        indicatorImage.Color = Color.White;
        foreach (var dot in Dots)
            dot.Color = darkColor;
    }

    public void Show(int page, int pageCount)
    {
        Object.SetActive(pageCount > 1);
        foreach (var (index, dot) in Dots.Index())
            dot.Object.SetActive(index < pageCount);
        indicatorImage.Transform.SetParent(Dots[page].Transform);
        indicatorImage.Rect.Pin(Anchor.Center, Vector2.Zero);
    }
}
