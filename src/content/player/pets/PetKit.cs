/*
 * Makes the painted meshes that a pet's head, body, leg and tail are put together from. Most parts
 * start as a Blob or another simple shape, get their colour, and are then turned and moved into
 * place around the origin of the part they belong to. Features of the face go through OnFace,
 * which sets them on the skull's surface. The results stay MeshBuilders, so a caller can add more
 * before PetDesign builds them.
 */
namespace Curlquest.Content;

/// <summary>The parts that pets are put together from. Whatever comes in pairs is made for both sides.</summary>
internal static class PetKit
{
    public static readonly Color Dark = Color.Hex(0x33284F);
    public static readonly Color Cream = Color.Hex(0xFFF4E2);

    /// <summary>
    /// The skull's radii. OnFace and PointedEars follow a change here, but round and floppy ears
    /// sit at fixed positions and would have to be moved by hand.
    /// </summary>
    private static readonly Vector3 SkullSize = new(0.34f, 0.28f, 0.28f);
    private static readonly Finish Fur = new(0.25f, glow: 0.12f);

    public static MeshBuilder Blob(float x, float y, float z, Color color, int sides = 14) =>
        Shape.Ellipsoid(x, y, z, sides).Paint(color, Fur);

    public static MeshBuilder Lock(Color color, float[] radii, params Vector3[] path) =>
        Shape.Tube(path, Sketch.Profile(radii), 9, 12).Paint(color, Fur);

    /// <summary>Sets a part that looks along +z on the head, so many degrees to the side and up.</summary>
    public static MeshBuilder OnFace(this MeshBuilder part, float aside, float up)
    {
        // Up is negated because a positive pitch tips +z downwards.
        var way = Maths.FromEuler(-up, aside, 0) * Vector3.UnitZ;
        // On an ellipsoid the point way * SkullSize has its normal along way / SkullSize, so the
        // part lies flat even where the skull is not round. With both angles 0 it keeps facing +z
        // and moves to z = 0.28.
        return part.Turn(Maths.LookRotation(way / SkullSize)).Move(way * SkullSize);
    }

    /// <summary>A skull with big bright eyes and rosy cheeks.</summary>
    public static MeshBuilder Head(Color fur, params MeshBuilder[] features) => new MeshBuilder(
        Blob(SkullSize.X, SkullSize.Y, SkullSize.Z, fur, 28),
        Shape.Ellipsoid(0.05f, 0.064f, 0.036f, 14).Paint(Color.Hex(0x221440)).OnFace(26, 2).Mirror(),
        Glint().OnFace(26, 2),
        Glint().OnFace(-26, 2),
        Blob(0.052f, 0.032f, 0.012f, Color.Hex(0xFF94B8), 8).OnFace(46, -21).Mirror()).Add(features);

    /// <summary>A marking round each eye.</summary>
    public static MeshBuilder EyePatch(Color color, float size = 1) =>
        Blob(0.09f * size, 0.112f * size, 0.024f, color, 16).Turn(0, 0, 22).Move(0, 0, -0.004f).OnFace(27, 0);

    /// <summary>A snout with a button nose and a smile.</summary>
    public static MeshBuilder Muzzle(Color color, Color nose, float length = 0.085f, bool tongue = false)
    {
        // Nose and mouth sit at fractions of the length, so they move out with a longer snout: the
        // nose is at about 0.075 for a length of 0.085. The mouth is half a smile starting at x =
        // 0, so its mirror image joins it there.
        var snout = Blob(0.115f, 0.085f, length, color, 16).Add(
            Shape.Ellipsoid(0.04f, 0.028f, 0.026f, 8).Paint(nose).Move(0, 0.036f, length * 0.88f),
            Shape.Tube([new(0, 0.02f, length), new(0.012f, -0.018f, length * 0.98f), new(0.04f, -0.026f, length * 0.9f),
                new(0.066f, -0.008f, length * 0.82f)], 0.007f, 4, 6)
                .Paint(Dark).Mirror());
        // Add changes snout itself, so its result can be dropped. The tongue has to go on before
        // OnFace, which tilts the whole snout.
        if (tongue)
            snout.Add(Blob(0.032f, 0.045f, 0.016f, Color.Hex(0xFF5F8F), 8).Move(0, -0.062f, length * 0.82f));
        return snout.OnFace(0, -20);
    }

