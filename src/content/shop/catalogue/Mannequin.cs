/*
 * Assembles a still doll for the shop's pictures. Wearing dresses a whole figure and WigStand sets
 * up a head on a bust; both skin their meshes to one DollSkeleton. Posed and WithHair then change
 * that doll and return it, so calls can be chained, and Object is the finished model. Pose before
 * adding hair: the strands are let down from where the skull is at that moment, and a later pose
 * would swing them along with it.
 */
namespace Curlquest.Content;

/// <summary>A doll that only stands for a photograph: one outfit, one pose, and none of a rig's components.</summary>
public sealed class Mannequin
{
    private static readonly Mesh Head = DollBody.Head().Build("Head");

    /// <summary>
    /// The lilac is painted before the gold foot is added, so the foot keeps its own colour.
    /// </summary>
    private static readonly Mesh Bust = Shape.Rod(new(0, 1.06f, 0), new(0, 1.28f, 0), 0.055f, 12)
        .Add(Shape.Dome(0.2f, 20).Scale(1, 0.75f, 0.7f).Move(0, 0.98f, 0)).Paint(Palette.Lilac)
        .Add(Shape.Ellipsoid(0.22f, 0.025f, 0.16f, 20).Move(0, 0.98f, 0).Paint(Palette.Gold))
        .Build("Bust");

    private readonly DollSkeleton _skeleton;
    private readonly Outfit _outfit;

    private Mannequin(Outfit outfit)
    {
        _outfit = outfit;
        Object = new SceneObject(outfit.Id);
        _skeleton = new DollSkeleton(Object.Transform);
    }

    public SceneObject Object { get; }

    private SceneObject Skull => _skeleton[DollBone.Skull].Object;

    public static Mannequin Wearing(Outfit outfit)
    {
        var doll = new Mannequin(outfit);
        var garments = outfit.Garments;
        doll.Show(DollBody.Mesh(outfit.Model), outfit.BodyMaterials);
        doll.Show(garments.Clothes, garments.Materials);
        doll.Show(garments.Shoes, Palette.Glossy);
        doll.Show(outfit.Wings, Palette.Glossy);
        // The hat hangs from the skull bone and is not skinned like the garments. It has to be in
        // place before WithHair fits it.
        doll.Skull.Child("Hat").With(new MeshRenderer(garments.Hat, Palette.Glossy))
            .With(new Hat { CoversHair = Hat.WouldCoverHair(garments.Hat) });
        return doll;
    }

    /// <summary>A head on a stand, to show hair on.</summary>
    public static Mannequin WigStand()
    {
        // The first outfit lends only its skin, make-up and row for the base hair; none of its
        // clothes are shown.
        var doll = new Mannequin(Wardrobe.All[0]);
        doll.Show(Head, doll._outfit.Skin, doll._outfit.MakeUp);
        doll.Object.Child("Bust").Add(new MeshRenderer(Bust, Palette.Glossy));
        return doll;
    }

    /// <summary>
    /// Freezes the motion at a single moment, by default its start.
    /// </summary>
    public Mannequin Posed(Action<DollPose, float> motion, float progress = 0)
    {
        new DollPose().Strike(motion, progress).ApplyTo(_skeleton);
        return this;
    }

    /// <param name="style">The hair style.</param>
    /// <param name="color">The id of a gradient or a rainbow.</param>
    /// <param name="bones">How long the hair is.</param>
    public Mannequin WithHair(HotHairStyleType style, string color, int bones)
    {
        var (scalp, strands) = Dyes(color);
        var hair = HairStyles.PutOn(HairStyles.OnDisplay(style, bones), Skull.Transform);

        // No springs run for a photograph, so the strands are let down by hand.
        foreach (var (index, strand) in hair.GetAllInChildren<StrandRenderer>().Index())
        {
            // Turns the strand's first bone so that its Right axis points down and a little
            // outward: a root 0.1 to the side of the skull aims at (0.06, -1, 0). The bones below
            // it follow as its children. The turn is multiplied from the left because it is worked
            // out in world space.
            var root = strand.Bones.Children[0];
            var outward = (root.Position - Skull.Transform.Position) with { Y = 0 };
            root.Rotation = Maths.FromTo(root.Right, outward * 0.6f - Vector3.UnitY) * root.Rotation;
            // Colours repeat in turn: with three, the fourth strand gets the first again. A
            // gradient has one for all strands.
            strand.SharedMaterial = strands[index % strands.Length];
        }

        // The base hair depends on the style recorded in the hair just put on, so this cannot come
        // earlier. The hat is fitted last, once all the hair is there.
        var baseHair = BaseHairIds.For(hair.Get<HairTypeHolder>()!.hairStyle, _outfit.Row, isLowQuality: false);
        BaseHairs.PutOn(Skull, baseHair, scalp);
        Skull.Add(new HatFitter()).Fit();
        return this;
    }

    private void Show(Mesh? mesh, params Material[] materials) =>
        Object.Child("Part").Add(_skeleton.Skin(mesh, materials));

    private static (Material Scalp, Material[] Strands) Dyes(string color)
    {
        // Rainbows are matched by type name first, then gradients by material name. First throws
        // if neither list knows the id, so callers must pass a known colour.
        if (Array.Find(HairPalette.Rainbows, set => set.type.ToString() == color) is { } rainbow)
            return (rainbow.headMaterial, rainbow.rainbowMaterials);

        var pair = HairPalette.Gradients.First(pair => pair.hairMat.Name == color);
        return (pair.characterHeadMat, [pair.hairMat]);
    }
}
