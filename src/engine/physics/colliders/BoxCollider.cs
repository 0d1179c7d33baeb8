/*
 * Gives the solver and casts a sharp-edged box in world space.
 */
namespace Curlquest.Engine;

/// <summary>A box, in its object's local units.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    private protected override ConvexShape WorldShape(Quaternion rotation, Vector3 scale)
    {
        // Size 2 at scale 3 gives half 3; a flat or zero side becomes LeastSize.
        var half = Vector3.Max(Vector3.Abs(Size) * scale / 2, new Vector3(ConvexShape.LeastSize));
        return new ConvexShape(Transform.TransformPoint(Center), rotation, half, 0);
    }
}
