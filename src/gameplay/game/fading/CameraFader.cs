/*
 * Sweeps a sphere from the camera towards the runner on each update of a live run and calls Fade
 * on what it hits; solidity is restored elsewhere.
 */
namespace Curlquest.Gameplay;

/// <summary>Asks the obstacles that come between the camera and the runner to fade.</summary>
public sealed class CameraFader : Component
{
    private const float AimHeight = 3;
    private const float Reach = 8;

    public int roadlayermask1 = 1 << Layers.Obstacle;
    public int roadlayermask2 = 1 << Layers.Road;

    private readonly CastHit[] hits = new CastHit[8];

    protected override void OnStart() => Enabled = RemoteValues.IsCameraFaderEnabled;

    protected override void OnUpdate()
    {
        if (GameManager.instance.ActiveStatus != GameStatus.InGame || !PlayerController.instance.IsAlive())
            return;

        // Aims 3 above her position: with the camera at (0, 5, 4) and her at (0, 0, 10), the
        // vector is (0, -2, 6).
        var toRunner = PlayerController.instance.Transform.Position + Vector3.UnitY * AimHeight - Transform.Position;
        var ray = new Ray(Transform.Position, Vector3.Normalize(toRunner));
        var count = Physics.SphereCast(ray, RemoteValues.FaderRadius, hits, Reach, roadlayermask1 | roadlayermask2);
        // The array is reused, so entries past count are left from earlier sweeps.
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Object is { ActiveInHierarchy: true, Layer: Layers.Obstacle or Layers.Road } obstacle)
                obstacle.GetInParent<GiyotinFader>()?.Fade();
        }
    }
}
