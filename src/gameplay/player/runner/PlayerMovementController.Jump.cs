namespace Curlquest.Gameplay;

// On a trampoline she rides a carrier through the arc, which leaves her own x free for steering.
public sealed partial class PlayerMovementController
{
    private const string JumpParameter = "JumpStart";

    public required Transform jumper;

    public bool TrampolineJumping { get; set; }

    public void Jump(Vector3 target, float jumpValue, float jumpDuration)
    {
        if (TrampolineJumping)
            return;

        rb.Velocity = Vector3.Zero;
        SetAirborne(true);
        CameraMovement.instance.CameraMode = CameraOffsetMode.TRAMPOLINE_CAMERA_OFFSET;

        jumper.Position = Transform.Position;
        Transform.SetParent(jumper);
        jumper.TweenJump(target with { X = Transform.Position.X }, jumpValue, 1, jumpDuration)
            .Ease(Ease.Linear).OnPhysicsStep().OnComplete(Land);
        Hub.PlayerStateController.SetState(PlayerStateController.States.Trampoline);
    }

    public void Land()
    {
        Transform.SetParent(Hub.ModelInfo.myCharacterChanger.Transform);
        SetAirborne(false);
        CameraMovement.instance.CameraMode = CameraOffsetMode.CAMERA_OFFSET_1;
    }

    // A restart in mid-air kills the jump before it lands, which would leave her weightless on the carrier.
    private void AbandonJump()
    {
        jumper.KillTweens();
        if (Transform.Parent == jumper)
            Transform.SetParent(Hub.ModelInfo.myCharacterChanger.Transform);
        SetAirborne(false);
    }

    private void SetAirborne(bool airborne)
    {
        TrampolineJumping = airborne;
        rb.UseGravity = !airborne;
        rb.IsKinematic = airborne;
        Hub.Animator.SetBool(JumpParameter, airborne);
    }
}
