/*
 * Builds the scenery that moves beside the road, as three independent branches under one node.
 * Route gives a craft a closed loop of four waypoints and wires the circuit and the mover into an
 * ObjectControl on the craft. Bird needs no circuit: it gets one target to animate towards, and
 * two wings that rock on their own. The models are made as decals, so they cast no shadows.
 */
namespace Curlquest.Content;

/// <summary>Life beside the road: an airship and a balloon on their rounds, and a bird flying to and fro.</summary>
internal static class AirTraffic
{
    public static SceneObject Build() => Prop.Node("Traffic").With(
        Route(RouteType.External, Prop.Decal("Airship", Airship(), Palette.Glossy), speed: 5, height: 3,
            new Vector2(5, 16)),
        Route(RouteType.Internal, Prop.Decal("Balloon", Balloon(), Palette.Glossy), speed: 1.5f, height: 9,
            new Vector2(-3, -10)),
        Bird()).With(new Builds());

    private static SceneObject Route(RouteType type, SceneObject craft, float speed, float height, Vector2 reach)
    {
        // The points form a diamond seen from above, one unit higher at one end and one lower at
        // the other. The airship gets (5, 3, 0), (0, 4, 16), (-5, 3, 0) and (0, 2, -16). Negative
        // reaches, as the balloon has, start the loop on the opposite side.
        SceneObject[] points =
        [
            Prop.Node("Point", reach.X, height), Prop.Node("Point", 0, height + 1, reach.Y),
            Prop.Node("Point", -reach.X, height), Prop.Node("Point", 0, height - 1, -reach.Y),
        ];
        var path = Prop.Node("Path").With(points);
        path.Add(new PathController { pathRoot = path, firstPath = points[0] });
        var circuit = path.Add(new WaypointCircuit
        {
            _routeType = type,
            WaypointData = Array.ConvertAll(points, point => point.Transform),
        });
        // The craft starts exactly on the first waypoint. It is a sibling of the path under an
        // unmoved parent, so the same coordinates mean the same place for both.
        var move = craft.Placed(reach.X, height, 0)
            .Add(new ObjectMove { _speedMove = speed, _speedRotate = 1.5f, _offset = Vector3.Zero });
        return Prop.Node("Route")
            .With(path, craft.With(new ObjectControl { _waypointCircuit = circuit, _objectMove = move }));
    }

    /// <summary>
    /// The hull is painted while its long axis is still y, because Gore measures angles around y.
    /// Turning it afterwards lays the stripes from nose to tail along z, with the fins at the −z
    /// end.
    /// </summary>
    private static MeshBuilder Airship() => new(
        Shape.Ellipsoid(1.7f, 4, 1.7f, 12).PaintFaces(centre => Gore(centre, 6) ? Palette.Pink : Color.White)
            .Turn(90, 0, 0),
        Shape.Extrude([new(0, 0), new(2, 0), new(2, 0.9f), new(0, 2.2f)], 0.16f, 0.06f, 1).Turn(90, 0, 0)
            .Paint(Palette.Yellow).Move(0, 0, -4.2f).Ring(4, Vector3.UnitZ),
        Shape.RoundedBox(1, 0.8f, 2.2f, 0.3f).Paint(Palette.Violet).Move(0, -1.9f, 0.3f));

    private static MeshBuilder Balloon() => new(
        Shape.Lathe(Sketch.Smooth([new(0.5f, 0), new(1.5f, 1.4f), new(2.1f, 2.9f), new(1.5f, 4.3f), new(0, 4.8f)], 2), 12)
            .PaintFaces(centre => Gore(centre, 6) ? Palette.Mint : Palette.Yellow),
        Shape.Rod(new(0.45f, 0.1f, 0), new(0.35f, -0.9f, 0), 0.04f, 4).Paint(Palette.Ink).Ring(4),
        Shape.RoundedBox(0.95f, 0.7f, 0.95f, 0.18f).Paint(Palette.Orange).Move(0, -1.15f, 0));

    /// <summary>
    /// The sine changes sign twice per pair, so 6 pairs give twelve stripes of 30 degrees. At 15
    /// degrees it is sin 90, which is positive; at 45 it is sin 270, which is negative.
    /// </summary>
    private static bool Gore(Vector3 centre, int pairs) => MathF.Sin(MathF.Atan2(centre.X, centre.Z) * pairs) > 0;

    private static SceneObject Bird()
    {
        var body = new MeshBuilder(
            Shape.Ellipsoid(0.35f, 0.33f, 0.7f, 8).Paint(Color.White),
            Shape.Cone(0.14f, 0.4f, 6).Turn(90, 0, 0).Paint(Palette.Orange).Move(0, 0, 0.6f));
        // The sideways offset is baked into the mesh, not the node, so a wing turns about the
        // body's axis instead of its own middle. Multiplying the angles by side makes both tips
        // rise and fall together.
        var wings = new[] { -1, 1 }.Select(side =>
            Prop.Decal("Wing", Shape.Ellipsoid(0.8f, 0.06f, 0.34f, 6).Paint(Color.White).Move(side * 0.85f, 0, 0),
                Palette.Glossy)
                .With(new EndlessRotationHelper
                {
                    startRotation = new(0, 0, side * 35),
                    endRotation = new(0, 0, side * -25),
                    duration = 0.3f,
                }));
        // The target is a sibling of the bird. As its child it would move along with the bird and
        // never be reached.
        var perch = Prop.Node("Target", 0, 7, 18);
        var bird = Prop.Decal("Bird", body, Palette.Glossy).Placed(0, 6, -18).With(wings)
            .With(new AnimateObject { targetPoint = perch.Transform, animationTime = 6 });
        return Prop.Node("Flight").With(bird, perch);
    }
}
