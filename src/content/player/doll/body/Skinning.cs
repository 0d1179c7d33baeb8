using static Curlquest.Content.DollBone;

namespace Curlquest.Content;

/// <summary>Ties shapes to the skeleton by where they lie. Clothes use the body's rules, so they bend with it.</summary>
public static class Skinning
{
    public static MeshBuilder On(this MeshBuilder shape, DollBone bone) => shape.Bone((int)bone);

    public static MeshBuilder OnTorso(this MeshBuilder shape) => shape.Weigh(vertex => vertex.Position.Y switch
    {
        < 0.93f and var y => Joint(Hips, Spine, y, 0.83f, 0.93f),
        < 1.1f and var y => Joint(Spine, Chest, y, 0.93f, 1.04f),
        var y => Joint(Chest, Neck, y, 1.16f, 1.21f),
    });

    /// <summary>Takes a shape made for the right arm, and adds the left one.</summary>
    public static MeshBuilder OnArms(this MeshBuilder shape) => shape.Weigh(vertex => vertex.Position.Y switch
    {
        > 0.85f and var y => Joint(UpperArmR, ForearmR, y, 0.975f, 0.895f),
        var y => Joint(ForearmR, HandR, y, 0.79f, 0.755f),
    }).Paired();

    /// <summary>Takes a shape made for the right leg, and adds the left one.</summary>
    public static MeshBuilder OnLegs(this MeshBuilder shape) => shape.Weigh(vertex => vertex.Position.Y switch
    {
        > 0.6f and var y => Joint(Hips, ThighR, y, 0.82f, 0.7f),
        > 0.25f and var y => Joint(ThighR, ShinR, y, 0.49f, 0.37f),
        var y => Joint(ShinR, FootR, y, 0.14f, 0.085f),
    }).Paired();

    /// <summary>The lower a skirt hangs, the more each half of it follows the thigh beneath.</summary>
    public static MeshBuilder OnSkirt(this MeshBuilder shape) => shape.Weigh(vertex =>
    {
        var (x, y) = (vertex.Position.X, vertex.Position.Y);
        if (y > 0.83f)
            return Joint(Hips, Spine, y, 0.83f, 0.93f);

        var follow = 0.68f * Ease(y, 0.83f, 0.58f);
        var right = Ease(x, -0.1f, 0.1f);
        return new BoneWeights((int)Hips, 1 - follow, (int)ThighR, follow * right, (int)ThighL, follow * (1 - right));
    });

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, with soft ends.</summary>
    public static float Ease(float value, float from, float to) => Maths.SmoothStep((value - from) / (to - from));

    private static MeshBuilder Paired(this MeshBuilder shape) =>
        shape.Mirror(bone => (int)DollSkeleton.Opposite((DollBone)bone));

    private static BoneWeights Joint(DollBone first, DollBone second, float y, float from, float to) =>
        BoneWeights.Between((int)first, (int)second, Ease(y, from, to));
}
