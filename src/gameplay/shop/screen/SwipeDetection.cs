/*
 * Names a finished drag by its longer axis, or Cancel when its duration is out of range.
 */
namespace Curlquest.Gameplay;

/// <summary>Tells a swipe from a slow drag.</summary>
public static class SwipeDetection
{
    private const float minTime = 0.01f;
    private const float maxTime = 0.5f;

    public static Swipe Classify(Vector2 moved, float seconds)
    {
        if (seconds is < minTime or > maxTime)
            return Swipe.Cancel;
        // Equal axes count as vertical, so a movement of (0, 0) gives Up.
        if (Math.Abs(moved.X) > Math.Abs(moved.Y))
            return moved.X < 0 ? Swipe.Left : Swipe.Right;
        return moved.Y < 0 ? Swipe.Down : Swipe.Up;
    }
}
