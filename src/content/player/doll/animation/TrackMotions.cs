/*
 * Poses the doll for the track's clips, one moment t at a time, on a pose that DollPose.Strike has
 * just reset. Methods set the hips and spine first, then the legs, then the arms. Plant keeps a
 * foot at a place on the ground and reads the hips to do so, while Leg sets angles that hang from
 * the hips, for feet that leave the ground. Looping motions use whole numbers of waves, so their
 * ends meet. Falls, the cast and the turn use Ease and Hump to move once.
 */
using static Curlquest.Content.DollBone;
using static Curlquest.Content.DollClip;
using static Curlquest.Content.DollPose;

namespace Curlquest.Content;

/// <summary>How she moves on the track.</summary>
public static class TrackMotions
{
    /// <summary>
    /// The values are −1 and 1, so multiplying a wave by the side puts the two limbs in opposite
    /// phase.
    /// </summary>
    private static readonly int[] Sides = [Left, Right];

    public static void Idle(DollPose pose, float t)
    {
        var sway = Wave(t);
        var breath = Wave(t, 2);
        pose.Shift(0.022f * sway, -0.008f + 0.003f * breath).Turn(Hips, 0, 4 * sway, 3.5f * sway)
            .Turn(Spine, 0, 0, -3 * sway).Turn(Chest, -2 - breath, -3 * sway, -2 * sway)
            .Turn(Head, 1, 7 * Wave(t, 1, 0.15f), 4 * Wave(t, 1, 0.1f));
        // Planting keeps the feet still while the hips sway above them.
        foreach (var side in Sides)
            pose.Plant(side).Reach(side, new(0.285f, 0.8f + 0.006f * breath, 0.03f + side * 0.015f * sway), 28);
    }

    /// <summary>Two strides.</summary>
    public static void Run(DollPose pose, float t)
    {
        var stride = Wave(t);
        // Two waves to one of the stride: the body bounces once for each foot.
        var bounce = Wave(t, 2, 0.2f);
        // The yaws nearly cancel at the head, so she looks ahead: at a stride of 1 they are −11,
        // 8, 12 and −8, which add up to 1.
        pose.Shift(0.014f * Wave(t, 1, 0.25f), 0.005f + 0.032f * bounce)
            .Turn(Hips, 6, -11 * stride, 5 * Wave(t, 1, 0.25f))
            .Turn(Spine, 2, 8 * stride, -4 * Wave(t, 1, 0.25f)).Turn(Chest, -1, 12 * stride, -2 * Wave(t, 1, 0.25f))
            .Turn(Head, -6 - 1.5f * bounce, -8 * stride, Wave(t, 1, 0.25f));
        foreach (var side in Sides)
        {
            var swing = side * stride;

            // The heel kicks up while the leg comes forward, and the knee gives a little under her weight.
            var recovery = (1 + side * Wave(t, 1, -0.33f)) / 2;
            // The thigh goes from 22 degrees back to 54 forward while the wrist on that side goes
            // the other way. Squaring the recovery holds the knee near its 14 degrees for longer:
            // halfway gives 37, the peak 106.
            pose.Leg(side, 16 + 38 * swing, 14 + 92 * recovery * recovery, -1, 12 - 14 * swing)
                .Reach(side, new(0.265f + 0.045f * swing, 0.95f - 0.065f * swing, 0.07f - 0.15f * swing), 18);
        }
    }

    /// <summary>Throws the ice shot without breaking her stride.</summary>
    public static void Cast(DollPose pose, float t)
    {
        // Run poses everything first, then the new Reach replaces both arms and leaves the legs
        // running.
        Run(pose, t);
        var thrust = Skinning.Ease(t, 0.1f, 0.4f);
        foreach (var side in Sides)
            pose.Reach(side, Vector3.Lerp(new(0.3f, 1.15f, 0.02f), new(0.1f, 1.12f, 0.35f), thrust), 35);
    }

    public static void Jump(DollPose pose, float t)
    {
        var flutter = Wave(t);
        // The hips aren't shifted, so this gives no height of its own.
        pose.Turn(Hips, 8).Turn(Chest, -10).Turn(Head, -6)
            .Leg(Right, 58 + 6 * flutter, 85, 6, 30).Leg(Left, -22 - 6 * flutter, 45, 6, 35);
        foreach (var side in Sides)
            pose.Reach(side, new(0.44f, 1.28f + 0.04f * flutter, 0.02f), 25);
    }

