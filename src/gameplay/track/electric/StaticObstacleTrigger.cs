/*
 * Passes the player's contact on to the barrier's Kill, except while the fever flag is set by the
 * UI event.
 */
namespace StudioKestra;

/// <summary>The live part of an electric barrier.</summary>
public sealed class StaticObstacleTrigger : Component
{
    public required StaticObstacle StaticObstacle;

    private bool _feverBarIsFeverActive;

    public void ControlIsFeverActive(bool active) => _feverBarIsFeverActive = active;

    protected override void OnEnable() => UIManager.Instance?.OnFeverBarControlIsFeverActive += ControlIsFeverActive;

    protected override void OnDisable()
    {
        UIManager.Instance?.OnFeverBarControlIsFeverActive -= ControlIsFeverActive;
        // After unsubscribing it would miss the end of a fever, and a flag left on would keep the
        // barrier harmless when enabled again.
        _feverBarIsFeverActive = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer() && !_feverBarIsFeverActive)
            StaticObstacle.Kill(other);
    }
}
