/*
 * Builds tweens that read and write one property of a widget through a pair of lambdas, then ties
 * each to its component with For. The position tweens work on offsets from the anchors, so a
 * parent that changes size meanwhile moves the widget without disturbing them.
 */
namespace Curlquest.Engine;

/// <summary>Tweens of widgets. Each ends with its widget, and can be killed by it.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.Float(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds).For(graphic);

    /// <summary>
    /// Only the alpha changes: a group faded to 0 still stops the pointer until its BlocksPointer
    /// is switched off.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tweens.Float(() => group.Alpha, alpha => group.Alpha = alpha, end, seconds).For(group);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tweens.Float(() => image.Fill, fill => image.Fill = fill, end, seconds).For(image);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float seconds) =>
        Tweens.Vector(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, seconds).For(rect);

    /// <summary>
    /// Writes X and keeps the present Y, so it can run beside TweenAnchoredY on the same rect.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float end, float seconds) =>
        Tweens.Float(() => rect.AnchoredX, x => rect.AnchoredX = x, end, seconds).For(rect);

    public static Tween TweenAnchoredY(this UiRect rect, float end, float seconds) =>
        Tweens.Float(() => rect.AnchoredY, y => rect.AnchoredY = y, end, seconds).For(rect);

    /// <summary>Counts in plain whole numbers.</summary>
    public static Tween TweenCount(this Label label, int start, int end, float seconds) =>
        Tweens.Count(start, end, seconds, count => label.Text = count.ToString()).For(label);
}