    /// <summary>
    /// The inner disc reaches z = 0.036 + 0.03 = 0.066, past the outer one's 0.055, or it would be
    /// buried.
    /// </summary>
    public static MeshBuilder RoundEars(Color outer, Color inner) =>
        Blob(0.105f, 0.105f, 0.055f, outer).Add(Blob(0.06f, 0.06f, 0.03f, inner, 8).Move(0, 0.005f, 0.036f))
            .Move(0.235f, 0.235f, -0.01f).Mirror();

    /// <summary>Leaf-shaped, leaning outwards by so many degrees.</summary>
    public static MeshBuilder PointedEars(Color outer, Color inner, float width, float length, float lean)
    {
        // The outline is in fractions of width and length. It starts at -0.15, below the ear's
        // root, so that the base sinks into the head.
        MeshBuilder Leaf(Color color) =>
            Shape.Lathe(Sketch.Smooth([new(0.55f, -0.15f), new(1, 0.3f), new(0.62f, 0.72f), new(0, 1)], 3), 12)
                .Scale(width, length, width * 0.5f).Paint(color, Fur);
        // A radius of 0.9 keeps the root just inside the skull, and a greater lean moves it down
        // the side: a lean of 20 gives 90 - 15 - 10 = 65 degrees.
        var root = Outline.Polar(0.9f, 90 - lean * 0.75f - 10);
        // The inner leaf is 0.3 of the width deep and moved forward by as much, so it comes out at
        // 0.6, in front of the outer leaf's 0.5.
        return Leaf(outer).Add(Leaf(inner).Scale(0.62f, 0.74f, 0.6f).Move(0, length * 0.08f, width * 0.3f))
            .Turn(0, 0, -lean).Move(root.X * SkullSize.X, root.Y * SkullSize.Y, 0).Mirror();
    }

    /// <summary>
    /// Lowered before it is turned, so the ear swings from near its top and not about its middle.
    /// </summary>
    public static MeshBuilder FloppyEars(Color color) =>
        Blob(0.065f, 0.19f, 0.115f, color, 12).Move(0, -0.14f, 0).Turn(0, 0, 24).Move(0.27f, 0.21f, 0).Mirror();

    public static MeshBuilder Torso(Color fur, Color chest, params MeshBuilder[] extras) =>
        Blob(0.225f, 0.205f, 0.29f, fur, 20).Add(Blob(0.15f, 0.145f, 0.13f, chest, 18).Move(0, -0.02f, 0.19f))
            .Add(extras);

    /// <summary>A band round the neck, with something at the throat.</summary>
    public static MeshBuilder Collar(Color color, MeshBuilder charm) =>
        Shape.Torus(0.19f, 0.034f, 14, 6).Paint(color).Turn(32, 0, 0).Move(0, 0.115f, 0.12f)
            .Add(charm.Move(0, -0.03f, 0.33f));

    /// <summary>
    /// Hangs from the hip at the origin down to y = -0.19 - 0.06 = -0.25. Pets.Model puts the hips
    /// at 0.33 - 0.08 = 0.25, so the soles meet the ground; change the two together.
    /// </summary>
    public static MeshBuilder Paw(Color fur, Color foot) =>
        Shape.Rod(Vector3.Zero, new(0, -0.15f, 0), 0.078f, 12).Paint(fur, Fur)
            .Add(Blob(0.086f, 0.06f, 0.1f, foot, 12).Move(0, -0.19f, 0.02f));

    /// <summary>
    /// The horn is set at -0.25, level with the sole of a Paw, so either leg fits the same
    /// skeleton.
    /// </summary>
    public static MeshBuilder Hoof(Color fur, Color horn) =>
        Shape.Rod(Vector3.Zero, new(0, -0.15f, 0), 0.066f, 12).Paint(fur, Fur)
            .Add(Shape.Cone(0.082f, 0.075f, 10, 0.068f).Paint(horn).Move(0, -0.25f, 0));

    public static MeshBuilder Bobtail(Color color) => Blob(0.075f, 0.075f, 0.075f, color).Move(0, 0, -0.04f);

    /// <summary>
    /// The large glint is to one side and the small one to the other. Head places two copies
    /// instead of mirroring one, so that the light falls from the same side in both eyes.
    /// </summary>
    private static MeshBuilder Glint() => new MeshBuilder(
        Shape.Ellipsoid(0.019f, 0.021f, 0.008f, 6).Move(0.015f, 0.024f, 0.03f),
        Shape.Ellipsoid(0.009f, 0.009f, 0.006f, 5).Move(-0.018f, -0.024f, 0.03f)).Paint(Color.White, Finish.Glowing);
}
