namespace Curlquest.Engine;

/// <summary>
/// Carries one value from wherever it is to an end. Numbers, vectors and colours all travel as four floats.
/// </summary>
internal sealed class ValueTween(Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds) : Tween
{
    private Vector4 _start;
    private Vector4 _change;

    /// <summary>Corrects the plain difference between start and end, as a turn does to go the short way.</summary>
    public Func<Vector4, Vector4>? AdjustChange { get; init; }

    /// <summary>An offset from the straight line by progress: the arc of a jump, the wobble of a punch.</summary>
    public Func<float, Vector4>? Detour { get; init; }

    private protected override float LegSeconds => MathF.Max(0, seconds);

    private protected override void TakeStartValue()
    {
        _start = get();
        _change = IsRelative ? end : end - _start;
        if (AdjustChange is not null && !IsRelative)
            _change = AdjustChange(_change);
    }

    private protected override void PoseLeg(int leg, float time)
    {
        var t = seconds > 0 ? time / seconds : 1;
        var progress = Eased(RunsBackwards(leg) ? 1 - t : t);
        var legsAdded = LoopKind == Loop.AddUp ? leg : 0;

        // The game compares against end values, so arriving must not leave a rounding error.
        var hasArrived = progress == 1 && legsAdded == 0 && !IsRelative;
        var value = hasArrived ? end : _start + _change * (legsAdded + progress);
        set(Detour is null || progress is 0 or 1 ? value : value + Detour(progress));
    }
}
