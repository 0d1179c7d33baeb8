/*
 * Assembles the floor button from a socket, three alternative pressing models and a twinkle. The
 * plunger starts shown, while the jelly and the lever start inactive. ActivaterButton receives the
 * moving part of each model together with its end positions, and ButtonOfTheLevel picks the model
 * from the level number when it is enabled.
 */
namespace Curlquest.Content;

/// <summary>The floor button, with a model for each way of being pressed: a plunger, a jelly and a lever.</summary>
internal static class FloorButtons
{
    /// <summary>
    /// Seven a second, living 0.7 to 1.1 seconds, keeps about six sparks in the air at once.
    /// </summary>
    private static readonly ParticleStyle Twinkle = new()
    {
        PerSecond = 7,
        Loops = true,
        Area = new Vector3(2.6f, 0, 2.6f),
        Spread = 0,
        Lifetime = (0.7f, 1.1f),
        Speed = (1.5f, 2.5f),
        Size = (0.2f, 0.34f),
        Colors = [Palette.Mint, Palette.Yellow],
    };

    public static SceneObject Build()
    {
        var star = Shape.Extrude(Outline.Star(0.8f, 0.4f), 0.12f, 0.04f, 1).Turn(90, 0, 0).Paint(Color.White)
            .Move(0, 0.42f, 0);
        // The plunger's top starts at 0.95. Lowered to the local height of 0.02 given below, it
        // comes to 0.42, just under the top of the yellow ring at 0.47. Its parent must stay at
        // the origin for these heights to hold.
        var plunger = Prop.Model("Plunger", Shape.Cylinder(1.3f, 0.8f, 32, 0.25f).Paint(Palette.Mint).Add(star))
            .Placed(0, 0.55f, 0);

        // The raised and the flattened jelly come from one function and differ only in height, so
        // their vertices correspond and one can be blended into the other.
        static MeshBuilder Jelly(float height) => Shape.Dome(1.3f).Scale(1, height, 1).Paint(Palette.Mint).Move(0, 0.3f, 0);
        var jelly = Prop.Node("Jelly").With(new MeshRenderer(Jelly(0.9f).Build("Jelly", Jelly(0.12f)), Palette.Glossy))
            .Unshown();

        // The rod starts at the origin, so turning the lever's transform swings it about its foot.
        // From -30 to 65 degrees about x, the knob passes from the −z side over to +z.
        var handle = Shape.Rod(Vector3.Zero, new(0, 2, 0), 0.14f).Paint(Palette.Steel, Hardware.Polished)
            .Add(Shape.Sphere(0.5f).Paint(Palette.Mint).Move(0, 2.1f, 0));
        var lever = Prop.Model("Lever", handle);

        var socket = Shape.Cylinder(1.85f, 0.34f, 32, 0.14f).Paint(Palette.Violet).Move(0, 0.15f, 0)
            .Add(Shape.Torus(1.45f, 0.14f, 32, 6).Paint(Palette.Yellow).Move(0, 0.33f, 0));
        var twinkle = Hardware.Sparks("Twinkle", Twinkle).Placed(0, 0.6f, 0);
        var wires = Prop.Node("EditorHelper");
        var root = Prop.Model("FloorButton", socket).Tagged(CorvUtil.ACTIVATER_BUTTON)
            .With(Prop.Node("Down").With(plunger), jelly, Prop.Node("Rotate").With(lever).Unshown(), twinkle, wires);
        return root.With(new ButtonOfTheLevel()).With(new ActivaterButton
        {
            Collider = root.Add(Prop.Zone(3.4f, 2, 3)),
            Particles = twinkle,
            EditorHelper = wires.Add(new LineRenderer { Width = 0.2f, StartColor = Palette.Mint, EndColor = Palette.Mint }),
            AnimatedObj = plunger.Transform,
            PushedDownLocalY = 0.02f,
            AnimatedSkinnedMeshRenderer = jelly.Get<MeshRenderer>()!,
            RotateObj = lever.Transform,
            ActivateAnimationCurve = Curve.Smooth((0, 0), (0.7f, 1.1f), (1, 1)),
            StartEuler = new Vector3(-30, 0, 0),
            EndEuler = new Vector3(65, 0, 0),
            StartLocal = new Vector3(0, 0.3f, 0),
            EndLocal = new Vector3(0, 0.2f, 0),
        });
    }
}
