/*
 * Models the accessories that hang below the fist, which is the origin. Most go through Carried:
 * it bends a handle into an arch, adds the parts and lowers everything by the drop, so that the
 * top of the arch lies in the fist. Parts are therefore placed with y 0 at the handle's ends, and
 * a part at -0.09 under a drop of 0.11 ends up 0.2 below the fist. Teddy and Ukulele have no
 * handle and are placed about the fist directly. Sweets is a shared filling for the pail and the
 * basket.
 */
using static Curlquest.Content.Dye;

namespace Curlquest.Content;

// What hangs from her hand.
internal static partial class HandAccessories
{
    /// <summary>Hangs parts from an arched handle, whose ends are level with their origin.</summary>
    private static MeshBuilder Carried(Color handle, float halfWidth, float drop, params MeshBuilder[] parts) =>
        Shape.Tube(
            [.. Outline.Arc(Vector2.Zero, 1, 0, 180, 6)
                .Select(point => new Vector3(point.X * halfWidth, point.Y * drop, 0))], 0.009f, 6, 12)
        .Paint(handle).Add(parts).Move(0, -drop, 0);

    /// <summary>
    /// The bow's z of 0.05 brings it to the front of the heart.
    /// </summary>
    private static MeshBuilder HeartBag() => Carried(Gold, 0.06f, 0.11f,
        Motif.Heart(0.13f, Pink).Move(0, -0.09f, 0), Motif.Bow(0.045f, White).Move(0, -0.05f, 0.05f));

    /// <summary>
    /// The white band is 0.006 larger than the bag in width and depth, so it shows on all sides.
    /// Ring(2) puts a second flower on the back.
    /// </summary>
    private static MeshBuilder Tote() => Carried(Tan, 0.06f, 0.11f,
        Shape.RoundedBox(0.21f, 0.22f, 0.07f, 0.02f).Move(0, -0.1f, 0).Paint(Mint, Finish.Matte),
        Motif.Tile(0.216f, 0.03f, White, 0.076f), Motif.Flower(0.065f, White, Yellow, 8).Move(0, -0.11f, 0.038f).Ring(2));

    /// <summary>
    /// Ear, eye and cheek are modelled on one side and mirrored. The face and nose lie on the
    /// middle line, so they stay outside the mirrored group.
    /// </summary>
    private static MeshBuilder CatBag() => Carried(Rose, 0.04f, 0.12f, new MeshBuilder(
        Shape.Ellipsoid(0.12f, 0.1f, 0.055f).Paint(White), Motif.Button(0.011f, Pink).Move(0, -0.014f, 0.055f),
        new MeshBuilder(
            Headwear.Spike(0.042f, 0.08f).Scale(1, 1, 0.5f).Turn(0, 0, -28).Move(0.064f, 0.06f, 0).Paint(Orange),
            Motif.Button(0.014f, Black).Move(0.045f, 0.01f, 0.05f),
            Motif.Button(0.018f, Blush).Move(0.072f, -0.024f, 0.039f)).Mirror()).Move(0, -0.085f, 0));

    /// <summary>
    /// The deformation reads y about the box's own middle, so it must come before the move. At the
    /// top, y 0.08, the width shrinks to 0.87 and the depth to 0.76; at the bottom they grow to
    /// 1.13 and 1.24.
    /// </summary>
    private static MeshBuilder Handbag() => Carried(Gold, 0.065f, 0.09f,
        Shape.RoundedBox(0.24f, 0.16f, 0.1f, 0.03f, 2)
            .Deform(point => point * new Vector3(1 - 1.6f * point.Y, 1, 1 - 3 * point.Y)).Move(0, -0.075f, 0).Paint(Plum),
        Motif.Tile(0.2f, 0.075f, Violet, 0.105f).Move(0, -0.03f, 0), Motif.Jewel(0.026f, Gold).Move(0, -0.068f, 0.056f));

    /// <summary>
    /// Each rib is raised by 0.095 first, so that its lower end sits at the pivot, and then turned
    /// by -51 to 51 degrees in steps of 17. That makes a fan, whose pivot is covered by the lilac
    /// tile.
    /// </summary>
    private static MeshBuilder ShellBag() => Carried(White, 0.06f, 0.11f,
        Shape.Ellipsoid(0.034f, 0.1f, 0.042f, 9).Move(0, 0.095f, 0).Gradient(Lilac, Ice)
            .Repeat(7, (rib, i) => rib.Turn(0, 0, 17 * (i - 3))).Move(0, -0.17f, 0),
        Motif.Tile(0.1f, 0.04f, Lilac, 0.05f).Move(0, -0.165f, 0), Motif.Ball(0.022f, White).Move(0, -0.15f, 0.035f));

