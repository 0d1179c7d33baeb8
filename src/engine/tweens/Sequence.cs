namespace Curlquest.Engine;

/// <summary>
/// Plays tweens on one timeline. Its own clock, id and pause hold for them all; each keeps its ease, delay, loops and
/// callbacks, and takes its start value when its turn first comes.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private double _length;
    private double _lastAppendedAt;
    private int _playingLeg;

    internal override bool HasLostTarget => base.HasLostTarget || _steps.Exists(static step => step.Tween.HasLostTarget);

    private protected override float LegSeconds => (float)_length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendedAt = _length;
        return Join(tween);
    }

    /// <summary>Plays the tween alongside the one last appended.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Owner = this;
        var step = new Step(tween, _lastAppendedAt + tween.DelaySeconds);
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        _length = Math.Max(_length, step.End);
        return this;
    }

    public Sequence AppendWait(float seconds) => Append(Tweens.Wait(seconds));

    public Sequence AppendCall(Action action) => Append(Tweens.Wait(0).OnComplete(action));

    internal override void Rewind(bool keepStartValue)
    {
        base.Rewind(keepStartValue);
        _playingLeg = 0;
        RewindSteps(keepStartValue);
    }

    private protected override void TakeStartValue()
    {
    }

    private protected override void PlayLeg(int leg, float time)
    {
        if (RunsBackwards(leg))
        {
            PoseLeg(leg, time);
            return;
        }

        if (leg != _playingLeg)
            BeginLeg(leg);
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (tween, start) = _steps[i];
            if (time + Tolerance >= start && tween is { IsActive: true, IsComplete: false })
                tween.PlayTo(Math.Max(0, time - start));
        }
    }

    // Last step first, so that where two steps move the same thing the earlier one has the say.
    private protected override void PoseLeg(int leg, float time)
    {
        var at = RunsBackwards(leg) ? _length - time : time;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            if (at <= _steps[i].End + Tolerance && _steps[i].Tween.IsActive)
                _steps[i].Tween.PoseAt(Math.Max(0, at - _steps[i].Start));
        }
    }

    private void BeginLeg(int leg)
    {
        _playingLeg = leg;
        if (LoopKind == Loop.Restart)
            PoseLeg(leg, 0);
        RewindSteps(keepStartValue: LoopKind != Loop.AddUp);
    }

    private void RewindSteps(bool keepStartValue)
    {
        foreach (var step in _steps)
            step.Tween.Rewind(keepStartValue);
    }

    private readonly record struct Step(Tween Tween, double Start)
    {
        public double End => Start + Tween.TotalSeconds;
    }
}
