using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>
/// One strand: a chain of bones, shown down to its tip, which is the first hidden one. The first bone's x-scale
/// is handed down the chain, so it sets the length of every segment.
/// </summary>
public sealed class HairController : Component
{
    public const string ChainName = "Bones";
    public const float ShortestSegmentScale = 0.5f;

    private const float LongestSegmentScale = 1.25f;
    private const float SegmentScaleStep = 0.15f;
    private const float GrowSeconds = 0.2f;

    /// <summary>Bones at the end of the chain that growing never shows.</summary>
    private const int SpareBones = 5;

    public static readonly Vector3 HiddenTipScale = new(0, 1, 0.6f);

    public required Transform bonesParent;
    public required Transform bonesFollower;
    public required Renderer MyRenderer;
    public float hairFirstBoneScaleFactor = LongestSegmentScale;

    /// <summary>Hair collected while the chain was full. It shows only at the finish, and any cut loses it.</summary>
    public int CollectedHairCount;

    [NotCopied] private List<SceneObject>? bones;
    [NotCopied] private List<SceneObject>? bonesFollowers;
    private SceneObject? lastCuttedBone;

    // Listed on first use, since the hair's root is created, and may be asked to grow, before its strands are.
    public List<SceneObject> Bones => bones ??= [.. bonesParent.GetAllChildren(includeInactive: true)];
    public List<SceneObject> BonesFollowers => bonesFollowers ??= [.. bonesFollower.GetAllChildren(includeInactive: true)];
    public Transform BonesParent => bonesParent;
    public Transform firstBone => Bones[0].Transform;

    /// <summary>The tip. Setting it readies the old tip to be grown through again, and leaves the new one as it is.</summary>
    public SceneObject? LastCuttedBone
    {
        get => lastCuttedBone ??= Bones.Find(bone => !bone.Active);
        set
        {
            if (LastCuttedBone is { } oldTip)
            {
                oldTip.Transform.LocalScale = Vector3.One;
                oldTip.SetActive(true);
            }

            lastCuttedBone = value;
        }
    }

    private int TipIndex => LastCuttedBone is { } tip ? Bones.IndexOf(tip) : -1;

    public void SetLastCuttedBone(Transform lastCut)
    {
        lastCuttedBone = lastCut.Object;
        lastCut.Object.SetActive(false);
        lastCut.LocalScale = lastCut.LocalScale with { X = 0 };
    }

    public HairControllerInfo GetLastBoneIndex() => new(LastCuttedBone is null ? 1 : TipIndex - 1, this);

    /// <summary>The bones below the tip.</summary>
    public int BoneChildCount() => LastCuttedBone is null ? 0 : Bones.Count - 1 - TipIndex;

    public bool CanAddHair() => BoneChildCount() > SpareBones;

    public void AddHairBone()
    {
        if (!CanAddHair())
            return;

        var grown = LastCuttedBone!;
        var tip = Bones[TipIndex + 1];
        tip.SetActive(false);
        tip.Transform.KillTweens();
        tip.Transform.LocalScale = HiddenTipScale;
        lastCuttedBone = tip;

        grown.SetActive(true);
        grown.Transform.TweenScale(Vector3.One, GrowSeconds).Ease(Ease.Linear).OnPhysicsStep().Unscaled();
        ResizeSegments(SegmentScaleStep, hairFirstBoneScaleFactor);
    }

    /// <summary>Moves the tip up one bone. That bone stays shown, so five removals leave one more than five growths.</summary>
    public void RemoveHairBone()
    {
        int index = TipIndex;
        if (index <= 1)
            return;

        ResizeSegments(-SegmentScaleStep, LongestSegmentScale);
        var tip = Bones[index];
        tip.Transform.TweenScaleX(0, GrowSeconds).Ease(Ease.Linear).OnPhysicsStep().Unscaled();
        tip.SetActive(false);
        lastCuttedBone = Bones[index - 1];
    }

    public void IncreamentCollectedCount()
    {
        if (!CanAddHair())
            CollectedHairCount++;
    }

    /// <summary>The index of a follower bone, or -1.</summary>
    public int GetBoneIndex(SceneObject bone) => BonesFollowers.IndexOf(bone);

    public SceneObject GetBone(SceneObject bone) => Bones[GetBoneIndex(bone)];

    public SceneObject GetFollowerBone(SceneObject mainBone) => BonesFollowers[Bones.IndexOf(mainBone)];

    protected override void OnCreate()
    {
        lastCuttedBone = LastCuttedBone;
        hairFirstBoneScaleFactor = MathF.Max(hairFirstBoneScaleFactor, LongestSegmentScale);
    }

    private void ResizeSegments(float change, float longest)
    {
        var scale = firstBone.LocalScale;
        firstBone.LocalScale = scale with { X = Math.Clamp(scale.X + change, ShortestSegmentScale, longest) };
    }
}
