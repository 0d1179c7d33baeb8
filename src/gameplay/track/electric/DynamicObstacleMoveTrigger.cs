namespace StudioKestra;

/// <summary>The stretch of road that wakes a sliding electric obstacle.</summary>
public sealed class DynamicObstacleMoveTrigger : Component
{
    public required DynamicObstacle dynamic;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        dynamic.IsStopped = false;
        dynamic.StartMovement();
    }
}
