/*
 * Swings a badge about its z axis: Show ends any earlier wobble, sets the badge upright, and, if
 * it is to be seen, leans it to 25 degrees and then swings it between 25 and -25 until the next
 * call.
 */
namespace Curlquest.Gameplay;

/// <summary>The wobble with which a badge on the menu asks for attention.</summary>
public static class BadgeWobble
{
    private const float Degrees = 25;
    private const float LeanSeconds = 0.25f;
    private const float SwingSeconds = 0.3125f;

    public static void Show(SceneObject badge, bool shown)
    {
        // The badge is its own tween id, so other badges keep wobbling.
        Tweens.Kill(badge);
        badge.Transform.LocalEuler = Vector3.Zero;
        badge.SetActive(shown);
        if (!shown)
            return;

        Lean(badge, Degrees, LeanSeconds).Ease(Ease.Linear)
            .OnComplete(() => Lean(badge, -Degrees, SwingSeconds).Ease(Ease.InOutQuad).Forever(Loop.BackAndForth));
    }

    private static Tween Lean(SceneObject badge, float degrees, float seconds) =>
        badge.Transform.TweenLocalEuler(new Vector3(0, 0, degrees), seconds).OnPhysicsStep().Unscaled().Id(badge);
}
