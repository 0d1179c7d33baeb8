/*
 * Lists the outfits for the seasons in four methods, whose arrays Wardrobe.All joins in the order
 * Halloween, Winter, Spring, Summer. An entry's lambda describes the sewing and does its work only
 * when called with a Tailor, while the values in its braces are worked out as the array is made.
 * Shapes too long to write inside a chain have helpers at the end: Bone and SwimRing return
 * builders for the Tailor to place, but FeatheredWings returns a finished mesh that goes to the
 * outfit without passing through the Tailor.
 */
using static Curlquest.Content.BaseHairs;
using static Curlquest.Content.Dye;
using static Curlquest.Content.Face;

namespace Curlquest.Content;

// The skins of events and battle passes.
public static partial class Wardrobe
{
    /// <summary>
    /// The order of calls inside a motif matters. The pumpkin is scaled before its grin is added,
    /// so the grin keeps its shape, and the Move after that lowers both by 0.03, to 0.87 once Tummy
    /// has added its 0.9. The vampire's bat wing is mirrored before the jewel is added, which
    /// leaves a single jewel in the middle. The skeleton's ribs are Bands 0.008 thick at ease
    /// 0.005, so they reach from -0.003 to 0.013 and stand 0.005 proud of the suit at 0.008.
    /// </summary>
    private static Outfit[] Halloween() =>
    [
        // Pumpkin
        new(20, Girl(Peach, Green) with { Lips = Orange }, Bangs, t => t
            .Top(Green).Sleeves(Green, cuff: Lime).Stockings(Prints.Stripes(Green, Black, 0.08f))
            .Tummy(Motif.Pumpkin(0.225f, Orange).Scale(1, 1.15f, 0.92f)
                .Add(Motif.Grin(0.115f, Black).Move(0, 0, 0.195f)).Move(0, -0.03f, 0))
            .AtNeck(Motif.Leaf(0.06f, Lime).Turn(118, 0, 0).Move(0, 0, 0.03f).Ring(8)).CurlyShoes(Orange, Lime)
            .Hat(Headwear.PumpkinLid()))
        { IconHair = "ExclusiveHair_Halloween2", Shorts = Black },

        // Witch
        new(21, Girl(Fair, Lime) with { EyeShadow = Violet, Lips = Plum }, Parted, t => t
            .Top(Black).Sleeves(Plum, 0.85f, Lime, 0.04f).Pin(Motif.Bow(0.045f, Lime), 1.11f, ease: 0.02f)
            .Skirt(Lime, 0.5f, 0.25f, Hem.Points).Skirt(Prints.Stars(Plum, Yellow), 0.55f, 0.255f, Hem.Points)
            .Belt(Black, Motif.Hoop(0.02f, 0.006f, Gold)).Stockings(Prints.Stripes(Orange, Black)).CurlyShoes(Black, Gold)
            .Hat(Headwear.Witch(Plum, Lime)))
        { IconHair = "TrendyHair6", Shorts = Black },

        // Skeleton
        new(22, Girl(Color.Hex(0xF6F0FF), Pink) with { Paint = FacePaint.Stitches, PaintColor = Violet, Beams = false },
            SideSwept, t => t
            .Suit(Black, 0.008f).Gloves(White).Pin(Bone(0.085f), 1.02f).Band(White, 1.08f, 0.008f, 0.005f)
            .Band(White, 1.035f, 0.008f, 0.005f)
            .Band(White, 0.99f, 0.008f, 0.005f).Pin(Motif.Heart(0.075f, White).Scale(1, 0.75f, 0.5f), 0.81f, ease: 0.004f)
            .OnShins(Bone(0.09f), 0.59f, 0.006f).OnShins(Bone(0.085f), 0.29f, 0.008f).OnArms(Bone(0.045f), 0.26f)
            .OnArms(Bone(0.045f), 0.72f)
            .Pumps(White).Hat(Headwear.Wreath(Pink, Orange, Violet)))
        { IconHair = "TrendyHair0" },

        // Vampire
        new(23, Boy(Color.Hex(0xE9E2FA), Red), Parted, t => t
            .Top(White).Sleeves(Black, cuff: White).Trousers(Black).Jacket(Fabric.Shiny(Wine), Gold, 0.85f, 14)
            .Cape(Black, Red, 0.52f)
            .Pin(Motif.BatWing(0.07f, Black).Mirror().Add(Motif.Jewel(0.018f, Red)), 1.125f, ease: 0.034f)
            .AtNeck(Motif.BatWing(0.34f, Red).Turn(0, -18, 14).Move(0.02f, 0.02f, -0.085f).Mirror()).Boots(Black, 0.14f))
        { IconHair = "TrendyHair2" },
    ];

