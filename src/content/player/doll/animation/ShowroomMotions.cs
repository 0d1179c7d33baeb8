/*
 * Poses the doll for the shop's clips, each method setting one moment t of a motion on a pose that
 * DollPose.Strike has just reset. Hold, Take and TryOnHat start from Idle, and SnakeHolding from
 * Snake, then pose the head or arms again. That works because Turn and Reach replace a bone's
 * rotation, whereas Shift adds up.
 */
using static Curlquest.Content.DollBone;
using static Curlquest.Content.DollClip;
using static Curlquest.Content.DollPose;

namespace Curlquest.Content;

/// <summary>How she poses in the shop and in popups.</summary>
public static class ShowroomMotions
{
    /// <summary>Weight on one leg, a hand on her hip.</summary>
    public static void Idle(DollPose pose, float t)
    {
        var sway = Wave(t);
        // The hips are set before the feet, because Plant works out each leg from where the hips
        // are. Whole numbers of waves let the loop close without a jump.
        pose.Shift(-0.026f + 0.01f * sway, -0.008f + 0.003f * Wave(t, 2)).Turn(Hips, 0, 5 + 3 * sway, -5 + sway)
            .Turn(Spine, 0, 0, 4).Turn(Chest, -2 - Wave(t, 2), -4 - 2 * sway, 4 - sway)
            .Turn(Head, 0, 5 * Wave(t, 1, 0.15f), -7 + 3 * Wave(t, 1, 0.1f))
            .Plant(Left, 0.06f).Plant(Right, 0.1f, 0.04f, 0.015f, 18)
            .HandOnHip(Left).Reach(Right, new(0.3f, 0.81f, 0.04f + 0.012f * sway), 30);
    }

    public static void Hold(DollPose pose, float t, HandAccessoryAnimGroup group)
    {
        Idle(pose, t);
        pose.Reach(Right, HoldingPlace(group) + new Vector3(0, 0.008f * Wave(t, 2), 0));
    }

    /// <summary>Reaches out for a new item and looks at it.</summary>
    public static void Take(DollPose pose, float t, HandAccessoryAnimGroup group)
    {
        var show = Hump(t);
        // Idle is frozen at 0 so that only the reach moves. Hump is 0 at both ends, so the hand
        // starts and finishes where Hold has it at 0.
        Idle(pose, 0);
        pose.Turn(Head, 6 * show, 26 * show, -7)
            .Reach(Right, HoldingPlace(group) + new Vector3(0.05f, 0.12f, 0.05f) * show);
    }

    /// <summary>Pats a new hat into place.</summary>
    public static void TryOnHat(DollPose pose, float t)
    {
        Idle(pose, 0);
        var wrist = new Vector3(0.31f, 1.34f + 0.025f * Wave(t, 3), 0.08f);
        pose.Turn(Head, 2, 8 * Wave(t), 9 * Wave(t)).Reach(Left, wrist, 15).Reach(Right, wrist, 15);
    }

    /// <summary>A twirl, at its fastest when the outfit changes.</summary>
    public static void Twirl(DollPose pose, float t)
    {
        var hop = Hump(t, 0.3f, 0.85f);
        // She dips, hops and dips again on landing. The dips overlap the ends of the hop, so the
        // hips don't pause between them.
        pose.Shift(0, 0.12f * hop - 0.06f * Hump(t, 0, 0.35f) - 0.03f * Hump(t, 0.82f, 1)).Turn(Head, -6 * hop)
            .Plant(Left, 0.06f, 0, 0.05f * hop).Plant(Right, 0.06f, -0.1f * hop, 0.07f * hop);
        var wrist = new Vector3(0.3f + 0.15f * hop, 0.86f + 0.36f * hop, 0.05f);
        // Spin has to come last: Plant undoes the turn of the hips, so feet planted after it would
        // stay facing forwards.
        pose.Reach(Left, wrist, 30).Reach(Right, wrist, 30).Spin(360 * Skinning.Ease(t, 0.28f, 0.9f));
    }

    /// <summary>A ripple that runs from her hips up through her arms.</summary>
    public static void Snake(DollPose pose, float t)
    {
        // The delays grow up the body, from 0.06 at the spine to 0.35 at the hands. The hips peak
        // at 0.25 and the head at 0.45.
        pose.Shift(0.04f * Wave(t), -0.025f).Turn(Hips, 0, 6 * Wave(t), 8 * Wave(t))
            .Turn(Spine, 0, 0, -8 * Wave(t, 1, 0.06f)).Turn(Chest, 0, 0, -7 * Wave(t, 1, 0.14f))
            .Turn(Head, 0, 0, 8 * Wave(t, 1, 0.2f)).Plant(Left, 0.09f).Plant(Right, 0.09f)
            .Reach(Left, new(0.42f, 1.02f - 0.1f * Wave(t, 1, 0.2f), 0.06f), 20 - 30 * Wave(t, 1, 0.35f))
            .Reach(Right, new(0.42f, 1.02f + 0.1f * Wave(t, 1, 0.2f), 0.06f), 20 + 30 * Wave(t, 1, 0.35f));
    }

    public static void SnakeHolding(DollPose pose, float t)
    {
        Snake(pose, t);
        pose.Reach(Right, HoldingPlace(HandAccessoryAnimGroup.Group1));
    }

    /// <summary>
    /// Undefined takes the same place as Group1.
    /// </summary>
    private static Vector3 HoldingPlace(HandAccessoryAnimGroup group) => group switch
    {
        HandAccessoryAnimGroup.Group2 => new(0.27f, 0.99f, 0.17f),
        HandAccessoryAnimGroup.Group3 => new(0.35f, 1.08f, 0.12f),
        _ => new(0.34f, 0.94f, 0.11f),
    };
}
