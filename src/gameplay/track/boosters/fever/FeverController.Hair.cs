/*
 * Fans out her hair and hangs sparkles on it for a fever, then undoes both. FeverMod calls
 * ExciteHair at the start and SettleHair at the end. In between, springBones, hairBones and
 * hairRots remember what was changed, so that FoldHair can restore it, early if need be.
 */
using Corvanta;

namespace Curlquest.Gameplay;

// In a fever her hair fans out and sparkles.
public sealed partial class FeverController
{
    /// <summary>
    /// A name's index here also picks the entry in feverHairInfo, so the enum and that array must
    /// keep the same order.
    /// </summary>
    private static readonly string[] Styles = Enum.GetNames<HotHairStyleType>();

    private static readonly string[] SparklingBones = ["Bone098", "Bone101", "Bone103", "Bone106", "Bone108"];

    /// <summary>In the order of <see cref="HotHairStyleType"/>.</summary>
    public required FeverInfo[] feverHairInfo;
    public required SpringSettings feverSpringParams;
    public required SpringSettings initialSpringParams;
    public required SceneObject starParticle;

    private readonly List<SceneObject> starParticles = [];
    private List<SceneObject> hairBones = [];
    private List<Vector3> hairRots = [];
    private SpringBones? springBones;

    /// <summary>Closes the fan. The rails do this early, since they pose her hair themselves.</summary>
    public void FoldHair()
    {
        // The hair may have been replaced since, by a new level or by a style from the road.
        if (springBones.IsAlive())
            springBones.Settings = initialSpringParams;
        // Zip stops at the shorter list, so once hairRots is empty a second call turns no strand.
        foreach (var (strand, rest) in hairBones.Zip(hairRots).Where(pair => pair.First.IsAlive()))
            strand.Transform.LocalEuler = rest;
        springBones = null;
        hairRots.Clear();
    }

    private void ExciteHair()
    {
        var hair = PlayerController.instance.HairBaseController;
        // Sorted by X because a strand's index serves as its place in the fan.
        hairBones = [.. hair.hairControllers.Select(strand => strand.Object)
            .OrderBy(strand => strand.Transform.Position.X)];
        // Hair that is on the rails settings keeps its pose and gets only the sparkles.
        if (hair.springBonesController.Settings != ObjectManager.instance.railsUsedAsset)
            FanHair(hair.springBonesController);

        // First, middle and last strand: 0, 3 and 6 of seven. The list must hold at least one
        // strand.
        AddSparkles(hairBones[0]);
        AddSparkles(hairBones[hairBones.Count / 2]);
        AddSparkles(hairBones[^1]);
    }

    private void FanHair(SpringBones springs)
    {
        springBones = springs;
        springBones.Settings = feverSpringParams;
        // The resting angles must be saved before the loop below turns the strands.
        hairRots = hairBones.ConvertAll(strand => strand.Transform.LocalEuler);

        var fan = EquippedFan();
        foreach (var (i, strand) in hairBones.Index())
            strand.Transform.LocalEuler = fan.Fanned(hairRots[i], i, hairBones.Count);
    }

    private FeverInfo EquippedFan()
    {
        int style = Array.IndexOf(Styles, ShopPrefManager.GetActiveItem(ShopType.HairStyle));
        if (style < 0)
            Log.Message("Missing HairStyle", Colors.red, true);

        // An unknown style gives -1, which is logged and then falls back to the first entry.
        return feverHairInfo[Math.Max(style, 0)];
    }

    private void AddSparkles(SceneObject strand)
    {
        // Find gives null for a bone the strand lacks, and OfType drops it, so such a strand just
        // gets fewer sparkles.
        foreach (var bone in SparklingBones.Select(strand.Find).OfType<SceneObject>())
        {
            var sparkle = starParticle.Copy(bone.Transform.Position, Quaternion.Identity);
            sparkle.Add(new ParticleFollower()).StartFollow(bone.Transform);
            starParticles.Add(sparkle);
        }
    }

    private void SettleHair()
    {
        // If the rails have folded the hair already, only the sparkles are left to remove.
        FoldHair();
        starParticles.ForEach(sparkle => sparkle.Destroy());
        starParticles.Clear();
    }
}
