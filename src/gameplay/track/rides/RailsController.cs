/*
 * Lets the runner hang from two rails, with a physics body standing in for her hair. Entering the
 * trigger attaches her to playerPoint; once she has swung in, each physics step steers the body by
 * the drag, and each update moves playerPoint, and her with it, to the body. Leaving the trigger
 * or disabling the object releases her. The player field is set for the whole ride, playerAttached
 * only after the swing-in. Her constraints and the hair's spring settings are kept in fields for
 * the release to restore.
 */
namespace Curlquest.Gameplay;

/// <summary>Two rails that she hangs between by her hair. Hair too short to reach both lets her fall.</summary>
public sealed class RailsController : Component
{
    private const float AttachSeconds = 0.5f;
    private const float HangDepth = 5.5f;
    private const float VelocityShare = 0.5f;

    /// <summary>How much faster she slips for leaning off one rail.</summary>
    private const float SlipPerLean = 20;

    private const int RightStrands = 5;
    private const float BonesPerUnit = 1.8f;
    private const float ShortestReach = 0.5f;
    private const float LongestReach = 10;

    private static readonly Vector3 RightStrandEuler = new(0, 105, 300);
    private static readonly Vector3 LeftStrandEuler = new(0, 75, 60);
    private static readonly Vector3 RestStrandEuler = new(-55, 90, 180);

    /// <summary>Stands in for her outstretched hair. Its children are the left and the right collider.</summary>
    public required Body collidersParent;
    public required Transform playerPoint;
    public float sensitivity = 1;

    private RideDrag _drag;
    private bool playerAttached;
    private float forwardSpeed;
    private BodyConstraints rbConsts;
    private Vector3 _home;
    [NotCopied] private PlayerController? player;
    [NotCopied] private SpringSettings? lastSpringParams;

    private Transform leftCollider => collidersParent.Transform.Children[0];

    private Transform rightCollider => collidersParent.Transform.Children[1];

    private static HairController[] hairs => HairBaseController.instance.hairControllers;

    public void PlayerAttach()
    {
        player = PlayerController.instance;
        FeverController.instance.FoldHair();
        var springs = HairBaseController.instance.springBonesController;
        lastSpringParams = springs.Settings;
        springs.Settings = ObjectManager.instance.railsUsedAsset;

        forwardSpeed = player.MovementController.ForwardSpeed;
        player.MovementController.CanMove = false;
        rbConsts = player.rb.Constraints;
        player.rb.Constraints = BodyConstraints.FreezeAll;
        player.Transform.SetParent(playerPoint);
        // Steering waits for this tween: until it completes, OnUpdate and OnPhysicsStep return at
        // once.
        player.Transform.TweenLocalPosition(-Vector3.UnitY * HangDepth, AttachSeconds)
            .Ease(Ease.Linear).OnPhysicsStep().Id(this).OnComplete(() => playerAttached = true);

        // The first five strands go right and the others left, so there must be at least five, or
        // taking the range throws.
        Spread(hairs[..RightStrands], RightStrandEuler, rightCollider);
        Spread(hairs[RightStrands..], LeftStrandEuler, leftCollider);
        collidersParent.Object.SetActive(true);
        collidersParent.IsKinematic = false;
        player.Animator.SetBool("Hang", true);
    }

    public void PlayerDeattach()
    {
        if (player is not { } rider)
            return;

        // Cleared first, so that a second call during the release returns at the check above.
        player = null;
        playerAttached = false;
        // If she leaves within the half second, the swing-in must not go on moving her or set
        // playerAttached at its end.
        Tweens.Kill(this);
        // Stays off until OnEnable, so the rails do not catch her again right after the release.
        Object.Get<Collider>()!.Enabled = false;
        collidersParent.Object.SetActive(false);

        rider.rb.Constraints = rbConsts;
        rider.MovementController.RegainControl();
        rider.Transform.SetParent(null);
        rider.Transform.Rotation = Quaternion.Identity;
        rider.Animator.SetBool("Hang", false);
        HairBaseController.instance.springBonesController.Settings = lastSpringParams!;
        foreach (var strand in hairs)
            strand.Transform.LocalEuler = RestStrandEuler;
    }

    protected override void OnCreate() => _home = collidersParent.Transform.LocalPosition;

    protected override void OnEnable()
    {
        Object.Get<Collider>()!.Enabled = true;
        _drag = default;
        collidersParent.Object.SetActive(false);
        collidersParent.IsKinematic = true;
        // Undoes the distance that both travelled on the last ride.
        collidersParent.Transform.LocalPosition = playerPoint.LocalPosition = _home;
        collidersParent.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnDisable()
    {
        if (player.IsAlive())
            PlayerDeattach();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer() && player is null)
            PlayerAttach();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // With no rider the right side is null, so nothing matches.
        if (other.Object == player?.Object)
            PlayerDeattach();
    }

    protected override void OnUpdate()
    {
        if (!playerAttached)
            return;

        playerPoint.Position = collidersParent.Position;
        _drag.Read();
    }

    protected override void OnPhysicsStep()
    {
        if (!playerAttached)
            return;

        var velocity = collidersParent.Velocity;
        // Leaning to either side counts. A Z of 0.1 gives a slip of 2, and as the Lerp below goes
        // halfway, the step takes 1 off the vertical velocity.
        float slip = MathF.Abs(collidersParent.Rotation.Z * SlipPerLean);
        var target = new Vector3(_drag.diff * sensitivity * sensitivity, velocity.Y - slip, forwardSpeed);
        // From 0 towards a forwardSpeed of 10, the steps give 5, 7.5 and 8.75, so a change of
        // speed is spread over several steps.
        collidersParent.Velocity = Vector3.Lerp(velocity, target, VelocityShare);
    }

    private static void Spread(HairController[] strands, Vector3 euler, Transform collider)
    {
        int longest = 0;
        foreach (var strand in strands)
        {
            strand.Transform.LocalEuler = euler;
            longest = Math.Max(longest, strand.GetLastBoneIndex().lastBoneIndex);
        }

        // A longest index of 9 gives a reach of 5; 0 is raised to 0.5, and 27 is cut from 15 to
        // 10.
        float reach = Math.Clamp(longest / BonesPerUnit, ShortestReach, LongestReach);
        collider.LocalScale = collider.LocalScale with { X = reach };
    }
}
