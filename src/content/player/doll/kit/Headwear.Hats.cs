/*
 * Builds whole hats as painted meshes out of a few shared pieces: a dome, a lathe-turned crown, a
 * brim, a ribbon and a peak. Pieces are modelled upright with the brow line at y = 0, so their
 * heights can be compared directly. A hat is assembled first and only then handed to PulledOn or
 * Perched, which lift it and tilt it about the centre of the skull. A piece added after that step
 * would miss the tilt. Wide hats share the radius Fit, while perched ones take their height from
 * Hair.
 */
using static Curlquest.Content.Dye;

namespace Curlquest.Content;

// Hats proper. Each is made standing on the origin and then put on.
public static partial class Headwear
{
    /// <summary>The radius of a hat that comes down over the hair.</summary>
    private const float Fit = 0.245f;

    /// <summary>Pulls a full-size hat down to the brow, tipped back to leave the face clear.</summary>
    public static MeshBuilder PulledOn(MeshBuilder hat, float roll = 0) => hat.Move(0, 0.108f, 0).Turn(-14, 0, roll);

    /// <summary>Perches a small hat on the crown.</summary>
    public static MeshBuilder Perched(MeshBuilder hat, float roll = 0) => hat.Move(0, Hair - 0.04f, 0).Turn(4, 0, roll);

    /// <summary>A round shape from its (radius, height) points, bottom first.</summary>
    public static MeshBuilder Turned(Color color, params float[] profile) =>
        Shape.Lathe(Sketch.Smooth(Motif.Points(1, profile), 2), 22).Paint(color, Finish.Satin);

    /// <summary>
    /// The dome has radius 1 before scaling, so height changes the crown without touching the width
    /// at the brow. At the default height PulledOn puts its top at 0.108 + 0.175 = 0.283, clear of
    /// the hair at 0.25.
    /// </summary>
    public static MeshBuilder Cap(Color color, float height = 0.175f) =>
        Shape.Dome(1, 22).Scale(Fit, height, Fit).Paint(color, Finish.Satin);

    /// <summary>
    /// The profile starts and ends on the axis, which closes the disc. It is flat out to Fit and
    /// slopes only beyond it, so radius has to exceed Fit. With radius 0.33 and droop 0.05 the rim
    /// lies at 0.34 out and 0.05 down.
    /// </summary>
    public static MeshBuilder Brim(Color color, float radius, float droop = 0) =>
        Shape.Lathe(Motif.Points(1, 0, -0.008f, Fit, -0.008f, radius, -0.008f - droop, radius + 0.01f, -droop, radius,
            0.008f - droop, Fit, 0.008f, 0, 0.008f), 26)
            .Paint(color, Finish.Satin);

    /// <summary>
    /// Stretching the tube by 2.6 makes a band from about 0.003 to 0.061 high, so its lower edge
    /// sinks into a brim whose top is at 0.008.
    /// </summary>
    public static MeshBuilder Ribbon(Color color, float radius = Fit - 0.004f) =>
        Shape.Torus(radius, 0.011f, 22, 6).Scale(1, 2.6f, 1).Move(0, 0.032f, 0).Paint(color);

    /// <summary>
    /// The bend comes before the tilt, so the sides drop relative to the peak itself: 0.2² = 0.04
    /// at the tips. PulledOn later takes 14 of the 20 degrees back, leaving the peak 6 degrees
    /// down.
    /// </summary>
    public static MeshBuilder Peak(Color color) =>
        Shape.Ellipsoid(0.2f, 0.016f, 0.17f, 16).Deform(point => point with { Y = point.Y - point.X * point.X })
            .Turn(20, 0, 0).Move(0, 0.03f, 0.22f).Paint(color);

    public static MeshBuilder Visor(Color band, Color peak) => PulledOn(Ribbon(band, Fit).Add(Peak(peak)));

    /// <summary>
    /// Widening takes the shell to 0.245 * 1.08 = 0.265, and the white ring at 0.262 straddles that
    /// edge. The star leans back to follow the slope of the dome.
    /// </summary>
    public static MeshBuilder Helmet(Color color, Color stripe) => PulledOn(new MeshBuilder(
        Cap(color, 0.2f).Scale(1.08f, 1, 1.08f).Finished(Finish.Glossy), Shape.Torus(0.262f, 0.014f, 22, 6).Paint(White),
        Motif.Star(0.06f, stripe).Turn(-32, 0, 0).Move(0, 0.095f, 0.236f)));

    public static MeshBuilder Bucket(Color color, Color ribbon) =>
        PulledOn(Turned(color, Fit, 0, 0.232f, 0.09f, 0.19f, 0.165f, 0, 0.18f)
            .Add(Brim(color, 0.33f, 0.05f), Ribbon(ribbon)));

    /// <summary>
    /// The fourth power leaves the brim almost level near the head and rolls up its sides: 0.016 at
    /// x = 0.245, but 0.115 at x = 0.4. Front and back, where x is 0, stay down. The crown's last
    /// point is lower than the one before, which dents the top.
    /// </summary>
    public static MeshBuilder Cowboy() => PulledOn(new MeshBuilder(
        Turned(Tan, Fit, 0, 0.22f, 0.1f, 0.16f, 0.22f, 0.08f, 0.225f, 0, 0.19f), Ribbon(Brown),
        Brim(Tan, 0.4f).Deform(point => point with { Y = point.Y + 4.5f * MathF.Pow(point.X, 4) }),
        Motif.Star(0.04f, Gold).Move(0, 0.06f, 0.245f)));

