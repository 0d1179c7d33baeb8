/*
 * Switches her in and out of two gliding stretches, skates and ice. Each mode has a flag that
 * makes a repeated Set or Close call return at once, and both go through Glide, which changes the
 * animator controller, AutoMovement and the speed particles together. Skates also change a female
 * model's dress, hide the shoes and drive the forward speed; ice may move the camera.
 * PlayerController.OnEnable closes both modes.
 */
using Corvanta;

namespace Curlquest.Gameplay;

// Skates and ice: stretches on which she glides on by herself.
public sealed partial class PlayerController
{
    private const string SkaterDress = "Player36";

    public required AnimatorController skaterAnimatorController;
    public required AnimatorController iceWayAnimatorController;

    /// <summary>The speed effects of both modes.</summary>
    public required SceneObject[] particles;

    private AnimatorController? defaultPlayerAnimatorController;
    private string lastDress = "";

    public bool IsSkaterModeActive { get; set; }
    public bool IsIceWayModeActive { get; set; }

    private CharacterChanger Rig => ModelInfo.myCharacterChanger;

    public void SetSkaterMode()
    {
        if (IsSkaterModeActive)
            return;

        IsSkaterModeActive = true;
        Glide(skaterAnimatorController, true);
        if (Rig.ActiveModelType == ModelType.Female)
        {
            lastDress = ShopPrefManager.GetActiveItem(ShopType.Player);
            Rig.SetDress(SkaterDress);
        }

        // Comes after SetDress, so that the shoes hidden are those of the dress she now wears.
        WearSkates(true);
    }

    public void CloseSkaterMode()
    {
        // OnEnable calls this whether or not she skates; going on would reset the forward speed
        // and swap the controller for nothing.
        if (!IsSkaterModeActive)
            return;

        IsSkaterModeActive = false;
        Glide(defaultPlayerAnimatorController, false);

        // Before the change of dress, or the skater's outfit would stay barefoot for whoever owns it.
        Rig.ActiveDressInfo?.IsShoesActive(true);
        if (Rig.ActiveModelType == ModelType.Female && lastDress != "")
            Rig.SetDress(lastDress);

        WearSkates(false);
        lastDress = "";
    }

    public void SetIceWayMode()
    {
        if (IsIceWayModeActive)
            return;

        IsIceWayModeActive = true;
        Glide(iceWayAnimatorController, true);
        if (RemoteValues.IceWayCameraMovementActive)
            CameraMovement.instance.SetIceWayMode();
    }

    public void CloseIceWayMode()
    {
        if (!IsIceWayModeActive)
            return;

        IsIceWayModeActive = false;
        Glide(defaultPlayerAnimatorController, false);
        if (RemoteValues.IceWayCameraMovementActive)
            CameraMovement.instance.CloseIceWayMode();
    }

    private void Glide(AnimatorController? controller, bool gliding)
    {
        animator.Controller = controller;
        // Forced, because activeAnimation has not changed but the new controller has yet to be
        // told of it; if she is idle, this adds one to TotalStopCount.
        SetAnimation(activeAnimation, true);
        movementController.AutoMovement = gliding;
        particles.EnableObjs(gliding);
    }

    private void WearSkates(bool worn)
    {
        // Taking the skates off during a fever leaves the particles on: worn is false, but
        // feverActive is true.
        if (FeverController.instance.IsAlive())
            FeverController.instance.StartParticle(worn || FeverController.instance.feverActive);
        Rig.ActiveDressInfo?.IsShoesActive(!worn);
        PlayerVisualController.SkaterShoesActivate(worn);
        movementController.DynamicSpeedForSkaterMode(worn);
    }
}
