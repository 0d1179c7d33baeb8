/*
 * Closes a run through GameEnd, which is reached from the finish line, a fail collider or
 * PlayerController's check for falling too low. It reports the hair length, takes steering and tag
 * away, and then branches. Win walks her to the podium, and Dance leads on to GameEndCameraEvent,
 * which unrolls the hair; Fail plays the fall, tells the UI and starts the ragdoll. Delayed steps
 * go through Later into pendingSteps, so Init has to be called before the next run to cancel them.
 */
namespace Curlquest.Gameplay;

/// <summary>Ends the run, once: with the walk to the podium and the unrolling of her hair, or with a fall.</summary>
public sealed class PlayerGameEndController : Component
{
    private const float WalkSeconds = 1.5f;
    private const float DanceSeconds = 1.5f;
    private const float CameraSwingSeconds = 0.75f;
    private const float SlideSeconds = 0.75f;
    private const float HairTurnSeconds = 0.2f;
    private const float HairTurnDelay = 2;
    private const float FailScreenDelay = 1;
    private const int ShortestReportedHair = 3;

    // In a league the tower's diamond frames take up one side, so she stands off centre.
    private const float LeaguePodiumShift = 0.8500031f;

    /// <summary>
    /// Leaves y and z free, so she can still fall and slide forward; FullLock adds z, which stops
    /// the slide but not a fall.
    /// </summary>
    private const BodyConstraints SidewaysLock = BodyConstraints.FreezePositionX | BodyConstraints.FreezeRotation;
    private const BodyConstraints FullLock = SidewaysLock | BodyConstraints.FreezePositionZ;

    private readonly List<Run> pendingSteps = [];
    private PlayerController playerController = null!;

    private HairBaseController hairBaseController => playerController.HairBaseController;
    private int HairLength => hairBaseController.GetLongestHairStrand().longestHairCount;

    public static HorizontalLocation FindHorizontalLocation(float levelBorder, float playerPosX)
    {
        // With a border of 3, an x of 0.5 is mid, -2 is left and 2 is right; beyond 3 counts as
        // mid again.
        float fromCentre = MathF.Abs(playerPosX);
        if (fromCentre < levelBorder / 3 || fromCentre > levelBorder)
            return HorizontalLocation.mid;

        return playerPosX < 0 ? HorizontalLocation.left : HorizontalLocation.right;
    }

    public void AwakeM(PlayerController hub) => playerController = hub;

    /// <summary>Drops what the last ending still had in store, so that it cannot lock or upstage the next run.</summary>
    public void Init()
    {
        foreach (var step in pendingSteps)
            step.Abort();
        pendingSteps.Clear();
    }

    public void GameEnd(bool isWin, string failAnimName, Collider? other, ObstacleType obstacleType)
    {
        // More than one trigger can fire for an ending, and the check for falling too low repeats
        // from frame to frame, so the first call wins until ReopenRun clears the flag.
        if (playerController.gameFinish)
            return;

        GameManager.instance.gameWinMoney = 0;
        playerController.gameFinish = true;
        GameManager.instance.ActiveStatus = GameStatus.Finish;
        ReportHairProgression();

        // Null after a win or a drop below the level's lower limit; a fail collider leaves itself
        // here.
        playerController.lastFallTrigger = other;
        playerController.PlayerSecondChanceController.SetSecondChanceInfo();
        TakeControl();
        if (isWin)
            Win();
        else
            Fail(failAnimName, obstacleType);

        var visuals = playerController.PlayerVisualController;
        // With 12 hairs collected and a longest strand of 8, the loss is 12 - 8 + 1 = 5; it comes
        // to 0 when the strand is one longer than the number collected.
        int hairLoss = visuals.CollectedTotalHairCount - HairLength + 1;
        AnalyticsManager.Instance.SendHairLoss(PrefManager.GetLevel, visuals.TotalCutCount, hairLoss);
    }

    public void GameEndCameraEvent()
    {
        GameManager.instance.gameWinMoney = 0;
        hairBaseController.PrepareLevelEndSpringBones();
        hairBaseController.CloseHair();
        if (GameManager.instance.debugActive)
            ObjectManager.instance.UICamera.Object.SetActive(true);

        CameraMovement.instance.GameEnd();
        // The unrolling and the multipliers start together, once the camera has had time to swing.
        Later(CameraSwingSeconds, () =>
        {
            hairBaseController.StartHairTween();
            FinishController.instance.ActivateFinishMultipliers(true);
        });
    }

    protected override void OnEnable()
    {
        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
        PlayerController.OnPlayerTouchedFailCollider += OnPlayerTouchedFailCollider;
    }

    protected override void OnDisable()
    {
        PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;
        PlayerController.OnPlayerTouchedFailCollider -= OnPlayerTouchedFailCollider;
    }

