using System.Runtime.InteropServices;

namespace Curlquest.Engine;

// Steps that move, repeat or reshape the vertices. Turning and scaling are about the origin.
public sealed partial class MeshBuilder
{
    public MeshBuilder Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public MeshBuilder Move(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    /// <summary>Euler degrees, as a transform takes them.</summary>
    public MeshBuilder Turn(float x, float y, float z) => Turn(Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public MeshBuilder Turn(Quaternion rotation) => Apply(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape so that what pointed up points along <paramref name="direction"/>.</summary>
    public MeshBuilder Aim(Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        axis = axis.LengthSquared() < 1e-10f ? Vector3.UnitX : Vector3.Normalize(axis);
        return Turn(Quaternion.CreateFromAxisAngle(axis, MathF.Acos(Math.Clamp(direction.Y, -1, 1))));
    }

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Apply(Matrix4x4 matrix)
    {
        foreach (ref var vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = MeshDeformer.TurnNormal(vertex.Normal, matrix);
        }
        return matrix.GetDeterminant() < 0 ? InsideOut() : this;
    }

    /// <summary>Adds the mirror image across x = 0, optionally carried by other bones (left for right).</summary>
    public MeshBuilder Mirror(Func<int, int>? otherBone = null)
    {
        var image = Copy().Scale(-1, 1, 1);
        if (otherBone != null)
        {
            foreach (ref var weights in CollectionsMarshal.AsSpan(image._weights))
                weights = weights.Remap(otherBone);
        }
        return Add(image);
    }

    /// <summary>Replaces the shape with copies, each changed by <paramref name="place"/> (copy, number).</summary>
    public MeshBuilder Repeat(int count, Func<MeshBuilder, int, MeshBuilder> place) =>
        ReplaceWith(new MeshBuilder(Enumerable.Range(0, count).Select(index => place(Copy(), index))));

    /// <summary>Repeats the shape evenly around an axis through the origin; the y axis unless one is given.</summary>
    public MeshBuilder Ring(int count, Vector3? axis = null) => Repeat(count, (copy, index) =>
        copy.Turn(Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * index / count)));

    /// <summary>Bends, tapers or dents the shape by moving every point. The normals follow.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move)
    {
        var step = Bounds.Size.Length() * 0.002f;
        foreach (ref var vertex in Vertices)
        {
            var along = Directions.AnyAcross(vertex.Normal) * step;
            var across = Vector3.Cross(vertex.Normal, along);
            var from = vertex.Position;
            var normal = Vector3.Cross(
                move(from + along) - move(from - along), move(from + across) - move(from - across));
            vertex.Position = move(from);
            vertex.Normal = Directions.UnitOr(normal, vertex.Normal);
        }
        return this;
    }

    /// <summary>Cuts away the triangles whose centres pass the test.</summary>
    public MeshBuilder Remove(Func<Vector3, bool> unwanted)
    {
        _triangles.RemoveAll(face =>
            unwanted((_vertices[face.A].Position + _vertices[face.B].Position + _vertices[face.C].Position) / 3));
        return this;
    }

    public MeshBuilder InsideOut()
    {
        foreach (ref var vertex in Vertices)
            vertex.Normal = -vertex.Normal;
        foreach (ref var triangle in CollectionsMarshal.AsSpan(_triangles))
            triangle = triangle with { B = triangle.C, C = triangle.B };
        return this;
    }

    /// <summary>Gives an open surface, such as a skirt, a back.</summary>
    public MeshBuilder TwoSided() => Add(Copy().InsideOut());

    /// <summary>Lights every triangle as a flat facet.</summary>
    public MeshBuilder Faceted()
    {
        var facets = new MeshBuilder { _skinned = _skinned };
        foreach (var (a, b, c, slot) in _triangles)
        {
            var normal = Directions.UnitOr(FaceNormal(a, b, c), Vector3.UnitY);
            var first = facets._vertices.Count;
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            {
                facets._vertices.Add(_vertices[corner] with { Normal = normal });
                facets._weights.Add(_weights[corner]);
            }
            facets._triangles.Add(new Triangle(first, first + 1, first + 2, slot));
        }
        return ReplaceWith(facets);
    }

    private MeshBuilder ReplaceWith(MeshBuilder other)
    {
        _vertices.Clear();
        _weights.Clear();
        _triangles.Clear();
        return Add(other);
    }
}
