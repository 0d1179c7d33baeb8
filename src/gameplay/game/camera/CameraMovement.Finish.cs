/*
 * Moves the camera from the end of the road to the settled score. GameEnd hangs it on a pivot and
 * spins that half a turn; OfferHair then hands the player the hair and allows the drift that
 * OnPhysicsStep runs. CurrentOffset sets the drift's goal for each plate, and
 * ResetCameraPositionToInitial ends the stage and passes on to GotoHighScoreMultiplier.
 * ResetFinish restores the flags for the next level.
 */
namespace Curlquest.Gameplay;

// After a win the camera swings round to face the tower, then sinks with the hair.
public sealed partial class CameraMovement
{
    private const float OrbitSeconds = 0.75f;
    private const float OrbitReach = 15;
    private const float LevelOutSeconds = 1;
    private const float DriftShare = 0.05f;
    private const float CatchUpSeconds = 0.35f;
    private static readonly Vector3 OrbitEnd = new(0.2f, -3.55f, -33);
    private static readonly Vector3 LookingDown = new(32, 0, 0);

    /// <summary>The camera's place in the tower views, relative to the orbit point.</summary>
    public required Vector3 firstLocalPos;

    public Transform? finishFollowTransform;
    public Transform? finishLookAtPoint;

    private SceneObject orbitPoint = null!;
    private FinishController? finishController;
    private Vector3 firstGlobalPos;
    private Vector3 finishFollowOffset;
    private bool gameFinishFollow;
    private bool firstPosCatched;
    private bool finishCameraMovement;
    /// <summary>
    /// Set when the half turn ends. The drift needs this and finishCameraMovement together, so a
    /// plate reported earlier cannot pull the camera out of its swing.
    /// </summary>
    private bool mStartHairFollow;

    // The tower may move the camera until the score is settled.
    private bool finishCameraAnim = true;

    public void GameEnd()
    {
        gameFinishFollow = true;
        followObject = finishFollowTransform;
        mStartHairFollow = false;

        var pivot = orbitPoint.Transform;
        pivot.LocalRotation = Quaternion.Identity;
        // Placed before the camera is parented, since moving the pivot later would carry the
        // camera along. From a camera at Z 100 the pivot stands at 115, and the half turn brings
        // OrbitEnd's local -33 round to 148.
        pivot.Position = Transform.Position + Vector3.UnitZ * OrbitReach;
        Transform.SetParent(pivot);
        Tweens.Complete(Transform);

        Steady(Transform.TweenLocalPosition(OrbitEnd, OrbitSeconds));
        Steady(Transform.TweenLocalEuler(LookingDown, OrbitSeconds));
        Steady(pivot.TweenSpin(Vector3.UnitY, 180, OrbitSeconds)).OnComplete(OfferHair);
        Run.After(OrbitSeconds / 2, () => finishController?.SetActiveFinishMultipliers(true));
    }

    /// <summary>The hair has reached a plate: drift down to it.</summary>
    public void CurrentOffset(FinishMultiplierIdentity plate)
    {
        if (!finishCameraAnim)
            return;

        firstGlobalPos = Transform.Position;
        // The tilt is levelled once, at the first plate; later plates change only the goal.
        if (!firstPosCatched && Transform.Parent != null)
        {
            firstPosCatched = true;
            Steady(Transform.TweenLocalEuler(Vector3.Zero, LevelOutSeconds));
        }

        finishCameraMovement = true;
        // X and Z stay as they are now and only the height follows the plate: a local height of 4
        // and a plate at 10 give 14.
        finishFollowOffset = firstGlobalPos with { Y = firstLocalPos.Y + plate.Transform.Position.Y };
    }

    public void GoToTarget() => Transform.TweenPosition(finishFollowOffset, CatchUpSeconds);

    /// <summary>The score is settled. Only the first call of a run counts.</summary>
    public void ResetCameraPositionToInitial(bool isWin, FinishMultiplierIdentity plate)
    {
        if (!finishCameraAnim)
            return;

        // Cleared first, so that CurrentOffset and any repeated call return early from here on.
        finishCameraAnim = false;
        UIManager.Instance.OnConfettiShow?.Invoke();
        finishCameraMovement = false;
        GotoHighScoreMultiplier(plate, isWin);
    }

    private static Tween Steady(Tween tween) => tween.Ease(Ease.Linear).OnPhysicsStep().Unscaled();

    private void OfferHair()
    {
        HairBaseController.instance.ActivateTapAndOpenHair();
        UIManager.Instance.OnTapAndHoldTutorial?.Invoke(true);
        mStartHairFollow = true;
    }

    /// <summary>
    /// Covers 5% of what is left in each step, so it slows down near the goal: 10 units away it
    /// moves 0.5, then 0.475.
    /// </summary>
    private void DriftDownTower() =>
        Transform.Position = Vector3.Lerp(Transform.Position, finishFollowOffset, DriftShare);

    private void ResetFinish()
    {
        mStartHairFollow = finishCameraMovement = gameFinishFollow = firstPosCatched = false;
        finishCameraAnim = true;
        finishFollowOffset = firstGlobalPos = Vector3.Zero;
        if (FinishController.instance.IsAlive())
            finishController = FinishController.instance;
    }
}