    private void OnPlayerTouchedFinish(Collider line) => GameEnd(true, "", null, ObstacleType.Undefined);

    private void OnPlayerTouchedFailCollider(Collider other) =>
        GameEnd(false, CorvUtil.FAIL, other, ObstacleType.Undefined);

    private void Later(float seconds, Action step) => pendingSteps.Add(Run.After(seconds, step));

    private void TakeControl()
    {
        Later(0.02f, () => hairBaseController.springBonesController.Settings = ObjectManager.instance.originalUsedAsset);
        playerController.SetBodyBounce(false);
        playerController.MovementController.Enabled = false;
        Object.Tag = CorvUtil.UNTAGGED;
        playerController.rb.Constraints = SidewaysLock;
        Later(SlideSeconds, () => playerController.rb.Constraints = FullLock);
    }

    private void Win()
    {
        playerController.PlayerStateController.SetState(PlayerStateController.States.Win);
        // Physics must let go of her body, since the tween below moves it to the podium.
        playerController.SetRigidbodyKinematic(true);
        // Makes PlayerController.OnUpdate return early, so that it does not replace the walk's run
        // animation with idle.
        playerController.isGameFinish = true;
        playerController.SetAnimation(AnimationType.Run, false);

        // finishCharacterPoint has to be set before a win can happen, or this throws.
        var podium = playerController.finishCharacterPoint!.Position;
        if (RemoteValues.LeaderboardActive)
            podium.X += LeaguePodiumShift;
        Transform.TweenPosition(podium, WalkSeconds).Ease(Ease.Linear).OnPhysicsStep().Unscaled().OnComplete(Dance);
    }

    private void Dance()
    {
        playerController.Animator.SetTrigger(CorvUtil.DANCE + "0");
        Later(DanceSeconds, GameEndCameraEvent);
        if (!playerController.setHairRot)
            return;

        // At normal game speed the turn lasts from 3.5 to 3.7 seconds after the win (1.5 walk, 2
        // delay, 0.2 turn), just before the hair starts to unroll at 3.75 (1.5 walk, 1.5 dance,
        // 0.75 swing).
        TurnHair(playerController.hairLocalRot).Delay(HairTurnDelay).OnStart(() =>
        {
            hairBaseController.Transform.LocalPosition = playerController.hairBaseLocalPos;
            playerController.SetHairKinematic(true);
        });
    }

    private void Fail(string failAnimName, ObstacleType obstacleType)
    {
        Haptics.Play(HapticType.Failure);
        playerController.Animator.SetTrigger(failAnimName);

        // The animation name is tested first: FALLBACK counts as obstacle even with
        // ObstacleType.Dynamic, while another name with Undefined ends as pit_fall.
        var cause = obstacleType switch
        {
            _ when failAnimName == CorvUtil.FALLBACK => FailEventType.obstacle,
            ObstacleType.Dynamic => FailEventType.dynamic_obstacle,
            ObstacleType.Static => FailEventType.static_obstacle,
            _ => FailEventType.pit_fall,
        };
        LevelFailedReport.Send(cause);

        if (cause == FailEventType.obstacle)
        {
            // Locks z at once instead of after the usual 0.75 seconds, so she does not slide on.
            playerController.rb.Constraints = FullLock;
            TurnHair(playerController.hairFailLocalRot);
        }
        else
        {
            GameManager.instance.SetAppClosedLocation(AppClosedLocation.level_fail_pit_fall);
        }

        // The three obstacle causes share one result, so the UI cannot tell them apart.
        var result = cause == FailEventType.pit_fall ? GameResult.PitFallFail : GameResult.ObstacleFail;
        UIManager.Instance.OnGameEnd?.Invoke(result, FailScreenDelay);

        CameraMovement.instance.followObject = null;
        playerController.SetHairKinematic(true);
        playerController.ragdollController?.Activate();
    }

    private Tween TurnHair(Vector3 localEuler) =>
        hairBaseController.Transform.TweenLocalEuler(localEuler, HairTurnSeconds, Turn.Shortest)
            .Ease(Ease.Linear).OnPhysicsStep().Unscaled();

    private void ReportHairProgression()
    {
        int length = HairLength;
        if (length < ShortestReportedHair)
            return;

        if (GameManager.instance.IsBonusLevel)
        {
            AnalyticsManager.Instance.SendEvent(PrefManager.GetLevel, "bonus_level_hair_progression", new()
            {
                ["LevelID"] = LevelController.instance.EventId,
                ["hair_length"] = length,
            });
        }
        else
        {
            AnalyticsManager.Instance.SendEvent(
                PrefManager.GetLevel, "hair_progression", new() { ["hair_length"] = length });
        }
    }
}
