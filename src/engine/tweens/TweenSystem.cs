namespace Curlquest.Engine;

/// <summary>Advances the running tweens, oldest first. One made during a pass first moves in the next.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Acts on the tweens with this id or target, or on all of them for null.</summary>
    public void Each(object? idOrTarget, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (Matches(_tweens[i], idOrTarget))
                action(_tweens[i]);
        }
    }

    public bool AnyPlaying(object idOrTarget) => _tweens.Exists(tween => tween.IsPlaying && Matches(tween, idOrTarget));

    // Ahead of animation and physics, which then see where the tweens have put things.
    protected internal override int Order => -100;

    protected internal override void BeforeSimulate() =>
        Advance(onPhysicsStep: true, GameTime.Delta, GameTime.Scale > 0 ? GameTime.Delta / GameTime.Scale : 0);

    protected internal override void AfterUpdate()
    {
        // A paused game takes no physics steps, yet the unscaled tweens that ride on them must go on.
        if (GameTime.Delta == 0)
            Advance(onPhysicsStep: true, 0, GameTime.RealDelta);
        Advance(onPhysicsStep: false, GameTime.Delta, GameTime.RealDelta);
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.Owner is not null);
    }

    private static bool Matches(Tween tween, object? idOrTarget) =>
        tween is { IsActive: true, Owner: null }
        && (idOrTarget is null || idOrTarget.Equals(tween.Identity) || idOrTarget.Equals(tween.Target));

    private void Advance(bool onPhysicsStep, float scaledSeconds, float realSeconds)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner is not null || tween.IsOnPhysicsStep != onPhysicsStep)
                continue;

            var seconds = tween.IsUnscaled ? realSeconds : scaledSeconds;
            if (tween.HasLostTarget)
                tween.Kill();
            else if (tween.IsPlaying && seconds > 0)
                tween.Advance(seconds);
        }
    }
}
