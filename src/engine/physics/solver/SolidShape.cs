using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Curlquest.Engine;

/// <summary>A solid collider as the solver sees it: a convex shape in the space of the rigid body that carries it.</summary>
internal sealed class SolidShape(Collider collider) : RigidBodyShape
{
    public ConvexShape Local;

    public Collider Collider => collider;

    /// <summary>The body that it is part of, or null when it stands on a fixed rigid body of its own.</summary>
    public SolverBody? Carrier { get; init; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Local.SupportMap(direction, out result);
        result += (JVector)Local.Center;
    }

    public override void GetCenter(out JVector point) => point = Local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var center = (Vector3)position + Vector3.Transform(Local.Center, orientation);
        var extent = (Local with { Center = center, Rotation = (Quaternion)orientation * Local.Rotation }).Extent;
        box = new JBoundingBox(extent.Min, extent.Max);
    }
}
