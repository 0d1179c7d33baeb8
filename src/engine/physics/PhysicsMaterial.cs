namespace Curlquest.Engine;

/// <summary>How a body's collider grips what it touches. A body without one slides freely.</summary>
public sealed class PhysicsMaterial : Asset
{
    public float Friction { get; init; }
}
