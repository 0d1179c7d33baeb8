/*
 * Models six pets out of simple coloured shapes. Each private method chooses its colours, builds
 * the parts that need several steps, and passes a name, a head with its face, a torso, a foot and
 * a tail to one PetDesign, in that order. The methods share no state, so one pet can change
 * without touching another. Within a part the order of calls matters: a shape is moved away from
 * the centre before it is turned if it should swing round it, and is mirrored once it stands on
 * its own side.
 */
using static Curlquest.Content.PetKit;

namespace Curlquest.Content;

/// <summary>The six pets.</summary>
internal static class Menagerie
{
    /// <summary>
    /// Built once by the static initialiser, so callers share the same six designs.
    /// </summary>
    public static IReadOnlyList<PetDesign> All { get; } = [Unicorn(), Puppy(), Goat(), Panda(), RedPanda(), Bear()];

    private static PetDesign Unicorn()
    {
        var coat = Color.Hex(0xFFF7FF);
        // Four values, to go with the four points of the forelock and of each tail lock.
        float[] curl = [0.03f, 0.075f, 0.06f, 0.008f];
        // The rings shrink as they climb, to follow the cone: at i = 1 the scale is 0.76 and the
        // height 0.145.
        var horn = Shape.Cone(0.062f, 0.34f, 10).Paint(Palette.Gold)
            .Add(Shape.Torus(0.052f, 0.016f, 10, 4).Paint(Palette.Yellow)
                .Repeat(3, (turn, i) => turn.Scale(1 - 0.24f * i).Turn(0, 0, 14).Move(0, 0.07f + 0.075f * i, 0)));
        // Lifting each blob by 0.29 before the turn lays the colours along an arc, 24 degrees
        // apart. The sideways step changes sign each time, which staggers them.
        var mane = Palette.Rainbow.Select((color, i) =>
            Blob(0.1f, 0.085f, 0.11f, color).Move(i % 2 == 0 ? 0.025f : -0.025f, 0.29f, 0).Turn(-8 - 24 * i, 0, 0));
        // The turns come to -24, 0 and 24 degrees, so the three locks fan out from one root.
        var tail = new[] { Palette.Pink, Palette.Yellow, Palette.Diamond }.Select((color, i) =>
            Lock(color, curl, Vector3.Zero, new(0, 0.11f, -0.12f), new(0, 0.02f, -0.26f), new(0, -0.16f, -0.32f))
                .Turn(0, 24 * (i - 1), 0));
        // Each feather is pushed back before it turns, so the three spread from a shared root at
        // 10, 36 and 62 degrees. The mirror comes last and gives the finished wing its twin.
        var wings = Blob(0.025f, 0.05f, 0.13f, Palette.Lavender, 8).Move(0, 0, -0.11f)
            .Repeat(3, (feather, i) => feather.Turn(10 + 26 * i, 0, 0)).Turn(0, -35, 0).Move(0.2f, 0.06f, 0.02f).Mirror();
        return new("UnicornPet",
            Head(coat,
                Muzzle(Color.Hex(0xFFDDEE), Palette.Rose, 0.11f),
                PointedEars(coat, Palette.Rose, 0.07f, 0.2f, 34),
                horn.Turn(20, 0, 0).Move(0, 0.23f, 0.11f),
                Lock(Palette.Pink, curl, new(0.02f, 0.28f, 0.04f), new(-0.07f, 0.25f, 0.17f), new(-0.16f, 0.15f, 0.23f),
                    new(-0.25f, 0.13f, 0.19f)),
                new MeshBuilder(mane)),
            Torso(coat, coat, wings), Hoof(coat, Palette.Violet), new MeshBuilder(tail));
    }

    private static PetDesign Puppy()
    {
        Color coat = Color.Hex(0xF7BE6E), spots = Color.Hex(0xA85F32);
        // The eye patch is not mirrored as the panda's is, so it marks one eye. The pale blob sits
        // just past the tail's last point and makes its tip.
        return new("PuppyPet",
            Head(coat,
                Blob(0.05f, 0.17f, 0.02f, Cream).OnFace(0, 8).Move(0, 0, -0.012f),
                EyePatch(Color.Hex(0xD18A48)),
                Muzzle(Cream, Dark, 0.11f, tongue: true),
                FloppyEars(spots)),
            Torso(coat, Cream, Blob(0.15f, 0.08f, 0.14f, spots).Move(0.02f, 0.135f, -0.08f),
                Collar(Palette.Danger, Motif.Heart(0.055f, Palette.Gold))),
            Paw(coat, Cream),
            Lock(coat, [0.04f, 0.05f, 0.04f], Vector3.Zero, new(0, 0.07f, -0.1f), new(0, 0.2f, -0.12f))
                .Add(Blob(0.05f, 0.07f, 0.05f, Cream, 8).Move(0, 0.22f, -0.115f)));
    }

