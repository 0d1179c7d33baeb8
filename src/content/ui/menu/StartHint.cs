/*
 * Builds the menu's start hint from a single curve. Path yields the points of a figure of eight,
 * which Loop paints as a band and Build turns into marker objects for the hand to follow. As both
 * read the same points, a change to the curve or its reach moves band and hand together.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The hand that traces a figure of eight on the menu, over the words that say how to start.</summary>
public static class StartHint
{
    private const int PathPoints = 72;
    private const float LoopReach = 190;

    private static readonly Sprite Loop = new("Figure of eight", new Vector2(440, 200), canvas =>
    {
        // Path is centred on zero with Y up, while the canvas counts down from its top left
        // corner, hence 220 + X and 100 - Y. Invariant formatting keeps a decimal comma out of the
        // path data.
        var outline = "M" + string.Join("L", Path().Select(point =>
            FormattableString.Invariant($"{220 + point.X} {100 - point.Y}"))) + "Z";
        canvas.StrokePath(outline, Theme.Ink, 44);
        canvas.StrokePath(outline, Theme.Second, 32);
        canvas.StrokePath(outline, Tone.Second.Light, 12);
    });

    public static SceneObject Build(out InfiniteHandAnim animation)
    {
        // The hand hangs from its fingertip.
        var hand = Box("Hand", 0, 0).With(Picture(Icon.Hand, 170).At(12, -68));
        var points = Box("Path", 0, 0).With(Path().Select(point => Box("Point", 0, 0).At(point.X, point.Y))).Hidden();
        var loop = Picture(Loop, Loop.Size.X, Loop.Size.Y);
        animation = new InfiniteHandAnim { loopPathPoints = points.Transform, hand = hand.Transform, infinity = loop };

        // The hand comes after the loop so that it is drawn over it.
        var content = Box("Hint", 600, 400).With(
            Box("Gesture").At(0, 40).With(animation).With(points, loop, hand),
            Title(TextName.SwipeToPlay, 68, 600, 96).At(0, 195).Pulsing(0.04f).Out(out SceneObject swipe),
            Title(TextName.TAP_AND_HOLD, 68, 600, 96).At(0, 195).Pulsing(0.04f).Out(out SceneObject hold));
        content.With(new SwipeToPlayContentController { ContentA = swipe, ContentB = hold }).With(new ScaleAnimation())
            .With(new SetScreenPosition { HighPhonePos = new(0, 20, 0), IpadScale = new(0.9f), animateOnEnable = true });
        return Box("Start hint", 600, 400).With(content);
    }

    /// <summary>
    /// Step 0 gives (190, 0), step 18 the crossing at (0, 0) and step 36 (-190, 0). The extra 73rd
    /// point repeats the first and closes the round.
    /// </summary>
    private static IEnumerable<Vector2> Path() => Enumerable.Range(0, PathPoints + 1).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.Tau / PathPoints);
        return new Vector2(cos, sin * cos) * LoopReach / (1 + sin * sin);
    });
}
