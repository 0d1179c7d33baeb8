namespace Curlquest.Engine;

// The fluent settings. They belong in the statement that makes the tween, before it first advances.
public abstract partial class Tween
{
    private Ease ease = Engine.Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;
    private Curve? curve;
    private int loops = 1;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onLeg;
    private Action? onComplete;

    internal object? Identity { get; private set; }
    internal object? Target { get; private set; }
    internal float DelaySeconds { get; private set; }
    internal bool IsOnPhysicsStep { get; private set; }
    internal bool IsUnscaled { get; private set; }
    private protected Loop LoopKind { get; private set; }
    private protected bool IsRelative { get; private set; }

    public Tween Ease(Ease shape, float overshoot = Easing.DefaultOvershoot)
    {
        ease = shape;
        this.overshoot = overshoot;
        return this;
    }

    /// <summary>Eases along a hand-drawn curve, stretched so that its last key falls on the tween's end.</summary>
    public Tween Ease(Curve shape)
    {
        curve = shape;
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
        loops = count < 0 ? int.MaxValue : Math.Max(1, count);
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
        onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Runs at the end of every leg, the last one included.</summary>
    public Tween OnLeg(Action action)
    {
        onLeg += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    private protected float Eased(float t) => curve?.Evaluate(t * curve.EndTime) ?? ease.Evaluate(t, overshoot);
}
