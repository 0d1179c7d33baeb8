namespace Curlquest.Gameplay;

/// <summary>Scrolls a list to one of its elements.</summary>
public static class ScrollRectExtensions
{
    public static Box TransformBoundsTo(this UiRect? source, UiRect target) =>
        source.IsAlive() ? source.AreaIn(target) : default;

    /// <summary>A distance as a share of all that the view can scroll along x (0) or y (1).</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, int axis, float distance)
    {
        if (axis is < 0 or > 2)
            throw new ArgumentOutOfRangeException(nameof(axis), "Invalid Vector3 index!");

        var hidden = scrollRect.Content.TransformBoundsTo(scrollRect.Rect).Size - scrollRect.Rect.Size;
        return distance / new Vector3(hidden, 0)[axis];
    }

    public static float GetOffsetByScrollSnapPos(Box viewRect, Box elementBounds, ScrollSnapPos scrollSnapPos) =>
        scrollSnapPos switch
        {
            ScrollSnapPos.Top => viewRect.Max.Y - elementBounds.Max.Y,
            ScrollSnapPos.Bottom => viewRect.Min.Y - elementBounds.Min.Y,
            _ => viewRect.Center.Y - elementBounds.Center.Y,
        };

    /// <summary>For a vertical list. It scrolls no further than its ends.</summary>
    public static Tween ScrollToTarget(
        this ScrollView scrollRect, UiRect target, ScrollSnapPos scrollSnapPos, float time, Ease easing)
    {
        var view = scrollRect.Rect;
        var offset = GetOffsetByScrollSnapPos(view.Area, target.TransformBoundsTo(view), scrollSnapPos);
        var goal = Math.Clamp(scrollRect.Offset + offset, 0, scrollRect.MaxOffset);
        return Tweens.Float(() => scrollRect.Offset, value => scrollRect.Offset = value, goal, time)
            .Ease(easing).For(scrollRect);
    }
}
