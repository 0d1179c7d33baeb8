namespace Curlquest.Engine;

/// <summary>
/// Game time, which can be scaled and paused, and real time since the start. Both advance frame by frame, and real time
/// also by the time that goes by without frames, as while the window is minimised or the machine sleeps.
/// </summary>
public static class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every logic frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    private static float _frameDelta = RealDelta;
    private static double _physicsOwed;
    private static double _secondsAway;
    private static double _awayBeforeFrame;

    /// <summary>0 pauses the game. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float PhysicsStep { get; set; } = RealDelta;

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    public static float Now => (float)NowExact;
    public static float Real => (float)RealExact;
    public static int Frame { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>
    /// The real time that went by without frames just before this frame: 0 on most frames. A countdown that counts frame
    /// by frame adds it; tweens, animation and game time never see it.
    /// </summary>
    public static float TimeAway { get; private set; }

    /// <summary>How many frames a second the window really shows.</summary>
    public static float DrawnFramesPerSecond { get; set; } = FramesPerSecond;

    public static double RealExact => (double)Frame / FramesPerSecond + _secondsAway;
    internal static double NowExact { get; private set; }

    /// <summary>Calls the action after some game time, whatever happens to the scene.</summary>
    public static Routine After(float seconds, Action action) => Routine.Start(Routine.Then(Wait.Seconds(seconds), action));

    public static Task NextFrame(CancellationToken cancellation = default) => Awaitable(Wait.Frame, cancellation);

    public static Task Delay(float seconds, CancellationToken cancellation = default) =>
        Awaitable(Wait.Seconds(seconds), cancellation);

    public static Task RealDelay(float seconds, CancellationToken cancellation = default) =>
        Awaitable(Wait.RealSeconds(seconds), cancellation);

    /// <summary>Stop the returned routine before disposing of the source.</summary>
    public static Routine CancelAfter(CancellationTokenSource source, float seconds) => After(seconds, source.Cancel);

    /// <summary>Real time goes by with no frame: the clock of countdowns and of the date moves, the game stands still.</summary>
    internal static void PassWithoutFrames(double seconds)
    {
        if (!(seconds > 0))
            return;

        _secondsAway += seconds;
        _awayBeforeFrame += seconds;
    }

    internal static void BeginFrame()
    {
        Frame++;
        (TimeAway, _awayBeforeFrame) = ((float)_awayBeforeFrame, 0);
        _frameDelta = RealDelta * Scale;
        NowExact += (double)Scale / FramesPerSecond;
        _physicsOwed += _frameDelta;
    }

    internal static bool TakePhysicsStep()
    {
        if (_physicsOwed < PhysicsStep - 1e-7)
            return false;

        _physicsOwed -= PhysicsStep;
        return true;
    }

    private static async Task Awaitable(Wait wait, CancellationToken cancellation)
    {
        var over = new TaskCompletionSource();
        var timer = Routine.Start(Routine.Then(wait, () => over.TrySetResult()));
        using var registration = cancellation.Register(() => over.TrySetCanceled(cancellation));
        try
        {
            await over.Task;
        }
        finally
        {
            timer.Stop();
        }
    }
}
