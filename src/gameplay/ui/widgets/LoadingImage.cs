namespace Curlquest.Gameplay;

/// <summary>The spinning picture of a wait.</summary>
public sealed class LoadingImage : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 2;

    protected override void OnUpdate() => Transform.LocalEuler += new Vector3(0, 0, speed * GameTime.Delta);
}
