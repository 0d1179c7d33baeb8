namespace Curlquest.Engine;

/// <summary>
/// Plays tweens on one timeline. Its own clock, id and pause hold for them all; each keeps its ease, delay, loops and
/// callbacks, and takes its start value when its turn first comes.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private double length;
    private double lastAppendedAt;
    private int playingLeg;

    internal override bool HasLostTarget => base.HasLostTarget || steps.Exists(static step => step.Tween.HasLostTarget);

    private protected override float LegSeconds => (float)length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = length;
        return Join(tween);
    }

    /// <summary>Plays the tween alongside the one last appended.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Owner = this;
        var step = new Step(tween, lastAppendedAt + tween.DelaySeconds);
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        length = Math.Max(length, step.End);
        return this;
    }

    public Sequence AppendWait(float seconds) => Append(Tweens.Wait(seconds));

    public Sequence AppendCall(Action action) => Append(Tweens.Wait(0).OnComplete(action));

    internal override void Rewind(bool keepStartValue)
    {
        base.Rewind(keepStartValue);
        playingLeg = 0;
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

        if (leg != playingLeg)
            BeginLeg(leg);
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            var (tween, start) = steps[i];
            if (time + Tolerance >= start && tween is { IsActive: true, IsComplete: false })
                tween.PlayTo(Math.Max(0, time - start));
        }
    }

    // Last step first, so that where two steps move the same thing the earlier one has the say.
    private protected override void PoseLeg(int leg, float time)
    {
        var at = RunsBackwards(leg) ? length - time : time;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (at <= steps[i].End + Tolerance && steps[i].Tween.IsActive)
                steps[i].Tween.PoseAt(Math.Max(0, at - steps[i].Start));
        }
    }

    private void BeginLeg(int leg)
    {
        playingLeg = leg;
        if (LoopKind == Loop.Restart)
            PoseLeg(leg, 0);
        RewindSteps(keepStartValue: LoopKind != Loop.AddUp);
    }

    private void RewindSteps(bool keepStartValue)
    {
        foreach (var step in steps)
            step.Tween.Rewind(keepStartValue);
    }

    private readonly record struct Step(Tween Tween, double Start)
    {
        public double End => Start + Tween.TotalSeconds;
    }
}
