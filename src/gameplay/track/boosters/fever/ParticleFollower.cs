namespace Curlquest.Gameplay;

/// <summary>Keeps a sparkle on a hair bone, and hides it while that bone is cut off or not yet grown.</summary>
public sealed class ParticleFollower : Component
{
    public Transform? target;

    private ParticleEmitter particleRenderer => field ??= Object.Get<ParticleEmitter>()!;

    public void StartFollow(Transform bone) => target = bone;

    protected override void OnPhysicsStep()
    {
        particleRenderer.Enabled = target is { Object.ActiveInHierarchy: true };
        if (particleRenderer.Enabled)
            Transform.Position = target!.Position;
    }
}
