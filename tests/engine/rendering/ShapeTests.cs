namespace Curlquest.Tests;

public class ShapeTests
{
    private static readonly Dictionary<string, (Func<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (() => Shape.RoundedBox(1, 2, 3, 0.05f), 6),
        ["sphere"] = (() => Shape.Sphere(1, 48), 4 * MathF.PI / 3),
        ["cone"] = (() => Shape.Cone(1, 3, 48), MathF.PI),
        ["torus"] = (() => Shape.Torus(2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["tube"] = (() => Shape.Tube([Vector3.Zero, new(0, 2, 0)], 1, sides: 48), 2 * MathF.PI),
        ["clockwise, hollow-sided slab"] = (() => Shape.Extrude([new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 2), 6),
        ["mirrored pair"] = (() => Shape.Box(1, 1, 1).Move(2, 0, 0).Mirror(), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole, or a face turned inwards, changes the signed volume once the shape is away from the origin.
    [Theory, MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var mesh = Solids[name].Build().Move(3, 4, 5).Build();
        var volume = 0f;
        foreach (var face in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal) >= 0);
            volume += Vector3.Dot(facing, a.Position) / 6;
        }
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    // Halfway between two points, such a curve stands at nine sixteenths of each minus one sixteenth of each outer one.
    [Fact]
    public void Sketched_curves_meet_their_points_and_bulge_between_them()
    {
        Vector3[] points = [new(0, 0, 0), new(1, 1, 0), new(2, 1, 0), new(3, 0, 0)];
        for (var i = 0; i < points.Length; i++)
            Assert.True(Vector3.Distance(points[i], Sketch.Through(points, i / 3f)) < 1e-4f, $"point {i}");
        Assert.True(Vector3.Distance(new Vector3(1.5f, 1.125f, 0), Sketch.Through(points, 0.5f)) < 1e-4f);
    }
}