    /// <summary>
    /// The flap is deeper than the bag, 0.082 against 0.07, so it stands out in front. The buckle
    /// joins its strap before the move and the mirroring, and so follows it to both sides.
    /// </summary>
    private static MeshBuilder Satchel() => Carried(Brown, 0.045f, 0.06f,
        Shape.RoundedBox(0.25f, 0.17f, 0.07f, 0.022f).Move(0, -0.085f, 0).Paint(Yellow),
        Motif.Tile(0.256f, 0.095f, Orange, 0.082f).Move(0, -0.043f, 0),
        Motif.Tile(0.024f, 0.12f, Brown).Add(Motif.Hoop(0.017f, 0.005f, Silver).Move(0, -0.03f, 0.008f))
            .Move(0.07f, -0.065f, 0.04f).Mirror());

    /// <summary>
    /// The sweets sit 0.03 above the handle's ends, so they show over the pumpkin.
    /// </summary>
    private static MeshBuilder TreatPail() => Carried(Black, 0.085f, 0.14f,
        Motif.Pumpkin(0.115f, Orange).Add(Motif.Grin(0.065f, Black).Move(0, 0, 0.103f)).Move(0, -0.06f, 0),
        Sweets(0.024f, Pink, Lime, Violet).Move(0, 0.03f, 0));

    /// <summary>
    /// The six rods follow the glass as it widens from 0.05 to 0.07, staying 0.002 outside it.
    /// </summary>
    private static MeshBuilder Lantern() => Carried(Black, 0.035f, 0.07f,
        Shape.Cone(0.095f, 0.06f, 6, 0.025f).Faceted().Move(0, -0.05f, 0).Paint(Plum),
        Shape.Cone(0.05f, 0.14f, 6, 0.07f).Move(0, -0.19f, 0).Gradient(Lime, Yellow).Finished(Finish.Glowing),
        Shape.Rod(new(0, -0.19f, 0.052f), new(0, -0.05f, 0.072f), 0.007f, 5).Ring(6).Paint(Plum),
        Shape.Cylinder(0.068f, 0.024f, 6).Move(0, -0.2f, 0).Paint(Plum));

    /// <summary>
    /// The ribbon reaches from -0.187 to -0.013 and is 0.196 deep, slightly beyond both box and
    /// lid, so neither hides it.
    /// </summary>
    private static MeshBuilder Present() => Carried(Gold, 0.025f, 0.06f,
        Shape.RoundedBox(0.17f, 0.15f, 0.17f, 0.012f).Move(0, -0.11f, 0).Paint(Green),
        Shape.RoundedBox(0.19f, 0.045f, 0.19f, 0.01f).Move(0, -0.04f, 0).Paint(Red),
        Shape.Box(0.036f, 0.174f, 0.196f).Move(0, -0.1f, 0).Ring(4).Paint(Gold),
        Motif.Bow(0.09f, Gold, tails: false).Move(0, 0.005f, 0));

    /// <summary>
    /// The move brings one ear, at (0.056, 0.058), to just below the origin, so the bear is held by
    /// that ear. The turn comes last and swings it about the fist.
    /// </summary>
    private static MeshBuilder Teddy() => new MeshBuilder(
        Motif.Ball(0.075f, Tan), Shape.Ellipsoid(0.066f, 0.08f, 0.058f, 12).Move(0, -0.125f, 0).Paint(Tan),
        Motif.Button(0.032f, Cream).Move(0, -0.018f, 0.068f), Motif.Button(0.012f, Black).Move(0, -0.008f, 0.081f),
        Motif.Heart(0.042f, Red).Move(0, -0.115f, 0.058f),
        new MeshBuilder(
            Motif.Ball(0.029f, Tan).Move(0.056f, 0.058f, 0), Motif.Button(0.009f, Black).Move(0.03f, 0.018f, 0.066f),
            Shape.Rod(new(0.05f, -0.085f, 0), new(0.1f, -0.12f, 0.02f), 0.024f, 8).Paint(Tan),
            Shape.Rod(new(0.035f, -0.18f, 0), new(0.055f, -0.225f, 0.025f), 0.028f, 8).Paint(Tan)).Mirror())
        .Finished(Finish.Satin).Move(-0.056f, -0.07f, 0).Turn(0, 0, 28);

