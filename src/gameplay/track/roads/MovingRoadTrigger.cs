namespace StudioKestra;

/// <summary>Makes a moving road carry the runner while she is on it.</summary>
public sealed class MovingRoadTrigger : Component
{
    public static bool PlayerIsInMovingRoad;

    public required Transform Road;

    [NotCopied] private Transform? _passenger;

    protected override void OnTriggerEnter(Collider other)
    {
        // In mid-jump she already rides the jump's carrier.
        if (!other.IsPlayer() || PlayerController.instance.MovementController.TrampolineJumping)
            return;

        _passenger = other.Transform;
        _passenger.SetParent(Road);
        PlayerIsInMovingRoad = true;
    }

    // Not by tag: she is untagged when she falls off, and must not be carried on after a second chance.
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Transform == _passenger)
            LetOff();
    }

    // A restart would otherwise take her into the pool with the road.
    protected override void OnDisable() => LetOff();

    private void LetOff()
    {
        var passenger = _passenger;
        _passenger = null;
        if (!passenger.IsAlive() || passenger.Parent != Road)
            return;

        passenger.SetParent(null);
        PlayerIsInMovingRoad = false;
    }
}
