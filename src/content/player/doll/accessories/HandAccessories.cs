/*
 * Lists the hand accessories and models those that stand on the fist. Each entry pairs an item id
 * with a function that models the mesh, so nothing is modelled until AccessoryDesign asks for it.
 * The group in an entry is more than a label: AccessoryDesign takes the pivot and the carrying
 * angles from it, so it must suit the shape. Models have the fist at the origin, with their grip
 * around y 0, and several share Stick, Wand or Balloon.
 */
using static Curlquest.Content.Dye;
using static Curlquest.Gameplay.HandAccessoryAnimGroup;

namespace Curlquest.Content;

/// <summary>What the shop sells to carry, modelled about the fist: bags hang below it, the rest stands on it.</summary>
internal static partial class HandAccessories
{
    /// <summary>
    /// Accessories.Find returns the first match, so a repeated id would hide the later entry. The
    /// order here is also the order of the placements.
    /// </summary>
    public static AccessoryDesign[] Designs() =>
    [
        new("Bag1", () => HeartBag(), Group1),
        new("Bag2", () => Tote(), Group1),
        new("Bag3", () => CatBag(), Group1),
        new("Bag4", () => Handbag(), Group1),
        new("Bag5", () => ShellBag(), Group1),
        new("Bag6", () => Satchel(), Group1),
        new("TrendyAccessory6", () => Lollipop(), Group2),
        new("StarAccessory1", () => Wand(Violet, Motif.Star(0.11f, Yellow), Pink), Group3),
        new("TandrelAccessory1", () => Microphone(), Group2),
        new("ExclusiveAccessory2", () => Broom(), Group3),
        new("ExclusiveAccessory4", () => TreatPail(), Group1),
        new("ExclusiveAccessory6", () => Lantern(), Group1),
        new("ExclusiveAccessory8", () => Balloon(Spooks.Ghost().Scale(0.13f)), Group3),
        new("ExclusiveAccessory12", () => CandyCane(), Group2),
        new("ExclusiveAccessory13", () => Present(), Group1),
        new("ExclusiveAccessory14", () =>
            Wand(Teal, Motif.Snowflake(0.125f, Azure).Add(Motif.Jewel(0.035f, White)), Ice), Group3),
        new("ExclusiveAccessory17", () => Bouquet(), Group2),
        new("ExclusiveAccessory18", () => Balloon(Motif.Heart(0.16f, Red)), Group3),
        new("ExclusiveAccessory20", () => Teddy(), Group1),
        new("ExclusiveAccessory21", () => Pinwheel(), Group3),
        new("ExclusiveAccessory22", () => WateringCan(), Group1),
        new("ExclusiveAccessory24", () => Parasol(), Group3),
        new("ExclusiveAccessory25", () => EggBasket(), Group1),
        new("ExclusiveAccessory26", () => Ukulele(), Group1),
        new("ExclusiveAccessory27", () => IceCream(), Group2),
        new("ExclusiveAccessory28", () => SandPail(), Group1),
        new("ExclusiveAccessory29", () => Lemonade(), Group2),
    ];

    /// <summary>
    /// Starts 0.07 below the fist, so that a stub shows under the hand.
    /// </summary>
    private static MeshBuilder Stick(Color color, float top, float radius = 0.011f) =>
        Shape.Rod(new(0, -0.07f, 0), new(0, top, 0), radius, 7).Paint(color);

    /// <summary>
    /// The tip is given about its own middle and is lifted to 0.33, past the stick's end at 0.26,
    /// so it needs to reach down about 0.07 to meet it.
    /// </summary>
    private static MeshBuilder Wand(Color stick, MeshBuilder tip, Color ribbon) =>
        Stick(stick, 0.26f).Add(tip.Move(0, 0.33f, 0), Motif.Bow(0.06f, ribbon).Move(0, 0.19f, 0.012f));

