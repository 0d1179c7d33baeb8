namespace Curlquest.Gameplay;

/// <summary>A strand, with the index of its last shown bone.</summary>
public readonly record struct HairControllerInfo(int lastBoneIndex, HairController hairController)
{
    /// <summary>The strand's hair length: what shows, plus what was collected once its chain was full.</summary>
    public int longestHairCount => hairController.CollectedHairCount + lastBoneIndex;
}
