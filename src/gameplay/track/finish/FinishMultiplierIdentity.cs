/*
 * Shows one plate's value, notices the hair and plays the ending if this plate wins. Once the
 * tower is laid out, InitVisuals picks the look and InitValue settles the number. A hair bone in
 * an enabled trigger leads through CheckHighScore to the controller's SetLastMultiplier and, where
 * it applies, to a new best score. The controller later calls Animate on the plate it kept, which
 * ends in FallShort for 0 and in Celebrate otherwise; ResetUI undoes the movement.
 */
namespace Curlquest.Gameplay;

/// <summary>A numbered plate of the finish tower. The lowest one that her hair touches is the run's score.</summary>
public sealed class FinishMultiplierIdentity : Component
{
    private const float ArrowSwing = -0.4f;
    private const float ArrowSwingSeconds = 0.8f;
    private const float NumberPop = 0.1f;
    private const float LeagueMarkerScale = 0.006666667f;
    private static readonly Vector3 LeagueMarkerShift = new(-3, 1.5f, 0);
    private static readonly Vector3 LeagueMarkerTilt = new(0, 0, 45);

    /// <summary>What it shows and pays. The top plate's 0 is a fail.</summary>
    public required int multiplierIndex;
    public required Collider Trigger;
    public required FinishMultiplierIdentityData VisualA;
    public required FinishMultiplierIdentityData VisualB;

    /// <summary>Its value before the remote multiplier, which is what the best score keeps.</summary>
    public int defaultMultiplier;
    public bool IsHighScoreMultiplier;

    /// <summary>Where the arrow and the number stood before this plate won.</summary>
    private (Vector3 Arrow, Vector3 Number)? restingPlaces;

    public FinishMultiplierIdentityData Visual => InLeague ? VisualB : VisualA;
    public int MyDiamond => Finish.GetDiamondByArea(multiplierIndex);

    private static bool InLeague => RemoteValues.LeaderboardActive;
    private static CameraMovement cameraMovement => CameraMovement.instance;
    private FinishController Finish => Object.GetInParent<FinishController>()!;
    /// <summary>
    /// Excluding 0 keeps the top plate from matching a player who has no best score yet.
    /// </summary>
    private bool HoldsBestScore => defaultMultiplier != 0 && PrefManager.GetHighScore == defaultMultiplier;

    public void InitVisuals()
    {
        VisualA.Object.SetActive(!InLeague);
        VisualB.Object.SetActive(InLeague);
    }

    /// <summary>Settles its value and writes it, once the tower is laid out.</summary>
    public void InitValue()
    {
        // Stored first, because HoldsBestScore compares it and the next step changes
        // multiplierIndex. With a remote multiplier of 2 and a best score of 40, plate 45 shows 90
        // and keeps 45 here, while plate 40 stays at 40.
        defaultMultiplier = multiplierIndex;
        if (!HoldsBestScore)
            multiplierIndex *= RemoteValues.FinishDiamondMultiplier;
        // Follows the multiplication, so the space is fitted to the number that is really shown.
        if (InLeague)
            Visual.FitNumber(multiplierIndex);
        ResetUI();
    }

    public void UpdateText()
    {
        WriteNumber();
        if (IsHighScoreMultiplier)
            SetHighScoreCanvasPosition(true);
    }

    public void ResetUI()
    {
        var arrow = Visual.arrow.Transform;
        arrow.Object.SetActive(false);
        if (restingPlaces is { } places)
        {
            // The swing never ends by itself and would overwrite the restored position, so it is
            // killed first.
            arrow.KillTweens();
            (arrow.LocalPosition, Visual.MyTextMesh.Transform.LocalPosition) = places;
            restingPlaces = null;
        }

        // Refreshes IsHighScoreMultiplier, which the next check reads.
        WriteNumber();
        if (IsHighScoreMultiplier)
            Finish.lastHighScoreMultiplier = this;
    }

    public void SetHighScoreCanvasPosition(bool setActive)
    {
        var marker = ObjectManager.instance.highScoreCanvas.Transform;
        // Set afresh from the number each time, so the league's shift does not add up over
        // repeated calls.
        marker.Position = Visual.MyTextMesh.Transform.Position;
        if (InLeague)
        {
            marker.Position += LeagueMarkerShift;
            marker.Euler = LeagueMarkerTilt;
            marker.LocalScale = new Vector3(LeagueMarkerScale);
        }

        marker.Object.SetActive(setActive);
    }

