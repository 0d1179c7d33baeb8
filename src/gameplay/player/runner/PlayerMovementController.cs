namespace Curlquest.Gameplay;

/// <summary>Turns the finger into motion: she runs while it is held, and a drag steers her across the road.</summary>
public sealed partial class PlayerMovementController : Component
{
    // Shares per frame. The drag is the finger's lead over an anchor that trails it, so a still finger steers nowhere.
    private const float AnchorShare = 0.3f;
    private const float SteerShare = 0.6f;
    private const float AccelerationShare = 0.5f;
    private const float SpeedKeptWhenBraking = 0.35f;

    // Faster than a body sinking back out of the road ever rises, slower than a seam throws her.
    private const float LeastThrow = 0.3f;

    public required float sensitivity;
    public required Body rb;

    /// <summary>The level has been started by a tap.</summary>
    public bool FirstClick;
    public bool FirstMoveInLevelSession;
    public bool IsReserveInputActive;

    private Vector2 positionBorder;
    private Camera ortho = null!;
    private Vector3 firstPos;
    private Vector3 mousePos;
    private Vector2 heldInWindowOf;
    private bool callOne;
    private bool startClick;
    private float stepStartY;
    [NotCopied] private Routine? roadKeeper;

    public bool AutoMovement { get; set; }
    public bool CanMove { get; set; }
    public bool CanSteer { get; set; }

    /// <summary>The finger is held this frame.</summary>
    public bool Moving { get; set; }
    public float Sensitivity => sensitivity;
    public Body Rigidbody => rb;
    public Vector3 Position => rb.Position;

    private PlayerController Hub => field ??= Object.Get<PlayerController>()!;

    public void Initialize()
    {
        IsReserveInputActive = false;
        ortho = ObjectManager.instance.OrthoCamera;
        AutoMovement = RemoteValues.CharacterAutoMovement;
        positionBorder = GameManager.instance.LevelManager.activeLevel?.levelBorder ?? default;
        CanMove = true;
        CanSteer = true;
        callOne = true;
        rb.Rotation = Quaternion.Identity;
        ResetSpeed();
        AbandonJump();
    }

    public void PlayerGivenSecondChance(BodyConstraints constraints)
    {
        Enabled = true;
        rb.Constraints = constraints;
        rb.Velocity = Vector3.Zero;
        FirstClick = false;
    }

    /// <summary>After a ride. The finger has moved since she last read it, and that must not count as a drag.</summary>
    public void RegainControl()
    {
        CanMove = true;
        startClick = false;
    }

    protected override void OnEnable()
    {
        roadKeeper?.Stop();
        roadKeeper = StartRoutine(KeepToTheRoad());
        GameManager.OnGameStatusInGame += OnGameStatusInGame;
        PlayerController.OnPlayerTouchedReverseArea += PlayerTouchedReverseArea;
        PlayerController.OnPlayerTouchedFinish += SetWalkHair;
        PlayerController.OnPlayerTouchedSwing += SetWalkHair;
        PlayerController.OnPlayerHairStyleChanged += ClearHairBones;
    }

    protected override void OnDisable()
    {
        roadKeeper?.Stop();
        GameManager.OnGameStatusInGame -= OnGameStatusInGame;
        PlayerController.OnPlayerTouchedReverseArea -= PlayerTouchedReverseArea;
        PlayerController.OnPlayerTouchedFinish -= SetWalkHair;
        PlayerController.OnPlayerTouchedSwing -= SetWalkHair;
        PlayerController.OnPlayerHairStyleChanged -= ClearHairBones;
    }

    protected override void OnPhysicsStep() => stepStartY = rb.Position.Y;

    protected override void OnUpdate()
    {
        if (FirstClick && callOne)
            BeginLevel();

        var game = GameManager.instance;
        if (!game.gameStarted || game.gameEnd || !FirstClick || !CanMove || CanvasProbe.IsPointerOverWidget)
        {
            Brake(0);
            return;
        }

        firstPos = Vector3.Lerp(firstPos, mousePos, AnchorShare);
        ReadTouch();
        if (AutoMovement && !TrampolineJumping)
            rb.Velocity = rb.Velocity with { Z = forwardSpeed };
    }

