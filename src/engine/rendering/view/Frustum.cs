/*
 * Derives six inward-facing planes from a view-projection matrix and rejects a box only when it
 * lies wholly outside one of them, so a box near a corner can pass though it is out of view.
 */
using System.Runtime.CompilerServices;

namespace Curlquest.Engine;

/// <summary>The six planes around what a viewpoint sees.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = columns.W + columns[axis];
            _planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        foreach (var plane in _planes)
        {
            // Adds the box's reach along the plane's normal to its centre's value. Only the sign
            // matters, so the planes need no normalising.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }
        return true;
    }
}
