/*
 * Builds a swing ride: a trolley with a seat under it, the cable, and an arch at both ends. The
 * seat node is a child of the trolley, whose body has no gravity and cannot rotate, so the seat
 * travels along and can be turned separately. That node is upside down, so distances below the
 * pivot are positive in it, and Hung turns the models back upright. SwingController receives the
 * moving parts, the end point and the start trigger.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The swing: a seat on a trolley that runs along a cable between two arches.</summary>
internal static class Swings
{
    private const float Length = 48;
    private const float PivotHeight = 9;

    // Down from the pivot: to her origin as she sits, and to the top of the plank.
    private const float RiderDrop = 8.3f;
    /// <summary>
    /// This gives 6.25, so with the pivot at 9 the plank's top is 2.75 above the road.
    /// </summary>
    private const float PlankDrop = RiderDrop - 2.05f;
    private const float RopeX = 1.08f;

    public static SceneObject Build()
    {
        // Positive y points down here because of the turned parent. The point is 7.3 below the
        // pivot, one unit above her origin.
        var sitPoint = Prop.Node("SitPoint", 0, RiderDrop - 1);
        var hearts = Prop.Model("ValentinesSeat", Hung(HeartSeat())).Unshown();
        // The ropes are a separate object beside both seats, so either seat can be shown with the
        // same ropes.
        var ropes = Prop.Model("Ropes", Hung(Ropes()));
        var seat = Prop.Node("Seat").Turned(0, 0, 180)
            .With(Prop.Model("Plank", Hung(Plank(Palette.Yellow))).With(sitPoint), hearts, ropes);
        var trolley = Prop.Model("Pivot", Trolley()).Placed(0, PivotHeight, 0).With(seat);
        var end = Prop.Node("EndPoint", 0, PivotHeight, Length);
        var outline = Prop.Node("LevelEditorCollider", 0, 0, Length / 2).OnLayer(Layers.Obstacle)
            .With(Prop.Zone(2, PivotHeight, Length));
        // The cable reaches from z = -1 to 49, which is where the two arches stand.
        var cable = Shape.Cylinder(0.04f, Length + 2, 6).Turn(90, 0, 0).Paint(Palette.Lavender)
            .Move(0, PivotHeight + 0.55f, Length / 2);

        var root = Prop.Model("Swing", cable).With(trolley, end, outline, Arch(-1), Arch(Length + 1));
        return root.With(new SwingController
        {
            _triggerCollider = root.Add(Prop.Zone(RoadWidth + 2, PivotHeight, 1)),
            pivotRb = trolley.Add(new Body { UseGravity = false, Constraints = BodyConstraints.FreezeRotation }),
            seat = seat.Transform,
            sitPoint = sitPoint.Transform,
            endPoint = end.Transform,
            cylinderObject = ropes,
            _valentinesSwing = hearts,
            LevelEditorCollider = outline.Get<Collider>()!,
        });
    }

    // Seats are modelled the right way up, and hang from a parent that is upside down.
    private static MeshBuilder Hung(MeshBuilder shape) => shape.Turn(0, 0, 180);

    private static SceneObject Arch(float z) =>
        Prop.Model("Arch", Arches.Bands([Palette.Mint, Color.White], PivotHeight + 0.7f)).Placed(0, 0, z)
            .FadingWhenPassed();

    private static MeshBuilder Trolley() => new(
        Shape.RoundedBox(0.5f, 0.9f, 1.7f, 0.2f).Paint(Palette.Pink).Move(0, 0.35f, 0),
        Shape.Cylinder(0.36f, 0.7f, 12, 0.1f).Turn(0, 0, 90).Paint(Palette.Yellow).Move(0, 0.75f, 0.55f).Ring(2));

    private static MeshBuilder Ropes()
    {
        const float Yoke = -1.3f;

        // The rope leaves the pivot at a slant to the end of the yoke, then drops straight to the
        // plank's top.
        var rope = new MeshBuilder(
            Shape.Rod(Vector3.Zero, new(RopeX, Yoke, 0), 0.07f, 6),
            Shape.Rod(new(RopeX, Yoke, 0), new(RopeX, -PlankDrop, 0), 0.07f, 6)).Paint(Palette.Pink);
        // The beads hang 0.7 apart from the yoke down and use colours 2 to 5, so the rainbow needs
        // at least six.
        var beads = Shape.Sphere(0.17f, 7)
            .Repeat(4, (copy, i) => copy.Paint(Palette.Rainbow[i + 2]).Move(RopeX, Yoke - i * 0.7f, 0));
        // The yoke already spans both sides, so it is added after the mirroring that makes the
        // second rope.
        return rope.Add(beads).Mirror()
            .Add(Shape.Rod(new(-RopeX, Yoke, 0), new(RopeX, Yoke, 0), 0.11f, 6).Paint(Color.White));
    }

    /// <summary>
    /// Lowering the middle by half the thickness puts the top face exactly at PlankDrop, where the
    /// ropes end. The plank extends 0.3 past them on both sides.
    /// </summary>
    private static MeshBuilder Plank(Color color) =>
        Shape.RoundedBox(2 * RopeX + 0.6f, 0.32f, 1.3f, 0.15f).Paint(color).Move(0, -PlankDrop - 0.16f, 0);

    /// <summary>
    /// The hearts alone are mirrored, since the plank is already centred.
    /// </summary>
    private static MeshBuilder HeartSeat() => Plank(Palette.Rose)
        .Add(Shape.Extrude(Outline.Heart(0.55f), 0.3f, 0.12f).Paint(Palette.Danger).Move(RopeX + 0.15f,
        0.3f - PlankDrop, -0.5f).Mirror());
}