    private void BeginLevel()
    {
        callOne = false;
        GameManager.instance.ActiveStatus = GameStatus.InGame;
        UIManager.Instance.OnSwipeToPlayControl?.Invoke(false);
        Hub.ModelInfo.faceBase?.SetActive(false);
        if (CreativeMode.instance.IsAlive() && CreativeMode.instance.isActive)
            ObjectManager.instance.UICamera.Enabled = false;
    }

    private void ReadTouch()
    {
        switch (Pointer.Phase)
        {
            case TouchPhase.None:
                Brake(AutoMovement ? 1 : SpeedKeptWhenBraking);
                break;
            case TouchPhase.Began:
                MouseDown(Pointer.Position);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                if (!startClick)
                    MouseDown(Pointer.Position);
                MouseHold(Pointer.Position);
                break;
            default:
                MouseUp();
                break;
        }
    }

    private void MouseDown(Vector2 screenPosition)
    {
        startClick = true;
        mousePos = ortho.ScreenToWorldPoint(screenPosition);
        firstPos = mousePos;
        heldInWindowOf = Screen.Size;
        SetWalkHair(null);
    }

    private void MouseHold(Vector2 screenPosition)
    {
        FirstMoveInLevelSession = true;
        Moving = true;
        if (GameManager.instance.ActiveStatus != GameStatus.InGame)
            GameManager.instance.ActiveStatus = GameStatus.InGame;

        if (!TrampolineJumping)
            rb.Velocity = Vector3.Lerp(rb.Velocity, new(0, rb.Velocity.Y, forwardSpeed), AccelerationShare);

        mousePos = ortho.ScreenToWorldPoint(screenPosition);

        // The same finger points elsewhere in a window of another size: a change of the window moves no finger.
        if (Screen.Size != heldInWindowOf)
        {
            firstPos = mousePos;
            heldInWindowOf = Screen.Size;
        }

        float diff = (mousePos.X - firstPos.X) * sensitivity * RemoteValues.CharacterHorizontalSpeed;
        Steer(IsReserveInputActive ? -diff : diff);
    }

    private void MouseUp() => SetCharacterHairIdle();

    private void Steer(float diff)
    {
        float sideways = CanSteer ? diff * SteerShare : 0;
        if (MovingRoadTrigger.PlayerIsInMovingRoad)
            Transform.Position = WithinBorder(Transform.Position, sideways);
        else
            rb.Position = WithinBorder(rb.Position, sideways);
    }

    private Vector3 WithinBorder(Vector3 position, float sideways) =>
        position with { X = Math.Clamp(position.X + sideways, positionBorder.X, positionBorder.Y) };

    private void Brake(float speedKept)
    {
        Moving = false;
        rb.Velocity *= new Vector3(speedKept, 1, speedKept);
    }

    private void OnGameStatusInGame()
    {
        FirstClick = true;
        FirstMoveInLevelSession = false;

        // The tap that starts a run may begin before she listens. Measured from the last run's finger, it would
        // throw her across the road.
        startClick = false;
    }

    // Road pieces meet edge to edge, and the physics takes the front edge of the next one for a kerb: every seam would
    // throw her up. Nothing on the road lifts a runner who is on her own feet, so such a throw is undone at once.
    private IEnumerator<Wait> KeepToTheRoad()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (rb.IsKinematic || !rb.UseGravity || TrampolineJumping || rb.Velocity.Y < LeastThrow)
                continue;

            rb.Velocity = rb.Velocity with { Y = 0 };
            rb.Position = rb.Position with { Y = Math.Min(rb.Position.Y, stepStartY) };
        }
    }

    private void PlayerTouchedReverseArea(Collider door) => IsReserveInputActive = !IsReserveInputActive;
}
