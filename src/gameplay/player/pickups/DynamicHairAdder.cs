namespace Curlquest.Gameplay;

/// <summary>A hair pick-up that moves about until something touches it.</summary>
public sealed class DynamicHairAdder : Component
{
    public required ObstacleControl obstacleControl;

    protected override void OnEnable()
    {
        // Pooled: the magnet may have shrunk it.
        Transform.LocalScale = Vector3.One;
        obstacleControl.StartMovement();
    }

    protected override void OnTriggerEnter(Collider other) => Tweens.Pause(obstacleControl.Transform);
}