    /// <summary>Trips, throws her hands out and lands on her front.</summary>
    public static void Stumble(DollPose pose, float t)
    {
        var fall = Skinning.Ease(t, 0, 0.6f);
        // The small hump lifts her before she drops and is over by 0.4, so she ends 0.64 down.
        // Chest and head bend back against the 80 degrees of the hips to keep her face up.
        pose.Shift(0, -0.64f * fall + 0.1f * Hump(t, 0, 0.4f), 0.25f * fall).Turn(Hips, 80 * fall)
            .Turn(Chest, -14 * fall).Turn(Head, -38 * fall)
            .Leg(Right, 30 * Hump(t), 70 * fall, 8).Leg(Left, -20 * Hump(t), 30 * fall, 8);
        foreach (var side in Sides)
            pose.Reach(side, new(0.34f, 1.05f + 0.25f * fall, 0.2f - 0.1f * fall + side * 0.06f * Wave(t, 2)), 40);
    }

    /// <summary>Is knocked off her feet and sits down hard.</summary>
    public static void FallBack(DollPose pose, float t)
    {
        var fall = Skinning.Ease(t, 0, 0.55f);
        // Multiplying by the fall keeps her head steady until she is on her way down.
        var daze = Wave(t, 2) * fall;
        pose.Shift(0, -0.68f * fall + 0.12f * Hump(t, 0, 0.4f), -0.35f * fall).Turn(Hips, -28 * fall)
            .Turn(Chest, 10 * fall).Turn(Head, 8 * fall, 10 * daze, 8 * daze);
        foreach (var side in Sides)
        {
            // The lean of the hips adds to the legs: 74 and 28 degrees bring the thigh to 102 from
            // hanging, just above level, and the knee takes the shin back to 78.
            pose.Leg(side, 74 * fall, 24 * fall, 12 * fall)
                .Reach(side, Vector3.Lerp(new(0.36f, 1.25f, 0.15f), new(0.27f, 0.82f, -0.12f), fall), 50);
        }
    }

    /// <summary>Sits where her hips were, holds the ropes and kicks her feet.</summary>
    public static void Swing(DollPose pose, float t)
    {
        pose.Turn(Hips, -8).Turn(Chest, -3).Turn(Head, 5, 0, 4 * Wave(t));
        // The knees swing between 32 and 84 degrees, one out while the other is in.
        foreach (var side in Sides)
            pose.Leg(side, 76, 58 + 26 * side * Wave(t), 2, 25).Reach(side, new(0.34f, 1.2f, 0.06f));
    }

    /// <summary>Sits on the ground with her legs out and her arms in the air.</summary>
    public static void Slide(DollPose pose, float t)
    {
        pose.Shift(0, -0.68f).Turn(Hips, -18, 0, 3 * Wave(t)).Turn(Chest, 6, 0, 4 * Wave(t)).Turn(Head, 8);
        foreach (var side in Sides)
            pose.Leg(side, 76, 10, 4, 20).Reach(side, new(0.39f + 0.04f * side * Wave(t), 1.34f, 0.08f), 20);
    }

    /// <summary>Dangles from her hair.</summary>
    public static void Hang(DollPose pose, float t)
    {
        pose.Turn(Hips, 4 + 2 * Wave(t)).Turn(Chest, -4).Turn(Head, -2 * Wave(t));
        foreach (var side in Sides)
        {
            // The knee's wave runs a fifth of a loop behind the thigh's, so the shin trails.
            pose.Leg(side, 4 + 14 * side * Wave(t), 42 + 22 * side * Wave(t, 1, 0.2f), 3, 35)
                .Reach(side, new(0.46f, 1.17f + 0.04f * Wave(t, 1, 0.1f), 0), 25);
        }
    }

