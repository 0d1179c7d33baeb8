namespace Curlquest.Engine;

/// <summary>Hands eased progress to a function that is made when the tween starts, and so knows where from.</summary>
internal sealed class ProgressTween(Func<Action<float>> begin, float seconds) : Tween
{
    private Action<float>? _apply;

    private protected override float LegSeconds => MathF.Max(0, seconds);

    private protected override void TakeStartValue() => _apply = begin();

    private protected override void PoseLeg(int leg, float time)
    {
        var t = seconds > 0 ? time / seconds : 1;
        _apply!(Eased(RunsBackwards(leg) ? 1 - t : t) + (LoopKind == Loop.AddUp ? leg : 0));
    }
}
