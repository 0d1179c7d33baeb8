namespace Curlquest.Engine;

/// <summary>What a routine waits for. Even a wait of no time resumes on a later frame.</summary>
public readonly struct Wait
{
    // Sixty steps of 1/60 must count as a full second.
    private const double Tolerance = 1e-6;

    private readonly bool _realTime;
    private readonly float _seconds;
    private readonly Func<bool>? _condition;

    private Wait(FramePhase phase, float seconds = 0, bool realTime = false, Func<bool>? condition = null) =>
        (Phase, _seconds, _realTime, _condition) = (phase, seconds, realTime, condition);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(FramePhase.EndOfFrame);
    public static Wait PhysicsStep => new(FramePhase.PhysicsStep);

    internal FramePhase Phase { get; }

    private double Clock => _realTime ? GameTime.RealExact : GameTime.NowExact;

    public static Wait Seconds(float seconds) => new(FramePhase.Update, seconds);

    public static Wait RealSeconds(float seconds) => new(FramePhase.Update, seconds, realTime: true);

    /// <summary>The condition is first tested on the next frame.</summary>
    public static Wait Until(Func<bool> condition) => new(FramePhase.Update, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    internal double DueFromNow() => Clock + _seconds - Tolerance;

    internal bool IsOver(double due) => Clock >= due && (_condition?.Invoke() ?? true);
}

internal enum FramePhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
