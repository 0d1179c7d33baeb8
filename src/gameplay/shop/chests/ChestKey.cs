namespace Curlquest.Gameplay;

/// <summary>A chest key on the track. It spins about its own x axis.</summary>
public sealed class ChestKey : Component
{
    public required Collider Collider;

    /// <summary>The seconds that one turn takes.</summary>
    public float time = 2;

    protected override void OnEnable()
    {
        Transform.TweenSpin(Vector3.UnitX, 360, time).Ease(Ease.Linear).Forever().Id(this);
        Collider.Enabled = true;
    }

    // Pooled: every level would add another spin.
    protected override void OnDisable() => Tweens.Kill(this);
}
