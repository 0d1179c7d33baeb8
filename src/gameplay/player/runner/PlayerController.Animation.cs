/*
 * Picks what the animator plays and copies the ragdoll's pose onto the model. SetAnimation is the
 * usual way in: it hands changes to Play, which remembers the type in activeAnimation, then passes
 * the matching state to PlayerStateController. ResetAnimator brings her back to an idle stand, and
 * FollowRagdoll runs from OnUpdate.
 */
using States = Curlquest.Gameplay.PlayerStateController.States;

namespace Curlquest.Gameplay;

// What poses her: the animator, or the ragdoll while she lies.
public sealed partial class PlayerController
{
    private const string IdleState = "Idle";

    public void SetAnimation(AnimationType type, bool IsAnimatorControllerChange)
    {
        // OnUpdate asks for run or idle frame after frame, so a repeat must not fire its trigger
        // or raise TotalStopCount again; a swapped controller passes true to have the same type
        // played on it.
        if (type != activeAnimation || IsAnimatorControllerChange)
            Play(type);

        PlayerStateController.SetState(type switch
        {
            AnimationType.Idle => States.Idle,
            AnimationType.Walk => States.Walk,
            _ => States.Run,
        });
    }

    public void ResetAnimator()
    {
        animator.Enabled = true;
        ForgetFailAnimations();
        animator.RestoreDefaults();
        StandIdle();
        if (ModelInfo.myCharacterChanger.ActiveModelType == ModelType.Mummy)
            animator.Rebind();
    }

    /// <summary>Cuts to the idle pose, without a cross-fade.</summary>
    public void StandIdle()
    {
        SetAnimation(AnimationType.Idle, false);
        // SetAnimation leaves the animator alone when Idle is already the active type, so the
        // state is also played directly.
        animator.Play(IdleState, 0);
    }

    public void ForgetFailAnimations()
    {
        animator.ResetTrigger(CorvUtil.FALLBACK);
        animator.ResetTrigger(CorvUtil.FAIL);
    }

    public void CloseRagdoll()
    {
        animator.Enabled = true;
        ragdollController?.SetActiveRagdoll(false, true);
    }

    private void Play(AnimationType type)
    {
        activeAnimation = type;
        switch (type)
        {
            case AnimationType.Idle:
                animator.SetBool(CorvUtil.RUN, false);
                TotalStopCount++;
                break;
            case AnimationType.Walk:
                animator.SetBool(CorvUtil.RUN, true);
                break;
            default:
                animator.SetTrigger(type.ToString());
                break;
        }
    }

    private void FollowRagdoll()
    {
        if (ragdollController is not { IsActive: true })
            return;

        // Bones pair up by index, so TransformsToFollowMainBones must be at least as long as
        // MainBones.
        for (int i = 0; i < MainBones.Length; i++)
        {
            TransformsToFollowMainBones[i].Position = MainBones[i].Position;
            TransformsToFollowMainBones[i].Rotation = MainBones[i].Rotation;
        }
    }
}
