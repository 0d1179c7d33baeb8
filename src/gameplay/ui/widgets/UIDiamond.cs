/*
 * Starts one endless spin at an even speed, with a full turn taking the set time.
 */
namespace Curlquest.Gameplay;

/// <summary>An icon that keeps turning.</summary>
public sealed class UIDiamond : Component
{
    public RotationAxis axis;
    public float time = 2.5f;

    protected override void OnStart() =>
        Transform.TweenSpin(Vector3.Zero.WithElement((int)axis, 1), 360, time).Ease(Ease.Linear).Forever();
}
