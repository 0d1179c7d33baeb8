/*
 * Builds the fence at its smallest size, one lane wide and one arc row deep, together with the
 * curves that stretch it. Build makes the parts, then Scale ties them to an ObstacleScale, whose
 * curves turn a size of 1 to 3 into blend weights and those into widths, places and counts. The
 * obstacle comes next because it needs the scale, the hum and the collider, and the trigger on the
 * collider needs the obstacle. Shared measures such as Inset keep the coils, arcs and collider
 * lined up at each width.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The electric fence: two coils on a trolley, one to three lanes apart, with up to three rows of arcs.</summary>
internal static class ElectricFences
{
    private const float Height = 4.3f;
    private const float Inset = 0.5f;
    private const float Shallow = 1.2f;
    private const float Deep = 4.2f;

    public static SceneObject Build()
    {
        // The first blend target changes only the width and the second only the depth, so the two
        // weights can be mixed. All three come from Frame, which gives them matching vertices.
        var shape = Frame(LaneWidth, Shallow).Build("Fence", Frame(RoadWidth, Shallow), Frame(LaneWidth, Deep));
        var frame = Prop.Node("Frame").With(new MeshRenderer(shape, Palette.Glossy));
        // The count of rows must agree with PipeZCountCurve, which runs from 1 to 3.
        SceneObject[] pipes =
        [
            Electricity.Arcs("Pipe"), Electricity.Arcs("Pipe").Placed(0, 0, -1.4f),
            Electricity.Arcs("Pipe").Placed(0, 0, 1.4f),
        ];
        var wall = Electricity.Haze(0.6f, Height);
        var pipeGroup = Prop.Node("PipeGroup").With(pipes).With(wall);
        var wheel = Prop.Model("Wheel", Hardware.Hub(0.3f, 1.5f)).Placed(0, 0.4f, 0);
        var warning = Prop.Model("Warning", Warning());
        // One unit wide and deep, so that the values of the collider curves are its size in world
        // units.
        var live = Prop.Node("Collider").OnLayer(Layers.Obstacle).With(Prop.Zone(1, Height, 1));
        var explosion = Electricity.Explosion();
        var model = Prop.Node("Model").With(frame, pipeGroup, wheel, warning, live, explosion);

        // The fader fetched for the obstacle below has to be on the root by then, and only
        // FadingWhenPassed can have put it there.
        var root = Prop.Node("ElectricFence").With(model).FadingWhenPassed();
        var scale = root.Add(Scale(frame, pipes, pipeGroup, live, wheel, warning));
        var hum = Electricity.Hum(root);
        var obstacle = root.Add(new StaticObstacle
        {
            col = live.Get<Collider>()!,
            wall = wall,
            Model = model.Transform,
            ObstacleScale = scale,
            audioSource = hum,
            fader = root.Get<GiyotinFader>()!,
            Lightnings = [pipeGroup],
            Explosion = explosion,
        });
        live.Add(new StaticObstacleTrigger { StaticObstacle = obstacle });
        // NearbyHum notes the source's volume when it is enabled and then silences it, so it goes
        // on after the obstacle that also holds the source.
        return root.With(new NearbyHum { Source = hum }).With(new MotionObjectDataCapture())
            .With(new MotionsButtonActivatorDataCapture());
    }

    private static ObstacleScale Scale(
        SceneObject frame, SceneObject[] pipes, SceneObject pipeGroup, SceneObject live, SceneObject wheel,
        SceneObject warning)
    {
        // Size 1 gives weight 0, size 2 gives 50 and size 3 gives 100.
        static Curve Weight() => Curve.Linear((1, 0), (3, 100));
        static Curve Between(float least, float most) => Curve.Linear((0, least), (100, most));
        // Only the two end widths are worked out and the rest lie on a straight line, so the
        // function passed in must be linear in width or the parts drift off the coils in between.
        static Curve ByWidth(Func<float, float> of) => Between(of(LaneWidth), of(RoadWidth));

        // At a width of 3 the coils stand at x = 1 and -1, so the arcs scale to 2, the wheel sits
        // at 1, the warning at -1, and the collider is 1.5 wide.
        var scale = new ObstacleScale
        {
            Renderers = [frame.Get<MeshRenderer>()!],
            Pipes = pipes,
            PipeGroup = pipeGroup.Transform,
            Collider = live.Transform,
            Wheel = wheel.Transform,
            Warning = warning.Transform,
            BlendShapeXValueCurve = Weight(),
            BlendShapeZValueCurve = Weight(),
            PipeXScaleCurve = ByWidth(width => width - 2 * Inset),
            WheelXCurve = ByWidth(width => width / 2 - Inset),
            WarningXCurve = ByWidth(width => Inset - width / 2),

            // A little narrower than it looks: a brush with a coil is forgiven.
            ColliderXCurve = ByWidth(width => width - 3 * Inset),
            MotionXCurve = ByWidth(width => width),
            PipeZCountCurve = Between(1, 3),
            WarningYCurve = Between(Height + 1, Height + 1.3f),
            ColliderZCurve = Between(Shallow - 0.6f, Deep - 0.6f),
            MotionYCurve = Between(6, 12),
        };
        // The parts were made at the centre with unit scale. Size 1 on each axis puts them in
        // their places for the narrowest, shallowest fence.
        scale.Reshape(Vector3.One);
        return scale;
    }

    /// <summary>
    /// The coil is moved to +x before mirroring, which gives the pair, each Inset in from the side.
    /// </summary>
    private static MeshBuilder Frame(float width, float depth) =>
        Hardware.Plinth(width - 0.1f, 0.65f, depth, 8).Add(Electricity.Coil(Height).Move(width / 2 - Inset, 0, 0).Mirror());

    private static MeshBuilder Warning() =>
        Emblems.WarningPlate()
            .Add(Shape.Extrude(Emblems.BoltOutline(), 0.5f).Scale(0.5f).Paint(Palette.Ink).Move(0, 0.05f, 0));
}
