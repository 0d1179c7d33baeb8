/*
 * Closes the run once the score is settled. GotoHighScoreMultiplier compares the plate reached
 * with the previous best, may announce a record and may zoom to the old best. EndShot then waits
 * or glides back, and LeaveTower opens the chest panel or raises OnGameEnd. The delayed tweens
 * here carry the camera's object as their id, the same key that is killed when the shot begins.
 */
namespace Curlquest.Gameplay;

// The run's last shot: a look at the best score, and then the win screen or the chest room.
public sealed partial class CameraMovement
{
    private const float AdmireSeconds = 2.5f;
    private const float ZoomSeconds = 1;
    private const float ZoomSideways = 2;
    private const float ZoomForward = 7;
    private const float LingerSeconds = 1;
    private const float ReturnSeconds = 2;
    private const float ReturnSetBack = 6;

    private void GotoHighScoreMultiplier(FinishMultiplierIdentity plate, bool isWin)
    {
        var finish = finishController!;
        Tweens.Kill(Object);
        finish.UpdateFinishMultiplierText();
        // Read before this plate overwrites it. A bonus level has no best, so it neither announces
        // nor zooms.
        var best = GameManager.instance.IsBonusLevel ? null : finish.lastHighScoreMultiplier;
        finish.lastHighScoreMultiplier = plate;

        // Strictly lower, so reaching plate 7 again after a best of 7 announces nothing.
        if (best.IsAlive() && best.multiplierIndex < plate.multiplierIndex)
            AnnounceHighScore();

        // A zoom has already spent 2.5 seconds waiting and 1 moving, so only 1 more is added after
        // it; without a zoom the full 2.5 are waited in EndShot.
        if (RemoteValues.HighScoreCameraZoom && best.IsAlive() && best != plate && !plate.IsHighScoreMultiplier)
            ZoomTo(best).OnComplete(() => EndShot(isWin, LingerSeconds));
        else
            EndShot(isWin, AdmireSeconds);
    }

    private static void AnnounceHighScore()
    {
        PlayerController.OnPlayerMadeNewHighScore?.Invoke();
        AnalyticsManager.Instance.SendHighScore(PrefManager.GetLevel);
        ObjectManager.instance.highScoreCanvas.GetInChildren<TextUpdater>(includeInactive: true)
            ?.SetNewTextContent(CorvUtil.NEW_HIGH_SCORE_TEXT);
    }

    private Tween ZoomTo(FinishMultiplierIdentity best)
    {
        float sideways = RemoteValues.LeaderboardActive ? -ZoomSideways : ZoomSideways;
        float offsetY = firstLocalPos.Y + best.Transform.Position.Y;
        // After the half turn the camera looks back along Z, so a smaller Z is closer: from 50 it
        // moves to 43.
        var view = new Vector3(firstGlobalPos.X + sideways, offsetY, firstGlobalPos.Z - ZoomForward);
        return Steady(Transform.TweenPosition(view, ZoomSeconds)).Delay(AdmireSeconds).Id(Object);
    }

    private void EndShot(bool isWin, float delayOfLongEnding)
    {
        // The short ending ignores delayOfLongEnding and leaves the camera where it stands.
        if (RemoteValues.is_short_levelend_animation_active)
        {
            Run.After(LingerSeconds, () => LeaveTower(isWin));
            return;
        }

        Steady(Transform.TweenLocalEuler(LookingDown, ReturnSeconds)).Delay(delayOfLongEnding).Id(Object);
        // Only this tween calls LeaveTower, so the two that run side by side end the level once.
        Steady(Transform.TweenLocalPosition(firstLocalPos - Vector3.UnitZ * ReturnSetBack, ReturnSeconds))
            .Ease(Ease.OutSine)
            .Delay(delayOfLongEnding)
            .Id(Object)
            .OnComplete(() => LeaveTower(isWin));
    }

    private static void LeaveTower(bool isWin)
    {
        // On this path OnGameEnd is not raised here; the chest panel takes its place.
        if (PrefManager.IsCurrentFullKey() && ChestKeyUI.instance.IsTakeKey)
        {
            // Counted now, before the level is won: a quit inside the room must not lose the key that opened it.
            ChestKeyUI.instance.IncrementKey();
            UIManager.Instance.ShowChestPanel();
            GameManager.instance.SetAppClosedLocation(AppClosedLocation.chest_screen);
            return;
        }

        UIManager.Instance.OnGameEnd?.Invoke(isWin ? GameResult.Win : GameResult.LevelEndFail, 0);
    }
}