    public void CheckHighScore()
    {
        // Equal values pass: with gameWinMoney at 20, a plate of 15 stops here, while 20 and 25 go
        // on.
        if (multiplierIndex < GameManager.instance.gameWinMoney)
            return;

        Finish.SetLastMultiplier(this);
        CheckSetHighScore();
        if (multiplierIndex != 0 && RemoteValues.AnimatableFinishCamera)
            cameraMovement.CurrentOffset(this);
    }

    public void CheckSetHighScore()
    {
        // Compares the value before the remote multiplier, so a changed multiplier does not
        // distort the record. Bonus levels and the top plate never set one.
        if (defaultMultiplier != 0 && PrefManager.GetHighScore < defaultMultiplier && !GameManager.instance.IsBonusLevel)
            PrefManager.SetHighScore(defaultMultiplier);
    }

    /// <summary>Shows that the hair ended here, and ends the level with this plate's result.</summary>
    public void Animate()
    {
        cameraMovement.CurrentOffset(this);
        var arrow = Visual.arrow.Transform;
        // Saved before anything moves, and only if nothing is saved yet. A second call would
        // otherwise take the swung arrow and the raised number for their resting places.
        restingPlaces ??= (arrow.LocalPosition, Visual.MyTextMesh.Transform.LocalPosition);
        arrow.Object.SetActive(true);
        arrow.TweenPositionX(ArrowSwing, ArrowSwingSeconds)
            .Relative().Ease(Ease.Linear).Forever(Loop.BackAndForth).OnPhysicsStep().Unscaled();

        if (multiplierIndex == 0)
            FallShort();
        else
            Celebrate();
    }

    protected override void OnDisable() => ResetUI();

    protected override void OnTriggerEnter(Collider other) => OnTouched(other);

    /// <summary>
    /// Counts hair that already lies in the plate, not just hair that enters it. OnTouched switches
    /// the trigger off, so the plate still counts once.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => OnTouched(other);

    private static void FallShort()
    {
        UIManager.Instance.OnSetFailTextPosition?.Invoke();
        LevelFailedReport.Send(FailEventType.level_end);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.level_fail_short_hair);
        UIManager.Instance.OnGameEnd?.Invoke(GameResult.LevelEndFail, 1);
    }

    private void Celebrate()
    {
        cameraMovement.ResetCameraPositionToInitial(true, this);
        UIManager.Instance.OnCompletedScoreEvent?.Invoke(multiplierIndex);
        if (InLeague)
            UIManager.Instance.OnCollectedDiamondEvent?.Invoke(MyDiamond);

        // ResetUI takes this back from restingPlaces, so Animate must have saved them before.
        Visual.MyTextMesh.Transform.LocalPosition += Vector3.UnitZ * NumberPop;
        Run.After(0.05f, () =>
        {
            var game = GameManager.instance;
            game.ParticleManager.GetParticle(
                ParticleType.FinishParticle, Visual.particlePoint.Position, new Vector3(3), Transform.Euler, null, 3);
            game.AudioManager.PlayAudio(AudioType.ChestOpen, 0, 1);
        });
    }

    private void OnTouched(Collider other)
    {
        if (other.Object.Tag != CorvUtil.HAIR_BONE || !Trigger.Enabled)
            return;

        // Switched off before the check, so further contacts are ignored until the controller
        // enables the triggers again.
        Trigger.Enabled = false;
        CheckHighScore();
    }

    // Outside the league the high-score marker stands in for the number.
    private void WriteNumber()
    {
        // Worked out again on each write, because the best score can change during a run and the
        // text below depends on it. A plate with a failText shows that label and never a number.
        IsHighScoreMultiplier = HoldsBestScore;
        if (Visual.failText is { } label)
            label.UpdateText();
        else
            Visual.MyTextMesh.Text = IsHighScoreMultiplier && !InLeague ? "" : $"{multiplierIndex}";
    }
}
