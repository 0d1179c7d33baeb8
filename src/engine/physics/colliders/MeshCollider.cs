namespace Curlquest.Engine;

/// <summary>The convex hull of some points. Hollow or bent things take several.</summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _aroundCenter = [];
    private Vector3 _center;

    /// <summary>The points, in the object's local units. Assign a new array to change them.</summary>
    public Vector3[] Vertices
    {
        get => [.. _aroundCenter.Select(point => point + _center)];
        set
        {
            _center = value.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(value.Length, 1);
            _aroundCenter = [.. value.Select(point => point - _center)];
        }
    }

    private protected override ConvexShape WorldShape(Quaternion rotation, Vector3 scale) =>
        new(Transform.TransformPoint(_center), rotation, Transform.WorldScale, 0, _aroundCenter);
}
