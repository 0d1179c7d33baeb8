/*
 * Builds a raft node and the fixed parts around it. The deck, the passenger zone, the arrow lines
 * and the exclamation marks are children of the raft and travel with it, while the guide bars and
 * the two end points belong to the road piece and stay put. MovingRoad ties them together through
 * the transforms and renderers that Build hands it.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The moving road: a raft that shuttles between the outer lanes on two guide bars.</summary>
internal static class Rafts
{
    private static readonly Material Light = new()
    {
        Name = "RaftLight",
        Shading = Shading.Unlit,
        Blending = Blending.Fade,
    };

    public static SceneObject Build()
    {
        // The raft is placed at this same x, so it begins at the start point, two lanes from the
        // end point.
        var start = Prop.Node("StartPoint", LaneWidth);
        var end = Prop.Node("EndPoint", -LaneWidth);
        var left = Line("LeftLine", -1);
        var right = Line("RightLine", 1);
        var mark = Emblems.Picture(Emblems.Exclamation, Color.White, Color.Clear);
        SceneObject[] marks = [Exclamation(mark, -4), Exclamation(mark, 4)];
        // Ends 0.4 inside the raft's edges on all four sides.
        var zone = Prop.Node("Passengers", 0, RoadTop).With(Prop.Zone(LaneWidth - 0.8f, 1, Roads.Tile - 0.8f));

        var raft = Prop.Node("Raft", LaneWidth)
            .With(Prop.Decal("Model", Raft(), Palette.Matte), Roads.Deck(LaneWidth, Roads.Tile), zone, left, right)
            .With(marks);
        // Added only now because it needs the raft's transform, while the raft needed the zone as
        // a child.
        zone.Add(new MovingRoadTrigger { Road = raft.Transform });

        var motion = new MovingRoad
        {
            Road = raft.Transform,
            StartPoint = start.Transform,
            EndPoint = end.Transform,
            RoadMovementCurve = Curve.Smooth((0, 0), (1, 1)),
            leftLine = left.Get<MeshRenderer>()!,
            rightLine = right.Get<MeshRenderer>()!,
            Exclamations = Array.ConvertAll(marks, each => each.Get<SpriteRenderer>()!),
        };
        // Only the raft has a deck, so the rest of the piece has no floor.
        return Roads.Piece("MovingRoad", RoadWidth, Roads.Tile)
            .With(Prop.Decal("Guides", Guides(), Palette.Glossy), raft, start, end).KeepingItsLook()
            .With(motion).With(new MotionObjectDataCapture()).With(new MotionsButtonActivatorDataCapture());
    }

    private static MeshBuilder Raft()
    {
        var hull = Shape.RoundedBox(LaneWidth, Roads.Thickness, Roads.Tile, 0.25f).Paint(Palette.Diamond)
            .Move(0, RoadTop - Roads.Thickness / 2 - 0.04f, 0);
        // The 11.2 of length divides into exactly four patches of 2.8. They lie 0.04 above the
        // hull, whose rim shows around them.
        return hull.Add(Roads.Sections(Roads.Tile - 0.8f, 2.8f).Select((z, i) =>
            Roads.Patch(0, z, LaneWidth - 0.8f, 2.8f, i % 2 == 0 ? Color.White : Color.Hex(0xD2F1FF))));
    }

    private static MeshBuilder Guides()
    {
        var bar = Shape.Cylinder(0.22f, RoadWidth + 0.6f, 8).Turn(0, 0, 90).Paint(Palette.Steel, Hardware.Polished);
        var stops = Shape.Sphere(0.45f, 10).Paint(Palette.Diamond).Move(RoadWidth / 2 + 0.4f, 0, 0).Mirror();
        // The bar is moved off centre before the ring, so the half turn puts the second one at z =
        // −3.2.
        return bar.Add(stops).Move(0, RoadTop - 0.8f, 3.2f).Ring(2);
    }

    // Arrowheads along the edge that is about to lead.
    private static SceneObject Line(string name, int side)
    {
        // The side's sign flips the head as well as its place, so both lines point outwards from
        // the raft's middle.
        var head = Shape.Flat([new(0, -0.9f), new(side * 0.9f, 0), new(0, 0.9f)]).Turn(90, 0, 0).Paint(Palette.Orange);
        var line = head.Repeat(4, (copy, i) => copy.Move(side * 0.85f, RoadTop + 0.03f, (i - 1.5f) * 2.8f));
        return Prop.Decal(name, line, Light);
    }

    /// <summary>
    /// The colour has an alpha of 0, so the mark starts out invisible.
    /// </summary>
    private static SceneObject Exclamation(Texture mark, float z) =>
        Prop.Node("Exclamation", LaneWidth / 2, RoadTop + 1.1f, z)
        .With(new SpriteRenderer(mark) { Size = new Vector2(1.6f), Color = Palette.Danger with { A = 0 } });
}
