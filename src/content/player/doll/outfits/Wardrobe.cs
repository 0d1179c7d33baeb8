/*
 * Gathers the outfits of the whole game into one list, which is made once, when the class is first
 * used, and shared by all who read it. The section methods each return a fresh array of entries,
 * and All spreads those arrays one after another. An entry holds a number, a face made by Girl or
 * Boy, a base hair and a lambda that sews the clothes onto whatever Tailor it is given. Making the
 * list therefore creates faces and lambdas, but the garments wait until a lambda is called.
 */
using static Curlquest.Content.BaseHairs;
using static Curlquest.Content.Dye;
using static Curlquest.Content.Face;

namespace Curlquest.Content;

/// <summary>Every skin, the default one first.</summary>
public static partial class Wardrobe
{
    /// <summary>
    /// The order here is the order of the list, so Everyday has to stay first and the party frock,
    /// number 0, first within it. Position and number are not the same: index 4 holds number 14,
    /// and the numbers skip 37 and 42, so find an outfit by its number and not by indexing. The
    /// section methods run inside the static initialiser, where an exception would make the whole
    /// class unusable. A static field of this class that they came to read would have to be set
    /// before All, and the order between parts of a partial class is not defined.
    /// </summary>
    public static IReadOnlyList<Outfit> All { get; } =
    [
        .. Everyday(), .. Hobbies(), .. Costumes(), .. Halloween(), .. Winter(), .. Spring(), .. Summer(),
    ];

    /// <summary>
    /// Leaves IsBoy at the default that Face gives it. Entries adjust the result through a with
    /// expression, which changes a copy and keeps what it does not name: the school uniform turns
    /// Beams off and keeps its skin and eyes.
    /// </summary>
    private static Face Girl(Color skin, Color eyes) => new(skin, eyes);

    /// <summary>
    /// The initialiser runs after the constructor has taken both colours, so the flag is all that
    /// sets this face apart from what Girl returns for the same skin and eyes.
    /// </summary>
    private static Face Boy(Color skin, Color eyes) => new(skin, eyes) { IsBoy = true };

