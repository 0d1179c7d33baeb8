using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>Sits on each of a strand's triggers, and cuts the strand there when a blade asks.</summary>
public sealed class HairBoneController : Component
{
    private const float DropHeightAboveBlade = 0.6f;
    private const float DropDistanceBehindBlade = 1.5f;

    private static readonly Dictionary<HotHairStyleType, int> hairStylePrefabIds = new()
    {
        [HotHairStyleType.StraightHair] = TemplateId.CutHairStraight,
        [HotHairStyleType.PonyTailHair] = TemplateId.CutHairStraight,
        [HotHairStyleType.RabbitHair] = TemplateId.CutHairStraight,
        [HotHairStyleType.BraidHair] = TemplateId.CutHairBraid,
        [HotHairStyleType.CurlyHair] = TemplateId.CutHairCurly,
        [HotHairStyleType.WavyHair] = TemplateId.CutHairWavy,
    };

    public required HairController hairController;

    /// <summary>Cuts off this bone and all below it, and lets them fall.</summary>
    /// <param name="bone">The first hidden trigger below this one: where the strand ends.</param>
    /// <param name="scissorTransform">The cutter, if there is one.</param>
    /// <param name="cutPosition">The height at which the piece appears when there is no cutter.</param>
    /// <param name="destroyTime">Seconds until the piece is cleared away.</param>
    public void CutHair(SceneObject bone, Transform? scissorTransform, Vector3 cutPosition, float destroyTime)
    {
        // Triggers follow their bones a physics step late. One that is already cut off would grow the strand back.
        var tip = hairController.GetBone(Object);
        if (!tip.ActiveInHierarchy)
            return;

        int index = hairController.GetBoneIndex(Object);
        int bonesBelow = hairController.GetBoneIndex(bone) - index - 1;
        var dropPoint = DropPoint(scissorTransform, cutPosition);

        hairController.CollectedHairCount = 0;
        hairController.LastCuttedBone = tip;
        tip.Transform.KillTweens();
        tip.Transform.LocalScale = HairController.HiddenTipScale;
        tip.SetActive(false);

        int pieceId = hairStylePrefabIds[ObjectManager.instance.instantiableHairStyle];
        var piece = GameManager.instance.SKLevelManager.GetPrefabInstanceWithID(pieceId);
        piece?.Object.Get<CutHairPiece>()!.Drop(hairController, index, bonesBelow, dropPoint, destroyTime);
    }

    private Vector3 DropPoint(Transform? cutter, Vector3 cutPosition)
    {
        var here = Transform.Position;
        if (cutter is null)
            return here with { Y = cutPosition.Y };

        var blade = cutter.FindDeepChild("CutPoint") ?? cutter;
        return new(here.X, blade.Position.Y + DropHeightAboveBlade, here.Z - DropDistanceBehindBlade);
    }
}
