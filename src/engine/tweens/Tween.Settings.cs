namespace Curlquest.Engine;

// The fluent settings. They belong in the statement that makes the tween, before it first advances.
public abstract partial class Tween
{
    private Ease _ease = Engine.Ease.OutQuad;
    private float _overshoot = Easing.DefaultOvershoot;
    private Curve? _curve;
    private int _loops = 1;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onLeg;
    private Action? _onComplete;

    internal object? Identity { get; private set; }
    internal object? Target { get; private set; }
    internal float DelaySeconds { get; private set; }
    internal bool IsOnPhysicsStep { get; private set; }
    internal bool IsUnscaled { get; private set; }
    private protected Loop LoopKind { get; private set; }
    private protected bool IsRelative { get; private set; }

    public Tween Ease(Ease shape, float overshoot = Easing.DefaultOvershoot)
    {
        _ease = shape;
        _overshoot = overshoot;
        return this;
    }

    /// <summary>Eases along a hand-drawn curve, stretched so that its last key falls on the tween's end.</summary>
    public Tween Ease(Curve shape)
    {
        _curve = shape;
        return this;
    }

    /// <summary>Waits before the first leg only. The start value is taken when the wait is over.</summary>
    public Tween Delay(float seconds)
    {
        DelaySeconds = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Plays this many legs in all; a negative count never ends.</summary>
    public Tween Loops(int count, Loop kind = Loop.Restart)
    {
        _loops = count < 0 ? int.MaxValue : Math.Max(1, count);
        LoopKind = kind;
        return this;
    }

    public Tween Forever(Loop kind = Loop.Restart) => Loops(-1, kind);

    /// <summary>Reads the end value as an amount to add to the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Names the tween for <see cref="Tweens.Kill"/> and its siblings. Many tweens may share an id.</summary>
    public Tween Id(object id)
    {
        Identity = id;
        return this;
    }

    /// <summary>Ties the tween to what it animates: it is found by that target, and ends if it is destroyed.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnPhysicsStep()
    {
        IsOnPhysicsStep = true;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Runs once, when the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>Runs at the end of every leg, the last one included.</summary>
    public Tween OnLeg(Action action)
    {
        _onLeg += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    private protected float Eased(float t) => _curve?.Evaluate(t * _curve.EndTime) ?? _ease.Evaluate(t, _overshoot);
}
