/*
 * Builds headwear that leaves most of the hair in view, in coordinates whose origin is the centre
 * of the skull. Many pieces start from Band, an arc over the crown, and add ornaments through
 * Pair, which places one upright shape and mirrors it. Paired shapes are therefore modelled once,
 * standing on the origin and leaning for one side only. The radius Hair ties bands, clips and
 * perched hats to the same surface, so changing it moves them together.
 */
using static Curlquest.Content.Dye;

namespace Curlquest.Content;

/// <summary>Bands, clips and glasses, modelled about the centre of the skull so that they rest on the hair.</summary>
public static partial class Headwear
{
    /// <summary>How far out the hair lies.</summary>
    private const float Hair = 0.25f;

    /// <summary>Clips an ornament to the hair, leaning back with the skull a little.</summary>
    public static MeshBuilder On(MeshBuilder motif, float angle, float height) =>
        motif.Turn(-height * 0.4f, angle * 0.75f, -angle * 0.45f).Move(DollHead.At(angle, height, Hair + 0.026f));

    /// <summary>Stands a pair of something on a band, each <paramref name="spread"/> degrees off the crown.</summary>
    public static MeshBuilder Pair(MeshBuilder upright, float spread) =>
        upright.Move(0, Hair - 0.01f, 0.03f).Turn(0, 0, -spread).Mirror();

    /// <summary>From ear to ear.</summary>
    public static MeshBuilder Band(Color color, float width = 0.024f, float radius = Hair) => Shape.Tube(
        [.. Outline.Arc(Vector2.Zero, radius, -4, 184, 10).Select(point => new Vector3(point, 0.03f))],
        _ => width, 6, 20, 0.55f, Vector3.UnitX).Paint(color);

    /// <summary>
    /// The stripe reaches 0.243 + 0.009 = 0.252, just beyond the band's 0.248, so it shows as a
    /// raised line.
    /// </summary>
    public static MeshBuilder Sweatband(Color color, Color stripe) => new MeshBuilder(
        Shape.Torus(0.228f, 0.02f, 24, 6).Scale(1, 1.7f, 1).Paint(color),
        Shape.Torus(0.243f, 0.009f, 24, 5).Paint(stripe)).Finished(Finish.Satin).Move(0, 0.105f, 0).Turn(-12, 0, 0);

    /// <summary>
    /// One top is enough, since Pair mirrors it along with its stalk. It sits at 0.18, a little
    /// above the stalk's end at 0.15.
    /// </summary>
    public static MeshBuilder Boppers(Color color, MeshBuilder top) => Band(color, 0.016f).Add(Pair(
        Shape.Tube([Vector3.Zero, new(-0.012f, 0.08f, 0), new(0.01f, 0.15f, 0)], 0.007f, 5, 5).Paint(color)
            .Add(top.Move(0.012f, 0.18f, 0)), 22));

    /// <summary>
    /// An ear is 0.175 tall each way from its middle but raised only 0.15, which sinks its foot
    /// into the band. The inner ear reaches 0.034 forward against the fur's 0.028, so it is not
    /// buried.
    /// </summary>
    public static MeshBuilder BunnyEars(Color fur, Color inside) => Band(fur).Add(Pair(new MeshBuilder(
        Shape.Ellipsoid(0.062f, 0.175f, 0.028f, 12).Paint(fur, Finish.Matte),
        Shape.Ellipsoid(0.034f, 0.125f, 0.016f, 10).Move(0, 0, 0.018f).Paint(inside, Finish.Matte)).Turn(0, 0, 6)
            .Move(-0.012f, 0.15f, 0), 20));

    public static MeshBuilder CatEars(Color fur, Color inside) => Band(fur, 0.018f).Add(Pair(new MeshBuilder(
        Spike(0.085f, 0.16f).Scale(1, 1, 0.42f).Paint(fur, Finish.Satin),
        Spike(0.05f, 0.11f).Scale(1, 1, 0.42f).Move(0, 0.014f, 0.02f).Paint(inside, Finish.Satin)).Move(0, -0.012f, 0),
            34));

    /// <summary>
    /// The three tines start close to the curve of the main beam, so they have to move with it if
    /// it is reshaped. The second Pair sets small brown ears lower down, at 58 degrees.
    /// </summary>
    public static MeshBuilder Antlers() => Band(Brown, 0.018f).Add(
        Pair(new MeshBuilder(
            Shape.Tube([Vector3.Zero, new(0.012f, 0.12f, 0), new(-0.025f, 0.24f, 0)],
                Sketch.Profile(0.022f, 0.02f, 0.014f), 7, 6),
            Shape.Rod(new(0.01f, 0.08f, 0), new(0.075f, 0.135f, 0), 0.015f, 7),
            Shape.Rod(new(0.008f, 0.13f, 0), new(-0.06f, 0.155f, 0), 0.014f, 7),
            Shape.Rod(new(0, 0.17f, 0), new(0.045f, 0.225f, 0), 0.013f, 7)).Paint(Tan, Finish.Satin), 25),
        Pair(Motif.Leaf(0.065f, Brown, 0.6f), 58));

