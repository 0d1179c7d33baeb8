/*
 * Lists the fancy-dress outfits that Wardrobe.All joins to the rest. Each entry pairs a number, a
 * face and a base hair with a lambda that takes a Tailor and hands it back after a chain of sewing
 * calls, which run only when the lambda is called. Nearly all those calls add a piece to the
 * Tailor's clothes mesh, so which garment covers which depends on the ease it is given and not on
 * its place in the chain. Hat works otherwise: a second call replaces the first, so headwear in
 * two parts is joined with Add inside one Hat call.
 */
using static Curlquest.Content.BaseHairs;
using static Curlquest.Content.Dye;
using static Curlquest.Content.Face;

namespace Curlquest.Content;

// Fancy dress.
public static partial class Wardrobe
{
    /// <summary>
    /// Ease does the layering. The bumblebee's striped Top, at 0.014 from 0.88 to 1.12, covers the
    /// black one at 0.007 and leaves black at the neck. The robe's gold Band, 0.016 thick at ease
    /// 0.016, stands out as far as 0.032 and, at height 3.6, reaches 0.058 up and down; the plum
    /// one, 0.006 thick at 0.032, stands out to 0.038 and so shows as a cord across it. A Jacket
    /// lies at 0.018, above the Collar's default of 0.016, so the pirate passes 0.026. The mummy's
    /// even bead count lets the two colours alternate all the way round.
    /// </summary>
    private static Outfit[] Costumes() =>
    [
        // Princess
        new(6, Girl(Peach, Violet) with { EyeShadow = Lilac }, Parted, t => t
            .Bodice(Fabric.Shiny(Violet), Gold).PuffSleeves(Lilac, Gold, 0.068f).Gloves(White, 0.55f).Pearls(White)
            .Skirt(Fabric.Fade(Blush, Rose), 0.2f, 0.32f, Hem.Waves, White)
            .Skirt(Fabric.Shiny(Violet), 0.52f, 0.325f, Hem.Scallops, Gold)
            .Belt(Gold, Motif.Jewel(0.026f, Pink)).Pumps(Gold).Hat(Headwear.Crown()))
        { IconHair = "TrendyHair4" },

        // Masked heroine
        new(11, Girl(Caramel, Teal) with { Paint = FacePaint.Mask, PaintColor = Plum }, SideSwept, t => t
            .Suit(Fabric.Shiny(Teal), 0.008f).Skirt(Fabric.Shiny(Plum), 0.72f, 0.19f, Hem.Points)
            .Belt(Yellow, Motif.Jewel(0.022f, Pink))
            .Pin(Motif.Button(0.05f, Plum), 1.04f, ease: 0.002f).Pin(Motif.Bolt(0.044f, Yellow), 1.04f, ease: 0.024f)
            .Cape(Pink, Yellow).Collar(Pink, 0.025f).Gloves(Yellow).Bracelets(Yellow, 0.86f, 0.01f)
            .Boots(Plum, 0.38f, Yellow))
        { IconHair = "HotHair0" },

        // Bunny pyjamas
        new(4, Girl(Fair, Pink) with { Paint = FacePaint.Whiskers, PaintColor = Rose }, Bangs, t => t
            .Suit(Blush, 0.024f).Pin(Shape.Ellipsoid(0.08f, 0.125f, 0.035f, 12).Paint(White, Finish.Matte), 0.94f)
            .Pin(Motif.Bow(0.05f, Pink), 1.125f, ease: 0.04f).Gloves(White)
            .Tail(Motif.Fur(0.025f, 0.045f, White).Turn(90, 0, 0))
            .Paws(White, Rose).Hat(Headwear.BunnyEars(Blush, Rose)))
        { IconHair = "HotHair4" },

        // Mermaid
        new(18, Girl(Honey, Teal) with { EyeShadow = Mint, Lips = Coral }, SideSwept, t => t
            .Bodice(Prints.Scales(Coral, Blush), White, White, 0.98f).Pearls(White).Bracelets(White)
            .Trousers(Prints.Scales(Teal, Mint), 0.26f, ease: 0.008f)
            .Trousers(Fabric.Fade(Teal, Lilac), 0.09f, flare: 0.062f, ease: 0.004f)
            .Skirt(Fabric.Fade(Mint, Lilac), 0.78f, 0.19f, Hem.Scallops).Belt(White, Motif.Star(0.036f, Orange))
            .Sandals(Lilac).Hat(Headwear.On(Motif.Star(0.075f, Orange), 46, 40)))
        { IconHair = "HotHair4" },

        // Astronaut
        new(24, Girl(Cocoa, Honey), Parted, t => t
            .Suit(White, 0.024f).Band(Orange, Figure.Waist, 0.016f, 0.026f)
            .AtNeck(Shape.Torus(0.08f, 0.024f, 16, 7).Paint(Silver, Finish.Metal))
            .Pin(Motif.Tile(0.11f, 0.075f, Navy, 0.04f).Add(Lamps(Red, Yellow, Mint)), 1.03f, ease: 0.026f)
            .Bracelets(Orange, 0.3f, 0.022f).Bracelets(Silver, 0.92f, 0.022f, 0.014f).Gloves(Orange)
            .OnBack(Shape.Capsule(0.052f, 0.26f).Move(0.06f, -0.02f, 0.04f).Mirror().Paint(Silver, Finish.Metal))
            .OnShins(Motif.Button(0.04f, Orange), 0.44f, 0.022f).Boots(Silver, 0.24f, Orange, 0.028f)
            .Hat(Headwear.Headset(White, Orange, aerial: true)))
        { IconHair = "TrendyHair3" },

        // Pastry cook
        new(17, Girl(Peach, Brown), Bangs, t => t
            .Top(Mint).PuffSleeves(Mint, White).Collar(White, 0.035f)
            .Skirt(Prints.Plaid(White, Mint, Mint), 0.54f, 0.245f, trim: Rose)
            .Apron(White, 0.6f, 0.25f).Pin(Motif.Tile(0.11f, 0.13f, White, 0.03f), 0.99f, ease: 0.004f)
            .Straps(White, 1.04f, ease: 0.012f)
            .Pin(Motif.Heart(0.028f, Pink), 1, ease: 0.024f).Belt(Rose).Stockings(White, 0.34f, Rose).Pumps(Brown)
            .Hat(Headwear.Toque()))
        { IconHair = "HotHair2" },

        // Blossom robe
        new(15, Girl(Fair, Brown) with { Lips = Red, EyeShadow = Coral, Beams = false }, Bangs, t => t
            .Top(Prints.Flowers(Red, Blush, Gold)).Sleeves(Prints.Flowers(Red, Blush, Gold), 0.88f, White, 0.05f)
            .Collar(White, 0.04f)
            .Skirt(Prints.Flowers(Red, Blush, Gold), 0.2f, 0.21f, Hem.Plain, White)
            .Band(Gold, 0.935f, 0.016f, 0.016f, 3.6f)
            .Band(Plum, 0.935f, 0.006f, 0.032f).Tail(Motif.Bow(0.19f, Gold).Turn(0, 180, 0).Move(0, 0.14f, -0.02f))
            .Stockings(White, 0.2f).Sandals(Wine).Hat(Headwear.On(Motif.Flower(0.065f, Blush, Gold), 52, 36).Mirror()))
        { IconHair = "TrendyHair2" },

        // Bumblebee
        new(10, Girl(Caramel, Green), SideSwept, t => t
            .Top(Black).Sleeves(Black).Stockings(Black)
            .Skirt(Prints.Stripes(Yellow, Black, 0.12f), 0.62f, 0.21f, Hem.Plain)
            .Top(Prints.Stripes(Yellow, Black, 0.12f), 0.88f, 1.12f, 0.014f).AtNeck(Motif.Fur(0.07f, 0.028f, Yellow))
            .Gloves(Yellow)
            .OnBack(Motif.Butterfly(0.4f, White, Ice))
            .Tail(Shape.Cone(0.035f, 0.12f).Turn(-105, 0, 0).Move(0, -0.08f, -0.06f).Paint(Black))
            .Boots(Yellow, 0.18f).Hat(Headwear.Boppers(Black, Motif.Ball(0.042f, Yellow))))
        { IconHair = "TrendyHair1", Shorts = Black },

        // Pirate
        new(16, Boy(Peach, Green), SideSwept, t => t
            .Top(Prints.Stripes(White, Red, 0.05f)).Trousers(Black, 0.3f).Jacket(Navy, Gold, 0.78f, 36)
            .Sleeves(Navy, 0.88f, Gold, 0.012f)
            .PuffSleeves(Navy, Navy, 0.056f).Belt(Brown, Motif.Hoop(0.022f, 0.007f, Gold), 2.4f)
            .Collar(White, 0.03f, 0.026f)
            .Boots(Brown, 0.36f, Tan, 0.02f).Hat(Headwear.Bicorn()))
        { IconHair = "TrendyHair1" },

        // Mummy
        new(30, Girl(Color.Hex(0xA9E2C4), Gold) with { Paint = FacePaint.Bandages, EyeShadow = Teal, Lips = Plum },
            Bangs, t => t
            .Suit(Prints.Bandages, 0.008f).Skirt(Prints.Bandages, 0.68f, 0.18f, Hem.Points).Collar(Gold, 0.065f, 0.018f)
            .Necklace(12, i => Motif.Jewel(0.012f, i % 2 == 0 ? Teal : Red).Move(0, 0, 0.008f), 0.06f)
            .Belt(Gold, Motif.Jewel(0.028f, Teal)).Bracelets(Gold, ease: 0.01f).Boots(Cream, 0.14f, Sand, 0.01f)
            .Hat(Headwear.Sweatband(Cream, Sand).Add(Headwear.On(Motif.Jewel(0.036f, Teal), 0, 40))))
        { IconHair = "TrendyHair2", Model = ModelType.Mummy },
    ];

    /// <summary>
    /// Sets the lamps side by side, 0.03 apart. The offset 0.03 * (i - 1) centres a row of three:
    /// the astronaut's red, yellow and mint land at -0.03, 0 and 0.03. Another count would need
    /// another offset, as a fourth lamp would land at 0.06 with nothing opposite. The 0.02 in z
    /// brings them forward on the tile they are added to, and Pin then turns and moves tile and
    /// lamps as one. The glowing finish is set on each lamp here, before that Add, so it does not
    /// reach the tile.
    /// </summary>
    private static MeshBuilder Lamps(params Color[] colors) => new(colors.Select((color, i) =>
        Motif.Button(0.012f, color).Finished(Finish.Glowing).Move(0.03f * (i - 1), 0, 0.02f)));
}