    /// <summary>
    /// The dungarees are built from layers: a striped Top at 0.007, denim at 0.016 over it up to
    /// 0.97, then a tile for the bib and a heart at 0.026 to stand in front of it. The hoodie's
    /// Band, 0.012 thick at ease 0.022, spans 0.010 to 0.034 and so wraps the edge of the Top at
    /// 0.024. The party frock's bow is moved up before it is turned, so the turn also swings it to
    /// one side of the head.
    /// </summary>
    private static Outfit[] Everyday() =>
    [
        // Party frock
        new(0, Girl(Peach, Azure), SideSwept, t => t
            .Top(Azure).PuffSleeves(Azure, White).Collar(White)
            .Skirt(Fabric.Fade(Azure, Teal), 0.58f, 0.235f, trim: White).Belt(Yellow, Motif.Bow(0.06f, Yellow))
            .Stockings(White, 0.22f, White).Pumps(Pink, Motif.Bow(0.026f, White, tails: false))
            .Hat(Motif.Bow(0.17f, Yellow, tails: false).Move(0, 0.262f, 0.02f).Turn(0, 0, 12)))
        { IconHair = HairInfo.DefaultHair },

        // Dungarees
        new(1, Girl(Fair, Green) with { Paint = FacePaint.Freckles }, Bangs, t => t
            .Top(Prints.Stripes(White, Coral, 0.045f)).Sleeves(Prints.Stripes(White, Coral, 0.045f), 0.4f, Coral)
            .Trousers(Denim, 0.6f, Ice, ease: 0.016f).Top(Denim, 0.88f, 0.97f, 0.016f)
            .Straps(Denim, 0.96f, 0.017f, 0.016f)
            .Pin(Motif.Tile(0.125f, 0.11f, Denim, 0.03f), 1.01f, ease: 0.008f)
            .Pin(Motif.Heart(0.024f, Yellow), 1.01f, ease: 0.026f)
            .Stockings(Yellow, 0.24f, White).Trainers(Red, White))
        { IconHair = "HotHair2" },

        // Tracksuit
        new(2, Girl(Caramel, Brown), Parted, t => t
            .Top(White, 0.96f).Jacket(Pink, White, 0.95f, 26).Sleeves(Pink, cuff: White, ease: 0.014f)
            .Bracelets(White, 0.3f, 0.012f)
            .Trousers(Pink, 0.16f, White, ease: 0.017f).Belt(White).OnShins(Motif.Star(0.034f, White), 0.6f, 0.018f)
            .Trainers(White, Violet).Hat(Headwear.Sweatband(White, Pink)))
        { IconHair = "HotHair4" },

        // School uniform
        new(3, Girl(Fair, Violet) with { Beams = false }, Bangs, t => t
            .Top(White).Sleeves(White, cuff: Navy).Collar(Navy, 0.075f).Pin(Motif.Bow(0.055f, Red), 1.09f, ease: 0.028f)
            .Skirt(Prints.Plaid(Navy, Red, White), 0.62f, 0.215f, Hem.Pleats).Belt(Navy)
            .Stockings(Navy, 0.4f, White).Pumps(Brown))
        { IconHair = "TrendyHair4", Shorts = Navy },

        // Polka dots
        new(14, Girl(Peach, Teal) with { Lips = Red, Beams = false }, SideSwept, t => t
            .Bodice(Prints.Dots(Red, White), White, Red).Skirt(White, 0.46f, 0.28f, Hem.Scallops)
            .Skirt(Prints.Dots(Red, White), 0.5f, 0.285f).Belt(Black, Motif.Hoop(0.018f, 0.005f, Gold), 2.4f)
            .Pearls(White).Gloves(White).Pumps(Red)
            .Hat(Headwear.Band(Red).Add(Headwear.On(Motif.Bow(0.09f, Red, false), 0, 66))))
        { IconHair = "TrendyHair2" },

        // Hoodie
        new(5, Boy(Honey, Brown), Quiff, t => t
            .Trousers(Navy, cuff: Denim).Top(Orange, 0.8f, ease: 0.024f).Band(White, 0.8f, ease: 0.022f)
            .Sleeves(Orange, cuff: White, ease: 0.017f)
            .AtNeck(Shape.Torus(0.075f, 0.034f, 14, 7).Turn(14, 0, 0).Paint(Orange, Finish.Matte))
            .Pin(Motif.Bolt(0.055f, White), 1.03f, ease: 0.028f)
            .Pin(Motif.Tile(0.14f, 0.06f, Coral, 0.03f), 0.88f, ease: 0.02f)
            .Trainers(White, Orange))
        { IconHair = "TrendyHair1" },
    ];

