using static Curlquest.Engine.AnimatorTransition;

namespace Curlquest.Content;

/// <summary>The state machine on a pet's root, with the tuning of each behaviour.</summary>
internal static class PetMind
{
    // Above a fever's speed, or it would be left behind.
    private const float TopSpeed = 50;

    // She takes this long from the line to the podium.
    private const float WalkOnSeconds = 1.7f;

    public static AnimatorController Controller { get; } = new(
        State(PetStates.Idle, () => new PetIdleBehavior()),
        State(PetStates.Follow,
            () => new PetFollowPlayerBehavior { _minDistance = 0, _catchUpDistance = (0.4f, 2.6f), _maxSpeed = TopSpeed },
            When(HasNoWayToRun, nameof(PetStates.Jump), 0)),
        State(PetStates.IceRoad,
            () => new PetIceRoadBehavior { _minDistance = 0, _catchUpDistance = (0.6f, 4), _maxSpeed = TopSpeed }),
        State(PetStates.Jump,
            () => new PetJumpBehavior { _jumpFollowSpeed = 0.15f },
            When(HasLanded, nameof(PetStates.Follow), 0)),
        State(PetStates.Carry, () => new PetCarryBehavior()),
        State(PetStates.Trampoline, () => new PetTrampolineBehavior()),
        State(PetStates.Podium,
            () => new PetPodiumBehavior { _walkOffset = new(1.8f, 0, -1), _minDistance = 0.2f },
            When(machine => machine.NormalizedTime > WalkOnSeconds, nameof(PetStates.Win), 0)),
        State(PetStates.Win,
            () => new PetWinBehavior { _maxSpeed = 10, _stopDistance = 0.6f, _drag = 20, _offset = new(1.9f, 0, -1.3f) }),
        State(PetStates.Fail, () => new PetFailBehavior { _maxSpeed = 8, _stopDistance = 0.8f, _drag = 20 }),
        State(PetStates.Collect, () => new PetCollectGemBehavior()))
    {
        FromAnyState = [.. Enum.GetNames<PetStates>().Select(state => OnTrigger(state, state, 0))],
    };

    private static AnimatorState State(
        PetStates state, Func<StateBehaviour> behaviour, params AnimatorTransition[] exits) =>
        new(state.ToString()) { Behaviour = behaviour, Transitions = exits };

    /// <summary>It has run off an edge, or she has gone up on a ride.</summary>
    private static bool HasNoWayToRun(Animator machine) =>
        machine.Object.Get<PetController>() is { } pet && pet.DropBelowPlayer > (pet.Movement.IsGrounded ? 2.5f : 0.4f);

    private static bool HasLanded(Animator machine) =>
        machine.Object.Get<PetController>() is { Movement.IsGrounded: true, DropBelowPlayer: > -0.5f and < 0.1f };
}
