namespace Curlquest.Gameplay;

/// <summary>Turns the model of a pet and tells its animator what to play.</summary>
public sealed class PetAnimationController : Component
{
    public const string Idle = "Idle";
    public const string Running = "Running";
    public const string Carry = "Carry";
    public const string Jump = "Jump";
    public const string Trampoline = "Trampoline";
    public const string IceRoad = "IceRoad";
    public const string Speed = "Speed";
    public const string Win = "Win";
    public const string Fail = "Fail";

    /// <summary>The bools, of which exactly one is on.</summary>
    public static readonly string[] Gaits = [Idle, Running, Carry, Jump, Trampoline, IceRoad];

    public required PetMovementController _movement;
    public required Transform _model;

    /// <summary>The share of the remaining turn that it makes each frame.</summary>
    public required float _rotationSpeed;
    public bool IsInitialize;

    private Quaternion _targetRotation = Quaternion.Identity;

    public Animator? Animator { get; private set; }

    public void SetAnimator(Animator animator) => Animator = animator;

    public void SetIdle() => SetGait(Idle);

    public void SetFollow() => SetGait(Running);

    public void SetCarry() => SetGait(Carry);

    public void SetJump() => SetGait(Jump);

    public void SetTrampolineFly() => SetGait(Trampoline);

    public void SetIceRoad() => SetGait(IceRoad);

    public void TriggerWin() => Animator?.SetTrigger(Win);

    public void TriggerFail() => Animator?.SetTrigger(Fail);

    /// <summary>Looks along a direction, but never more than 45 degrees up or down.</summary>
    public void SetRotation(Vector3 direction)
    {
        float level = float.Hypot(direction.X, direction.Z);
        if (level > 0)
            SetRotation(Maths.LookRotation(direction with { Y = Math.Clamp(direction.Y, -level, level) }));
    }

    public void SetRotation(Quaternion rotation) => _targetRotation = rotation;

    protected override void OnUpdate()
    {
        if (!IsInitialize)
            return;

        _model.Rotation = Quaternion.Lerp(_model.Rotation, _targetRotation, _rotationSpeed);
        Animator?.SetFloat(Speed, _movement.Rigidbody.Velocity.Length() / _movement.DefaultSpeed);
    }

    private void SetGait(string chosen)
    {
        foreach (string gait in Gaits)
            Animator?.SetBool(gait, gait == chosen);
    }
}
