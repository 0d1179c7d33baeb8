namespace StudioKestra.BoosterSystem;

/// <summary>The magnet's reach: a sphere around the runner that hands her every hair pick-up it touches.</summary>
public sealed class x2Collider : Component
{
    private const float GrowSeconds = 0.2f;

    public required SphereCollider SphereCollider;

    private PlayerController playerController => field ??= Object.GetInParent<PlayerController>()!;

    protected override void OnCreate() => SphereCollider.Radius = RemoteValues.MagnetRadius;

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1, GrowSeconds);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag is CorvUtil.HAIR_ADDER or CorvUtil.DYNAMIC_HAIR_ADDER)
            playerController.AddToFlyingHairs(other.Transform);
    }
}
