using static Curlquest.Gameplay.HandAccessoryAnimGroup;
using SkinPose = StudioKestra.SkinSystem.TransformData;

namespace Curlquest.Content;

/// <summary>One accessory. It is made when it is first asked for.</summary>
/// <param name="id">The shop's item id.</param>
/// <param name="model">Models it where it is worn: about the centre of the skull, or about the fist.</param>
/// <param name="hold">How it is held; undefined for headwear.</param>
public sealed class AccessoryDesign(string id, Func<MeshBuilder> model, HandAccessoryAnimGroup hold = Undefined)
{
    private const float SizeOnLane = 2.8f;

    public string Id { get; } = id;

    public AccessoryParentType Parent => hold == Undefined ? AccessoryParentType.Head : AccessoryParentType.Hand;

    public Mesh Mesh => field ??= model().Move(-Pivot).Build(Id);

    public SceneObject Template => field ??= BuildTemplate();

    /// <summary>Roughly its middle, about which it spins on the lane.</summary>
    private Vector3 Pivot => Vector3.UnitY * hold switch { Group1 => -0.15f, Group2 => 0.12f, _ => 0.22f };

    public CharacterData Placement()
    {
        // On the track a bag is carried edge on, clear of her skirt. Anything upright leans clear of her arm.
        var (onTrack, inShop) = hold switch
        {
            Undefined => (Vector3.Zero, Vector3.Zero),
            Group1 => (new Vector3(-8, 75, 0), new Vector3(0, 15, 4)),
            _ => (new Vector3(20, 0, -24), new Vector3(4, 0, -9)),
        };
        return new CharacterData
        {
            objectName = Id,
            objectLocalPos = PivotAt(onTrack),
            objectLocalRot = onTrack,
            newShopAccessoryPosition = hold == Undefined
                ? default
                : new() { objectLocalPos = PivotAt(inShop), objectLocalRot = inShop, objectLocalScale = Vector3.One },
            handAccessoryAnimGroup = hold,
            AccessoryParentType = Parent,
        };
    }

    private Vector3 PivotAt(Vector3 euler) => Vector3.Transform(Pivot, Maths.FromEuler(euler));

    private SceneObject BuildTemplate()
    {
        var size = Mesh.Bounds.Size;
        var toUnit = 1 / Math.Max(size.X, Math.Max(size.Y, size.Z));

        // A turntable has its z axis up. On it, the accessory is one unit across and starts by facing the camera.
        var upright = Maths.FromEuler(90, 0, 0) * Maths.FromEuler(0, 180, 0);
        var centred = Vector3.Transform(-Mesh.Bounds.Center * toUnit, upright);
        var template = new SceneObject(Id).With(new MeshRenderer(Mesh, Palette.Glossy));
        if (Parent == AccessoryParentType.Head)
            template.Add(new Hat { CoversHair = Hat.WouldCoverHair(Mesh, Pivot) });
        return template.With(new Accessory
        {
            ParentType = Parent,
            InShowroomTransform = new SkinPose(centred, Maths.ToEuler(upright), new Vector3(toUnit)),
            InLevelTransform = new SkinPose(Vector3.Zero, Vector3.Zero, new Vector3(SizeOnLane * toUnit)),
        });
    }
}
