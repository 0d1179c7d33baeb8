/*
 * Places the camera at each level start and moves it on each physics step. OnPhysicsStep leaves it
 * alone on the water slide, and otherwise chooses the menu view, the runner or the tower drift, in
 * that order. Smoothing happens twice: currentOffset creeps towards targetOffset, and the camera
 * creeps towards the goal built from currentOffset. StartLevel has to run between levels, because
 * it takes the camera off the tower pivot and clears the finish flags that block following.
 */
namespace Curlquest.Gameplay;

/// <summary>The follow camera. It trails the runner on the physics step and backs away as her hair grows.</summary>
public sealed partial class CameraMovement : Singleton<CameraMovement>
{
    public const float SidewaysLimit = 5;

    private const float FollowShare = 0.2f;
    private const float TurnShare = 0.1f;
    private const float SidewaysDivisor = 1.5f;
    private const float RisePerBone = 0.025f;
    private const float PullBackPerBone = 0.5f;
    private const string RetiredTag = "Respawn";

    /// <summary>One view for each <see cref="CameraOffsetMode"/>, and last the tap-to-start view.</summary>
    public required List<CameraMode> offsetModes;

    public Transform? followObject;
    public CameraOffsetMode offsetMode;
    public Vector3 currentOffset;
    /// <summary>
    /// The base that UpdateCameraOffset counts from, so growth does not pile up from call to call.
    /// </summary>
    public Vector3 initialOffset;
    public Vector3 targetOffset;

    /// <summary>The share of the way to the target offset that is covered in each step.</summary>
    public float offsetLerpTime = 0.1f;

    /// <summary>On an ice way the view widens from the centre line out to this distance.</summary>
    public float offset = 10;
    public float smoothSpeed = 2;
    public float minFOV = 60;
    public float maxFOV = 90;
    public bool IsIceWay;

    /// <summary>The water slide is carrying the camera.</summary>
    public bool IsAquaPark;

    /// <summary>
    /// Copied once in OnStart, so a later change of debugActive does not reach the code that reads
    /// this field.
    /// </summary>
    private bool isDebug;

    public Camera mainCam => field ??= Object.Get<Camera>()!;

    public Vector3 CurrentCameraRot { get; set; }

    public Vector3 TargetOffset
    {
        get => targetOffset;
        set => targetOffset = value;
    }

    /// <summary>Setting it changes the offsets at once; the following then carries the camera there.</summary>
    public CameraOffsetMode CameraMode
    {
        get => offsetMode;
        set
        {
            offsetMode = value;
            Adopt(offsetModes[(int)value]);
        }
    }

    public void Init(bool waitOneFrame) => Run.After(waitOneFrame ? LevelManager.SetUpDelay : 0, StartLevel);

    public void CreativeInit()
    {
        LeaveBoosterMainPanelPosition();
        offsetMode = RemoteMode();
        Adopt(offsetModes[0]);
        Transform.Euler = CurrentCameraRot;
    }

    public void UpdateCameraOffset(int count, float lerpTime)
    {
        if (GameManager.instance.debugActive)
            return;

        // A count of 1 is no growth. From a base of (0, 6, -10), a count of 21 gives 20 and a
        // target of (0, 6.5, -20).
        int grown = count - 1;
        targetOffset = new Vector3(0, initialOffset.Y + RisePerBone * grown, initialOffset.Z - PullBackPerBone * grown);
        offsetLerpTime = lerpTime;
    }

    /// <summary>
    /// currentOffset is left alone, so the camera eases to the new place instead of jumping.
    /// </summary>
    public void DebugPanelTargetOffsetChange(Vector3 offset) => targetOffset = initialOffset = offset;

    public void SetFollowObject(Transform? target) => followObject = target;

    public void SetIceWayMode() => IsIceWay = true;

    public void CloseIceWayMode() => IsIceWay = false;

    protected override void OnCreate() => orbitPoint = Scenes.Spawn("MainCameraParent");