    /// <summary>
    /// The string drifts sideways to x 0.04 as it rises, and the shape is centred over that end.
    /// </summary>
    private static MeshBuilder Balloon(MeshBuilder shape) => new(
        Shape.Tube([new(0, -0.06f, 0), new(0, 0.1f, 0), new(0.03f, 0.25f, 0), new(0.04f, 0.4f, 0)], 0.007f, 5, 8)
            .Paint(Violet),
        shape.Move(0.04f, 0.48f, 0), Motif.Bow(0.04f, Yellow).Move(0.038f, 0.33f, 0.008f));

    private static MeshBuilder Lollipop()
    {
        // 37 points, 30 degrees apart, make three full turns out to a radius of about 0.1. A turn
        // adds 0.0336 to the radius, less than the tube's thickness of 0.042, so neighbouring
        // turns overlap without gaps.
        Vector3[] spiral = [.. Enumerable.Range(0, 37).Select(i => new Vector3(Outline.Polar(0.0028f * i, 30 * i), 0))];
        var swirl = Shape.Tube(spiral, _ => 0.021f, 6, 54, up: Vector3.UnitZ)
            .Paint(vertex => ColorRamp.At([Pink, White, Azure, Yellow, Pink, White, Violet], vertex.Uv.Y));
        return Stick(Rose, 0.2f).Add(swirl.Move(0, 0.26f, 0));
    }

    /// <summary>
    /// The handle ends at 0.13, inside the head, which reaches down to 0.114.
    /// </summary>
    private static MeshBuilder Microphone() => new(
        Shape.Cone(0.016f, 0.2f, 10, 0.028f).Move(0, -0.07f, 0).Paint(Teal),
        Shape.Torus(0.056f, 0.009f, 14, 5).Move(0, 0.165f, 0).Paint(Pink),
        Shape.Sphere(0.056f, 12).Faceted().Move(0, 0.17f, 0).Paint(Silver, Finish.Metal),
        Motif.Star(0.024f, Yellow).Move(0, 0.08f, 0.026f));

    /// <summary>
    /// The bristles point up. One tuft bends outwards from 0.012 to 0.07, swelling and then
    /// thinning, and is repeated eight times around the handle.
    /// </summary>
    private static MeshBuilder Broom() => new(
        Shape.Rod(new(0, -0.28f, 0), new(0, 0.26f, 0), 0.014f, 7).Paint(Brown),
        Shape.Torus(0.036f, 0.012f, 10, 5).Move(0, 0.25f, 0).Paint(Violet),
        Shape.Tube([new(0, 0.21f, 0.012f), new(0, 0.32f, 0.045f), new(0, 0.46f, 0.07f)],
            Sketch.Profile(0.014f, 0.03f, 0.006f), 5, 5).Ring(8).Gradient(Tan, Straw, Straw));

    /// <summary>
    /// The stripes wind because the colour depends on the position along the cane and around it.
    /// Once around adds 2, an even number, so the colours meet at the seam: halfway along, 7 and 9
    /// are both odd and give white.
    /// </summary>
    private static MeshBuilder CandyCane() => Shape.Tube(
            [new(0, -0.1f, 0), new(0, 0, 0), new(0, 0.1f, 0), new(0, 0.2f, 0), new(0.015f, 0.3f, 0),
                new(0.085f, 0.345f, 0), new(0.145f, 0.29f, 0), new(0.15f, 0.22f, 0)],
            0.024f, 8, 56)
        .Paint(vertex => (int)(vertex.Uv.Y * 14 + vertex.Uv.X * 2) % 2 == 0 ? Red : White)
        .Add(Motif.Bow(0.07f, Green).Move(0, 0.14f, 0.026f));

    private static MeshBuilder Bouquet()
    {
        // One rose serves for all six: the outer five come from a copy, so their tilt and placing
        // don't touch the one in the middle.
        var rose = Motif.Ball(0.034f, Wine).Add(Shape.Torus(0.03f, 0.018f, 8, 5).Paint(Red),
            Shape.Torus(0.014f, 0.011f, 7, 5).Move(0, 0.026f, 0).Paint(Red));
        // The leaves are turned by 36 degrees, half the step of a ring of five, and so fall
        // between the roses.
        return new MeshBuilder(
            Shape.Cone(0.012f, 0.24f, 10, 0.1f).Move(0, -0.07f, 0).Paint(Blush, Finish.Matte),
            Motif.Bow(0.06f, Pink).Move(0, 0.06f, 0.06f),
            Motif.Leaf(0.05f, Green).Turn(60, 0, 0).Move(0, 0.15f, 0.07f).Turn(0, 36, 0).Ring(5),
            rose.Copy().Turn(38, 0, 0).Move(0, 0.2f, 0.072f).Ring(5), rose.Move(0, 0.24f, 0));
    }

