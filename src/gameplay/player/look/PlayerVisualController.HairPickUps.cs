/*
 * Turns collected hair into length, counters, praise and colour. OnPlayerCollectedHair sizes a
 * pick-up by its scale, books it through CollectAddHairInfos, calls AddHair once for each hair it
 * is worth and then takes on its colour. OnAddPlayerCuttedHair follows the same path for cut hair,
 * but without a burst or a colour. AddHair is the step in which the run's total, the rush bar and
 * the praise text move on.
 */
namespace Curlquest.Gameplay;

// What collecting hair does to her.
public sealed partial class PlayerVisualController
{
    private const float LargePickUpMagnitude = 2.5f;
    private const int LargePickUpHairs = 5;
    private const float BurstScale = 2;
    private const float BurstSeconds = 1;

    private string lastFeedbackText = "";
    private float _lowEndParticleTime;

    /// <summary>The hairs between two praise texts, or -1 while praise is switched off.</summary>
    private static int visualFeedBackFrequency =>
        RemoteValues.VisualFeedbackActive ? RemoteValues.VisualFeedbackHairFrequency : -1;

    private int HairsPerPickUp => HasBooster(BoosterType.x2) ? 2 : 1;

    public void AddHair()
    {
        CollectedTotalHairCount++;
        hairBaseController.AddHairBone(true);
        UIManager.Instance.OnFeverBarIncrementRushBar?.Invoke(1);
        hairBaseController.IncreamentCollectedHairCount();

        var length = hairBaseController.GetLongestHairStrand().longestHairCount;
        // A negative frequency fails the pattern, so no praise is shown, and zero is caught before
        // the division. With a frequency of 10, a length of 25 gives index 2.
        if (visualFeedBackFrequency is >= 0 and var frequency)
            VisualFeedBack(frequency == 0 ? 0 : length / frequency);

        Haptics.Play(HapticType.MediumImpact);
    }

    /// <summary>Advances the run's counters for one pick-up whose scale has this length.</summary>
    public void CollectAddHairInfos(float magnitude)
    {
        var counters = playerController.PlayerTriggerController;
        var hairs = HairsPerPickUp;
        if (HasBooster(BoosterType.Magnet))
            counters.totalCollectedHairWithMagnetBooster += hairs;
        if (HasBooster(BoosterType.x2))
            counters.totalCollectedHairWithx2Booster += hairs;

        if (magnitude > LargePickUpMagnitude)
            counters.totalCollectedMegaHair += hairs;
        else
            counters.totalCollectedNormalHair += hairs;
    }

    /// <summary>Shows a praise text over her head, unless it is the one that was shown last.</summary>
    public void VisualFeedBack(int index)
    {
        var texts = CorvUtil.VISUAL_FEEDBACK_TEXTS;
        // Lengths beyond the last text stay on it, and the check below then keeps it from being
        // shown again and again.
        var text = texts[Math.Min(index, texts.Length - 1)];
        if (text == lastFeedbackText)
            return;

        lastFeedbackText = text;
        UIManager.Instance.OnStartVisualFeedback?.Invoke(text, ModelInfo.Head);
    }

    private void OnPlayerCollectedHair(Collider other)
    {
        if (MayBurstForPickUp())
            BurstAtHair();

        var pickUp = other.Object.Get<HairColorSpray>()!;
        // The length of the whole scale vector: a uniform scale of 1 gives about 1.73 and counts
        // as normal, while 1.5 gives about 2.6 and counts as large.
        var magnitude = pickUp.Transform.LocalScale.Length();
        CollectAddHairInfos(magnitude);

        var hairs = (magnitude > LargePickUpMagnitude ? LargePickUpHairs : 1) * HairsPerPickUp;
        for (var i = 0; i < hairs; i++)
            AddHair();

        var color = pickUp.ColorSpray;
        // The first colour that is set wins, in the order rainbow, gradient, normal. When none is
        // set, SelectColor leaves the hair as it is.
        SelectColor(color.RainBowSpray ?? color.GradientSpray ?? (SprayBase?)color.Normal);
    }

    private void OnAddPlayerCuttedHair(int hairCount)
    {
        KestraLogger.Log("added hair count: " + hairCount, LogEnvironment.Development, LogType.Special);
        for (var i = 0; i < hairCount; i++)
        {
            CollectAddHairInfos(1);
            AddHair();
        }
    }

    private void OnPlayerTouchedBattlePassCurrency(Collider other) => BurstAtHair();

    private bool HasBooster(BoosterType type) => BoosterManager.instance.IsBoosterExist(type, playerController);

    private bool MayBurstForPickUp()
    {
        if (!DeviceQualityManager.IsLowQuality)
            return true;
        if (GameTime.Real - _lowEndParticleTime <= RemoteValues.HairCollectLowEndParticleFrequency)
            return false;

        // Moved on only when a burst is granted, so pick-ups refused in between do not lengthen
        // the wait.
        _lowEndParticleTime = GameTime.Real;
        return true;
    }

    private void BurstAtHair()
    {
        var hair = hairBaseController.Transform;
        GameManager.instance.ParticleManager.GetParticle(
            ParticleType.HairCollectParticle, hair.Position, new Vector3(BurstScale), hair.Euler, destroyTime: BurstSeconds);
    }
}
