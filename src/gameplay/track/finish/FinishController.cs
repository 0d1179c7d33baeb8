/*
 * Prepares the finish, keeps the plate that counts as the result and starts the closing sequence.
 * OnCreate stores the pick-ups' places and builds the tower; each enable restores the pick-ups and
 * hides the tower with its triggers off. Once the triggers are on, touched plates report to
 * SetLastMultiplier, which keeps the lowest. PrepareAnimateRoutie then waits and calls
 * AnimateFinish, which settles the final plate and lets it play the ending.
 */
namespace Curlquest.Gameplay;

/// <summary>The end of every level: the line, the podium, and the tower of plates that measures her hair.</summary>
public sealed partial class FinishController : Singleton<FinishController>
{
    // The camera needs longer to sink to the end of a longer hair.
    private const float ShortestWait = 1.75f;
    private const float LongestWait = 4;
    private const float LongestWaitHairLength = 45;

    // Near the top, a plate that was not touched was really not reached.
    private const int HighestDoubtlessValue = 15;

    public required Collider Collider;
    public required Transform FinishCameraPoint;
    public required Transform FinishLookAtPoint;
    public required Transform FinishCharacterPoint;

    /// <summary>The finish line.</summary>
    public required Transform FinalTexture;
    public required SceneObject Confetti;
    public required SceneObject audience;

    /// <summary>The pick-ups between the line and the podium.</summary>
    public required SceneObject[] HairAdders;

    /// <summary>The lowest plate reached in this run.</summary>
    public FinishMultiplierIdentity? lastFinishMultiplier;
    /// <summary>
    /// Set by the plate that holds the best score when it resets itself, and used to place the
    /// marker when she touches the line.
    /// </summary>
    public FinishMultiplierIdentity? lastHighScoreMultiplier;

    /// <summary>
    /// Both arrays run parallel to HairAdders, index by index.
    /// </summary>
    private Vector3[] hairDefaultPosses = [];
    private Vector3[] hairDefaultScales = [];

    /// <summary>
    /// The top plate, which stands for the result when no other plate was reached.
    /// </summary>
    public FinishMultiplierIdentity GetFirstMultiplier() => finishMultiplierIdentities[0];

    public void SetActiveFinishMultipliers(bool active) => FinishMultipliersBaseObject.SetActive(active);

    public void ActivateFinishMultipliers(bool active)
    {
        foreach (var plate in finishMultiplierIdentities)
            plate.Trigger.Enabled = active;
    }

    public void UpdateFinishMultiplierText()
    {
        foreach (var plate in finishMultiplierIdentities)
            plate.UpdateText();
    }

    /// <summary>Makes a plate the run's result, unless a lower one is already.</summary>
    public void SetLastMultiplier(FinishMultiplierIdentity plate)
    {
        // Compares heights, not values. The same plate passes again, since only a strictly lower
        // one blocks it.
        if (lastFinishMultiplier is { } last && last.Transform.Position.Y < plate.Transform.Position.Y)
            return;

        var game = GameManager.instance;
        // In the league the money and the length differ: a plate of value 20 whose area pays 50
        // gives 50 as money and 20 as length.
        game.gameWinMoney = RemoteValues.LeaderboardActive ? plate.MyDiamond : plate.multiplierIndex;
        game.GameHairLength = plate.multiplierIndex;
        game.OriginalGameHairLength = plate.multiplierIndex;
        lastFinishMultiplier = plate;
        if (plate.multiplierIndex == 0 || !game.sendCompleteEvent)
            return;

        // Cleared at the first plate above 0, so lower plates touched later still improve the
        // result but neither send a second event nor count the level twice for the battle pass. A
        // plate of 0 leaves the flag alone.
        game.sendCompleteEvent = false;
        ReportLevelCompleted();
        if (RemoteValues.IsBattlePassActive && PrefManager.GetLevel >= RemoteValues.BattlePassStartLevel)
            PrefManager.BattlePassLevelCompletedCount++;
    }

