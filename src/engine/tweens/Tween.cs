namespace Curlquest.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, and the handle stays safe to use after it has ended.
/// </summary>
[NotCopied]
public abstract partial class Tween
{
    // Thirty frames of 1/60 s must count as half a second, whichever way their sum rounds.
    private protected const double Tolerance = 1e-4;

    private double _elapsed;
    private int _legsDone;
    private bool _hasStarted;
    private bool _isPaused;
    private bool _isAdvancing;

    private protected Tween() => GameLoop.System<TweenSystem>().Add(this);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_isPaused;

    public bool IsComplete => _legsDone == _loops;

    /// <summary>The sequence that plays this tween in place of the engine.</summary>
    internal Sequence? Owner { get; set; }

    internal double TotalSeconds => (double)LegSeconds * _loops;

    internal virtual bool HasLostTarget => Target switch
    {
        SceneObject sceneObject => !sceneObject.IsAlive(),
        Component component => !component.IsAlive(),
        Transform transform => !transform.Object.IsAlive(),
        _ => false,
    };

    private protected abstract float LegSeconds { get; }

    private bool IsEndless => _loops == int.MaxValue;

    public Tween Pause()
    {
        _isPaused = true;
        return this;
    }

    public Tween Play()
    {
        _isPaused = false;
        return this;
    }

    /// <summary>Stops where it is, without its completion callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the callbacks due. An endless tween has no end, and plays on.</summary>
    public void Complete()
    {
        if (!IsEndless)
            Advance(DelaySeconds + TotalSeconds);
    }

    internal void Advance(double seconds)
    {
        if (_isAdvancing || !IsActive)
            return;

        _isAdvancing = true;
        _elapsed += seconds;
        try
        {
            if (_elapsed + Tolerance >= DelaySeconds)
                PlayTo(Math.Max(0, _elapsed - DelaySeconds));
        }
        catch (Exception exception)
        {
            // A setter that has thrown would throw again on every frame.
            Kill();
            EngineLog.Exception(exception);
        }
        _isAdvancing = false;
    }

    /// <summary>Moves forward to a time counted from the end of the delay, running each callback on the way.</summary>
    internal void PlayTo(double time)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            EngineLog.Guard(_onStart);
            TakeStartValue();
        }

        var legsDue = LegsEndedBy(time);
        while (IsActive && _legsDone < legsDue)
        {
            PlayLeg(_legsDone, LegSeconds);
            if (!IsActive)
                return;
            if (++_legsDone == _loops)
            {
                Finish();
                return;
            }
            EngineLog.Guard(_onLeg);
        }

        if (!IsActive || IsComplete)
            return;
        PlayLeg(_legsDone, TimeInLeg(time, _legsDone));
        EngineLog.Guard(_onUpdate);
    }

    /// <summary>Shows the value of an earlier time without any callback, for a sequence that runs backwards.</summary>
    internal void PoseAt(double time)
    {
        if (!_hasStarted)
            return;
        var leg = Math.Min(LegsEndedBy(time), _loops - 1);
        PoseLeg(leg, TimeInLeg(time, leg));
    }

    /// <summary>Makes ready for the next leg of the owning sequence.</summary>
    internal virtual void Rewind(bool keepStartValue)
    {
        _legsDone = 0;
        _hasStarted &= keepStartValue;
    }

    private protected abstract void TakeStartValue();

    private protected abstract void PoseLeg(int leg, float time);

    private protected virtual void PlayLeg(int leg, float time) => PoseLeg(leg, time);

    private protected bool RunsBackwards(int leg) => LoopKind == Loop.BackAndForth && leg % 2 == 1;

    private int LegsEndedBy(double time)
    {
        if (LegSeconds > 0)
            return (int)Math.Min((time + Tolerance) / LegSeconds, _loops);
        return IsEndless ? _legsDone + 1 : _loops;
    }

    private float TimeInLeg(double time, int leg) => (float)Math.Clamp(time - (double)leg * LegSeconds, 0, LegSeconds);

    private void Finish()
    {
        EngineLog.Guard(_onUpdate);
        EngineLog.Guard(_onLeg);
        if (!IsActive)
            return;

        // Inside a sequence it may be played again.
        IsActive = Owner is not null;
        EngineLog.Guard(_onComplete);
    }
}
