/*
 * Pairs each headwear id with a function that builds its mesh, so listing the designs builds no
 * hat by itself. Simple pieces are put together in the table, and longer ones have a method below
 * it. Those methods model parts around the origin, join them, and hand the result to a helper from
 * the static imports, such as PulledOn, Perched or Band. The order of the chained calls matters
 * throughout: a turn made before a move tilts a part where it stands, while a turn made after it
 * swings the part round the head.
 */
using static Curlquest.Content.Dye;
using static Curlquest.Content.Headwear;

namespace Curlquest.Content;

/// <summary>The shop's headwear.</summary>
internal static class HeadAccessories
{
    /// <summary>
    /// The ids are plain strings with gaps in their numbering, so a design can't be found by
    /// working out an index from its number. Each call returns a new array.
    /// </summary>
    public static AccessoryDesign[] Designs() =>
    [
        new("HotAccessory1", () => Band(Pink).Add(On(Motif.Bow(0.21f, Pink, tails: false), 0, 80))),
        new("HotAccessory2", () => CatEars(Black, Rose)),
        new("HotAccessory3", () => BaseballCap()),
        new("HotAccessory4", () => Headset(Violet, Mint)),
        new("HotAccessory5", () => Beret()),
        new("TrendyAccessory0", () => Tiara()),
        new("TrendyAccessory1", () =>
            TopHat(Plum, Gold, Motif.Leaf(0.11f, Mint, 0.35f).Turn(0, 0, -20).Add(Motif.Jewel(0.03f, Pink)))),
        new("TrendyAccessory2", () => UnicornHorn()),
        new("TrendyAccessory3", () => Shades(Pink)),
        new("TrendyAccessory4", () => Wreath(Pink, White, Violet, Coral)),
        new("TrendyAccessory5", () => BunnyEars(White, Rose)),
        new("TandrelAccessory2", () => Boppers(Teal, Motif.Star(0.075f, Yellow))),
        new("ExclusiveAccessory1", () => Witch(Black, Orange)),
        new("ExclusiveAccessory3", () => Horns()),
        new("ExclusiveAccessory5", () => JackOLantern()),
        new("ExclusiveAccessory7", () => Band(Plum, 0.018f).Add(Pair(Motif.BatWing(0.27f, Plum).Turn(0, 0, 66), 38))),
        new("ExclusiveAccessory9", () => Nightcap(Red, White).Add(On(Motif.Holly(0.085f), -30, 40).Scale(1.08f))),
        new("ExclusiveAccessory10", () => Antlers().Add(On(Motif.Bow(0.06f, Red, tails: false), 0, 76))),
        new("ExclusiveAccessory11", () => Earmuffs()),
        new("ExclusiveAccessory15", () => BobbleHat()),
        new("ExclusiveAccessory16", () => FirTree()),
        new("ExclusiveAccessory19", () => Boppers(Rose, Motif.Heart(0.075f, Red))),
        new("ExclusiveAccessory23", () => FrogHat()),
        new("ExclusiveAccessory30", () => SunHat()),
    ];

    private static MeshBuilder BaseballCap() => PulledOn(new MeshBuilder(
        Cap(Azure, 0.2f), Peak(Yellow), Shape.Torus(0.243f, 0.01f, 22, 5).Paint(Azure),
        Motif.Ball(0.022f, Yellow).Move(0, 0.19f, 0),
        Motif.Star(0.05f, White).Turn(-32, 0, 0).Move(0, 0.09f, 0.22f)));

    /// <summary>
    /// The numbers after the colour are pairs of radius and height. The outline starts and ends at
    /// radius 0, which closes the shape on its axis, and is widest at 0.295. The stalk starts at
    /// 0.18, just under the top at 0.185, so that no gap shows.
    /// </summary>
    private static MeshBuilder Beret() => PulledOn(new MeshBuilder(
        Turned(Red, 0, 0.03f, 0.21f, 0.03f, 0.295f, 0.085f, 0.23f, 0.155f, 0, 0.185f),
        Shape.Torus(0.215f, 0.016f, 22, 5).Move(0, 0.03f, 0).Paint(Wine),
        Shape.Rod(new(0, 0.18f, 0), new(0.008f, 0.225f, 0), 0.012f, 6).Paint(Wine)), -16);

    /// <summary>
    /// Each point is scaled before it is moved out to 0.248, so its size doesn't change its
    /// distance from the middle, and the last turn fans the points out. Places 0, 1 and 2 get
    /// scales 1.3, 1.02 and 0.74 and angles 0, 19.5 and 36 degrees.
    /// </summary>
    private static MeshBuilder Tiara() =>
        Band(Gold, 0.016f).Add(((int[])[-2, -1, 0, 1, 2]).Select(place => new MeshBuilder(
            Motif.Hoop(0.042f, 0.009f, Gold).Scale(1, 1.25f, 1), Motif.Jewel(0.028f, place % 2 == 0 ? Pink : Azure),
            Motif.Ball(0.016f, White).Move(0, 0.068f, 0))
        .Move(0, 0.045f, 0).Scale(1.3f - 0.28f * Math.Abs(place)).Move(0, 0.248f, 0.035f)
        .Turn(0, 0, place * (21 - 1.5f * Math.Abs(place)))));