    public IEnumerator<Wait> PrepareAnimateRoutie(int hairLength)
    {
        // A length of 0 waits 1.75 seconds, 9 waits 2.2, and 45 or more waits the full 4.
        yield return Wait.Seconds(float.Lerp(ShortestWait, LongestWait, Math.Clamp(hairLength / LongestWaitHairLength, 0, 1)));
        AnimateFinish();
        CameraMovement.instance.GoToTarget();
    }

    public void AnimateFinish()
    {
        // Must come before the fallback: the check does nothing while no plate has been touched,
        // so a complete miss goes to the top plate and is not rescued.
        CheckLastFinish();
        lastFinishMultiplier ??= GetFirstMultiplier();
        lastFinishMultiplier.Animate();
    }

    /// <summary>A last chance for the plate that the hair's tip lies on without having set it off.</summary>
    public void CheckLastFinish()
    {
        var hair = HairBaseController.instance;
        if (lastFinishMultiplier is null || !hair.IsAlive() || hair.GetLongestHairController() is not { } strand)
            return;

        var tip = strand.Bones[^1].Transform.Position;
        var nearest = finishMultiplierIdentities.MinBy(plate => Vector3.Distance(plate.Visual.arrow.Transform.Position, tip))!;
        // With a last plate of 5, a nearest plate of 15 is ignored but 20 counts. With a last
        // plate of 40, 45 counts.
        if (nearest.multiplierIndex > Math.Max(HighestDoubtlessValue, lastFinishMultiplier.multiplierIndex))
            nearest.CheckHighScore();
    }

    protected override void OnCreate()
    {
        hairDefaultPosses = [.. HairAdders.Select(pickUp => pickUp.Transform.LocalPosition)];
        hairDefaultScales = [.. HairAdders.Select(pickUp => pickUp.Transform.LocalScale)];
        // The copied plates must exist before OnEnable switches the triggers off, or they would be
        // left out.
        BuildTower();
        // Called once by hand, because the quality may already have been set low before the
        // subscription below.
        OnDeviceQualitySettedLow();
        DeviceQualityManager.OnDeviceQualitySettedLow += OnDeviceQualitySettedLow;
        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
    }

    protected override void OnEnable()
    {
        Collider.Enabled = true;
        Collider.Object.Tag = CorvUtil.FINISH;
        ActivateFinishMultipliers(false);
        SetActiveFinishMultipliers(false);
        foreach (var (i, pickUp) in HairAdders.Index())
        {
            pickUp.Transform.LocalPosition = hairDefaultPosses[i];
            pickUp.Transform.LocalScale = hairDefaultScales[i];
            pickUp.SetActive(true);
        }
    }

    /// <summary>
    /// These events are static and would otherwise keep calling a destroyed controller.
    /// </summary>
    protected override void OnDestroy()
    {
        DeviceQualityManager.OnDeviceQualitySettedLow -= OnDeviceQualitySettedLow;
        PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;
    }

    private static void ReportLevelCompleted()
    {
        string levelId = LevelController.instance.EventId;
        if (GameManager.instance.IsBonusLevel)
        {
            AnalyticsManager.Instance.SendEvent(PrefManager.GetLevel, "bonus_level_completed", new() { ["LevelID"] = levelId });
            return;
        }

        AnalyticsManager.Instance.SendLevelCompleted(PrefManager.GetLevel, new()
        {
            ["stop_count"] = PlayerController.instance.TotalStopCount,
            ["LevelID"] = levelId,
            ["event_theme"] = PrefManager.ActiveTheme,
            ["battle_pass_currency_amount"] = GameManager.instance.GameBattlePassPoint,
        });
    }

    private void OnPlayerTouchedFinish(Collider line) => lastHighScoreMultiplier?.SetHighScoreCanvasPosition(true);

    private void OnDeviceQualitySettedLow()
    {
        // On other devices the audience stays as it was set up.
        if (DeviceQualityManager.IsLowQuality)
            audience.SetActive(RemoteValues.ShowLevelEndCharsOnLowDevices);
    }
}