    /// <summary>Pushes off with each skate in turn.</summary>
    public static void Skate(DollPose pose, float t)
    {
        var lean = Wave(t);
        pose.Shift(0.07f * lean, -0.03f + 0.012f * Wave(t, 2, 0.25f)).Turn(Hips, 20, 9 * lean, -4 * lean)
            .Turn(Chest, 2, -14 * lean).Turn(Head, -19, 6 * lean, 4 * lean);
        foreach (var side in Sides)
        {
            // Only the leg she leans away from pushes. With a lean of 1 she is over her right
            // foot, so the left gets 1 and the right 0.
            var push = Math.Max(-side * lean, 0);
            // At full push the foot is 0.23 out and 0.22 behind with its heel up. The squared term
            // keeps the heel low as the push begins.
            pose.Plant(side, 0.06f + 0.17f * push, 0.04f - 0.26f * push, 0.045f + 0.05f * push * push, 25 * push)
                .Reach(side, new(0.3f + 0.08f * side * lean, 0.92f, -0.2f * side * lean), 25);
        }
    }

    /// <summary>Glides on one leg with her arms spread.</summary>
    public static void Glide(DollPose pose, float t)
    {
        // The free leg hangs from hips bowed by 38 degrees, so its 30 backwards become about 68.
        pose.Shift(0.03f, 0.02f).Turn(Hips, 38, 0, 3 * Wave(t)).Turn(Chest, -14).Turn(Head, -22)
            .Plant(Right, 0.05f, 0.02f, 0.045f).Leg(Left, -30 - 5 * Wave(t), 28, 6, 30);
        foreach (var side in Sides)
            pose.Reach(side, new(0.48f, 1.09f + 0.04f * side * Wave(t), -0.05f), 20);
    }

    /// <summary>Slides sideways on, wobbling to keep her balance.</summary>
    public static void Ice(DollPose pose, float t)
    {
        var wobble = Wave(t);
        // Chest and head turn back against the hips, 24 − 8 − 15, so she faces ahead while her
        // body is sideways.
        pose.Shift(0.02f * wobble, -0.075f).Turn(Hips, 12, 24, 4 * wobble).Turn(Chest, 2, -8, -8 * wobble)
            .Turn(Head, -12, -15, 4 * wobble).Plant(Left, 0.12f, 0.17f).Plant(Right, 0.12f, -0.15f, 0, 45);
        foreach (var side in Sides)
            pose.Reach(side, new(0.46f, 1.06f + 0.09f * side * Wave(t, 1, 0.1f), 0.04f), 30);
    }

    /// <summary>Hops round to stand with her back to the drop.</summary>
    public static void TurnAround(DollPose pose, float t)
    {
        var hop = Hump(t, 0.2f, 0.85f);
        // The two humps never overlap, so the crouch stays between 0 and 1: once before the hop,
        // once on landing.
        var crouch = Hump(t, 0, 0.25f) + Hump(t, 0.8f, 1);
        pose.Shift(0, 0.2f * hop - 0.06f * crouch).Turn(Head, -8 * hop);
        foreach (var side in Sides)
            pose.Plant(side, 0.07f, -0.08f * hop, 0.06f * hop).Reach(side, new(0.36f, 0.95f + 0.4f * hop, 0.06f), 25);
        // Comes after the feet and arms are solved facing forwards. It ends at the half turn that
        // Dance holds, since that loop follows.
        pose.Spin(180 * Skinning.Ease(t, 0.15f, 0.9f));
    }

    /// <summary>Her hips and arms dance while her head stays put: the hair that scores hangs from it.</summary>
    public static void Dance(DollPose pose, float t)
    {
        var beat = Wave(t);
        // The rolls of hips, spine and chest add up to 0, 11 − 3 − 8, which keeps the head upright
        // on every beat.
        pose.Shift(0.05f * beat, -0.025f).Turn(Hips, 0, 0, 11 * beat).Turn(Spine, 0, 0, -3 * beat)
            .Turn(Chest, 0, 0, -8 * beat);
        foreach (var side in Sides)
        {
            // The two sides always add up to 1, so one arm rises as the other sinks, and the heel
            // lifts on the side of the lower arm.
            var raised = (1 + side * beat) / 2;
            pose.Plant(side, 0.1f, 0, 0.035f * (1 - raised))
                .Reach(side, new(0.33f + 0.06f * raised, 1.08f + 0.28f * raised, 0.1f), 25);
        }

        pose.Spin(180);
    }
}
