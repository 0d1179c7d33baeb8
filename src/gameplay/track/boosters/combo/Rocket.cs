/*
 * Flies with two tweens side by side: the jump carries the whole object, while the sequence sways
 * the model within it. Both take 1 second, and the jump's end calls Land, which reports the hit
 * and leaves the blast behind.
 */
namespace Curlquest.Gameplay;

/// <summary>The rocket: it skips down the road to its target.</summary>
public sealed class Rocket : Component
{
    private const float FlightSeconds = 1;
    private const int Skips = 5;
    private const float LingerSeconds = 0.25f;

    public required Transform rocketModel;

    /// <summary>Slides sideways, so that the rocket is seen past the runner.</summary>
    public required Transform rocketTModel;
    public required SceneObject Blast;
    public Action? startRocketBooster;

    public void SendRocket(Transform target)
    {
        rocketModel.LocalPosition = Vector3.Zero;
        Tweens.Sequence()
            .Append(rocketTModel.TweenLocalPositionX(1.25f, 0.85f))
            .Append(rocketTModel.TweenLocalPositionX(0.25f, 0.15f))
            .For(Transform);
        // The target's position is read once, at launch, so a target that moves is not followed.
        Transform.TweenJump(target.Position, 1, Skips, FlightSeconds).Ease(Ease.Linear).OnComplete(Land);
    }

    protected override void OnDestroy() => Transform.KillTweens();

    private void Land()
    {
        startRocketBooster?.Invoke();
        rocketModel.Object.SetActive(false);
        Object.Destroy(LingerSeconds);

        // Detached, or the blast would vanish with the rocket after LingerSeconds.
        Blast.Transform.SetParent(null);
        Blast.SetActive(true);
        Blast.Destroy(FeverRenderer.FlightSeconds);
    }
}
