/*
 * Build assembles the slide as one tree of nodes: a spline, a follower that starts at its height,
 * a slider under the follower that carries the ring and its spray, and a chute. The controller and
 * SlideChute receive these parts by reference, so the order of the statements matters: the parts
 * first, then the controller, then the SlideChute that needs the controller.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The water slide: a chute that follows its path, and the rubber ring that she rides in.</summary>
internal static class WaterSlides
{
    // With room for the path to sag after a hump without the road showing through the water.
    private const float PathHeight = SlideChute.Radius + 0.35f;

    private static readonly ParticleStyle Spray = new()
    {
        PerSecond = 60,
        Loops = true,
        Area = new Vector3(3, 0, 1),
        Direction = new Vector3(0, 1, 0.6f),
        Spread = (10, 55),
        Lifetime = (0.3f, 0.5f),
        Speed = (5, 10),
        Size = (0.2f, 0.5f),
        Gravity = 22,
        Colors = [Color.White, Palette.Ice],
    };

    public static SceneObject Build()
    {
        var root = Prop.Node("WaterSlide");
        // The first two and the last two points share x = 0, which lines both ends up with z.
        // Between them the path swings to −7 and then 7.
        var spline = root.Add(new Spline
        {
            LocalPoints = [Point(0, 0), Point(0, 8), Point(-7, 32), Point(7, 56), Point(0, 80), Point(0, 88)],
        });

        var spray = Hardware.Sparks("Spray", Spray).Placed(0, -0.3f, 0);
        // The half turns of ring and slider cancel out, so the ring sits upright under the
        // follower. Its offset is still measured in the slider's flipped space, where a positive y
        // points down.
        var ring = Prop.Model("Ring", Ring()).Placed(0, AquaParkSplineRoadController.SeatOffset - 0.1f, 0.2f)
            .Turned(0, 0, 180).With(spray);
        var slider = Prop.Node("Slider").Turned(0, 0, 180).With(ring);
        var follower = Prop.Node("Follower", 0, PathHeight).With(slider);
        var end = Prop.Node("EndPoint");
        var chute = Prop.Node("Chute").OnLayer(Layers.Obstacle)
            .With(new MeshCollider { IsTrigger = true, Enabled = false });
        var arch = Prop.Model("Arch", Arches.Bands([Palette.Diamond, Color.White, Palette.Mint])).FadingWhenPassed();

        var slide = new AquaParkSplineRoadController
        {
            splineComputer = spline,
            follower = follower.Add(new SplineFollower { Spline = spline, Speed = 26 }),
            parent = slider.Transform,
            endPoint = end.Transform,
            meshCollider = chute.Get<Collider>()!,
            cameraFollowPos = new Vector3(0, 6, -14),
            cameraFollowRot = new Vector3(24, 0, 0),
        };
        chute.With(new MeshRenderer(null, Palette.Matte, SlideChute.Water) { CastsShadows = false })
            .With(new SlideChute { Slide = slide, Spray = spray });
        return root.With(follower, end, chute, arch).With(Prop.Zone(RoadWidth + 2, 8, 1)).With(slide)
            .With(new AquaParkDataCapture());
    }

    private static SplinePoint Point(float x, float z) => new(new Vector3(x, PathHeight, z));

    /// <summary>
    /// The sine of four times the angle changes sign every 45 degrees, which gives eight blocks: a
    /// face at 20 degrees is pink (sin 80° &gt; 0), one at 60 degrees white (sin 240° &lt; 0).
    /// </summary>
    private static MeshBuilder Ring() => Shape.Torus(1.35f, 0.5f, 24, 8)
        .PaintFaces(centre => MathF.Sin(MathF.Atan2(centre.X, centre.Z) * 4) > 0 ? Palette.Pink : Color.White);
}
