namespace Curlquest.Gameplay;

/// <summary>The runner's hair: strands that grow and shrink together. Every level starts with a fresh copy.</summary>
public sealed partial class HairBaseController : Component
{
    /// <summary>The one child of a hair object that is not a strand: it holds ties and bows.</summary>
    public const string TrimmingsName = "SPRINGBOUNCEPARTS";

    private const float CameraShareWhenGrowing = 0.4f;
    private const int BonesPerRemoval = 5;
    private const float ExtraHairInterval = 0.1f;
    private const float ManualCutSeconds = 0.2f;
    private const float ManualCutPieceSeconds = 5;

    // By then the level's set-up has listed its colliders.
    private const float SpringSetUpDelay = 0.15f;

    public static HairBaseController instance = null!;

    public required HairStyleType hairStyle;
    public required SpringBones springBonesController;
    public required HairController[] hairControllers;
    public Vector3 yoyoLocalRot;

    public HairStyleType HairStyle => hairStyle;
    public Material? DefaultHairMat { get; private set; }
    public int ChildrenCount => Transform.Children.Count;

    /// <summary>The bones below the first strand's tip.</summary>
    public int BoneChildCount => hairControllers[0].BoneChildCount();

    private static PlayerController playerController => PlayerController.instance;

    public void AddHairBone(bool notifyCamera)
    {
        foreach (var strand in hairControllers)
            strand.AddHairBone();
        if (notifyCamera)
            SendMessageForCameraOffset(CameraShareWhenGrowing);
    }

    /// <summary>Takes back the five bones of a fever, whatever <paramref name="count"/> says.</summary>
    public void RemoveHairBone(int count)
    {
        for (int round = 0; round < BonesPerRemoval; round++)
        {
            foreach (var strand in hairControllers)
                strand.RemoveHairBone();
            SendMessageForCameraOffset(CameraShareWhenGrowing);
        }
    }

    /// <summary>Grows that many bones one after another, or the start-longer amount for -1.</summary>
    public void MakeLongHair(int count)
    {
        if (this.IsAlive())
            StartRoutine(GrowExtraHair(count == -1 ? RemoteValues.LongHairCount : count));
    }

    /// <summary>Cuts every strand back to its first bone.</summary>
    public void CutHairManually() => StartRoutine(CutEveryStrand());

    /// <summary>Grows, and then stores past the ends of the chains, until the hair is at least that long.</summary>
    public void GrowTo(int length)
    {
        while (GetLongestHairStrand().longestHairCount < length && hairControllers.Any(strand => strand.CanAddHair()))
            AddHairBone(false);

        var missing = length - GetLongestHairStrand().longestHairCount;
        if (missing <= 0)
            return;

        foreach (var strand in hairControllers)
            strand.CollectedHairCount += missing;
    }

    public void IncreamentCollectedHairCount()
    {
        foreach (var strand in hairControllers)
            strand.IncreamentCollectedCount();
    }

    /// <summary>Whether any strand's chain is full.</summary>
    public bool ControlAllHairOpened() => hairControllers.Any(strand => !strand.CanAddHair());

    public int GetBiggestCollectedHairCount() => hairControllers.Max(strand => strand.CollectedHairCount);

    /// <summary>The strand that shows the most bones; among equals, the one with the most hair in store.</summary>
    public HairControllerInfo GetLongestHairStrand()
    {
        var longest = hairControllers[0].GetLastBoneIndex();
        foreach (var strand in hairControllers)
        {
            var info = strand.GetLastBoneIndex();
            bool ties = info.lastBoneIndex == longest.lastBoneIndex;
            if (ties ? info.longestHairCount > longest.longestHairCount : info.lastBoneIndex > longest.lastBoneIndex)
                longest = info;
        }

        return longest;
    }

    public HairController? GetLongestHairController() =>
        hairControllers.Length == 0 ? null : GetLongestHairStrand().hairController;

    public float GetCurrentHairBoneAverage() =>
        (float)hairControllers.Average(strand => strand.GetLastBoneIndex().longestHairCount);

    public void SendMessageForCameraOffset(float lerpTime) =>
        CameraMovement.instance.UpdateCameraOffset(GetLongestHairStrand().lastBoneIndex, lerpTime);

    public void ChangeHairColor(Material hairMaterial)
    {
        foreach (var strand in hairControllers)
            strand.MyRenderer.SharedMaterial = hairMaterial;
    }

    /// <summary>Spreads a rainbow's materials evenly over the strands.</summary>
    public void ChangeHairColor(RainBowSpray rainbowHair)
    {
        var materials = rainbowHair.rainBowMaterials;
        for (int i = 0; i < hairControllers.Length; i++)
        {
            int step = materials.Length / hairControllers.Length;
            int index = Math.Max(step - 1, 0) + i * step;
            hairControllers[i].MyRenderer.SharedMaterial = materials[index % materials.Length];
        }
    }

    public List<ActivePartInfo> GetActiveLastHairPartName() =>
    [
        .. hairControllers.Select(strand => new ActivePartInfo(
            strand.LastCuttedBone?.Name ?? "", strand.firstBone.LocalScale.X, [.. strand.MyRenderer.SharedMaterials])),
    ];

    public void PrepareSpringBones() => Run.After(SpringSetUpDelay, () =>
    {
        if (!this.IsAlive())
            return;

        springBonesController.Colliders = [.. LevelInitializer.instance.hairContacts];
        springBonesController.Enabled = true;
    });

    public void PrepareLevelEndSpringBones()
    {
        springBonesController.Colliders.AddRange(LevelInitializer.instance.levelEndHairContacts);
        springBonesController.Enabled = true;
    }

    /// <summary>Hangs a spring chain from every shown strand, after strands were added or hidden.</summary>
    public void UpdateSpringBounce() => springBonesController.Roots =
        [.. hairControllers.Where(strand => strand.Object.ActiveInHierarchy).Select(strand => strand.BonesParent)];

    public void YoyoAnimation() => Transform.TweenLocalEuler(yoyoLocalRot, 1, Turn.Shortest)
        .Ease(Ease.Linear).Forever(Loop.BackAndForth).OnPhysicsStep().Unscaled();

    protected override void OnCreate()
    {
        instance = this;
        DefaultHairMat = hairControllers[0].MyRenderer.SharedMaterial;
    }

    protected override void OnStart()
    {
        yoyoLocalRot = playerController.HairYoyoRotation;
        Transform.LocalScale = playerController.HairScale;
    }

    private IEnumerator<Wait> GrowExtraHair(int count)
    {
        for (int i = 0; i < count; i++)
        {
            AddHairBone(true);
            yield return Wait.Seconds(ExtraHairInterval);
        }

        playerController.MovementController.SetCharacterHairIdle();
    }

    private IEnumerator<Wait> CutEveryStrand()
    {
        foreach (var strand in hairControllers)
        {
            strand.firstBone.TweenScaleX(HairController.ShortestSegmentScale, ManualCutSeconds).Ease(Ease.Linear);
            var cut = strand.BonesFollowers[1];
            var end = strand.BonesFollowers.Skip(2).First(bone => !bone.ActiveInHierarchy);
            cut.Get<HairBoneController>()!.CutHair(end, null, cut.Transform.Position, ManualCutPieceSeconds);
            yield return Wait.PhysicsStep;
        }
    }
}