    /// <summary>
    /// Seven spheres stand 0.126 apart with a radius of 0.11, so they merge into a puffy rim, and
    /// the larger middle sphere fills the gap they leave.
    /// </summary>
    public static MeshBuilder Toque() => PulledOn(new MeshBuilder(
        Shape.Cone(0.228f, 0.15f, 20, 0.2f), Shape.Sphere(0.11f, 10).Move(0, 0.2f, 0.145f).Ring(7),
        Shape.Sphere(0.16f, 10).Move(0, 0.2f, 0))
        .Paint(White, Finish.Matte).Move(0, 0.025f, 0), 6);

    /// <summary>
    /// The star joins the flat plate before Deform, so both bend together. The plate stands 0.26
    /// forward in the middle and falls back by 1.3x², about 0.19 at its tips.
    /// </summary>
    public static MeshBuilder Bicorn() => PulledOn(new MeshBuilder(
        Cap(Black), Brim(Black, 0.27f),
        Motif.Cut(Sketch.SmoothLoop(Motif.Points(1, -0.38f, 0.02f, 0, -0.01f, 0.38f, 0.02f, 0.22f, 0.13f, 0, 0.25f,
            -0.22f, 0.13f)), 0.04f, Black)
            .Add(Motif.Star(0.06f, Gold).Move(0, 0.115f, 0.022f))
            .Deform(point => point with { Z = point.Z + 0.26f - 1.3f * point.X * point.X - 0.15f * point.Y }),
        Motif.Leaf(0.14f, Red, 0.35f).Turn(0, 0, -40).Move(0.14f, 0.1f, 0.12f)));

    /// <summary>
    /// The crown begins at 0.04, below the ribbon's top edge of about 0.061, so the band hides
    /// where it starts.
    /// </summary>
    public static MeshBuilder Captain() => PulledOn(new MeshBuilder(
        Turned(White, Fit, 0.04f, 0.25f, 0.09f, 0.29f, 0.14f, 0.2f, 0.175f, 0, 0.18f), Ribbon(Navy, Fit),
        Peak(Navy).Scale(1, 1, 0.88f), Motif.Star(0.042f, Gold).Move(0, 0.09f, 0.27f)), -5);

    public static MeshBuilder Witch(Color color, Color ribbon) => PulledOn(new MeshBuilder(
        Floppy(color, new(0, 0.2f, 0), new(0.04f, 0.38f, -0.02f), new(0.18f, 0.45f, -0.04f)), Brim(color, 0.42f, 0.015f),
        Ribbon(ribbon),
        Motif.Hoop(0.034f, 0.009f, Gold).Move(0, 0.04f, 0.252f)), 5);

    public static MeshBuilder Nightcap(Color color, Color fur) => PulledOn(new MeshBuilder(
        Floppy(color, new(0.02f, 0.17f, 0), new(0.15f, 0.3f, 0), new(0.31f, 0.2f, 0.02f)), Motif.Fur(Fit, 0.04f, fur),
        Motif.Ball(0.055f, fur).Finished(Finish.Matte).Move(0.325f, 0.17f, 0.02f)));

    public static MeshBuilder TopHat(Color color, Color ribbon, MeshBuilder badge) => Perched(new MeshBuilder(
        Shape.Cone(0.13f, 0.24f, 18, 0.15f).Paint(color),
        Shape.Cylinder(0.22f, 0.02f, 22, 0.008f).Move(0, 0.02f, 0).Paint(color),
        Ribbon(ribbon, 0.132f).Move(0, 0.03f, 0), badge.Move(0.05f, 0.075f, 0.14f)), -12);

    /// <summary>
    /// Each tooth is leaned outwards about its own foot, then moved to the rim and repeated. Moving
    /// it first would swing it away from the band.
    /// </summary>
    public static MeshBuilder Crown() => Perched(new MeshBuilder(
        Shape.Cone(0.115f, 0.07f, 18, 0.128f).Paint(Gold, Finish.Metal),
        new MeshBuilder(Spike(0.05f, 0.1f).Scale(1, 1, 0.3f).Paint(Gold, Finish.Metal),
            Motif.Ball(0.016f, White).Move(0, 0.1f, 0),
            Motif.Jewel(0.017f, Pink).Move(0, -0.008f, 0.016f)).Turn(12, 0, 0).Move(0, 0.055f, 0.117f).Ring(7)), -8);

    /// <summary>
    /// The flattened pumpkin's pole lies at 0.17 * 0.68 * 0.6 + 0.02 = 0.089, so a stalk placed at
    /// 0.07 is rooted inside the dent.
    /// </summary>
    public static MeshBuilder PumpkinLid() => Perched(new MeshBuilder(
        Motif.Pumpkin(0.17f, Orange).Scale(1, 0.6f, 1).Move(0, 0.02f, 0), Stalk().Move(0, 0.07f, 0)), 10);

    public static MeshBuilder Stalk() =>
        Shape.Tube([Vector3.Zero, new(0, 0.05f, 0), new(0.03f, 0.09f, 0)], Sketch.Profile(0.03f, 0.018f, 0.02f), 6, 4)
        .Paint(Green).Add(Motif.Leaf(0.06f, Lime, 0.6f).Turn(0, 0, 62).Move(0, 0.02f, 0.02f));

    /// <summary>
    /// The tube starts at the origin slightly narrower than the cap, which hides its wide end, and
    /// tapers along the given points to a tip of 0.012. The points continue from the origin and
    /// should not repeat it.
    /// </summary>
    private static MeshBuilder Floppy(Color color, params Vector3[] way) => Cap(color, 0.17f).Add(
        Shape.Tube([Vector3.Zero, .. way], Sketch.Profile(0.235f, 0.15f, 0.07f, 0.012f), 18, 12, up: Vector3.UnitZ)
            .Paint(color, Finish.Satin));
}
