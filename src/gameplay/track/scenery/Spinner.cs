namespace Curlquest.Gameplay;

/// <summary>Spins about the upright, from a random angle.</summary>
public sealed class Spinner : Component
{
    /// <summary>Turns per second.</summary>
    public required float Speed;

    private float m_angle;

    protected override void OnEnable() => m_angle = Rng.Range(0, 360f);

    protected override void OnUpdate()
    {
        m_angle = (m_angle + Speed * 360 * GameTime.Delta) % 360;
        Transform.Euler = new Vector3(0, -m_angle, 0);
    }
}
