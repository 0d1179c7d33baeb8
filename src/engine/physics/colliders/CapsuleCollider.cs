namespace Curlquest.Engine;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    /// <summary>The local axis that it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Axis { get; set; } = 1;

    private protected override ConvexShape WorldShape(Quaternion rotation, Vector3 scale)
    {
        var across = MathF.Max(scale[(Axis + 1) % 3], scale[(Axis + 2) % 3]);
        var radius = MathF.Max(Radius * across, ConvexShape.LeastSize);
        var half = Vector3.Zero;
        half[Axis] = MathF.Max(Height * scale[Axis] / 2 - radius, 0);
        return new ConvexShape(Transform.TransformPoint(Center), rotation, half, radius);
    }
}
