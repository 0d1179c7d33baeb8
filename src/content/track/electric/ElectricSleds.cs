/*
 * Assembles a sled that travels towards -z, along with the things that tell it where and when. The
 * strip, end point and range are siblings of the sled under the root, so they stay put while it
 * moves. The obstacle sits on the sled and refers to them all, and the trigger on the range refers
 * back to the obstacle, so it is added last. Travel sets both the end point and the length of the
 * range.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The electric sled: it waits in its lane, and rushes at the runner down a strip of red arrows.</summary>
internal static class ElectricSleds
{
    private const float Height = 4.1f;
    /// <summary>
    /// The arrows in Strip have their own fixed spacing, so a change here needs one there too.
    /// </summary>
    private const float Travel = 12;
    private const float CoilX = 1.65f;

    public static SceneObject Build()
    {
        var wall = Electricity.Haze(0.9f, Height);
        var arcs = Prop.Node("Lightning").With(Electricity.Arcs("Arcs").Placed(0, 0.2f, 0), wall);
        // Arcs and haze are one unit wide, so this scale of 3.3 stretches them from coil to coil.
        arcs.Transform.LocalScale = new Vector3(2 * CoilX, 1, 1);
        var sign = WarningSign(out var mark);
        var explosion = Electricity.Explosion();
        // The fader read for the obstacle below comes from FadingWhenPassed, so it must be called
        // before that.
        var sled = Prop.Model("Sled", Body()).OnLayer(Layers.Obstacle).With(arcs, sign, explosion).FadingWhenPassed();

        var strip = Prop.Decal("Strip", Strip(), Palette.Matte);
        var end = Prop.Node("EndPoint", 0, 0, -Travel);
        var range = Range(out var zone);

        var root = Prop.Node("ElectricSled").With(sled, strip, end, range);
        var hum = Electricity.Hum(sled);
        var obstacle = sled.Add(new DynamicObstacle
        {
            root = root,
            mesh = sled.Transform,
            endPoint = end.Transform,
            range = range.Transform,
            moveCollider = zone,
            col = sled.Add(Prop.Zone(2 * CoilX, Height, 1.6f)),
            wall = wall,
            exMarkTransform = sign.Transform,
            exMarkRenderer = mark,
            warningRenderer = strip.Get<Renderer>()!,
            audioSource = hum,
            fader = sled.Get<GiyotinFader>()!,
            Lightnings = [arcs],
            Explosion = explosion,
        });
        // On the sled rather than the root, so that the distance to the runner is measured from
        // where the sled is now. It follows the obstacle because it records the volume and then
        // sets it to zero.
        sled.Add(new NearbyHum { Source = hum });
        range.Add(new DynamicObstacleMoveTrigger { dynamic = obstacle });
        return root.With(new MotionObjectDataCapture()).With(new DynamicObstacleDataCapture())
            .With(new MotionsButtonActivatorDataCapture());
    }

    private static SceneObject WarningSign(out SpriteRenderer mark)
    {
        // White on clear, so that Color alone decides the shade. The renderer is handed out for
        // the obstacle to use.
        mark = new SpriteRenderer(Emblems.Picture(Emblems.Exclamation, Color.White, Color.Clear))
        {
            Size = new Vector2(1.05f),
            Color = Color.Black,
        };
        var sign = Prop.Model("Warning", Emblems.WarningPlate()).Placed(0, Height + 1.3f, 0)
            .With(Prop.Node("Mark", 0, 0.08f, -0.13f).With(mark));
        sign.Transform.LocalScale = new Vector3(1.35f);
        return sign;
    }

    private static SceneObject Range(out BoxCollider zone)
    {
        // The box reaches from z = 0 to -1, so scaling the node by 3 * Travel stretches it from
        // the sled to 36 units in front without shifting its near end. At twice the road's width
        // it still covers the whole road when the sled stands in a side lane.
        zone = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(2 * RoadWidth, 8, 1),
            Center = new Vector3(0, 4, -0.5f),
        };
        var range = Prop.Node("Range").With(zone);
        range.Transform.LocalScale = new Vector3(1, 1, 3 * Travel);
        return range;
    }

    private static MeshBuilder Body()
    {
        // The front end, at -z, curls upwards, in the direction of travel.
        Vector3[] runner =
        [
            new(0, 0.14f, 1.5f), new(0, 0.14f, 0), new(0, 0.16f, -1.3f),
            new(0, 0.5f, -1.9f), new(0, 1, -1.8f),
        ];
        // The body is 2.1 deep, so z = -1.05 leaves the lamps half sunk in its front face.
        var lamps = Shape.Ellipsoid(0.3f, 0.22f, 0.14f, 8).Paint(Palette.Yellow, Finish.Glowing)
            .Move(1.1f, 1.15f, -1.05f).Mirror();
        // The coils are 3.3 tall and stand at y = 1, so their balls are centred at 4.3 and the rod
        // at 4.4 runs through both.
        return new MeshBuilder(
            Hardware.Plinth(4.2f, 0.6f, 2.5f, 6).Move(0, 0.25f, 0),
            Shape.RoundedBox(3.7f, 0.75f, 2.1f, 0.33f).Paint(Palette.Danger).Move(0, 1.1f, 0),
            Shape.Tube(runner, 0.15f, 6, 10).Paint(Palette.Steel, Hardware.Polished).Move(1.7f, 0, 0).Mirror(),
            Electricity.Coil(Height - 0.8f).Move(CoilX, 1, 0).Mirror(),
            Shape.Rod(new(-CoilX, Height + 0.3f, 0.2f), new(CoilX, Height + 0.3f, 0.2f), 0.11f, 6).Paint(Palette.DarkSteel),
            lamps);
    }

    private static MeshBuilder Strip()
    {
        // The tip is at negative y, which the quarter turn about x lays flat as -z, the way the
        // sled goes.
        Vector2[] chevron =
        [
            new(-1.6f, 0.3f), new(0, -1), new(1.6f, 0.3f),
            new(1.6f, 1.2f), new(0, -0.1f), new(-1.6f, 1.2f),
        ];
        // Five arrows at z = -3, -5.3, -7.6, -9.9 and -12.2, the last just past the end point. The
        // lift of 0.03 keeps them from flickering against the road.
        return Shape.Flat(chevron).Turn(90, 0, 0).Paint(Color.Hex(0xFF7A88))
            .Repeat(5, (copy, i) => copy.Move(0, 0.03f, -3 - i * 2.3f));
    }
}
