/*
 * Brings a failed runner back from a snapshot of her pose, body constraints and hair springs.
 * SetSecondChanceInfo fills the snapshot; while the component is enabled, the hub's second-chance
 * event runs PlayerGivenSecondChance, which picks a spot, stands her up there and removes what
 * stopped her. AwakeM has to come first, because both the snapshot and the revive go through the
 * hub.
 */
namespace Curlquest.Gameplay;

/// <summary>Puts a fallen runner back on the track, past what stopped her, with the hair and totals she had.</summary>
public sealed class PlayerSecondChanceController : Component
{
    private const float AnimatorSettleSeconds = 0.05f;

    private PlayerController playerController = null!;
    private SecondChanceInfo? secondChanceInfo;

    /// <summary>She has been put back on the track in this level.</summary>
    public bool WasRevived { get; private set; }

    public void AwakeM(PlayerController hub)
    {
        playerController = hub;
        secondChanceInfo = new SecondChanceInfo();
    }

    /// <summary>
    /// With the snapshot dropped, a revive returns at once until SetSecondChanceInfo has been
    /// called again.
    /// </summary>
    public void Init() => (secondChanceInfo, WasRevived) = (null, false);

    /// <summary>Notes her pose and physics. The run's end calls it before it locks her body.</summary>
    public void SetSecondChanceInfo()
    {
        secondChanceInfo = playerController.ModelInfo.GetSecondChanceValues();
        secondChanceInfo.rbConstraints = playerController.rb.Constraints;
        secondChanceInfo.lastSpringAsset = playerController.HairBaseController.springBonesController.Settings;
    }

    public void PlayerGivenSecondChance()
    {
        if (secondChanceInfo is not { } snapshot)
            return;

        WasRevived = true;
        GameManager.instance.SetPreviousAppClosedLocation();
        playerController.PlayerGameEndController.Init();
        if (playerController.lastFallTrigger.IsAlive())
            playerController.lastFallTrigger.Enabled = true;

        // Chosen before StandUp moves her, because the distance is measured from where she fell.
        var respawnPoint = RespawnPoints.Choose(Transform.Position);
        foreach (var leftover in Scenes.FindAll<DestroyObject>())
            leftover.ForceCheck(Transform);

        StandUp(snapshot, respawnPoint.Position);
        ClearTheWay();
        playerController.CloseRagdoll();
        UIManager.Instance.OnFirstClickControl?.Invoke(true);
    }

    protected override void OnEnable() => PlayerController.OnPlayerGivenSecondChance += PlayerGivenSecondChance;

    protected override void OnDisable() => PlayerController.OnPlayerGivenSecondChance -= PlayerGivenSecondChance;

    private void StandUp(SecondChanceInfo snapshot, Vector3 position)
    {
        playerController.StandIdle();
        playerController.ModelInfo.SetSecondChanceValues(snapshot);
        Transform.Position = position;
        playerController.ReopenRun();
        // Besides restoring the constraints this zeroes her velocity and clears FirstClick, so she
        // stands still until the game status returns to InGame.
        playerController.MovementController.PlayerGivenSecondChance(snapshot.rbConstraints);
        if (snapshot.lastSpringAsset is { } springs)
            playerController.HairBaseController.springBonesController.Settings = springs;
        CameraMovement.instance.followObject = Transform;
        // Taken anew from the restored runner, so the snapshot now describes her as she stands
        // here.
        SetSecondChanceInfo();

        // The ragdoll stopped the animator before it could take the fail's trigger.
        playerController.ForgetFailAnimations();
        Run.After(AnimatorSettleSeconds, playerController.StandIdle);
    }

    private void ClearTheWay()
    {
        if (playerController.deathReasonObject.IsAlive())
            playerController.deathReasonObject.SetActive(false);
        // Forgotten, so that a later revive after a different fall does not switch this object off
        // again.
        playerController.deathReasonObject = null;

        if (!RemoteValues.IsCameraFaderEnabled)
            return;

        foreach (var road in Scenes.FindAll<GiyotinFader>().Where(fader => fader.isRoad))
            road.ResetFade();
    }
}
