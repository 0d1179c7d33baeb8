namespace Curlquest.Engine;

/// <summary>One speck of an effect. Its place is in the world, or from the emitter if its style follows that.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float Phase;
}