    /// <summary>
    /// The snowman's Sleeves at 0.016 lie just over the sleeves that Suit has already sewn at
    /// 0.014. His two balls are painted white before the coal is added, or the coal would turn
    /// white as well. Each further coal sits 0.115 lower and 0.035 further out, to follow the swell
    /// from the upper ball to the larger lower one. The reindeer jumper at 0.024 hangs over
    /// trousers at 0.009, and its Band shares the height 0.76 to cover the edge. The coat's FurHem
    /// repeats the 0.6 and 0.23 of its Skirt, so change the two together.
    /// </summary>
    private static Outfit[] Winter() =>
    [
        // Frost dancer, worn while the ice shot is cast
        new(25, Girl(Color.Hex(0xEAF4FF), Azure) with { EyeShadow = Azure, Lips = Lilac }, Bangs, t => t
            .Top(Fabric.Shiny(Ice)).Sleeves(Fabric.Shiny(Ice), cuff: White).AtNeck(Motif.Fur(0.065f, 0.026f, White))
            .Tiers(0.52f, 0.27f, Hem.Points, Fabric.Shiny(White), Fabric.Shiny(Ice), Fabric.Shiny(Denim))
            .Pin(Motif.Snowflake(0.052f, Denim), 1.03f).Belt(Denim).Stockings(Ice).Boots(White, 0.26f, Denim)
            .Hat(Headwear.Icicles()))
        { IconHair = "HotHair3", Shorts = Ice },

        // Fur-trimmed coat
        new(26, Girl(Honey, Green) with { Lips = Red }, SideSwept, t => t
            .Top(Red).Sleeves(Red).Bracelets(White, 0.92f, 0.012f, 0.02f).AtNeck(Motif.Fur(0.075f, 0.028f, White))
            .Buttons(White, 2)
            .Skirt(Red, 0.6f, 0.23f, Hem.Plain).FurHem(White, 0.6f, 0.23f)
            .Belt(Black, Motif.Hoop(0.022f, 0.007f, Gold), 2.4f)
            .Stockings(White).Boots(Black, 0.3f, White, 0.019f).Hat(Headwear.Nightcap(Red, White)))
        { IconHair = "HotHair2" },

        // Elf
        new(27, Girl(Fair, Green) with { Paint = FacePaint.Freckles }, Bangs, t => t
            .Top(Green).Sleeves(Prints.Stripes(White, Red, 0.05f)).PuffSleeves(Green, Gold, 0.056f).Buttons(Gold, 2)
            .AtNeck(Motif.Leaf(0.055f, Red).Turn(122, 0, 0).Move(0, 0.005f, 0.03f).Ring(8))
            .Skirt(Green, 0.62f, 0.215f, Hem.Points).AroundSkirt(Motif.Ball(0.015f, Gold), 12, 1, 0.61f, 0.21f)
            .Belt(Brown, Motif.Holly(0.05f))
            .Stockings(Prints.Stripes(White, Red)).CurlyShoes(Green, Gold).Hat(Headwear.Nightcap(Green, Red)))
        { IconHair = HairInfo.DefaultHair, Shorts = Red },

        // Reindeer jumper
        new(28, Girl(Caramel, Brown) with { Paint = FacePaint.Freckles }, Parted, t => t
            .Trousers(Tan, ease: 0.009f).Top(Prints.Zigzag(Teal, White), 0.76f, ease: 0.024f)
            .Band(Red, 0.76f, ease: 0.022f)
            .Sleeves(Prints.Zigzag(Teal, White), cuff: Red, ease: 0.018f).Scarf(Red, White).Gloves(Red)
            .Tail(Motif.Leaf(0.06f, Cream, 0.7f).Turn(-55, 0, 0)).Boots(Brown, 0.24f, Cream, 0.024f)
            .Hat(Headwear.Antlers()))
        { IconHair = "TrendyHair1" },

        // Snowman
        new(29, Boy(Fair, Azure), SideSwept, t => t
            .Suit(White, 0.014f).Sleeves(Brown, ease: 0.016f).Gloves(Green).Scarf(Green, Red)
            .Tummy(new MeshBuilder(Shape.Sphere(0.21f, 18).Move(0, -0.11f, 0), Shape.Sphere(0.15f).Move(0, 0.11f, 0))
                .Paint(White, Finish.Matte)
                .Add(Motif.Ball(0.022f, Black)
                    .Repeat(3, (coal, i) => coal.Move(0, 0.1f - 0.115f * i, 0.145f + 0.035f * i))))
            .Boots(Black, 0.22f, Green, 0.02f).Hat(Headwear.TopHat(Black, Red, Motif.Holly(0.07f))))
        { IconHair = "TrendyHair3" },
    ];