    /// <summary>
    /// Jacket covers only the torso, so its sleeves are a separate call: the rock star's match the
    /// jacket, while the cowgirl's are plaid like her shirt and make hers a waistcoat. Her star is
    /// pinned at -48 degrees, beyond the 30 degree opening, and at 0.026 to clear the jacket's
    /// 0.018. The raincoat's four buttons fall at 1.08, 1.025, 0.97 and 0.915, the last just above
    /// the waist at 0.91; a fifth would drop below it. The footballer's 0.012 is a flare, which
    /// puts the green ring at 0.023.
    /// </summary>
    private static Outfit[] Hobbies() =>
    [
        // Cheerleader
        new(12, Girl(Honey, Azure) with { Paint = FacePaint.Star, PaintColor = Violet }, SideSwept, t => t
            .Top(Violet, 0.97f).Band(White, 0.97f).Collar(White, 0.025f).Pin(Motif.Star(0.042f, Yellow), 1.05f)
            .Skirt(Prints.Ribs(Violet, White, 0.1f), 0.66f, 0.21f, Hem.Pleats, Yellow).Belt(Yellow)
            .OnArms(Motif.Fur(0.035f, 0.036f, Yellow).Move(0, 0, -0.035f), 0.9f)
            .Stockings(White, 0.37f, Violet).Trainers(White, Yellow)
            .Hat(Headwear.On(Motif.Bow(0.14f, Violet, false), 0, 70)))
        { IconHair = "HotHair2", Shorts = Violet },

        // Rock star
        new(7, Girl(Fair, Green) with { EyeShadow = Plum, Lips = Wine, Beams = false }, SideSwept, t => t
            .Top(Pink).Pin(Motif.Bolt(0.045f, Yellow), 1.03f).Jacket(Fabric.Shiny(Black), Silver, 0.95f, 34)
            .Sleeves(Fabric.Shiny(Black), 0.8f, Silver).Skirt(Prints.Plaid(Pink, Black, White), 0.65f, 0.2f, Hem.Points)
            .Belt(Black, Motif.Star(0.03f, Silver))
            .AtNeck(Shape.Torus(0.042f, 0.008f, 12, 5).Move(0, 0.02f, 0).Paint(Black))
            .Stockings(Prints.Stripes(Black, Plum)).Boots(Black, 0.32f, Silver))
        { IconHair = "TrendyHair0", Shorts = Black },

        // Ballerina
        new(8, Girl(Fair, Denim) with { EyeShadow = Rose, Beams = false }, Parted, t => t
            .Bodice(Fabric.Shiny(Rose), White, Rose).Skirt(White, 0.8f, 0.3f, Hem.Scallops)
            .Skirt(Blush, 0.76f, 0.33f, Hem.Scallops)
            .Skirt(Rose, 0.72f, 0.28f, Hem.Scallops).Belt(White, Motif.Flower(0.036f, White, Gold))
            .Stockings(Color.Hex(0xFFF0F6)).OnShins(Motif.Bow(0.03f, Rose), 0.17f, 0.004f).Pumps(Rose)
            .Hat(Headwear.On(Motif.Flower(0.07f, White, Rose, 7), 48, 42)))
        { IconHair = "TrendyHair1", Shorts = Rose },

        // Cowgirl
        new(9, Girl(Honey, Green) with { Paint = FacePaint.Freckles }, Parted, t => t
            .Top(Prints.Plaid(White, Red, Red)).Sleeves(Prints.Plaid(White, Red, Red), 0.6f, White)
            .Jacket(Tan, Cream, 0.93f, 30)
            .Pin(Motif.Star(0.024f, Gold), 1.06f, -48, 0.026f).Skirt(Cream, 0.58f, 0.2f, Hem.Points)
            .Skirt(Denim, 0.65f, 0.205f, Hem.Plain)
            .Belt(Brown, Motif.Button(0.028f, Gold)).Collar(Red, 0.035f, 0.024f).Boots(Tan, 0.33f, Cream)
            .OnShins(Motif.Star(0.022f, Cream), 0.25f, 0.018f).Hat(Headwear.Cowboy()))
        { IconHair = "HotHair2" },

        // Raincoat
        new(19, Girl(Cocoa, Brown), Bangs, t => t
            .Top(Fabric.Shiny(Yellow), ease: 0.012f).Sleeves(Fabric.Shiny(Yellow), 0.92f, Azure, 0.014f)
            .Collar(Azure, 0.055f, 0.022f)
            .Skirt(Fabric.Shiny(Yellow), 0.55f, 0.225f, Hem.Plain, Azure).Buttons(Azure, 4, ease: 0.016f)
            .AroundSkirt(Motif.Tile(0.06f, 0.06f, Azure), 5, 0.55f, 0.55f, 0.22f)
            .Stockings(Prints.Stripes(White, Azure)).Boots(Red, 0.3f, White).Hat(Headwear.Bucket(Yellow, Azure)))
        { IconHair = "TrendyHair2" },

        // Footballer
        new(13, Boy(Cocoa, Brown), Quiff, t => t
            .Trousers(White, 0.52f, Green, 0.012f).Top(Prints.Ribs(Green, White, 0.09f), 0.83f, ease: 0.016f)
            .Sleeves(Green, 0.4f, White).Collar(White, 0.025f, 0.022f).Pin(Motif.Star(0.026f, Gold), 1.07f, -32, 0.022f)
            .Stockings(Green, 0.39f, White).Trainers(Black, Lime))
        { IconHair = "TrendyHair2" },
    ];
}