    /// <summary>
    /// The spout rises 0.1 over a run of 0.11, about 48 degrees from upright, and the yellow cone
    /// is turned by the same angle to continue it.
    /// </summary>
    private static MeshBuilder WateringCan() => Carried(Teal, 0.06f, 0.09f,
        Shape.Cylinder(0.078f, 0.15f, 16, 0.016f).Move(0, -0.07f, 0).Paint(Teal),
        Motif.Flower(0.042f, White, Yellow).Move(0, -0.07f, 0.078f),
        Shape.Rod(new(0.06f, -0.11f, 0), new(0.17f, -0.01f, 0), 0.015f, 7).Paint(Teal),
        Shape.Cone(0.014f, 0.04f, 10, 0.038f).Turn(0, 0, -48).Move(0.165f, -0.015f, 0).Paint(Yellow));

    /// <summary>
    /// Each coil is 0.085 narrower in scale and 0.027 lower than the one above, which keeps it
    /// about 0.005 outside the tapering cone. Stretching the sweets by 1.35 makes eggs of them.
    /// </summary>
    private static MeshBuilder EggBasket() => Carried(Tan, 0.105f, 0.15f,
        Shape.Cone(0.07f, 0.09f, 14, 0.1f).Move(0, -0.09f, 0).Paint(Tan),
        Shape.Torus(0.105f, 0.015f, 16, 5).Paint(Straw, Finish.Matte)
            .Repeat(4, (coil, i) => coil.Scale(1 - 0.085f * i).Move(0, -0.027f * i, 0)),
        Sweets(0.038f, Rose, Azure, Yellow).Scale(1, 1.35f, 1).Move(0, 0.025f, 0),
        Motif.Bow(0.05f, Lilac).Move(0, -0.02f, 0.118f));

    /// <summary>
    /// The neck runs from -0.18 to 0.06, so the fist closes around it and the body hangs below. The
    /// strings lie at z 0.028 to 0.034, just clear of the body's front at 0.026.
    /// </summary>
    private static MeshBuilder Ukulele() => new(
        Motif.Tile(0.032f, 0.24f, Brown, 0.022f).Move(0, -0.06f, 0.014f),
        Motif.Tile(0.052f, 0.06f, Coral, 0.024f).Move(0, 0.08f, 0.012f),
        Shape.Cylinder(0.068f, 0.05f, 16, 0.012f).Turn(90, 0, 0).Move(0, -0.2f, 0).Paint(Coral),
        Shape.Cylinder(0.092f, 0.052f, 18, 0.012f).Turn(90, 0, 0).Move(0, -0.3f, 0).Paint(Coral),
        Motif.Button(0.03f, Black).Scale(1, 1, 0.3f).Move(0, -0.23f, 0.027f),
        Motif.Tile(0.06f, 0.016f, Cream).Move(0, -0.32f, 0.028f),
        Shape.Rod(new(0.007f, 0.07f, 0.028f), new(0.01f, -0.32f, 0.034f), 0.002f, 4).Paint(White).Mirror());

    /// <summary>
    /// The star tilts by 10 degrees to lie against the pail's sloping side. Rod and blade are
    /// joined before the turn, so the spade leans as one piece.
    /// </summary>
    private static MeshBuilder SandPail() => Carried(White, 0.095f, 0.12f,
        Shape.Cone(0.068f, 0.15f, 16, 0.094f).Move(0, -0.15f, 0).Paint(Azure),
        Shape.Torus(0.095f, 0.011f, 16, 5).Paint(White),
        Shape.Dome(0.088f, 12).Scale(1, 0.4f, 1).Paint(Straw, Finish.Matte),
        Motif.Star(0.04f, Orange).Turn(10, 0, 0).Move(0, -0.075f, 0.085f),
        Shape.Rod(Vector3.Zero, new(0, 0.07f, 0), 0.009f, 6).Paint(Red)
            .Add(Motif.Tile(0.06f, 0.07f, Red).Move(0, 0.1f, 0)).Turn(0, 0, -35).Move(0.03f, 0, 0.035f));

    /// <summary>
    /// Each ball is moved out first and then turned about the middle. Three balls land at 60, 180
    /// and 300 degrees, and at 1.25 times their radius from the middle they just clear each other.
    /// </summary>
    private static MeshBuilder Sweets(float size, params Color[] colors) => new(colors.Select((color, i) =>
        Shape.Sphere(size, 10).Paint(color).Move(0, 0, size * 1.25f).Turn(0, 60 + 360f * i / colors.Length, 0)));
}