    /// <summary>
    /// Each blade is pitched by 22 degrees before it is turned to its place, so all are pitched
    /// alike. The wheel sits at z 0.018, in front of the stick.
    /// </summary>
    private static MeshBuilder Pinwheel() => Stick(Coral, 0.3f).Add(
        new MeshBuilder(((Color[])[Pink, Yellow, Azure, Lime, Orange, Violet]).Select((color, i) =>
                Motif.Cut(Motif.Points(0.14f, 0, 0, 0.5f, 0.35f, 0.45f, 0.75f, 0, 1), 0.012f, color).Turn(0, -22, 0)
                    .Turn(0, 0, 60 * i)))
            .Add(Motif.Ball(0.022f, White).Move(0, 0, 0.012f)).Move(0, 0.3f, 0.018f));

    /// <summary>
    /// The angle becomes a number from 0 to 8, giving eight panels in alternating colours. Adding 4
    /// keeps it from being negative, as the cast cuts towards zero: -10 and 10 degrees give 3 and
    /// 4, but without it both would give 0 and form one double panel.
    /// </summary>
    private static MeshBuilder Parasol() => new(
        Stick(Violet, 0.72f, 0.012f), Motif.Ball(0.02f, Gold).Move(0, 0.745f, 0),
        new MeshBuilder(
            Shape.Dome(0.26f, 16).Scale(1, 0.6f, 1).PaintFaces(centre =>
                (int)(MathF.Atan2(centre.X, centre.Z) / MathF.PI * 4 + 4) % 2 == 0 ? Violet : Rose).TwoSided(),
            Motif.Fur(0.26f, 0.016f, White)).Move(0, 0.57f, 0));

    /// <summary>
    /// The scoops shrink to 0.92 and 0.8 and are set closer than their radii add up to, so they
    /// sink into each other. Scaling comes before the move, or it would shift them too.
    /// </summary>
    private static MeshBuilder IceCream() => new(
        Shape.Cone(0.004f, 0.18f, 10, 0.056f).Faceted().Move(0, -0.07f, 0).Paint(Straw, Finish.Matte),
        Scoop(Mint).Move(0, 0.13f, 0), Scoop(Rose).Scale(0.92f).Move(0.004f, 0.205f, 0),
        Scoop(Cream).Scale(0.8f).Move(-0.002f, 0.272f, 0),
        Motif.Ball(0.02f, Red).Move(0, 0.33f, 0));

    private static MeshBuilder Scoop(Color color) =>
        Motif.Ball(0.06f, color).Add(Motif.Fur(0.052f, 0.017f, color).Move(0, -0.022f, 0));

    /// <summary>
    /// The last move brings the glass 0.04 forward, so the fist is near its back and not in its
    /// middle.
    /// </summary>
    private static MeshBuilder Lemonade() => new MeshBuilder(
        Shape.Cone(0.046f, 0.17f, 14, 0.066f).Gradient(Coral, Orange, Yellow),
        Shape.Torus(0.066f, 0.008f, 14, 5).Move(0, 0.17f, 0).Paint(White),
        Shape.Tube([new(0.01f, 0.15f, 0), new(0.025f, 0.25f, 0), new(0.04f, 0.28f, 0), new(0.09f, 0.29f, 0)], 0.008f, 6,
            8).Paint(Pink),
        Motif.Hoop(0.042f, 0.008f, Green).Add(Motif.Flower(0.04f, Lime, White, 7)).Move(-0.062f, 0.185f, 0.01f))
            .Move(0, -0.03f, 0.04f);
}
