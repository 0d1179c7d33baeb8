/*
 * Assembles a complete body: skeleton, shared clothing renderers, dresses, base hairs and the two
 * body meshes, all gathered in one ModelInfo. The constructor does everything, and its order
 * matters, because the skull and the fitting room must exist before the dresses and hairs that
 * refer to them. Dresses hold no clothes of their own: enabling one makes its Fitting fill the
 * renderers of the room they share.
 */
namespace Curlquest.Content;

/// <summary>One body under construction, facing +z with its feet on the origin.</summary>
public sealed class DollModel
{
    private static readonly Mesh EyelidMesh = DollHead.EyePatch().Finished(DollBody.SkinFinish).Build("Eyelids");
    private static readonly HairMatInfo[] Scalps =
        [.. HairPalette.Scalps.Select(scalp => new HairMatInfo(scalp.Name, scalp))];

    /// <summary>
    /// An accessory's id is its position in Accessories.Placements, so reordering that list
    /// renumbers them.
    /// </summary>
    private static readonly AccessorySkinInfo[] Placements =
        [.. Accessories.Placements.Select((placement, id) => new AccessorySkinInfo(id, placement))];

    /// <summary>
    /// The type needs at least one outfit in the wardrobe, since both body meshes are made from the
    /// first one.
    /// </summary>
    public DollModel(ModelType type, CharacterChanger rig, AnimatorController controller)
    {
        Object = new SceneObject(type.ToString());
        Skeleton = new DollSkeleton(Object.Transform);

        var skull = Skeleton[DollBone.Skull].Object.With(new HatFitter());
        var face = skull.Child("Face");
        var room = new FittingRoom(
            Object.Child("Clothes").Add(Skeleton.Skin(null, Palette.Glossy)),
            Object.Child("Shoes").Add(Skeleton.Skin(null, Palette.Glossy)),
            skull.Child("Hat").With(new Hat()).Add(new MeshRenderer(null, Palette.Glossy)),
            face.Child("Eyelids").Add(new MeshRenderer(EyelidMesh, Palette.Glossy) { CastsShadows = false }));
        // Starts with open eyes. Blink sits on the face, the parent, so it does not switch off the
        // object it lives on.
        room.Eyelids.Object.SetActive(false);

        var outfits = Wardrobe.All.Where(outfit => outfit.Model == type).ToArray();
        Info = Object.Add(new ModelInfo
        {
            Dresses = [.. outfits.Select(outfit => Dress(outfit, room))],
            HairInfos = [.. BaseHairs.Ids.Select(id => BaseHair(id, skull))],
            AccesorySkins = Placements,
            Head = skull.Transform,
            Hand = Skeleton[DollBone.Grip],
            neck = Skeleton[DollBone.Neck],
            headFollowPoint = skull.Child("HeadFollowPoint").Transform,
            Animator = Object.Add(new Animator { Controller = controller }),
            myCharacterChanger = rig,
            HighQuality = Body(outfits[0], lowQuality: false),
            LowQuality = Body(outfits[0], lowQuality: true),
            faceBase = face.With(new Blink { Eyelids = room.Eyelids.Object }),
            player21HatObject = room.Headwear.Object,
            rot = HairStyles.LocalEuler,
            scale = HairStyles.LocalScale,
        });
        Info.UpdateMeshByQuality(false);
    }

    public SceneObject Object { get; }

    public DollSkeleton Skeleton { get; }

    public ModelInfo Info { get; }

    /// <summary>The wings of the one skin that has them, if this body wears it.</summary>
    public SceneObject? Wings { get; private set; }

    /// <summary>
    /// Starts hidden. Any id without a case of its own counts as straight hair, and the Low ids
    /// share the group of their full versions. The scalp list is one array for all hairs.
    /// </summary>
    private static HairInfo BaseHair(int id, SceneObject skull)
    {
        var hair = BaseHairs.PutOn(skull, id, HairPalette.Default);
        hair.SetActive(false);
        return hair.Add(new HairInfo
        {
            ID = id,
            HairRenderer = hair.Get<MeshRenderer>()!,
            HairGroupType = id switch
            {
                BaseHairIds.PonyTail or BaseHairIds.PonyTailLow => HairGroupType.OneTail,
                BaseHairIds.Rabbit or BaseHairIds.RabbitLow => HairGroupType.TwoTail,
                _ => HairGroupType.Straigth,
            },
            IsLowQuality = id is BaseHairIds.PonyTailLow or BaseHairIds.RabbitLow,
            MatInfos = Scalps,
        });
    }

    private SceneObject Body(Outfit first, bool lowQuality) =>
        Object.Child(lowQuality ? "Low body" : "Body")
            .With(Skeleton.Skin(DollBody.Mesh(first.Model, lowQuality), first.BodyMaterials));

    private DressInfo Dress(Outfit outfit, FittingRoom room)
    {
        // The garments are asked for only when this dress is enabled. As the renderers are shared,
        // the dress enabled last decides what is seen.
        var dress = Object.Child(outfit.Id).With(new Fitting { Outfit = outfit, Room = room });
        dress.SetActive(false);
        // Sets Wings as a side effect. They hang under the dress, so they show only along with it,
        // and a second winged outfit on this body would replace the first here.
        if (outfit.Wings is { } wings)
            Wings = dress.Child("Wings").With(Skeleton.Skin(wings, Palette.Glossy));
        // The shoe object is the same one for all dresses; only its mesh changes.
        return dress.Add(new DressInfo
        {
            ID = outfit.Number,
            Skin = outfit.Skin,
            MakeUp = outfit.MakeUp,
            Cloth = outfit.Cloth,
            shoes = [room.Shoes.Object],
        });
    }
}
