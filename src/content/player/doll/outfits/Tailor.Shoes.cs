/*
 * Adds footwear to the outfit being sewn, collecting it in _shoes apart from the clothes. Each
 * style models a foot from parts, and Shoe joins them, moves them onto the leg and binds them
 * there. Every method returns the same tailor, so calls can be chained. Shoes are added and not
 * replaced, so calling two styles would leave both on the feet.
 */
namespace Curlquest.Content;

// Footwear. It is a mesh of its own, since skates take its place.
public sealed partial class Tailor
{
    /// <summary>Low shoes with a strap, and an ornament on the toe if one is given.</summary>
    public Tailor Pumps(Color color, MeshBuilder? ornament = null) => Shoe(
        Footwear.Foot(-0.004f).Paint(skin, Finish.Matte).Move(0, 0.008f, -0.004f),
        Footwear.Foot(0.003f).Scale(1, 0.72f, 1).Paint(color),
        Shape.Torus(0.034f, 0.006f, 10, 5).Move(0, 0.1f, 0).Paint(color),
        ornament?.Turn(-55, 0, 0).Move(0, 0.064f, 0.078f) ?? new MeshBuilder());

    /// <summary>
    /// The second lace is the first moved 0.008 down and 0.022 forward, following the slope of the
    /// instep.
    /// </summary>
    public Tailor Trainers(Color color, Color flash) => Shoe(
        Footwear.Foot(0.006f).Paint(color, Finish.Satin),
        Footwear.Sole(flash),
        Shape.Torus(0.034f, 0.012f, 10, 6).Move(0, 0.097f, -0.002f).Paint(color, Finish.Satin),
        Shape.Rod(new(-0.017f, 0.088f, 0.046f), new(0.017f, 0.088f, 0.046f), 0.006f, 5).Paint(flash)
            .Repeat(2, (lace, i) => lace.Move(0, -0.008f * i, 0.022f * i)));

    /// <summary>
    /// The top is a height on the leg, and the shaft starts at 0.06, so it has to be above that.
    /// Without a cuff colour the ring at the top takes the boot's own.
    /// </summary>
    public Tailor Boots(Color color, float top = 0.3f, Color? cuff = null, float bulk = 0.015f)
    {
        // The shaft comes from the figure's own leg and so goes straight into _shoes. Passing it
        // through Shoe would move it onto the leg a second time.
        _shoes.Add(figure.Leg(0.06f, top, bulk, 0.004f).Paint(color).Add(LegRing(top, bulk, bulk, cuff ?? color))
            .OnLegs());
        return Shoe(Footwear.Foot(bulk * 0.5f).Paint(color), Footwear.Sole(Color.Lerp(color, Dye.Black, 0.4f)));
    }

    /// <summary>
    /// The foot is painted in the wearer's skin so that it looks bare. The strap's top reaches
    /// 0.038 + 0.04 + 0.008 = 0.086, and the ornament rests just above it at 0.088. With no
    /// ornament an empty builder fills its place.
    /// </summary>
    public Tailor Sandals(Color color, MeshBuilder? ornament = null) => Shoe(
        Footwear.Foot(-0.003f).Paint(skin, Finish.Matte).Move(0, 0.004f, 0),
        Footwear.Sole(color),
        Motif.Hoop(0.04f, 0.008f, color).Move(0, 0.038f, 0.06f),
        ornament?.Turn(-60, 0, 0).Move(0, 0.088f, 0.066f) ?? new MeshBuilder());

    /// <summary>Big soft slippers with three toes.</summary>
    public Tailor Paws(Color color, Color toes) => Shoe(
        Footwear.Foot(0.016f).Paint(color, Finish.Matte),
        Motif.Ball(0.018f, toes).Repeat(3, (toe, i) => toe.Move(0.03f * (i - 1), 0.035f, i == 1 ? 0.132f : 0.118f)));

    /// <summary>Toes that curl up to a bell.</summary>
    public Tailor CurlyShoes(Color color, Color bell) => Shoe(
        Footwear.Foot(0.004f).Paint(color),
        Shape.Tube([new(0, 0.035f, 0.07f), new(0, 0.045f, 0.14f), new(0, 0.1f, 0.165f)],
            Sketch.Profile(0.036f, 0.02f, 0.004f), 7, 6).Paint(color),
        Motif.Ball(0.015f, bell).Move(0, 0.108f, 0.165f));

    /// <summary>
    /// Parts must be modelled about the foot and already painted, as only placing and binding
    /// happen here.
    /// </summary>
    private Tailor Shoe(params MeshBuilder[] parts)
    {
        _shoes.Add(Figure.OntoLeg(new MeshBuilder(parts)).OnLegs());
        return this;
    }
}