    private static PetDesign Goat()
    {
        var coat = Color.Hex(0xE9E4F2);
        // One tuft serves twice: a smaller copy makes the three-part topknot, and the torso
        // repeats it at full size.
        var fleece = Blob(0.095f, 0.095f, 0.095f, Color.White, 9);
        // The ten tufts on the back form two rows of five, at -84 to 84 degrees. Tuft 7 has 7 % 5
        // - 2 = 0, so it sits on top in the rear row.
        return new("GoatPet",
            Head(coat,
                Muzzle(Color.White, Color.Hex(0xF07FA5), 0.115f),
                PointedEars(coat, Palette.Rose, 0.07f, 0.25f, 98),
                Lock(Color.Hex(0xC98F55), [0.06f, 0.055f, 0.038f, 0.006f],
                    new(0.11f, 0.22f, 0.05f), new(0.14f, 0.38f, 0.01f), new(0.2f, 0.45f, -0.11f),
                        new(0.25f, 0.39f, -0.23f)).Mirror(),
                Lock(Color.White, [0.04f, 0.058f, 0.005f], new(0, -0.15f, 0.27f), new(0, -0.24f, 0.31f),
                    new(0, -0.36f, 0.35f)),
                fleece.Copy().Scale(0.66f).Move(0.045f, 0, 0).Ring(3, Vector3.UnitZ).OnFace(0, 50)),
            Torso(coat, Color.White,
                fleece.Repeat(10, (tuft, i) =>
                    tuft.Move(0, 0.145f, i < 5 ? -0.02f : -0.15f).Turn(0, 0, 42 * (i % 5 - 2))),
                Collar(Palette.Diamond, Shape.Sphere(0.045f, 8).Paint(Palette.Gold).Move(0.08f, -0.02f, -0.01f))),
            Hoof(coat, Color.Hex(0x7A5A48)),
            Lock(Color.White, [0.03f, 0.055f, 0.005f], Vector3.Zero, new(0, 0.07f, -0.07f), new(0, 0.18f, -0.08f)));
    }

    private static PetDesign Panda()
    {
        var black = Color.Hex(0x453C63);
        // The stem ends at 0.34, just above the 0.33 where the pair of leaves is attached.
        var sprout = Motif.Leaf(0.11f, Palette.Mint).Turn(0, 0, 42).Mirror().Move(0, 0.33f, 0.04f)
            .Add(Shape.Rod(new(0, 0.26f, 0.04f), new(0, 0.34f, 0.04f), 0.014f, 5).Paint(Palette.Mint));
        // The body is white throughout, and one black blob set 0.09 forward colours its front.
        return new("PandaPet",
            Head(Color.White,
                EyePatch(black).Mirror(),
                Blob(0.06f, 0.073f, 0.027f, Color.White).OnFace(26, 2).Mirror(),
                Muzzle(Color.White, Dark, 0.07f),
                RoundEars(black, Dark),
                sprout),
            Torso(Color.White, Color.White, Blob(0.236f, 0.215f, 0.17f, black, 20).Move(0, 0, 0.09f)),
            Paw(black, black), Bobtail(black));
    }

    private static PetDesign RedPanda()
    {
        Color coat = Color.Hex(0xF2702E), socks = Color.Hex(0x63302C);
        Vector3[] sweep = [Vector3.Zero, new(-0.06f, 0, -0.18f), new(-0.24f, 0.12f, -0.28f), new(-0.36f, 0.34f, -0.27f)];
        var girth = Sketch.Profile(0.06f, 0.11f, 0.13f, 0.12f, 0.085f);
        // Seven overlapping blobs make the tail. Odd ones are pale, the last is dark and the rest
        // match the coat. Blob 3 takes its girth at 0.5 and its place at 0.12 + 0.44 = 0.56 of the
        // curve. The division by 6f matters, as whole numbers would give 0 for all but the last.
        var rings = Enumerable.Range(0, 7).Select(i =>
            Blob(1, 1, 1, i % 2 == 1 ? Color.Hex(0xFFD9A8) : i == 6 ? socks : coat).Scale(girth(i / 6f))
                .Move(Sketch.Through(sweep, 0.12f + 0.88f * i / 6)));
        return new("RedPandaPet",
            Head(coat,
                Blob(0.04f, 0.027f, 0.014f, Cream, 8).OnFace(20, 27).Mirror(),
                Blob(0.075f, 0.11f, 0.05f, Cream).Turn(0, 0, -25).Move(0, 0, -0.012f).OnFace(62, -12).Mirror(),
                Muzzle(Cream, Dark),
                PointedEars(Cream, socks, 0.115f, 0.23f, 40)),
            Torso(coat, socks), Paw(socks, socks), new MeshBuilder(rings));
    }

    private static PetDesign Bear()
    {
        Color coat = Color.Hex(0xB5733F), pale = Color.Hex(0xF5D3A0);
        // The torso is scaled after the collar is added, so the collar grows with it. The paws get
        // wider but no taller.
        return new("BearPet",
            Head(coat, Muzzle(pale, Dark, 0.1f), RoundEars(coat, pale),
                Motif.Flower(0.085f, Color.White, Palette.Yellow).Turn(0, 180, 0).OnFace(-36, 42)),
            Torso(coat, pale, Collar(Palette.Mint, Motif.Bow(0.11f, Palette.Mint, tails: false))).Scale(1.1f, 1.05f, 1),
            Paw(coat, pale).Scale(1.12f, 1, 1.12f), Bobtail(coat));
    }
}
