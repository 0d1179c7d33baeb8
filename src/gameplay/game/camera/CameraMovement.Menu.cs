/*
 * Holds the camera at the last entry of offsetModes before a run. SetBoosterMainPanelPosition
 * starts a routine that waits for a live follow target, raises _newBoosterMainPanel and jumps to
 * the view. While that flag is up, OnPhysicsStep calls ApproachMenuView in place of the usual
 * following.
 */
namespace Curlquest.Gameplay;

// The tap-to-start view, which leaves room for the pre-level booster buttons.
public sealed partial class CameraMovement
{
    private const float MenuApproachSeconds = 3;

    private bool _newBoosterMainPanel;
    private bool _newBoosterAngleUpdateCamera;
    private Routine? _waitForTarget;

    public void LeaveBoosterMainPanelPosition()
    {
        _newBoosterMainPanel = false;
        // A wait still pending could otherwise raise the flag again after the run has begun.
        _waitForTarget?.Stop();
    }

    private void SetBoosterMainPanelPosition()
    {
        _waitForTarget?.Stop();

        // Hosted by the hub, because the shop switches the camera off.
        _waitForTarget = GameManager.instance.StartRoutine(HoldMenuView());
    }

    private IEnumerator<Wait> HoldMenuView()
    {
        yield return Wait.Until(() => followObject.IsAlive());

        _newBoosterMainPanel = true;
        _newBoosterAngleUpdateCamera = true;
        // For these seconds the camera keeps easing after its target; then it stands still.
        Run.After(MenuApproachSeconds, () => _newBoosterAngleUpdateCamera = false);

        var view = offsetModes[^1];
        Transform.Position = GoalFor(followObject!.Position, view.offset);
        Transform.Euler = view.rotation;
    }

    private void ApproachMenuView()
    {
        var view = offsetModes[^1];
        if (_newBoosterAngleUpdateCamera && followObject.IsAlive())
            Approach(GoalFor(followObject.Position, view.offset), view.rotation);
    }
}
