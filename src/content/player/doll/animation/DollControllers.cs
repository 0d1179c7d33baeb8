/*
 * Builds the animator controllers once, as static properties, out of clips made from TrackMotions
 * and ShowroomMotions. OnTrack gives the three track controllers the same states and adds the
 * travelling states passed to it, which Travel makes. States find each other by name, so a name
 * used in a transition must match that of a clip. Static initialisers run from top to bottom, so
 * Rides has to stay above the controllers that read it.
 */
using static Curlquest.Engine.AnimatorTransition;
using static Curlquest.Gameplay.HandAccessoryAnimGroup;

namespace Curlquest.Content;

/// <summary>The doll's state machines: three for the track, which differ only in how she travels, and the showroom's.</summary>
public static class DollControllers
{
    private const string Idle = "Idle";
    /// <summary>
    /// Names the bool that starts and stops travel as well as a state. Skater has no such state but
    /// still obeys the bool.
    /// </summary>
    private const string Run = "Run";
    private const string Combo = "ComboAnim";
    private const string SkaterPart1 = "SkaterPart1";
    private const string SkaterPart2 = "SkaterPart2";
    private const string RunSpeed = "WalkSpeedMultiplier";
    /// <summary>
    /// Shared by the run and the cast, because the cast plays the same run beneath its throw.
    /// </summary>
    private const float StrideSeconds = 0.56f;
    private const float IdleSeconds = 3.6f;

    // Each is a state that lasts for as long as the bool of its name is set.
    private static readonly AnimationClip[] Rides =
    [
        DollClip.Loop("JumpStart", 0.9f, TrackMotions.Jump),
        DollClip.Loop("Swing", 1.1f, TrackMotions.Swing),
        DollClip.Loop("WaterSlide", 1.2f, TrackMotions.Slide),
        DollClip.Loop("Hang", 1, TrackMotions.Hang),
    ];

    public static AnimatorController Default { get; } = OnTrack(
        Travel(DollClip.Loop(Run, StrideSeconds, TrackMotions.Run)));

    /// <summary>
    /// Each half leaves for the other on a trigger named after its target. Coming back from a ride
    /// always leads to the first half.
    /// </summary>
    public static AnimatorController Skater { get; } = OnTrack(
        Travel(DollClip.Loop(SkaterPart1, 1.2f, TrackMotions.Skate), OnTrigger(SkaterPart2, SkaterPart2, 0.4f)),
        Travel(DollClip.Loop(SkaterPart2, 2, TrackMotions.Glide), OnTrigger(SkaterPart1, SkaterPart1, 0.4f)));

    public static AnimatorController Ice { get; } = OnTrack(Travel(DollClip.Loop(Run, 1.1f, TrackMotions.Ice)));

    /// <summary>
    /// These states declare no transitions. The two snake clips have equal lengths, so blending
    /// them changes the right arm without putting the body out of step.
    /// </summary>
    public static AnimatorController Showroom { get; } = new(
        new AnimatorState(DollClip.Loop(ShowroomCharacter.FullIdle, IdleSeconds, ShowroomMotions.Idle)),
        Holding(ShowroomCharacter.HandItemIdle, Group1),
        Holding("NewShopHandItemIdleGroup2", Group2),
        Holding("NewShopHandItemIdleGroup3", Group3),
        new AnimatorState(DollClip.Once("NewShopCharacterChange", 1.1f, ShowroomMotions.Twirl)),
        new AnimatorState(DollClip.Once("NewShopHeadEquipment", 1.1f, ShowroomMotions.TryOnHat)),
        Taking("NewShopHandEquipment", Undefined),
        Taking("NewShopHandEquipmentGroup1", Group1),
        Taking("NewShopHandEquipmentGroup2", Group2),
        Taking("NewShopHandEquipmentGroup3", Group3),
        new AnimatorState(DollClip.Loop(ShowroomCharacter.OldShopIdle, 1.8f, ShowroomMotions.Snake))
        {
            Blend = (DollClip.Loop("SnakeHolding", 1.8f, ShowroomMotions.SnakeHolding), ModelInfo.DanceParameterID),
        });

    /// <summary>
    /// Only Idle and the travelling states use these. A ride therefore has to end before another
    /// can start: its bool clears, she passes through Idle, and the next bool is seen there.
    /// </summary>
    private static AnimatorTransition[] Interruptions =>
        [.. Rides.Select(ride => OnBool(ride.Name, true, ride.Name)), OnTrigger(Combo, Combo, 0.08f)];

    /// <summary>
    /// Needs at least one travelling state, since the first is where Idle and the cast lead.
    /// </summary>
    private static AnimatorController OnTrack(params AnimatorState[] travel)
    {
        var setOff = OnBool(Run, true, travel[0].Name, 0.12f);
        AnimatorState[] states =
        [
            new(DollClip.Loop(Idle, IdleSeconds, TrackMotions.Idle)) { Transitions = [.. Interruptions, setOff] },
            .. travel,
            .. Rides.Select(ride => new AnimatorState(ride) { Transitions = [OnBool(ride.Name, false, Idle)] }),
            new(DollClip.Once(Combo, StrideSeconds, TrackMotions.Cast)) { Transitions = [AtEnd(travel[0].Name)] },
            new(DollClip.Once("Fail", 0.9f, TrackMotions.Stumble)),
            new(DollClip.Once("FallBack", 0.9f, TrackMotions.FallBack)),
            new(DollClip.Once("Dance0", 0.8f, TrackMotions.TurnAround)) { Transitions = [AtEnd("DanceLoop")] },
            new(DollClip.Loop("DanceLoop", 0.9f, TrackMotions.Dance)),
        ];
        // Falls and the dance can cut in anywhere, even during a ride, which has no such
        // transitions of its own.
        return new AnimatorController(states)
        {
            FromAnyState = [OnTrigger("Fail", "Fail"), OnTrigger("FallBack", "FallBack"), OnTrigger("Dance0", "Dance0")],
            Defaults = new Dictionary<string, float> { [RunSpeed] = 1 },
        };
    }

    private static AnimatorState Travel(AnimationClip clip, params AnimatorTransition[] changes) => new(clip)
    {
        SpeedParameter = RunSpeed,
        Transitions = [.. Interruptions, OnBool(Run, false, Idle, 0.2f), .. changes],
    };

    private static AnimatorState Holding(string name, HandAccessoryAnimGroup group) =>
        new(DollClip.Loop(name, IdleSeconds, (pose, t) => ShowroomMotions.Hold(pose, t, group)));

    private static AnimatorState Taking(string name, HandAccessoryAnimGroup group) =>
        new(DollClip.Once(name, 1, (pose, t) => ShowroomMotions.Take(pose, t, group)));
}
