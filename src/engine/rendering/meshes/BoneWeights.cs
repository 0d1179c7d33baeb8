namespace Curlquest.Engine;

/// <summary>The bones, up to four, that carry a vertex. The weights add up to 1.</summary>
public readonly record struct BoneWeights(
    int Bone0, float Weight0,
    int Bone1 = 0, float Weight1 = 0,
    int Bone2 = 0, float Weight2 = 0,
    int Bone3 = 0, float Weight3 = 0)
{
    public static BoneWeights Of(int bone) => new(bone, 1);

    /// <summary>All on <paramref name="from"/> at 0, all on <paramref name="to"/> at 1.</summary>
    public static BoneWeights Between(int from, int to, float share)
    {
        share = Math.Clamp(share, 0, 1);
        return new BoneWeights(from, 1 - share, to, share);
    }

    public BoneWeights Remap(Func<int, int> bone) =>
        new(bone(Bone0), Weight0, bone(Bone1), Weight1, bone(Bone2), Weight2, bone(Bone3), Weight3);
}