    private static MeshBuilder UnicornHorn()
    {
        Color[] colors = [Rose, Yellow, Mint, Azure, Lilac];
        // Ring and tube both shrink with i to follow the cone: the first coil has radius 0.044 at
        // height 0.02, the fifth 0.012 at 0.164.
        var coils = colors.Select((color, i) => Shape.Torus(0.044f - 0.008f * i, 0.021f - 0.0022f * i, 12, 6)
            .Turn(0, 0, 12).Move(0, 0.036f * i + 0.02f, 0).Paint(color));
        // The cone is painted before the coils join it, so they keep their own colours. Moving and
        // tilting come last to carry both together.
        var horn = Shape.Cone(0.052f, 0.26f, 10).Paint(Gold).Add(coils).Move(0, 0.245f, 0).Turn(22, 0, 0);
        // Mirror belongs to the flower alone, which leaves a single horn in the middle.
        return CatEars(White, Lilac).Add(horn, On(Motif.Flower(0.045f, Rose, Yellow), 32, 62).Mirror());
    }

    private static MeshBuilder Horns() => Band(Black, 0.016f).Add(Pair(
        Shape.Tube([Vector3.Zero, new(0.012f, 0.09f, 0), new(-0.06f, 0.18f, 0)], Sketch.Profile(0.056f, 0.042f, 0), 10,
            8).Gradient(Red, Red, Orange), 32));

    private static MeshBuilder JackOLantern() => Perched(new MeshBuilder(
        Motif.Pumpkin(0.16f, Orange), Motif.Grin(0.09f, Yellow).Finished(Finish.Glowing).Move(0, 0, 0.143f),
        Stalk().Move(0, 0.1f, 0))
        .Move(0, 0.1f, 0), -12);

    /// <summary>
    /// A muff is built facing forwards. The quarter turn points its snowflake outwards, and only
    /// then is it moved to the ear and mirrored.
    /// </summary>
    private static MeshBuilder Earmuffs() => Band(Azure, 0.02f, 0.255f).Add(new MeshBuilder(
        Motif.Fur(0.048f, 0.052f, White).Turn(90, 0, 0), Motif.Snowflake(0.055f, Azure).Move(0, 0, 0.055f))
        .Turn(0, 90, 0).Move(0.275f, -0.02f, 0.03f).Mirror());

    /// <summary>
    /// Stripes are 0.068 high and chosen by the middle of each face: 0.05 gives 0 and teal, 0.1
    /// gives 1 and white.
    /// </summary>
    private static MeshBuilder BobbleHat() => PulledOn(new MeshBuilder(
        Cap(Teal, 0.23f).PaintFaces(centre => (int)(centre.Y / 0.068f) % 2 == 0 ? Teal : White),
        Shape.Capsule(0.024f, 0.09f, 6).Move(0, 0.015f, 0.243f).Ring(36).Paint(Pink),
        Motif.Fur(0.03f, 0.048f, Pink).Move(0, 0.26f, 0)).Finished(Finish.Matte));

    /// <summary>
    /// Red and gold baubles start on opposite sides, so two rings of three alternate every 60
    /// degrees. Tiers are scaled by 1, 0.76 and 0.52 before they are lifted, which keeps the steps
    /// between them even.
    /// </summary>
    private static MeshBuilder FirTree() => Perched(new MeshBuilder(
        Shape.Cone(0.18f, 0.14f, 14, 0.03f).Gradient(Lime, Green, Green)
            .Add(Motif.Ball(0.022f, Red).Move(0, 0.03f, 0.155f).Ring(3),
                Motif.Ball(0.02f, Gold).Move(0, 0.03f, -0.155f).Ring(3))
            .Repeat(3, (tier, i) => tier.Scale(1 - 0.24f * i).Turn(0, 35 * i, 0).Move(0, 0.105f * i, 0)),
        Motif.Star(0.055f, Yellow).Move(0, 0.33f, 0)), 10);

    /// <summary>
    /// The mouth is added after Mirror because its path already spans both sides. The pupil sits
    /// further forward than the white, or it would be hidden.
    /// </summary>
    private static MeshBuilder FrogHat() => Bucket(Lime, Lime).Add(PulledOn(new MeshBuilder(
        Motif.Ball(0.068f, Lime), Motif.Button(0.046f, White).Move(0, 0.006f, 0.052f),
        Motif.Button(0.025f, Black).Move(0, 0.006f, 0.066f))
        .Move(0.115f, 0.19f, 0.12f).Add(Motif.Button(0.028f, Rose).Turn(-10, 35, 0).Move(0.135f, 0.095f, 0.19f)).Mirror()
        .Add(Shape.Tube([new(-0.06f, 0.115f, 0.218f), new(0, 0.085f, 0.236f), new(0.06f, 0.115f, 0.218f)], 0.007f, 5, 6)
            .Paint(Black))));

    /// <summary>
    /// The brim bends like a saddle: at radius 0.45 it rises by about 0.028 at front and back and
    /// drops as much at the sides.
    /// </summary>
    private static MeshBuilder SunHat() => PulledOn(new MeshBuilder(
        Cap(Straw), Ribbon(Coral),
        Motif.Flower(0.085f, White, Yellow, 8).Turn(-25, 0, 0).Move(0, 0.075f, 0.255f).Turn(0, 35, 0),
        Brim(Straw, 0.45f, 0.03f)
            .Deform(point => point with { Y = point.Y + 0.14f * (point.Z * point.Z - point.X * point.X) })), 5);
}
