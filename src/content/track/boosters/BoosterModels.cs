/*
 * Composes the booster meshes from primitive shapes that are painted, moved and merged. Each
 * method returns a new MeshBuilder that is not yet built, so callers can still turn, move or bend
 * it: BoosterTemplates tilts the magnet and the doubler and wraps the snowflake round a bubble,
 * while BoosterEffects makes props of the ice shot and the rocket. The order of transforms matters
 * throughout, since mirroring, ringing and scaling work about the origin.
 */
namespace Curlquest.Content;

/// <summary>The shapes of the boosters. They face the camera, along −z.</summary>
internal static class BoosterModels
{
    private static readonly Finish Bright = new(1, glow: 0.25f);

    public static MeshBuilder Magnet()
    {
        // One closed loop: down the outer arc from 180 to 360 degrees, then back along the inner
        // arc from 360 to 180. Running both arcs the same way would make the outline cross itself.
        Vector2[] horseshoe =
        [
            new(-1.2f, 0.6f), .. Outline.Arc(Vector2.Zero, 1.2f, 180, 360, 10), new(1.2f, 0.6f),
            new(0.48f, 0.6f), .. Outline.Arc(Vector2.Zero, 0.48f, 360, 180, 8), new(-0.48f, 0.6f),
        ];
        // The pole caps sit at x 0.84, halfway between the radii 0.48 and 1.2, and Mirror supplies
        // the second one.
        return new MeshBuilder(
            Shape.Extrude(horseshoe, 0.7f, 0.16f).Paint(Palette.Danger, Bright),
            Shape.RoundedBox(0.76f, 0.66f, 0.74f, 0.14f).Paint(Palette.Ice, Bright).Move(0.84f, 0.86f, 0).Mirror(),
            Shape.Extrude(Emblems.BoltOutline(), 0.3f).Scale(0.62f).Paint(Palette.Yellow, Finish.Glowing)
                .Move(0, 1.35f, 0))
            .Turn(0, 0, -18);
    }

    public static MeshBuilder Doubler()
    {
        Vector3[] hook = [new(0.1f, 0.3f, 0), new(0.24f, 0.54f, 0), new(0.56f, 0.55f, 0), new(0.68f, 0.24f, 0),
            new(0.42f, -0.14f, 0), new(0.1f, -0.52f, 0)];
        // The slash is mirrored before it moves, so the two strokes cross in their middle and form
        // the multiplication sign. The hook, a ball at its start and a rod from its last point
        // make the digit 2.
        var writing = new MeshBuilder(
            Shape.Rod(new(-0.24f, -0.26f, 0), new(0.24f, 0.26f, 0), 0.12f, 6).Mirror().Move(-0.52f, -0.22f, 0),
            Shape.Tube(hook, 0.14f, 6, 14),
            Shape.Sphere(0.14f, 6).Move(hook[0]),
            Shape.Rod(hook[^1], new(0.74f, -0.52f, 0), 0.14f, 6));
        // The disc is 0.5 deep, so its front lies at z -0.25; the writing is moved to -0.28 to
        // stand out towards the camera.
        return new MeshBuilder(
            Shape.Extrude(Outline.Star(1.6f, 1.32f, 12), 0.3f).Paint(Palette.Gold, Bright),
            Shape.Cylinder(1.2f, 0.5f, 20, 0.12f).Turn(90, 0, 0).Gradient(Color.Hex(0x7C4DF0), Color.Hex(0xA77DFF))
                .Finished(Bright),
            writing.Paint(Palette.White, Finish.Glowing).Move(0, 0, -0.28f));
    }

    /// <summary>
    /// Each arm is two quads laid end to end from 0 to 1, so the scale equals the arm's length. The
    /// joint halfway gives the arm vertices there, which lets a later Deform bend it.
    /// </summary>
    public static MeshBuilder Snowflake(float radius) => new MeshBuilder(
        Shape.Quad(0.17f, 0.5f).Repeat(2, (piece, i) => piece.Move(0, 0.25f + 0.5f * i, 0)),
        Shape.Quad(0.14f, 0.36f).Move(0, 0.18f, 0).Turn(0, 0, 48).Move(0, 0.55f, 0).Mirror())
        .Ring(6, Vector3.UnitZ).Scale(radius).Paint(Palette.White, Finish.Glowing);

    /// <summary>
    /// Six spikes ring the z axis and two more point forwards and backwards along it. They start at
    /// the centre, so a 1.4 spike shows 0.7 beyond the ball.
    /// </summary>
    public static MeshBuilder IceShot() => Shape.Sphere(0.7f, 6)
        .Add(Shape.Cone(0.36f, 1.4f, 5).Ring(6, Vector3.UnitZ), Shape.Cone(0.36f, 1.2f, 5).Turn(90, 0, 0).Ring(2))
        .Faceted().Gradient(Palette.Diamond, Palette.Ice).Finished(Bright);

    /// <summary>Its nose points down the road.</summary>
    public static MeshBuilder Rocket() => new MeshBuilder(
        Shape.Lathe(Sketch.Smooth([new(0.42f, -1.3f), new(0.68f, -0.5f), new(0.7f, 0.3f), new(0.56f, 0.9f)]), 14)
            .Paint(Palette.White, Bright),
        Shape.Lathe(Sketch.Smooth([new(0.58f, 0.88f), new(0.36f, 1.4f), new(0, 1.85f)]), 14).Paint(Palette.Pink, Bright),
        Shape.Extrude([new(0.5f, -0.1f), new(1.25f, -0.9f), new(1.3f, -1.6f), new(0.4f, -1.1f)], 0.16f, 0.05f)
            .Paint(Palette.Pink, Bright).Turn(0, 45, 0).Ring(4),
        Shape.Ellipsoid(0.3f, 0.3f, 0.14f, 10).Paint(Palette.Diamond).Move(0, 0.25f, -0.66f),
        Shape.Torus(0.4f, 0.13f, 12, 6).Paint(Palette.Gold).Move(0, -1.32f, 0),
        Shape.Cone(0.36f, 1.3f, 8).Gradient(Palette.Yellow, Palette.Orange).Finished(Finish.Glowing).Turn(180, 0, 0)
            .Move(0, -1.3f, 0))
        .Turn(80, 0, 0);
}