    /// <summary>
    /// Trousers and Sleeves take the flare before the ease, which is easy to misread when both are
    /// bare numbers. The festival trousers have flare 0.042 and ease 0.007, so their orange ring
    /// sits at 0.049 from the leg, and a flare above 0 also makes the cloth two-sided, as its
    /// inside can be seen at the hem. The holidaymaker's ring sits at 0.008 + 0.014 = 0.022. The
    /// cupid's Wings are built as soon as this method runs; the fairy's butterfly is part of her
    /// lambda and is made with her clothes.
    /// </summary>
    private static Outfit[] Spring() =>
    [
        // Cupid
        new(31, Girl(Peach, Pink) with { Paint = FacePaint.Heart }, SideSwept, t => t
            .Bodice(White, Gold, Gold).Tiers(0.6f, 0.24f, Hem.Scallops, White, Blush).Belt(Gold, Motif.Heart(0.036f, Red))
            .Bracelets(Gold, 0.25f).Bracelets(Gold).OnShins(Motif.Heart(0.02f, Gold), 0.16f, 0.002f).Sandals(Gold)
            .Hat(Headwear.Halo()))
        { IconHair = "ValentinesHair1", Wings = FeatheredWings() },

        // Sweetheart
        new(32, Girl(Cocoa, Brown) with { Lips = Red, EyeShadow = Pink }, Parted, t => t
            .Top(Blush).PuffSleeves(Red, White, 0.07f)
            .Pin(Motif.Heart(0.085f, Red).Scale(1, 1, 0.7f), 1.02f, ease: 0.004f)
            .Skirt(Prints.Hearts(White, Red), 0.52f, 0.28f, Hem.Scallops, Red).Belt(Red).Gloves(Red, 0.6f)
            .Stockings(Blush, 0.46f, Red).Pumps(Red, Motif.Heart(0.022f, White))
            .Hat(Headwear.On(Motif.Heart(0.085f, Red), 36, 54)))
        { IconHair = "HotHair0" },

        // Flower fairy
        new(33, Girl(Fair, Green) with { EyeShadow = Lilac }, Bangs, t => t
            .Bodice(Lime, Green, Green).Skirt(Fabric.Fade(White, Pink), 0.56f, 0.26f, Hem.Scallops)
            .Skirt(Fabric.Fade(Yellow, Rose), 0.66f, 0.25f, Hem.Scallops).Skirt(Green, 0.76f, 0.21f, Hem.Points)
            .Pin(Motif.Flower(0.04f, White, Yellow, 7), 1.07f).OnBack(Motif.Butterfly(0.5f, Violet, Mint)).Bracelets(Lime)
            .Pumps(Lime, Motif.Flower(0.028f, White, Yellow)).Hat(Headwear.Wreath(White, Rose, Yellow)))
        { IconHair = "SpringBreakHair1" },

        // Festival flares
        new(34, Girl(Caramel, Honey) with { Paint = FacePaint.Star, PaintColor = Yellow }, Parted, t => t
            .Top(Prints.Bands(0.2f, Pink, Orange, Yellow, Mint, Azure), 0.96f).Sleeves(Cream, 0.85f, Orange, 0.042f)
            .Jacket(Tan, Cream, 0.97f, 46)
            .Trousers(Prints.Flowers(Denim, White, Yellow), 0.09f, Orange, 0.042f, 0.007f)
            .Belt(Tan, Motif.Flower(0.034f, Yellow, Orange, 7))
            .Sandals(Tan).Hat(Headwear.Sweatband(Tan, Yellow)
                .Add(Headwear.On(Motif.Flower(0.06f, White, Yellow, 9), 44, 34))))
        { IconHair = "SpringBreakHair2" },

        // Holidaymaker
        new(35, Boy(Caramel, Teal), Quiff, t => t
            .Top(White).Trousers(Sand, 0.47f, Cream, 0.008f, 0.014f)
            .Jacket(Prints.Flowers(Coral, White, Yellow), Coral, 0.81f, 20)
            .Sleeves(Prints.Flowers(Coral, White, Yellow), 0.42f, flare: 0.01f).Collar(Coral, 0.04f, 0.026f)
            .Bracelets(Teal)
            .Sandals(Teal).Hat(Headwear.Shades(Yellow).Turn(-38, 0, 0).Scale(1.1f)))
        { IconHair = "HotHair2" },

        // Roller skater, also worn on every skating stretch
        new(36, Girl(Honey, Violet), SideSwept, t => t
            .Top(Prints.Bands(0.21f, White, Yellow, Orange, Pink, White), 0.95f).Sleeves(Violet, 0.3f, White)
            .Trousers(Fabric.Shiny(Violet), 0.65f, White).Belt(White).Gloves(Pink).Bracelets(Pink, 0.52f, 0.004f, 0.017f)
            .Stockings(Prints.Stripes(White, Teal, 0.05f), 0.37f).OnShins(Motif.Button(0.048f, Pink), 0.44f, 0)
            .Trainers(Teal, Yellow).Hat(Headwear.Helmet(Teal, Yellow)))
        { IconHair = "HotHair0" },
    ];

