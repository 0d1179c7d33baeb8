/*
 * Feeds pointer, button and focus events to the input layer between frames, then reads back the
 * phase and position that the following frames report. Watch steps a frame before it takes a
 * reading, so events fed together show up as one phase per frame.
 */
namespace Curlquest.Tests;

public sealed class InputTests
{
    [Scenario]
    public void A_flick_within_one_frame_is_seen_as_a_whole_touch()
    {
        Headless.Start();
        InputFeed.MovePointer(new Vector2(10, 10));
        InputFeed.SetButton(MouseButton.Left, down: true);
        InputFeed.MovePointer(new Vector2(50, 10));
        Assert.Equal([(TouchPhase.Began, 10), (TouchPhase.Moved, 50), (TouchPhase.Stationary, 50)], Watch(3));

        InputFeed.SetButton(MouseButton.Left, down: false);
        InputFeed.SetButton(MouseButton.Left, down: true);
        // Losing focus with the button down ends the touch, which accounts for the last Ended.
        InputFeed.SetFocus(false);
        Assert.Equal([(TouchPhase.Ended, 50), (TouchPhase.Began, 50), (TouchPhase.Ended, 50), (TouchPhase.None, 50)], Watch(4));
    }

    private static List<(TouchPhase, float)> Watch(int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            Headless.Step();
            return (Pointer.Phase, Pointer.Position.X);
        }),
    ];
}
