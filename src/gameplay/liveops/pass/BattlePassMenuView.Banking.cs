/*
 * Animates points that ShowView has already saved, so an interruption costs only the animation.
 * Bank is the routine: it shows the old progress, holds the menu, sends out the icons, fills the
 * bar and finally lets ControlForceLanding decide whether the pass opens. StopBanking releases the
 * menu both at the normal end and when HideView cuts the routine short.
 */
using static StudioKestra.BattlePass.BattlePassPrefManager;

namespace StudioKestra.UI;

// New points fly to the button and fill its bar, while the menu waits.
public sealed partial class BattlePassMenuView
{
    private const float FlightGapSeconds = 0.25f;
    private const float LandingSeconds = 1.25f;
    private const float TopUpSeconds = 0.5f;
    private const float FillSeconds = 1;
    private const float PulseScale = 0.8f;
    private const float PulseSeconds = 0.3f;

    /// <summary>The menu takes no taps meanwhile.</summary>
    public bool IsBanking { get; private set; }

    private IEnumerator<Wait> Bank(int oldPoint, int gainedPoint)
    {
        (_nameText.Rect.AnchoredY, _claimYourPrizeText.Rect.AnchoredY) = (_bottomPoint, _topPoint);
        // A completed pass skips the flights and the forced opening. The event also makes the
        // pick-ups in the level hide themselves.
        if (GetAllTiersUnlocked())
        {
            (_progressText.Text, _progressImage.Fill) = (BattlePassProgress.Completed, 1);
            BattlePassPanelController.OnAllTiersUnlocked?.Invoke();
            ShowPrizes();
            yield break;
        }

        int oldRest = BattlePassValues.Split(oldPoint).Remainder;
        (_progressText.Text, _progressImage.Fill) = (BattlePassProgress.Text(oldRest), BattlePassProgress.Share(oldRest));
        if (gainedPoint > 0)
        {
            HoldMenu(true);
            // With more points than icons the flights are skipped, as the slice below would be out
            // of range. Three points take 3 × 0.25 + 1.25 = 2 s before the bar moves.
            if (gainedPoint <= _battlePassObjects.Length)
            {
                foreach (var icon in _battlePassObjects[..gainedPoint])
                {
                    icon.StartAnimation(Pulse);
                    yield return Wait.Seconds(FlightGapSeconds);
                }

                yield return Wait.Seconds(LandingSeconds);
            }

            var (tiers, rest) = BattlePassValues.Split(GetBattlePassPointCount());
            // The bar has to wrap when the remainder did not grow. If a tier cost 10 points, going
            // from 7 to 12 would leave 2, so the bar fills up, drops to 0 and climbs to 2. Going
            // from 12 to 15 moves it straight from 2 to 5.
            if (tiers > 0 && oldRest >= rest)
            {
                yield return FillTo(BattlePassValues.BattlePassTierUnlockCurrencyCount, TopUpSeconds);
                Tweens.Kill(_progressImage);
                _progressImage.Fill = 0;
            }

            yield return FillTo(rest, FillSeconds);
            StopBanking();
        }

        ControlForceLanding();
    }

    private Wait FillTo(int points, float seconds)
    {
        _progressText.Text = BattlePassProgress.Text(points);
        _progressImage.TweenFill(BattlePassProgress.Share(points), seconds);
        return Wait.While(() => Tweens.IsTweening(_progressImage));
    }

    private void Pulse()
    {
        var button = _openPanelButton.Transform;
        // Icons leave 0.25 s apart but a pulse lasts 0.6 s, so a new pulse has to replace the one
        // still running.
        button.KillTweens();
        button.TweenScale(PulseScale, PulseSeconds).OnComplete(() => button.TweenScale(1, PulseSeconds));
    }

    private void StopBanking()
    {
        // HideView also calls this when nothing is being banked, even before Initialize has set
        // _uiManager, so the menu is released only if it was held.
        if (!IsBanking)
            return;

        Tweens.Kill(_progressImage);
        foreach (var icon in _battlePassObjects)
        {
            icon.StopAnimation();
            icon.Object.SetActive(false);
        }

        HoldMenu(false);
    }

    private void HoldMenu(bool held)
    {
        IsBanking = held;
        _uiManager!.HoldMenu(held);
        _uiManager.OnFirstClickControl?.Invoke(!held);
    }
}