    /// <summary>
    /// Necklace hangs lowest at the front: with a drop of 0.1 the grass skirt's first flower is at
    /// 1.168 - 0.1 = 1.068, and the height rises to nearly 1.168 towards the back. The captain's
    /// bow is pinned at 0.026 to clear a Collar at 0.016. The boys' swimming costume never calls
    /// Hat, so Build gives it a null hat. Its arm rings are 0.028 thick at ease 0.018, which sinks
    /// their inner side 0.01 into the arm and leaves no gap.
    /// </summary>
    private static Outfit[] Summer() =>
    [
        // Grass skirt
        new(38, Girl(Caramel, Brown) with { Lips = Coral }, Parted, t => t
            .Bodice(Coral, Yellow, bottom: 0.99f).Tiers(0.46f, 0.235f, Hem.Points, Green, Lime, Straw)
            .Necklace(11, i => Motif.Flower(0.032f, i % 2 == 0 ? Pink : White, Yellow), 0.1f)
            .Belt(Straw).AroundSkirt(Motif.Flower(0.03f, Pink, Yellow), 8, 0.08f, 0.6f, 0.25f).Bracelets(Lime)
            .Sandals(Straw, Motif.Flower(0.026f, Pink, Yellow))
            .Hat(Headwear.On(Motif.Flower(0.095f, Red, Yellow), 54, 28)))
        { IconHair = "TrendyHair1", Shorts = Green },

        // Watermelon
        new(39, Girl(Peach, Green) with { Paint = FacePaint.Freckles }, Bangs, t => t
            .Bodice(Prints.Seeds(Color.Hex(0xFF5470), Black), White, Green).Skirt(Green, 0.53f, 0.275f, Hem.Plain)
            .Skirt(White, 0.575f, 0.273f, Hem.Plain)
            .Skirt(Prints.Seeds(Color.Hex(0xFF5470), Black), 0.6f, 0.274f, Hem.Plain).Bracelets(Green)
            .Sandals(Green, Motif.Bow(0.028f, Red, false)).Hat(Headwear.Visor(Green, Coral)))
        { IconHair = "SummerHair2" },

        // Captain
        new(40, Girl(Cocoa, Azure), SideSwept, t => t
            .Top(Prints.Stripes(White, Navy, 0.04f)).Sleeves(White, 0.36f, Navy).Collar(Navy, 0.06f)
            .Pin(Motif.Bow(0.04f, Red), 1.1f, ease: 0.026f)
            .Trousers(White, 0.2f, Navy, 0.026f).Belt(Navy, Motif.Hoop(0.022f, 0.009f, Gold)).Pumps(Navy)
            .Hat(Headwear.Captain()))
        { IconHair = "SummerHair1" },

        // Swimming costume, also worn on the water slide
        new(41, Girl(Honey, Azure), SideSwept, t => t
            .Bodice(Prints.Dots(Teal, White, 9), White, White).Trousers(Teal, 0.66f, White, ease: 0.006f)
            .Tummy(SwimRing())
            .Sandals(Yellow).Hat(Headwear.Shades(Pink).Turn(-38, 0, 0).Scale(1.1f)))
        { IconHair = "TrendyHair4" },

        // The boys' costume for the water slide, which the shop does not sell
        new(43, Boy(Honey, Azure), Quiff, t => t
            .Top(Prints.Stripes(White, Azure)).Trousers(Prints.Stars(Navy, Yellow), 0.54f, Yellow, 0.008f)
            .Bracelets(Orange, 0.28f, 0.018f, 0.028f).Sandals(Orange))
        { IconHair = "TrendyHair1" },
    ];