    public static MeshBuilder Headset(Color band, Color pads, bool aerial = false)
    {
        // The quarter turn lays the cylinders along x, so the earlier upward shift of the small
        // one becomes a shift outwards from the ear.
        var cup = new MeshBuilder(
            Shape.Cylinder(0.085f, 0.05f, 16, 0.02f).Paint(pads),
            Shape.Cylinder(0.062f, 0.05f, 14, 0.018f).Move(0, 0.024f, 0).Paint(band)).Turn(0, 0, -90)
                .Move(0.265f, -0.02f, 0.03f);
        // Add changes cup in place, so its result can be dropped. Because this happens before
        // Mirror, both cups get an aerial.
        if (aerial)
            cup.Add(Shape.Rod(new(0.3f, 0, 0.03f), new(0.33f, 0.24f, 0.03f), 0.006f, 5).Paint(Silver),
                Motif.Ball(0.022f, Red).Move(0.33f, 0.25f, 0.03f));
        return Band(band, 0.03f, Hair + 0.01f).Add(cup.Mirror());
    }

    /// <summary>
    /// At least one colour is needed, since the index is taken modulo their number and zero would
    /// throw.
    /// </summary>
    public static MeshBuilder Wreath(params Color[] colors)
    {
        // An even number keeps large and small flowers alternating where the ring closes. Colours
        // share out evenly when their number divides 12: three colours get four flowers each,
        // while five leave the first two with three and the others with two.
        const int Flowers = 12;
        var wreath = Shape.Torus(0.225f, 0.014f, 20, 5).Paint(Green);
        for (var i = 0; i < Flowers; i++)
        {
            var flower = Motif.Flower(i % 2 == 0 ? 0.062f : 0.048f, colors[i % colors.Length], Gold);
            // The flower is tilted and pushed out before the last turn, which then carries it
            // round the head, 30 degrees per step.
            wreath.Add(flower.Add(Motif.Leaf(0.04f, Green).Turn(0, 0, 50)).Turn(-28, 0, 0).Move(0, 0, 0.245f)
                .Turn(0, 360f * i / Flowers, 0));
        }

        return wreath.Move(0, 0.145f, 0).Turn(-10, 0, 0);
    }

    /// <summary>
    /// It is tilted before it is raised, so it leans about its own middle, which stays over the
    /// crown at 0.345, clear of the hair.
    /// </summary>
    public static MeshBuilder Halo() =>
        Shape.Torus(0.15f, 0.019f, 24, 7).Paint(Yellow, new Finish(1, glow: 0.6f)).Turn(14, 0, 8).Move(0, 0.345f, 0);

    /// <summary>
    /// Only one side is modelled. The bridge starts at x = 0 so that it meets its mirror image, and
    /// the arm ends at 0.235, just inside the hair.
    /// </summary>
    public static MeshBuilder Shades(Color frame) => new MeshBuilder(
        Motif.Hoop(0.068f, 0.011f, frame).Add(Shape.Ellipsoid(0.066f, 0.066f, 0.012f, 14).Gradient(Violet, Black))
            .Turn(0, 12, 0).Move(0.088f, -0.022f, 0.232f),
        Shape.Rod(new(0, 0, 0.245f), new(0.025f, -0.005f, 0.245f), 0.008f, 5).Paint(frame),
        Shape.Tube([new(0.152f, -0.01f, 0.218f), new(0.222f, 0, 0.13f), new(0.235f, 0, 0)], 0.008f, 5, 5).Paint(frame))
            .Mirror();

    /// <summary>
    /// The middle icicle is the longest, with stretches of 3.6, 2.8 and 2 going outwards. Turning
    /// after the move fans them about the skull at 0, 19 and 38 degrees to either side.
    /// </summary>
    public static MeshBuilder Icicles() => Band(White, 0.016f).Add(((int[])[-2, -1, 0, 1, 2]).Select(place =>
        Shape.Gem(0.036f, 5).Turn(180, 0, 0).Scale(1, 3.6f - 0.8f * Math.Abs(place), 0.7f).Gradient(Azure, White)
            .Move(0, Hair + 0.035f, 0.035f).Turn(0, 0, 19 * place)));

    /// <summary>A plump cone that stands on the origin.</summary>
    public static MeshBuilder Spike(float radius, float height) =>
        Shape.Lathe(Motif.Points(1, 0, 0, radius, 0, radius * 0.8f, height * 0.4f, radius * 0.4f, height * 0.8f, 0,
            height), 10);
}
