/*
 * Makes a pet mirror the runner it is bound to. InitializePlayer subscribes to her state
 * controller, and each change is mapped by GetPetStateFromPlayerState and applied by SetState,
 * which fires the animator trigger and then tells its own listeners. Once her game is finished,
 * her changes no longer reach the pet, though SetState can still be called directly.
 */
using States = Curlquest.Gameplay.PlayerStateController.States;

namespace Curlquest.Gameplay;

/// <summary>A pet's hub. It turns what the runner does into triggers of the pet's own state machine.</summary>
public sealed class PetController : Component
{
    public required Animator _animator;
    public required PetMovementController Movement;
    public required PetAnimationController AnimationController;
    public required PetCollectableDetector Detector;
    public required List<PetShopExtension> petShopExtensions;

    private PlayerStateController? _playerStateController;

    public event Action<PetStates>? OnStateChanged;

    public PlayerController Player { get; private set; } = null!;
    public PetStates CurrentState { get; private set; }
    public bool IsActive { get; private set; }
    public string PetID { get; private set; } = "";

    /// <summary>How far the runner's feet are above its own.</summary>
    public float DropBelowPlayer => Player.MovementController.Position.Y - Transform.Position.Y;

    /// <summary>
    /// The ice case has to stand before the general one for Run, or it would not be reached.
    /// Walking on the ice way still gives Follow.
    /// </summary>
    public static PetStates GetPetStateFromPlayerState(States state) => state switch
    {
        States.Run when PlayerController.instance.IsIceWayModeActive => PetStates.IceRoad,
        States.Walk or States.Run => PetStates.Follow,
        States.Swing => PetStates.Carry,
        States.Trampoline => PetStates.Trampoline,
        States.Win => PetStates.Podium,
        States.Fail => PetStates.Fail,
        _ => PetStates.Idle,
    };

    public void InitializePlayer(PlayerController player, string activePetId)
    {
        // Lets go of the last runner first, so that repeated calls, as from Spawn and then
        // SetStartPosition, leave a single subscription.
        DeinitializePlayer();
        Player = player;
        _playerStateController = player.PlayerStateController;
        _playerStateController.OnStateChanged += OnPlayerStateChanged;
        IsActive = true;
        PetID = activePetId;
    }

    public void DeinitializePlayer() => _playerStateController?.OnStateChanged -= OnPlayerStateChanged;

    public void UpdatePetState(States state)
    {
        if (!Player.isGameFinish)
            SetState(GetPetStateFromPlayerState(state));
    }

    public void SetState(PetStates state)
    {
        if (!IsActive || state == CurrentState)
            return;

        // Clears a trigger that the animator may not have used yet, so the old state cannot start
        // late. The triggers are named after the members of PetStates.
        _animator.ResetTrigger(CurrentState.ToString());
        CurrentState = state;
        _animator.SetTrigger(state.ToString());
        OnStateChanged?.Invoke(state);
    }

    /// <summary>Stands it somewhere at rest, whether it was riding on her, cheering or falling.</summary>
    public void PlaceAt(Vector3 position)
    {
        SetState(PetStates.Idle);
        // SetState does nothing when the pet already counts as idle, so the animation is started
        // directly as well.
        _animator.Play(nameof(PetStates.Idle));
        Transform.Position = position;
        Movement.Rigidbody.Velocity = Vector3.Zero;
        AnimationController.SetRotation(Quaternion.Identity);
    }

    protected override void OnDestroy() => DeinitializePlayer();

    private void OnPlayerStateChanged(int state) => UpdatePetState((States)state);
}
