/*
 * Builds on RushGauge's hair count to drive the bar through a fever. UIManager events, subscribed
 * in OnCreate, reach its public methods: counts add up until the ratio reaches FullRatio, and
 * FeverController is then asked for a fever. StartBar blocks further counting and drains the bar,
 * and CancelBar has to follow to hide it and let counting resume.
 */
using Corvanta;

namespace StudioKestra.UI;

/// <summary>Fills with the hair gathered, starts a fever when it is full, and empties as the fever runs out.</summary>
public sealed class FeverBar : RushGauge
{
    private const string TweenId = "FeverBar";
    private const float FullRatio = 0.99f;

    public required Sprite _quonFillSprite;

    private static UIManager Hub => UIManager.Instance;

    public void IncrementRushBar(float count)
    {
        if (!IsCounting)
            return;

        _currentCount += count;
        Log.Message($"Current {_currentCount}", Colors.aqua, true);
        ShowCount();

        // Hair from beyond the finish line must not start the run again.
        if (_ratio >= FullRatio && !GameManager.instance.gameFinish)
            FeverController.instance.StartFever(false);
    }

    public void StartBar(float time, bool playScaleAnim)
    {
        if (_feverActive)
            return;

        _feverActive = true;
        Hub.OnFeverBarControlIsFeverActive?.Invoke(true);
        if (playScaleAnim)
            PlayScaleAnimation();

        // A count tween still in flight would write to the same fill as the drain below, so it
        // goes first.
        Tweens.Kill(RushTweenId);
        _fillImage.Fill = 1;
        // Running down to zero does not end the fever: _feverActive stays set until CancelBar.
        _fillImage.TweenFill(0, time).Ease(Ease.Linear).OnPhysicsStep().Id(TweenId);
    }

    public void PlayScaleAnimation() => Show(fill: 1);

    public void CancelBar()
    {
        Hub.OnFeverBarControlIsFeverActive?.Invoke(false);
        _feverActive = false;
        Tweens.Kill(TweenId);
        _canvasGroup.Alpha = 0;
        Pop.PlayAnimation(false);
        _currentCount = 0;
        // The hair she has now becomes the new zero, so the next fever has to be earned with
        // further growth.
        if (HairBaseController.instance.IsAlive())
            _initialHairCount = HairBaseController.instance.GetCurrentHairBoneAverage();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hub.OnFeverBarPlayScaleAnimation += PlayScaleAnimation;
        Hub.OnFeverBarStartBar += StartBar;
        Hub.OnFeverBarCancelBar += CancelBar;
        Hub.OnFeverBarIncrementRushBar += IncrementRushBar;
        Hub.OnFeverBarSetRushBar += SetRushBar;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (RemoteValues.QuonSalesActive)
            _fillImage.Sprite = _quonFillSprite;
    }
}
