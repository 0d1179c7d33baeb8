namespace Curlquest.Engine;

// Shapes made by dragging an outline along a path.
public static partial class Shape
{
    public static MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, int steps = 12) =>
        Tube(path, _ => radius, sides, steps);

    /// <summary>A closed tube along a smooth curve. The texture's u goes around it and v from start to end.</summary>
    /// <param name="path">Points that the curve passes through.</param>
    /// <param name="radius">By the share of the way along, 0 to 1.</param>
    /// <param name="sides">Corners of the cross-section.</param>
    /// <param name="steps">Segments along the curve.</param>
    /// <param name="flatten">Below 1, makes a ribbon or a lock of hair, thin towards <paramref name="up"/>.</param>
    /// <param name="up">Where the flat side faces at the start.</param>
    public static MeshBuilder Tube(
        IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8, int steps = 12,
        float flatten = 1, Vector3? up = null)
    {
        const float Step = 0.004f;
        var tube = new MeshBuilder();
        var flatSide = up ?? Vector3.UnitY;
        var ends = new List<(int Ring, Vertex Centre)>();
        for (var step = 0; step <= steps; step++)
        {
            var share = (float)step / steps;
            var (before, after) = (Math.Max(share - Step, 0), Math.Min(share + Step, 1));
            var travel = Sketch.Through(path, after) - Sketch.Through(path, before);
            var forward = Directions.UnitOr(travel, Vector3.UnitZ);
            var taper = (RadiusAt(before) - RadiusAt(after)) / Math.Max(travel.Length(), 1e-6f);

            // Carried over from the last ring, so that the tube never twists.
            var right = Vector3.Cross(flatSide, forward);
            right = right.LengthSquared() > 1e-6f ? Vector3.Normalize(right) : Directions.AnyAcross(forward);
            flatSide = Vector3.Cross(forward, right);

            var centre = Sketch.Through(path, share);
            if (step == 0 || step == steps)
                ends.Add((tube.Vertices.Length, new Vertex(centre, step == 0 ? -forward : forward, new(0.5f, share))));
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var offset = (right * cos + flatSide * sin * flatten) * RadiusAt(share);
                var normal = Vector3.Normalize(right * cos * flatten + flatSide * sin) + forward * taper;
                tube.AddVertex(new Vertex(centre + offset, Vector3.Normalize(normal), new((float)side / sides, share)));
            }
        }

        tube.AddGrid(0, sides + 1, steps + 1);
        foreach (var (ring, centre) in ends)
            CloseEnd(tube, ring, sides, centre);
        return tube;

        // Profiles such as the root of a sine dip a hair below zero at their ends.
        float RadiusAt(float share) => float.MaxNumber(radius(share), 0);
    }

    /// <summary>A slab with the given outline in x and y, <paramref name="depth"/> thick, its rim rounded.</summary>
    public static MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, int bevelSteps = 2)
    {
        var points = Outline.Anticlockwise(outline);
        var corners = Outline.Corners(points);
        bevel = Math.Min(bevel, depth / 2);
        var steps = bevel > 0 ? bevelSteps : 0;
        var slab = new MeshBuilder();
        for (var ring = 0; ring < 2 * (steps + 1); ring++)
        {
            var side = ring <= steps ? -1 : 1;
            var fromWall = ring <= steps ? steps - ring : ring - steps - 1;
            var (sin, cos) = float.SinCosPi(0.5f * fromWall / Math.Max(steps, 1));
            foreach (var corner in corners.Append(corners[0]))
            {
                var place = corner.Point - corner.Mitre * bevel * (1 - cos);
                var z = side * (depth / 2 - bevel * (1 - sin));
                slab.AddVertex(new Vertex(new Vector3(place, z), new Vector3(corner.Normal * cos, side * sin)));
            }
        }
        slab.AddGrid(0, corners.Count + 1, 2 * (steps + 1));

        var inset = corners.Select(corner => corner.Point - corner.Mitre * bevel).ToArray();
        var front = Flat(inset).Move(0, 0, -depth / 2);
        return WithFrontUv(slab.Add(front, front.Copy().Scale(1, 1, -1)));
    }

    /// <summary>A filled outline in x and y that faces −z.</summary>
    public static MeshBuilder Flat(IReadOnlyList<Vector2> outline)
    {
        var points = Outline.Anticlockwise(outline);
        var face = new MeshBuilder();
        foreach (var point in points)
            face.AddVertex(new Vertex(new Vector3(point, 0), -Vector3.UnitZ));
        foreach (var (a, b, c) in EarClipper.Triangulate(points))
            face.AddTriangle(a, b, c);
        return WithFrontUv(face);
    }

    private static MeshBuilder WithFrontUv(MeshBuilder shape)
    {
        var box = shape.Bounds;
        return shape.MapUv(vertex => new Vector2(
            (vertex.Position.X - box.Min.X) / box.Size.X, (box.Max.Y - vertex.Position.Y) / box.Size.Y));
    }

    private static void CloseEnd(MeshBuilder tube, int ring, int sides, Vertex centre)
    {
        var hub = tube.AddVertex(centre);
        for (var side = 0; side <= sides; side++)
            tube.AddVertex(tube.Vertices[ring + side] with { Normal = centre.Normal });
        for (var side = 1; side <= sides; side++)
            tube.AddTriangle(hub, hub + side, hub + side + 1);
    }
}
