/*
 * Starts a looping up-and-down tween a moment after being enabled, and puts the model back at its
 * first position when disabled.
 */
namespace StudioKestra.BoosterSystem;

/// <summary>A magnet or a doubler that bobs above the road.</summary>
public sealed class BoosterGO : Component
{
    public required BoosterType BoosterType;
    public required Transform BoosterModel;
    public required float AnimationDuration;
    public required float UpAmount;

    [NotCopied] private Tween? sequence;
    private Vector3? defaultLocal;

    protected override void OnEnable()
    {
        // Later, because a level's build ends by killing every tween.
        if (RemoteValues.IsBoostersEnabled)
            After(TrackRules.RecordDelay, Bob);
        else
            Object.SetActive(false);
    }

    protected override void OnDisable() => Rest();

    private void Bob()
    {
        // Back to the first position before the height is read, or a bob cut off halfway would
        // raise the base of the next one.
        Rest();
        float rest = BoosterModel.LocalPosition.Y;
        sequence = Tweens.Sequence()
            .Append(BoosterModel.TweenLocalPositionY(rest + UpAmount, AnimationDuration / 2))
            .Append(BoosterModel.TweenLocalPositionY(rest, AnimationDuration / 2))
            .Forever(Loop.Restart);
    }

    private void Rest()
    {
        // The first call stores the position, so it has to come before any bob; later calls
        // restore it.
        BoosterModel.LocalPosition = defaultLocal ??= BoosterModel.LocalPosition;
        sequence?.Kill();
    }
}
