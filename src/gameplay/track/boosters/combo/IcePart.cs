/*
 * Flies as one sequence of 1 second (0.5 forward, 0.25 up, 0.25 punch) and then calls
 * moveCompleted, which has to be set by then. A shot destroyed on the way never bursts.
 */
namespace Curlquest.Gameplay;

/// <summary>The ice shot: it flies down the road, rises and bursts.</summary>
public sealed class IcePart : Component
{
    private const float Range = 50;
    private const float Rise = 5;
    private const float BurstSeconds = 0.75f;

    public required MeshRenderer renderer;
    public required ParticleEmitter particle;
    public Action? moveCompleted;

    public void Move() => Tweens.Sequence()
        .Append(Transform.TweenPositionZ(Transform.Position.Z + Range, 0.5f))
        .Append(Transform.TweenPositionY(Transform.Position.Y + Rise, 0.25f))
        .Append(Transform.TweenPunchScale(Vector3.One, 0.25f))
        .For(Transform)
        .OnComplete(Burst);

    protected override void OnDestroy() => Transform.KillTweens();

    private void Burst()
    {
        moveCompleted?.Invoke();
        // Hides only the mesh, as the particles need the object for another 0.75 seconds.
        renderer.Enabled = false;
        particle.Object.SetActive(true);
        Object.Destroy(BurstSeconds);
    }
}
