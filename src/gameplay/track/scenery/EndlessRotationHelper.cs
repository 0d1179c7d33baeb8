namespace Curlquest.Gameplay;

/// <summary>Rocks between two local rotations.</summary>
public sealed class EndlessRotationHelper : Component
{
    public required Vector3 startRotation;
    public required Vector3 endRotation;
    public float duration = 1;

    [NotCopied] private Tween? tween;

    protected override void OnEnable() => Transform.LocalEuler = startRotation;

    // Looked after here, because building a level kills every tween just after enabling its objects.
    protected override void OnUpdate()
    {
        if (tween is { IsActive: true })
            return;

        tween = Tweens.Sequence().Append(Turn(startRotation, endRotation)).Append(Turn(endRotation, startRotation))
            .Forever().For(Transform);
    }

    protected override void OnDisable() => tween?.Kill();

    private Tween Turn(Vector3 from, Vector3 to) =>
        Tweens.Vector(() => from, euler => Transform.LocalEuler = euler, to, duration);
}
