/*
 * Tilts her hair strands at random for one shop skin and later puts them back.
 * SetCharacterHairIdle fills hairBones and hairRots as pairs by index, and SetFeverWalkHair reads
 * them to restore the strands. ClearHairBones empties the first list, so that the next idle looks
 * the strands up again.
 */
namespace Curlquest.Gameplay;

// The limited-offer skin lets her hair loose whenever she stands still.
public sealed partial class PlayerMovementController
{
    private const float LooseHairDegrees = 10;
    private const float TidyDistanceBeforeFinish = 5;

    private readonly List<Transform> hairBones = [];
    private readonly List<Vector3> hairRots = [];

    private static bool WearsLooseHairSkin =>
        ShopPrefManager.GetActiveItem(ShopType.Player) == DataUtility.LimitedTimeOffer1RW;

    /// <summary>
    /// Without a finish point this is false; past the line the difference is negative, so it stays
    /// true.
    /// </summary>
    private bool NearFinish =>
        ObjectManager.instance.finishPoint is { } line
        && line.Position.Z - Transform.Position.Z < TidyDistanceBeforeFinish;

    public void SetCharacterHairIdle()
    {
        if (!WearsLooseHairSkin || _isFeverMode || NearFinish)
            return;

        if (hairBones.Count == 0)
        {
            var strands = Hub.HairBaseController.Object.GetAllInChildren<HairController>();
            // Sorted by x, so that strands found after a clear line up with the rotations saved
            // earlier.
            hairBones.AddRange(strands.Select(strand => strand.Transform).OrderBy(strand => strand.Position.X));
        }

        foreach (var strand in hairBones)
        {
            // Saved before the tilt below and on the first round: with 3 strands the count goes 0,
            // 1, 2 and then matches, so a later idle does not save a random tilt as the resting
            // pose.
            if (hairRots.Count != hairBones.Count)
                hairRots.Add(strand.LocalEuler);
            strand.LocalEuler = strand.LocalEuler with { X = Rng.Range(-LooseHairDegrees, LooseHairDegrees) };
        }
    }

    public void SetFeverWalkHair()
    {
        if (hairBones.Count == 0 || !WearsLooseHairSkin)
            return;

        foreach (var (strand, rotation) in hairBones.Zip(hairRots))
        {
            if (strand.Object.IsAlive())
                strand.LocalEuler = rotation;
        }
    }

    private void SetWalkHair(Collider? touched)
    {
        if (!_isFeverMode)
            SetFeverWalkHair();
    }

    // The saved rotations stay: every style's strands rest alike.
    private void ClearHairBones() => hairBones.Clear();
}
