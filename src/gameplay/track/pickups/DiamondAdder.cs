/*
 * Waits a second after being enabled, then in each frame moves the diamond towards a point offset
 * from the runner along the diamond's own up axis, shrinking it on the way.
 */
namespace Curlquest.Gameplay;

/// <summary>A diamond that appears during a run and, a second later, flies to the runner from wherever it is.</summary>
public sealed class DiamondAdder : Component
{
    private const float RestSeconds = 1;
    private const float TargetHeight = 4;
    private const float StepPerFrame = 2;

    public required Collider collider;

    public bool IsMove { get; private set; }

    protected override void OnEnable()
    {
        IsMove = false;
        // An earlier flight may have left it shrunk.
        Transform.LocalScale = Vector3.One;
        collider.Enabled = true;
        After(RestSeconds, () => IsMove = true);
    }

    protected override void OnUpdate()
    {
        if (!IsMove)
            return;

        var target = PlayerController.instance.Transform.Position + Transform.Up * TargetHeight;
        float shrink = RemoteValues.MagnetBoosterScaleSpeed * GameTime.Delta;
        // The fixed part counts per frame: a delta of 0.02 gives a step of 2.02 units.
        Transform.Position = Maths.MoveTowards(Transform.Position, target, GameTime.Delta + StepPerFrame);
        Transform.LocalScale = Maths.MoveTowards(Transform.LocalScale, Vector3.Zero, shrink);
    }
}
