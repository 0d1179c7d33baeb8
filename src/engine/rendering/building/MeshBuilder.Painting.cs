/*
 * Colours, finishes and texture coordinates are written straight into the builder's vertices, and
 * each step returns the builder for chaining. Most steps go through a per-vertex function and
 * leave the geometry alone; PaintFaces first splits the triangles apart, which changes the vertex
 * count.
 */
namespace Curlquest.Engine;

// Steps that set colours, finishes and texture coordinates.
public sealed partial class MeshBuilder
{
    public MeshBuilder Paint(Color color) => Paint(_ => color);

    public MeshBuilder Paint(Color color, Finish finish) => Paint(color).Finished(finish);

    public MeshBuilder Paint(Func<Vertex, Color> color)
    {
        foreach (ref var vertex in Vertices)
            vertex.Color = color(vertex);
        return this;
    }

    /// <summary>Paints each triangle one colour, chosen by its centre, for crisp stripes and checks.</summary>
    public MeshBuilder PaintFaces(Func<Vector3, Color> color)
    {
        // Taken before Faceted replaces the vertices and flattens their normals. Both list the
        // triangles in the same order, three corners each, so entry i here belongs to corner i
        // there.
        var smoothNormals = _triangles
            .SelectMany(face => new[] { _vertices[face.A].Normal, _vertices[face.B].Normal, _vertices[face.C].Normal })
            .ToArray();
        var corners = Faceted().Vertices;
        for (var first = 0; first < corners.Length; first += 3)
        {
            var paint = color((corners[first].Position + corners[first + 1].Position + corners[first + 2].Position) / 3);
            for (var i = first; i < first + 3; i++)
                corners[i] = corners[i] with { Color = paint, Normal = smoothNormals[i] };
        }
        return this;
    }

    /// <summary>Spreads colours evenly from the bottom of the shape to its top.</summary>
    public MeshBuilder Gradient(params Color[] colors) => Gradient(Vector3.UnitY, colors);

    public MeshBuilder Gradient(Vector3 direction, params Color[] colors)
    {
        var low = _vertices.Min(vertex => Vector3.Dot(vertex.Position, direction));
        // The floor keeps a shape with no extent along the direction from dividing by zero. The
        // direction need not be a unit vector, as its length cancels out: with heights from -1 to
        // 3, a vertex at 1 gets 0.5.
        var span = Math.Max(_vertices.Max(vertex => Vector3.Dot(vertex.Position, direction)) - low, 1e-6f);
        return Paint(vertex => ColorRamp.At(colors, (Vector3.Dot(vertex.Position, direction) - low) / span));
    }

    public MeshBuilder Finished(Finish finish)
    {
        foreach (ref var vertex in Vertices)
            vertex.Finish = finish;
        return this;
    }

    public MeshBuilder MapUv(Func<Vertex, Vector2> uv)
    {
        foreach (ref var vertex in Vertices)
            vertex.Uv = uv(vertex);
        return this;
    }
}