    /// <summary>
    /// The bone is modelled about its middle, so callers give the height of its centre. One knob is
    /// set 0.009 to the side at the upper end, Mirror makes it a pair, and Ring repeats the pair
    /// half a turn round z for the lower end. Bone(0.09f) thus has its knobs at 0.09 above and
    /// below the centre. Paint comes last to cover shaft and knobs alike.
    /// </summary>
    private static MeshBuilder Bone(float halfLength) => Shape.Capsule(0.011f, 2 * halfLength, 6)
        .Add(Shape.Sphere(0.013f, 6).Move(0.009f, halfLength, 0).Mirror().Ring(2, Vector3.UnitZ)).Paint(White);

    /// <summary>
    /// Fans six copies of one feather about a shared root. Each step shrinks the feather by a
    /// tenth, turns it 16 degrees further and sets it 0.006 back, so that neighbours do not lie in
    /// the same plane; at i = 5 the scale is 0.5, the turn -128 and the depth -0.03. Ten steps
    /// would bring the scale to 0. Mirror has to follow the Move to x = 0.04, which places the
    /// second wing at -0.04. On then ties both to the chest bone, a step that Tailor methods do for
    /// other pieces.
    /// </summary>
    private static Mesh FeatheredWings() => Motif.Leaf(0.3f, White, 0.26f).Gradient(White, White, Rose)
        .Repeat(6, (feather, i) => feather.Scale(1 - 0.1f * i).Turn(0, 0, -48 - 16 * i).Move(0, 0, -0.006f * i))
        .Turn(0, 14, 0).Move(0.04f, 1.04f, -0.1f).Mirror().On(DollBone.Chest).Build("Wings");

    /// <summary>
    /// The ring's middle line has radius 0.165 and its tube 0.055, so it reaches out to 0.22, and
    /// the head at z = 0.21 sits over its front. The beak is at 0.27, where the head of radius 0.06
    /// ends. Mirror belongs to the eye alone, while the last Move shifts the whole ring down by
    /// 0.06, to 0.84 on the body after Tummy adds 0.9.
    /// </summary>
    private static MeshBuilder SwimRing() => new MeshBuilder(
        Shape.Torus(0.165f, 0.055f, 20, 8).Paint(Yellow),
        Motif.Ball(0.06f, Yellow).Move(0, 0.07f, 0.21f),
        Shape.Ellipsoid(0.034f, 0.013f, 0.03f, 8).Move(0, 0.058f, 0.27f).Paint(Orange),
        Motif.Ball(0.009f, Black).Move(0.028f, 0.09f, 0.257f).Mirror()).Move(0, -0.06f, 0);
}
