/*
 * Plays a short HUD animation when PlayerController reports that the player touched a pass point.
 * Initialize has to run first: it stores the resting heights and subscribes ShowView. The
 * subscription lasts until OnDestroy, so the view still answers while its object is inactive.
 * ShowView restarts the animation from the stored heights, and HideView switches the object off
 * when the fade ends.
 */
namespace StudioKestra.UI;

/// <summary>The "+1" that rises on the HUD when she picks up a pass point.</summary>
public sealed class BattlePassCurrencyView : Component
{
    private const float StartScale = 0.2f;
    private const float GrowSeconds = 0.75f;
    private const float RiseSeconds = 2;
    private const float FadeSeconds = 1;
    private const float SparkleScale = 0.75f;
    private const float SparkleSeconds = 1.5f;

    public required CanvasGroup _canvasGroup;
    public required UiRect _icon;
    public required UiRect _circle;
    public required float _iconFinalY;
    public required float _circleFinalY;

    private Tween? _sequence;
    private float _iconStartY;
    private float _circleStartY;

    public void Initialize()
    {
        PlayerController.OnPlayerTouchedBattlePassCurrency += ShowView;
        (_iconStartY, _circleStartY) = (_icon.AnchoredY, _circle.AnchoredY);
    }

    public void ShowView(Collider collider)
    {
        // A second pick-up must end the running sequence, or its fade would hide the view that is
        // just being restarted.
        _sequence?.Kill();
        Object.SetActive(true);
        (_icon.AnchoredY, _circle.AnchoredY) = (_iconStartY, _circleStartY);
        _canvasGroup.Alpha = 1;
        GameManager.instance.ParticleManager.GetParticle(
            ParticleType.KeyCollectParticle, _icon.Transform.Position, new Vector3(SparkleScale),
            destroyTime: SparkleSeconds);

        _icon.Transform.LocalScale = new Vector3(StartScale);
        // The icon grows for 0.75 s, then the rise and the fade start together. The fade takes 1
        // s, so HideView comes at 1.75 s, before the 2 s rise is over.
        _sequence = Tweens.Sequence()
            .Append(_icon.Transform.TweenScale(1, GrowSeconds).Ease(Ease.OutBounce))
            .Append(_icon.TweenAnchoredY(_iconFinalY, RiseSeconds).Ease(Ease.OutQuart))
            .Join(_circle.TweenAnchoredY(_circleFinalY, RiseSeconds).Ease(Ease.OutQuart))
            .Join(_canvasGroup.TweenAlpha(0, FadeSeconds).Ease(Ease.Linear).OnComplete(HideView))
            .OnPhysicsStep();
    }

    public void HideView() => Object.SetActive(false);

    protected override void OnDestroy() => PlayerController.OnPlayerTouchedBattlePassCurrency -= ShowView;
}
