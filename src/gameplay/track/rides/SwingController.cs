/*
 * Carries the rider from the swing's home position to endPoint by steering a physics body, and
 * adds this to the boarding, tilting and throwing of SeatedRide. The base calls Board when she
 * touches the swing and sets playerSit when the returned tween completes; only then does
 * OnPhysicsStep drive the pivot. Near the end it calls PlayerSit(false), which leads through
 * Alight to the throw. ResetContent, run at each enable, brings back the pose that OnCreate
 * stored.
 */
namespace Curlquest.Gameplay;

/// <summary>A swing that glides along a cable at her running speed.</summary>
public sealed class SwingController : SeatedRide
{
    private const float SettleSeconds = 0.1f;
    private const float ReleaseDistance = 1;
    private const float CameraShare = 0.07f;

    public required Body pivotRb;

    /// <summary>Its origin is at the pivot.</summary>
    public required Transform seat;

    /// <summary>Its parent carries the everyday seat's mesh.</summary>
    public required Transform sitPoint;
    public required Transform endPoint;
    public required SceneObject cylinderObject;
    public required SceneObject _valentinesSwing;
    public required Collider _triggerCollider;
    public required Collider LevelEditorCollider;
    public float forwardSpeed;

    private bool _isReserveInputActive;
    private Vector3 mDefaultSeatPosition;
    private Vector3 mDefaultSeatRotation;
    private Vector3 _pivotHome;

    public SwingController() => sensitivity = 150;

    protected override Transform Tilted => seat;

    protected override string AnimatorFlag => CorvUtil.SWING;

    protected override bool IsDragReversed => _isReserveInputActive;

    public void SetSpeed(float speed) => forwardSpeed = speed;

    /// <summary>
    /// Each touch toggles the direction, so a second door restores normal steering. ResetContent
    /// clears it for the next run.
    /// </summary>
    public void PlayerTouchedReverseArea(Collider door) => _isReserveInputActive = !_isReserveInputActive;

    public void SetThemeSeat(ThemeType theme) => ShowValentinesSeat(theme == ThemeType.valentines_theme);

    public void ResetContent()
    {
        LevelEditorCollider.Object.SetActive(LevelEditor.IsActive);
        ShowValentinesSeat(DataUtility.IsValentinesThemeActive);
        ShowSeat(true);
        seat.LocalPosition = mDefaultSeatPosition;
        seat.LocalEuler = mDefaultSeatRotation;
        pivotRb.Transform.LocalPosition = _pivotHome;
        // Alight leaves the body kinematic, and it must be dynamic again for the velocity set in
        // OnPhysicsStep to move it.
        pivotRb.IsKinematic = false;
        _isReserveInputActive = false;
    }

    protected override void OnCreate()
    {
        mDefaultSeatPosition = seat.LocalPosition;
        mDefaultSeatRotation = seat.LocalEuler;
        _pivotHome = pivotRb.Transform.LocalPosition;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerController.OnPlayerTouchedReverseArea += PlayerTouchedReverseArea;
        ThemeManager.OnThemeChanged += SetThemeSeat;
        ResetContent();
    }

    protected override void OnDisable()
    {
        PlayerController.OnPlayerTouchedReverseArea -= PlayerTouchedReverseArea;
        ThemeManager.OnThemeChanged -= SetThemeSeat;
        base.OnDisable();
    }

    protected override void OnPhysicsStep()
    {
        if (playerSit)
        {
            // Aimed afresh at each step, so the pivot keeps homing on the end point at constant
            // speed: an offset of (0, 0, 10) at speed 8 gives (0, 0, 8).
            pivotRb.Velocity = (endPoint.Position - pivotRb.Position).Normalized * forwardSpeed;
            if (Vector3.Distance(seat.Position, endPoint.Position) < ReleaseDistance)
                PlayerSit(false);
        }

        // Runs after the release check, so on the step that lets her go playerSit is already false
        // and the base centres the seat instead of following the drag.
        base.OnPhysicsStep();
        if (playerLeft)
            ShowSeat(false);
    }

    protected override Tween Board(PlayerController rider)
    {
        // Replaces whatever SetSpeed gave before she boarded.
        forwardSpeed = rider.MovementController.ForwardSpeed;
        rider.PlayerStateController.SetState(PlayerStateController.States.Swing);
        rider.Transform.SetParent(sitPoint);
        Frame(CameraOffsetMode.SWING_CAMERA_OFFSET);
        PlayerController.OnPlayerTouchedSwing?.Invoke(_triggerCollider);
        // The pivot stays undriven for these 0.1 seconds, since playerSit turns true only when
        // this tween completes.
        return rider.Transform.TweenLocalPosition(Vector3.UnitY, SettleSeconds);
    }

    protected override void Alight(PlayerController rider)
    {
        pivotRb.IsKinematic = true;
        Frame(CameraOffsetMode.CAMERA_OFFSET_1);
    }

    private static void Frame(CameraOffsetMode mode)
    {
        if (!GameManager.instance.debugActive)
            CameraMovement.instance.CameraMode = mode;
        HairBaseController.instance.SendMessageForCameraOffset(CameraShare);
    }

    private void ShowValentinesSeat(bool show)
    {
        _valentinesSwing.SetActive(show);
        // Only the renderer is switched, so sitPoint and the rider parented to it stay active
        // under the hidden mesh.
        sitPoint.Parent!.Object.Get<MeshRenderer>()!.Enabled = !show;
    }

    private void ShowSeat(bool show)
    {
        seat.Object.SetActive(show);
        cylinderObject.SetActive(show);
    }
}