    protected override void OnStart()
    {
        isDebug = GameManager.instance.debugActive;
        Init(waitOneFrame: false);
        if (RemoteValues.IsNewBoosterLogicActive)
        {
            GameManager.OnGameStatusMainPanel += SetBoosterMainPanelPosition;
            GameManager.OnGameStatusInGame += LeaveBoosterMainPanelPosition;
        }
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive this component, so its handlers must come off here.
        GameManager.OnGameStatusMainPanel -= SetBoosterMainPanelPosition;
        GameManager.OnGameStatusInGame -= LeaveBoosterMainPanelPosition;
    }

    protected override void OnPhysicsStep()
    {
        if (IsAquaPark)
            return;

        if (_newBoosterMainPanel)
        {
            ApproachMenuView();
            return;
        }

        // GameEnd points followObject at the tower's target, and without the flag the camera would
        // trail that as if it were the runner.
        if (followObject.IsAlive() && !gameFinishFollow)
            Follow(followObject.Position);
        else if (finishCameraMovement && mStartHairFollow)
            DriftDownTower();

        if (followObject.IsAlive() && IsIceWay)
            WidenView(followObject.Position.X);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isDebug && other.Object.Tag == RetiredTag)
            other.Object.Get<DestroyObject>()?.Destroy();
    }

    /// <summary>
    /// The remote value counts from 1, so 2 gives index 1. A 0 gives -1, which StartLevel raises to
    /// the first view.
    /// </summary>
    private static CameraOffsetMode RemoteMode() =>
        RemoteValues.CameraMode >= 3 ? CameraOffsetMode.CAMERA_OFFSET_1 : (CameraOffsetMode)(RemoteValues.CameraMode - 1);

    private void StartLevel()
    {
        Transform.SetParent(null);
        ResetFinish();
        IsAquaPark = false;
        mainCam.FieldOfView = minFOV;
        if (PlayerController.instance.IsAlive())
            followObject = PlayerController.instance.movementController.Transform;

        offsetMode = RemoteMode();
        // Wraps an index past the end: with 4 views, 5 becomes 1.
        Adopt(offsetModes[Math.Max((int)offsetMode, 0) % offsetModes.Count]);
        Transform.Euler = CurrentCameraRot;
        // Jumps straight to the centre line behind the target, so the level does not open with a
        // long glide.
        if (followObject.IsAlive())
            Transform.Position = (followObject.Position + currentOffset) with { X = 0 };

        if (RemoteValues.IsNewBoosterLogicActive)
            SetBoosterMainPanelPosition();
    }

    private void Adopt(CameraMode mode)
    {
        // All three are set together, so no growth from the level before is carried over.
        currentOffset = initialOffset = targetOffset = mode.offset;
        CurrentCameraRot = mode.rotation;
    }

    private void Follow(Vector3 runner)
    {
        var goal = GoalFor(runner, currentOffset);
        // With no sideways offset, a runner at X 9 gives a goal of 6, which is cut to 5.
        if (!isDebug)
            goal.X = Math.Clamp(goal.X, -SidewaysLimit, SidewaysLimit);

        Approach(goal, CurrentCameraRot);
        // Moved after the goal is built, so a new target first shows in the next step. The clamp
        // keeps the share from overshooting.
        currentOffset = Vector3.Lerp(currentOffset, targetOffset, Math.Clamp(offsetLerpTime, 0, 1));
    }

    private static Vector3 GoalFor(Vector3 runner, Vector3 offset) =>
        runner with { X = runner.X / SidewaysDivisor } + offset;

    private void Approach(Vector3 position, Vector3 euler)
    {
        // The share is per step and not scaled by time: 10 units away the camera moves 2, then
        // 1.6.
        Transform.Position = Vector3.Lerp(Transform.Position, position, FollowShare);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Maths.FromEuler(euler), TurnShare);
    }

    private void WidenView(float runnerX)
    {
        // With the default fields, X 5 or -5 is half way out and aims for 75 degrees; from 10
        // outwards it aims for 90.
        float goal = float.Lerp(minFOV, maxFOV, Math.Min(Math.Abs(runnerX) / offset, 1));
        // Capped at 1, so a long step lands on the goal and not beyond it.
        mainCam.FieldOfView = float.Lerp(mainCam.FieldOfView, goal, Math.Min(smoothSpeed * GameTime.Delta, 1));
    }
}
