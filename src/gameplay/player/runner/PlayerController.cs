namespace Curlquest.Gameplay;

/// <summary>
/// The runner's hub. Every body model carries one, and the rest of the game reaches her through the enabled one.
/// Its sub-controllers sit on the same object and talk to each other only through it.
/// </summary>
public sealed partial class PlayerController : Component
{
    private const float CapsuleRadius = 0.1396106f;

    public static PlayerController instance = null!;

    public required PlayerTriggerController PlayerTriggerController;
    public required PlayerSecondChanceController PlayerSecondChanceController;
    public required PlayerVisualController PlayerVisualController;
    public required PlayerGameEndController PlayerGameEndController;
    public required PlayerStateController PlayerStateController;
    public required PlayerMovementController movementController;
    public required DiamondShineController DiamondShineController;
    public required Animator animator;
    public required ModelInfo ModelInfo;
    public required Body rb;
    public required List<PetParentData> PetParents;
    public required Transform PetParentForTrampoline;
    public CapsuleCollider? capsuleCollider;
    public CharacterRagdollController? ragdollController;
    public bool walkAnimSpeed;

    /// <summary>Whether a win turns the hair back to <see cref="hairLocalRot"/> before it is unrolled.</summary>
    public bool setHairRot;
    public required Vector3 hairLocalRot;
    public required Vector3 hairBaseLocalPos;
    public required Vector3 hairFailLocalRot;
    public required Vector3 hairYoyoRot;
    public required Vector3 hairScale;

    /// <summary>Ragdoll bones, which the transforms of the same index copy while she lies.</summary>
    public Transform[] MainBones = [];
    public Transform[] TransformsToFollowMainBones = [];

    public HairBaseController hairBaseController = null!;
    public Transform? finishCharacterPoint;
    public AnimationType activeAnimation;
    public int TotalStopCount;

    /// <summary>The run is over, won or lost.</summary>
    public bool gameFinish;

    /// <summary>The run is won.</summary>
    public bool isGameFinish;
    public Collider? lastFallTrigger;
    public SceneObject? deathReasonObject;

    private BodyConstraints rbConstraints;
    private float mLowerLimitY = -1000;

    public Animator Animator => animator;
    public PlayerMovementController MovementController => movementController;
    public float Speed => movementController.ForwardSpeed;
    public Vector3 HairYoyoRotation => hairYoyoRot;
    public Vector3 HairScale => hairScale;

    public HairBaseController HairBaseController
    {
        get => hairBaseController;
        set => hairBaseController = value;
    }

    public bool CanMove
    {
        get => movementController.CanMove;
        set => movementController.CanMove = value;
    }

    protected override void OnCreate()
    {
        PlayerSecondChanceController.AwakeM(this);
        PlayerTriggerController.AwakeM(this);
        PlayerVisualController.AwakeM(this);
        PlayerGameEndController.AwakeM(this);

        rbConstraints = rb.Constraints;
        capsuleCollider?.Radius = RemoteValues.CharacterZHitbox * CapsuleRadius;
        defaultPlayerAnimatorController = animator.Controller;
        if (walkAnimSpeed)
            Run.After(0.2f, () => animator.SetFloat("WalkSpeedMultiplier", 1));

        OnPlayerSaveHairShieldActive += RaiseSaveHairShield;
    }

    protected override void OnEnable()
    {
        instance = this;
        SetActiveCapsuleCollider(true);
        DeviceQualityManager.OnDeviceQualitySettedLow += RebuildLook;
        BoosterManager.OnBoosterActivenessChanged += ShowMagnet;
        CloseSkaterMode();
        CloseIceWayMode();
    }

    protected override void OnDisable()
    {
        DeviceQualityManager.OnDeviceQualitySettedLow -= RebuildLook;
        BoosterManager.OnBoosterActivenessChanged -= ShowMagnet;
    }

    protected override void OnDestroy() => OnPlayerSaveHairShieldActive -= RaiseSaveHairShield;

    protected override void OnStart() => FindHair();

    protected override void OnUpdate()
    {
        FollowRagdoll();
        PullFlyingHairs();

        var game = GameManager.instance;
        if (isGameFinish || !game.gameStarted || game.gameFinish)
            return;

        if (Transform.Position.Y < mLowerLimitY)
            PlayerGameEndController.GameEnd(false, CorvUtil.FAIL, null, ObstacleType.Undefined);

        var movement = movementController;
        if (!movement.CanMove || movement.TrampolineJumping)
            return;

        bool running = (movement.Moving || movement.AutoMovement) && movement.FirstClick;
        SetAnimation(running ? AnimationType.Run : AnimationType.Idle, false);
    }

    /// <summary>Puts her back at the idle start of a level, whatever she was in the middle of.</summary>
    public void Init()
    {
        PlayerTriggerController.ResetProgress();
        rb.IsKinematic = false;

        FindHair();
        hairBaseController.PrepareSpringBones();
        hairBaseController.Transform.LocalScale = hairScale;

        SetAnimation(AnimationType.Idle, false);
        rb.Constraints = rbConstraints;
        MovingRoadTrigger.PlayerIsInMovingRoad = true;
        movementController.Initialize();

        TotalStopCount = 0;
        PlayerSecondChanceController.Init();
        PlayerGameEndController.Init();
        PlayerVisualController.Init();
        isGameFinish = false;

        if (!ragdollController.IsAlive())
            ragdollController = Object.Add(new CharacterRagdollController());
        ResetAnimator();
        SetHairKinematic(false);

        ReopenRun();
        // A bonus level has been started by the time that she is ready.
        movementController.FirstClick = GameManager.instance is { IsBonusLevel: true, ActiveStatus: GameStatus.InGame };
        movementController.Enabled = true;
        rb.Velocity = Vector3.Zero;
        ragdollController.SetActiveRagdoll(false, true);
        mLowerLimitY = LevelInitializer.instance.FindLowerLimit();
        MagnetCollider.SetActive(false);
        MagnetBoosterAreaEffect.SetActive(false);
    }

    /// <summary>Undoes the marks of a run's end, so that she can touch things and the run can end again.</summary>
    public void ReopenRun()
    {
        SetBodyBounce(true);
        GameManager.instance.gameEnd = false;
        GameManager.instance.gameFinish = false;
        gameFinish = false;
        Object.Tag = CorvUtil.PLAYER;
    }

    public void SetRigidbodyKinematic(bool isKinematic) => rb.IsKinematic = isKinematic;

    public void SetHairKinematic(bool isKinematic) => ModelInfo.hair?.Get<Body>()?.IsKinematic = isKinematic;

    /// <summary>Switches the springs of her clothes, on a model that has any.</summary>
    public void SetBodyBounce(bool active) => Object.Get<SpringBones>()?.Enabled = active;

    public void SetActiveCapsuleCollider(bool active)
    {
        if (capsuleCollider is null)
            return;

        capsuleCollider.Enabled = active;
        rb.IsKinematic = !active;
    }

    /// <summary>Where a pet is carried. A pet that has no place of its own rides where all do on a trampoline.</summary>
    public Transform PetParent(string petname) =>
        PetParents.Find(place => place.petNames.Contains(petname))?.petParent ?? PetParentForTrampoline;

    private void FindHair()
    {
        hairBaseController = Object.GetInChildren<HairBaseController>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Object.Name} has no hair.");
        ModelInfo.hair = hairBaseController.Object;
    }

    private void RebuildLook() => PlayerVisualController.SetCharacterData("", true);
}
