using static Curlquest.Content.DollBone;

namespace Curlquest.Content;

/// <summary>The skeleton that every body shares: 1.67 tall, facing +z, with no bone rotated at rest.</summary>
public sealed class DollSkeleton
{
    public static readonly DollBone[] All = Enum.GetValues<DollBone>();

    public const float Height = 1.67f;

    private const int LeftToRight = UpperArmR - UpperArmL;

    private readonly Transform[] _bones = new Transform[All.Length];

    /// <summary>Grows the bones under <paramref name="root"/>.</summary>
    public DollSkeleton(Transform root)
    {
        foreach (var bone in All)
        {
            var parent = ParentOf(bone);
            var joint = new SceneObject(bone.ToString()).Transform;
            joint.SetParent(parent is null ? root : this[parent.Value], keepWorldPose: false);
            joint.LocalPosition = RestPosition(bone) - (parent is null ? Vector3.Zero : RestPosition(parent.Value));
            _bones[(int)bone] = joint;
        }
    }

    public Transform this[DollBone bone] => _bones[(int)bone];

    /// <summary>Where a joint is in the model's space before any clip has moved it.</summary>
    public static Vector3 RestPosition(DollBone bone) => bone switch
    {
        Hips => new(0, 0.8f, 0),
        Spine => new(0, 0.9f, 0),
        Chest => new(0, 1.02f, 0),
        Neck => new(0, 1.16f, 0),
        Head => new(0, 1.23f, 0),
        Skull => new(0, 1.43f, 0),
        UpperArmR => new(0.135f, 1.115f, 0),
        ForearmR => new(0.193f, 0.935f, 0),
        HandR => new(0.245f, 0.77f, 0),
        Grip => new(0.25f, 0.715f, 0.004f),
        ThighR => new(0.072f, 0.76f, 0),
        ShinR => new(0.072f, 0.43f, 0),
        FootR => new(0.072f, 0.085f, 0),
        _ => RestPosition(Opposite(bone)) * new Vector3(-1, 1, 1),
    };

    public static DollBone Opposite(DollBone bone) => bone switch
    {
        >= UpperArmL and <= FootL => bone + LeftToRight,
        >= UpperArmR and <= FootR => bone - LeftToRight,
        _ => bone,
    };

    /// <summary>A renderer for a mesh that was modelled around the rest pose.</summary>
    public SkinnedMeshRenderer Skin(Mesh? mesh, params Material[] materials) => new(mesh, materials)
    {
        Bones = [.. _bones],
        BindPoses = [.. All.Select(bone => Matrix4x4.CreateTranslation(-RestPosition(bone)))],
    };

    private static DollBone? ParentOf(DollBone bone) => bone switch
    {
        Hips => null,
        UpperArmL or UpperArmR => Chest,
        ThighL or ThighR => Hips,
        Skull => Head,
        Grip => HandR,
        _ => bone - 1,
    };
}
