namespace Curlquest.Gameplay;

/// <summary>A ride that she sits in and tilts by dragging, and that throws her out at its end.</summary>
/// <remarks>Seats hang from their axis upside down: at rest their roll is 180 degrees.</remarks>
public abstract class SeatedRide : Component
{
    private const float RestRoll = 180;
    private const float LargestTilt = 80;

    // Shares per physics step.
    private const float DragShare = 0.04f;
    private const float CentringShare = 0.1f;
    private const float EmptyCentringShare = 0.2f;

    private const float DropDelay = 0.2f;
    private const float ControlDelay = 0.3f;
    private static readonly Vector3 ThrowForce = new(0, 12500, 200000);
    private static readonly Vector3 DropForce = new(0, -15000, 0);

    public float sensitivity;

    private RideDrag _drag;
    [NotCopied] private Tween? _settling;

    /// <summary>She has settled into the seat.</summary>
    public bool playerSit { get; private set; }

    /// <summary>She has got out.</summary>
    public bool playerLeft { get; private set; }

    /// <summary>The rider, from her first touch until she gets out.</summary>
    [field: NotCopied]
    protected PlayerController? player { get; private set; }

    /// <summary>What a drag tilts.</summary>
    protected abstract Transform Tilted { get; }

    protected abstract string AnimatorFlag { get; }

    protected virtual bool IsDragReversed => false;

    public void PlayerSit(bool sit)
    {
        if (sit && player is null)
        {
            TakeSeat(PlayerController.instance);
        }
        else if (!sit && player is { } rider)
        {
            LeaveSeat(rider);
            Throw(rider);
        }
    }

    /// <summary>Puts her into the seat, and answers the tween that settles her there.</summary>
    protected abstract Tween Board(PlayerController rider);

    protected abstract void Alight(PlayerController rider);

    protected override void OnEnable()
    {
        playerSit = playerLeft = false;
        _drag = default;
    }

    // A restart in mid-ride sets her down without the throw, which would land in the next run.
    protected override void OnDisable()
    {
        if (player.IsAlive())
            LeaveSeat(player);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer() && !playerLeft)
            PlayerSit(true);
    }

    protected override void OnUpdate()
    {
        if (playerSit)
            _drag.Read();
    }

    protected override void OnPhysicsStep()
    {
        if (playerSit && _drag.hold)
        {
            float roll = Tilted.Euler.Z + (IsDragReversed ? -_drag.diff : _drag.diff) * sensitivity;
            Tilt(Math.Clamp(roll, RestRoll - LargestTilt, RestRoll + LargestTilt), DragShare);
        }
        else if (playerSit || playerLeft)
        {
            Tilt(RestRoll, playerSit ? CentringShare : EmptyCentringShare);
        }
    }

    private void Tilt(float roll, float share) =>
        Tilted.Rotation = Quaternion.Lerp(Tilted.Rotation, Maths.FromEuler(Tilted.Euler with { Z = roll }), share);

    private void TakeSeat(PlayerController rider)
    {
        player = rider;
        SetSeated(rider, true);
        rider.MovementController.CanMove = false;
        _settling = Board(rider).OnComplete(() => playerSit = true);
    }

    private void LeaveSeat(PlayerController rider)
    {
        player = null;
        playerSit = false;
        playerLeft = true;
        _settling?.Kill();
        rider.Transform.SetParent(null);
        rider.Transform.Rotation = Quaternion.Identity;
        SetSeated(rider, false);
        Alight(rider);
    }

    private void SetSeated(PlayerController rider, bool seated)
    {
        rider.rb.IsKinematic = seated;
        rider.Animator.SetBool(AnimatorFlag, seated);
        rider.Object.Get<CapsuleCollider>()!.Enabled = !seated;
        rider.Object.Get<BoxCollider>()!.Enabled = seated;
        rider.Object.Tag = seated ? CorvUtil.UNTAGGED : CorvUtil.PLAYER;
    }

    private void Throw(PlayerController rider)
    {
        rider.rb.AddForce(ThrowForce);
        After(DropDelay, () => rider.rb.AddForce(DropForce));
        After(ControlDelay, rider.MovementController.RegainControl);
    }
}
