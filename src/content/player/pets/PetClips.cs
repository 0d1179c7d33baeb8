/*
 * Builds the one animator controller that Pets.Model gives to each pet model. Clip turns a handful
 * of curves into a looping clip for the torso, head, tail and legs, and Gait or Mood wraps it in a
 * state with its ways out. Gaits switch on bools named after one another, while triggers reach the
 * two moods from any state. Curves find their nodes by the names declared here, so the model has
 * to be built with the same names.
 */
using static Curlquest.Engine.AnimatorTransition;
using Names = Curlquest.Gameplay.PetAnimationController;

namespace Curlquest.Content;

/// <summary>How pets move. One set of clips fits them all.</summary>
internal static class PetClips
{
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Tail = "Tail";

    /// <summary>Front left and right, then hind left and right.</summary>
    public static readonly string[] Legs = ["Left foreleg", "Right foreleg", "Left hind leg", "Right hind leg"];

    /// <summary>
    /// Wave gets whole multiples of t, plus fixed shifts, so a curve has the same value at t = 0
    /// and t = 1 and its loop does not jump. Running's lift, 0.07 + 0.07 * Wave(t), stays between 0
    /// and 0.14 and so never sinks below rest.
    /// </summary>
    public static AnimatorController Controller { get; } = new(
        Gait(Clip(Names.Idle, 2.4f, wags: 6, lift: t => 0.008f * Wave(2 * t), lean: _ => default,
            head: t => new(3 * Wave(2 * t), 8 * Wave(t), 9 * Wave(t)), fore: _ => 0, hind: _ => 0)),
        Gait(Clip(Names.Running, 0.6f, wags: 1, lift: t => 0.07f + 0.07f * Wave(t),
            lean: t => new(-11 * Wave(t + 0.25f), 0, 0),
            head: t => new(8 * Wave(t + 0.15f), 0, 0), fore: t => -55 * Wave(t), hind: t => 55 * Wave(t)), Names.Speed),
        Gait(Clip(Names.Carry, 1, wags: 3, lift: _ => -0.14f, lean: _ => default,
            head: t => new(0, 0, 10 * Wave(t)), fore: _ => -65, hind: t => 60 + 12 * Wave(t))),
        Gait(Clip(Names.Jump, 0.5f, wags: 1, lift: _ => 0.15f, lean: _ => new(-12, 0, 0),
            head: _ => new(8, 0, 0), fore: t => -70 + 15 * Wave(t), hind: t => 70 + 15 * Wave(t))),
        Gait(Clip(Names.Trampoline, 0.5f, wags: 2, lift: _ => 0.04f, lean: t => new(-40, 0, 6 * Wave(t)),
            head: _ => new(28, 0, 0), fore: t => -70 + 35 * Wave(t), hind: _ => 40)),
        Gait(Clip(Names.IceRoad, 1.4f, wags: 2, lift: _ => -0.13f, lean: t => new(0, 22 * Wave(t), 0),
            head: t => new(-6, -16 * Wave(t), 0), fore: _ => -80, hind: _ => 80)),
        Mood(Clip(Names.Win, 1.1f, wags: 4, lift: t => 0.06f + 0.3f * MathF.Abs(Wave(t)),
            lean: t => new(-42, 0, 10 * Wave(t)),
            head: t => new(32, 0, 12 * Wave(t)), fore: t => -50 + 35 * Wave(2 * t), hind: _ => 42)),
        Mood(Clip(Names.Fail, 2.5f, wags: 0, lift: _ => -0.13f, lean: _ => new(5, 0, 0),
            head: t => new(24, 14 * Wave(t), 0), fore: _ => -80, hind: _ => 75)))
    {
        FromAnyState = [OnTrigger(Names.Win, Names.Win), OnTrigger(Names.Fail, Names.Fail)],
    };

    /// <summary>
    /// A gait leaves out its own name, because its bool can still be on while it plays and would
    /// start it over.
    /// </summary>
    private static AnimatorState Gait(AnimationClip clip, string? speed = null) => new(clip)
    {
        SpeedParameter = speed,
        Transitions = [.. Names.Gaits.Where(gait => gait != clip.Name).Select(gait => OnBool(gait, true, gait))],
    };

    // The last gait's bool is still on, so only the next level's rest ends a mood.
    private static AnimatorState Mood(AnimationClip clip) =>
        new(clip) { Transitions = [OnBool(Names.Idle, true, Names.Idle)] };

    private static AnimationClip Clip(
        string name, float seconds, int wags, Func<float, float> lift, Func<float, Vector3> lean,
        Func<float, Vector3> head, Func<float, float> fore, Func<float, float> hind)
    {
        // With wags at 0, as in Fail, Wave(0) is 0 and the tail hangs still.
        var clip = new AnimationClip(name, seconds, loops: true)
            .Move(Torso, t => Vector3.UnitY * lift(t))
            .Turn(Torso, lean)
            .Turn(Head, head)
            .Turn(Tail, t => new(0, 14 * Wave(wags * t), 22 * Wave(wags * t)));
        // The first two legs follow fore and the others hind, and odd ones, the right legs, run
        // 0.07 of a cycle ahead. Leg 3 thus plays hind(t + 0.07). Reordering Legs would break
        // this.
        foreach (var (i, leg) in Legs.Index())
            clip.Turn(leg, t => Vector3.UnitX * (i < 2 ? fore : hind)(t + 0.07f * (i % 2)));
        return clip;
    }

    /// <summary>
    /// Takes whole turns, not radians: 0.25 gives 1 and 0.5 gives about 0.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);
}
