/*
 * Builds two separate objects for a bend: Road makes the paved square, and TurningPoint the
 * trigger with its LevelRotater. Road's striped fan stays in the first material slot, which Paved
 * gives the paving, while its edging goes to slot 1 for the kerb material.
 */
using static Curlquest.Content.WorldScale;

namespace Curlquest.Content;

/// <summary>The square on which the road turns, and the trigger that turns the level there.</summary>
internal static class Corners
{
    /// <summary>
    /// Keep this even, so that one spoke meets the square's outer corner; otherwise a blade would
    /// cut that corner off.
    /// </summary>
    private const int FanBlades = 6;

    public static SceneObject Road()
    {
        const float Half = RoadWidth / 2;

        // The inner corner is at (Half, −Half), so only the two outer edges get a kerb, and the
        // bollard covers the spot where they meet.
        var kerb = Roads.Kerb(RoadWidth, RoadWidth / 4, 0.62f, 0.24f).Move(-Half, 0, 0);
        var bollard = Shape.Capsule(0.55f, 2.6f).Move(-Half, RoadTop - 0.2f, Half);
        var edging =
            new MeshBuilder(kerb, kerb.Copy().Turn(0, 90, 0), bollard, Roads.EndFace(RoadWidth, RoadWidth).Ring(4));
        var fan = new MeshBuilder(Enumerable.Range(0, FanBlades).Select(FanBlade)).Turn(90, 0, 0)
            .Move(Half, RoadTop, -Half);
        return Roads.Paved("CornerRoad", fan.Add(edging.Slot(1)), RoadWidth, RoadWidth);
    }

    public static SceneObject TurningPoint()
    {
        var root = Prop.Node("TurningPoint");
        var mark = Prop.Node("RoadColliderPoint");
        var gust = Prop.Node("Gust", 0, HairAnchorHeight, 0);
        var rotater = new LevelRotater
        {
            trigger = root.Add(Prop.Zone(20, 8, 0.2f)),
            effector = gust.Add(new SpringEffector()),
            roadColliderPoint = mark.Transform,
        };
        return root.With(mark, gust).With(rotater).With(new RotationPointDataCapture());
    }

    // The stripes fan out from the inner corner, so they lie across her way on both sides.
    private static MeshBuilder FanBlade(int index)
    {
        static Vector2 Rim(int spoke)
        {
            // Dividing by the larger component puts the point on the square's outline instead of
            // on a circle. Spoke 0 gives (−RoadWidth, 0), and spoke 3, at 135 degrees, the corner
            // (−RoadWidth, RoadWidth).
            var direction = Outline.Polar(1, 180 - 90f * spoke / FanBlades);
            return direction * RoadWidth / MathF.Max(-direction.X, direction.Y);
        }

        return Shape.Flat([Vector2.Zero, Rim(index), Rim(index + 1)])
            .Paint(index % 2 == 0 ? Color.White : Roads.Stripe, Finish.Matte);
    }
}
