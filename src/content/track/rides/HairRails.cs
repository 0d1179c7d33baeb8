/*
 * Builds a pair of overhead rails with the colliders for riding them. The visible rails are one
 * mirrored mesh, while plain boxes on the Rail layer do the physical work. A kinematic body
 * carries two arm colliders, which start inactive and are handed to RailsController with the
 * hanging point. The body and the hanging point share one height, so the arms keep their place
 * relative to her.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The hair rails. Her hair must be four bones long to reach both.</summary>
internal static class HairRails
{
    private const float Length = 48;
    private const float RailX = 1.8f;
    private const float RailTop = 5.75f;
    private const float Radius = 0.22f;

    // She hangs 5.5 below this, which lifts her just off the road and lays her outstretched hair on the rails.
    private const float HangHeight = 6.1f;

    public static SceneObject Build()
    {
        var span = Prop.Node("Colliders", 0, HangHeight).With(Reach("Left", -1), Reach("Right", 1)).Unshown();
        // Turning about z is the one rotation left unfrozen, so the body can still roll from side
        // to side when it is not kinematic.
        var body = span.Add(new Body
        {
            IsKinematic = true,
            Constraints = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationY,
        });
        var playerPoint = Prop.Node("HangPoint", 0, HangHeight);

        // She is let go where this trigger ends, or as soon as she has dropped below the road.
        var ride = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(3 * RoadWidth, 5, Length),
            Center = new Vector3(0, 4.5f, Length / 2 - 0.5f),
        };
        // The ride trigger spans heights 2 to 7 and z from -0.5 to 47.5. It sits on the root,
        // apart from the bars, which need their own objects for the Rail layer.
        return Prop.Model("Rails", Rail().Mirror()).With(span, playerPoint, Bar(-1), Bar(1), Arch(0), Arch(Length))
            .With(ride)
            .With(new RailsController { collidersParent = body, playerPoint = playerPoint.Transform, sensitivity = 1.6f });
    }

    /// <summary>
    /// The node's offset is relative to its parent and puts the arm at height 5.95, so its
    /// underside starts 0.05 above the rails. The box has its inner end on the node's origin, so
    /// scaling it along x would lengthen it outwards only.
    /// </summary>
    private static SceneObject Reach(string name, int side) =>
        Prop.Node(name, 0, RailTop + 0.2f - HangHeight).OnLayer(Layers.Rail)
        .With(new BoxCollider { Size = new Vector3(1, 0.3f, 0.6f), Center = Vector3.UnitX * side / 2 });

    /// <summary>
    /// The box matches the drawn rail in place, thickness and length, from z = -2 to 50, so there
    /// are two spare units at both ends.
    /// </summary>
    private static SceneObject Bar(int side) =>
        Prop.Node("Bar", side * RailX, RailTop - Radius, Length / 2).OnLayer(Layers.Rail)
        .With(new BoxCollider { Size = new Vector3(2 * Radius, 2 * Radius, Length + 4) });

    /// <summary>
    /// The rail is modelled around the origin, so that Ring can turn one end cap round to the other
    /// end. The move to its real place has to come after that.
    /// </summary>
    private static MeshBuilder Rail() => new MeshBuilder(Roads.Sections(Length + 4, 2).Select((z, i) =>
            Shape.Cylinder(Radius, 2, 8).Turn(90, 0, 0).Paint(i % 2 == 0 ? Palette.Orange : Color.White).Move(0, 0, z)))
        .Add(Shape.Sphere(0.4f, 10).Paint(Palette.Yellow).Move(0, 0, Length / 2 + 2).Ring(2))
        .Move(RailX, RailTop - Radius, Length / 2);

    private static SceneObject Arch(float z)
    {
        const float Height = 8.6f;

        // These brackets join the rails to the arch's legs, so the rails do not seem to float.
        var hangers = Shape.Tube([new(RailX, RailTop - 0.3f, 0), new(RailX + 0.9f, RailTop - 0.7f, 0),
            new(RoadWidth / 2 + 0.5f, RailTop - 0.9f, 0)], 0.13f, 6, 6);
        var arch = Arches.Bands([Palette.Orange, Palette.Yellow], Height).Add(hangers.Paint(Color.White).Mirror());
        return Prop.Model("Arch", arch).Placed(0, 0, z).FadingWhenPassed();
    }
}
