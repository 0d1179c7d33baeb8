namespace Curlquest.Engine;

/// <summary>A ball that grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    private protected override ConvexShape WorldShape(Quaternion rotation, Vector3 scale)
    {
        var radius = MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), ConvexShape.LeastSize);
        return new ConvexShape(Transform.TransformPoint(Center), Quaternion.Identity, Vector3.Zero, radius);
    }
}
