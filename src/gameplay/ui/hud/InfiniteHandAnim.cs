namespace Curlquest.Gameplay;

/// <summary>The hand that draws a figure of eight until the run starts.</summary>
public sealed class InfiniteHandAnim : Singleton<InfiniteHandAnim>
{
    private const int TweenId = 100;
    private const float LoopSeconds = 2.5f;

    /// <summary>Its children mark the path. It shares its origin with the hand's parent.</summary>
    public required Transform loopPathPoints;
    public required Transform hand;
    public required SceneObject infinity;

    public void PlayAnimation(bool active, HandAnims animType)
    {
        // Local points, because a change of the window's shape moves every widget in the world.
        Vector3[] loopPosPoint = [.. loopPathPoints.Children.Select(point => point.LocalPosition)];
        var draws = active && animType == HandAnims.Infinty;
        Tweens.Kill(TweenId);
        infinity.SetActive(draws);
        hand.LocalPosition = loopPosPoint[0];
        if (draws)
            hand.TweenLocalPath(loopPosPoint, LoopSeconds).Ease(Ease.Linear).Forever().OnPhysicsStep().Unscaled().Id(TweenId);
        Object.SetActive(true);
    }

    protected override void OnCreate() => GameManager.OnGameStatusInGame += Hide;

    protected override void OnDestroy() => GameManager.OnGameStatusInGame -= Hide;

    private void Hide() => Object.SetActive(false);
}
