using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>A burst of diamonds that scatter and then gather at a counter. It only shows: the caller pays.</summary>
public sealed class CoinAnimation : Component
{
    private const float PopSeconds = 0.1f;
    private const float HoverSeconds = 0.3f;

    public required SceneObject coinPrefab;
    public required Transform targetTransform;

    /// <summary>Has one child for each diamond, where that diamond hovers.</summary>
    public required Transform coinPath;

    public void SetTargetTransform(Transform target) => targetTransform = target;

    public void AnimateCoin(Transform startPoint, Action? OnComplete)
    {
        var targetPosition = targetTransform.Position;
        GameManager.instance.AudioManager.PlayAudio(AudioType.ChestDiamondEarn, 0, 1);
        Transform.Position = startPoint.Position;

        // Counted for each burst, so that one begun while another is in the air still completes once.
        var coinTransforms = coinPath.Children.ToList();
        var coinCount = coinTransforms.Count;
        var reachedCoinCount = 0;
        while (coinTransforms.Count > 0)
        {
            Fly(coinTransforms.ElementAtUnique()!.Position, targetPosition).OnComplete(() =>
            {
                if (++reachedCoinCount == coinCount)
                    Finish(OnComplete);
            });
        }
    }

    private Tween Fly(Vector3 scatterPoint, Vector3 target)
    {
        var coin = UIManager.Instance.PoolGetObject(coinPrefab);
        var transform = coin.Transform;
        transform.SetParent(Transform);
        transform.Position = coinPath.Position;
        transform.LocalScale = Vector3.Zero;
        coin.SetActive(true);

        return Tweens.Sequence()
            .Append(transform.TweenScale(coinPrefab.Transform.LocalScale, PopSeconds).Ease(Ease.Linear))
            .Append(transform.TweenPosition(scatterPoint, Rng.Range(0.15f, 0.4f)).Ease(Ease.Linear))
            .Append(transform.TweenPosition(target, Rng.Range(0.5f, 1f)).Ease(Ease.OutSine).Delay(HoverSeconds))
            .OnPhysicsStep()
            .Unscaled()
            .OnComplete(() => UIManager.Instance.PoolReturnObject(coin));
    }

    private static void Finish(Action? onComplete)
    {
        UIManager.Instance.OnUpdateShopMoneyUI?.Invoke(0.35f, 0);
        onComplete?.Invoke();
    }
}
