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

    // The renderer leaves out a slot whose box is out of view, so a box that missed a triangle would lose it.
    [Fact]
    public void Each_slot_has_the_box_of_its_own_triangles_and_keeps_it_up_to_date()
    {
        var mesh = new MeshBuilder(Shape.Box(2, 2, 2), Shape.Sphere(1).Move(0, 10, 0).Slot(1)).Build();

        Assert.True(Vector3.Distance(new Vector3(1), mesh.BoundsOf(0).Max) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(-1), mesh.BoundsOf(0).Min) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0, 10, 0), mesh.BoundsOf(1).Center) < 1e-4f);
        var both = mesh.BoundsOf(0).Including(mesh.BoundsOf(1));
        Assert.True(Vector3.Distance(mesh.Bounds.Min, both.Min) + Vector3.Distance(mesh.Bounds.Max, both.Max) < 1e-4f);

        mesh.Vertices[mesh.Indices[mesh.GetSubMesh(1).FirstIndex]].Position = new Vector3(0, 20, 0);
        mesh.MarkChanged();
        Assert.Equal(20, mesh.BoundsOf(1).Max.Y);
        Assert.Equal(1, mesh.BoundsOf(0).Max.Y);
        Assert.True(mesh.ChangesShape);
    }

    // A box's sides face outwards, so from outside one sees one, two or three of them, and from inside none.
    [Theory]
    [InlineData(0, 0, 10, 1)]
    [InlineData(10, 10, 10, 3)]
    [InlineData(10, 0, 10, 2)]
    [InlineData(0.5f, 0, 10, 2)]
    [InlineData(0, 0.2f, 0.1f, 0)]
    public void Only_the_sides_facing_a_point_are_picked(float x, float y, float z, int sides)
    {
        var box = Shape.Box(1, 1, 1).Build();
        var picked = new int[box.Indices.Length];

        var count = Facing.Toward(box, box.GetSubMesh(0), new Vector3(x, y, z), picked);

        Assert.Equal(sides * 6, count);
        foreach (var face in picked.AsSpan(0, count).ToArray().Chunk(3))
        {
            var (a, b, c) = (box.Vertices[face[0]].Position, box.Vertices[face[1]].Position, box.Vertices[face[2]].Position);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), new Vector3(x, y, z) - a) >= -1e-4f);
        }
    }
}
