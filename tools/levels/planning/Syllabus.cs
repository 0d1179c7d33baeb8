namespace Curlquest.Levels;

/// <summary>What each level number teaches, and how hard it should be.</summary>
public static class Syllabus
{
    private const int HardestFrom = 120;
    private const int BreatherEvery = 5;
    private const int TurnEvery = 11;

    // One new thing a level, from level 1 on. Threats and treats take turns.
    internal static readonly IReadOnlyList<Feature> Lessons =
    [
        Feature.None, Feature.Saw, Feature.Gems, Feature.Guillotine, Feature.Pit,
        Feature.BigHair, Feature.SlidingSaw, Feature.Trampoline, Feature.Fence, Feature.SpeedPad,
        Feature.Magnet, Feature.Pendulum, Feature.Swing, Feature.Tiles, Feature.MovingHair,
        Feature.Doubler, Feature.RisingSaw, Feature.Button, Feature.Waves, Feature.RunningHair,
        Feature.Ferry, Feature.Skates, Feature.Chopper, Feature.Rails, Feature.Freeze,
        Feature.Sled, Feature.Reverse, Feature.Slide, Feature.Windmill, Feature.Ice,
        Feature.Popper, Feature.Rocket, Feature.Turn,
    ];

    public static Feature NewAt(int number, IReadOnlyList<Feature> lessons) => lessons.ElementAtOrDefault(number - 1);

    public static Feature KnownBefore(int number, IReadOnlyList<Feature> lessons) =>
        lessons.Take(number - 1).Aggregate(Feature.None, (a, b) => a | b);

    /// <summary>Corners come every so often from their own lesson on, however many lessons follow it.</summary>
    public static bool TurnsAt(int number, IReadOnlyList<Feature> lessons) =>
        number > lessons.ToList().IndexOf(Feature.Turn) && number % TurnEvery == 0;

    public static float PaceAt(int number) => Math.Min((number - 1f) / HardestFrom, 1);

    public static bool IsBreather(int number) => number % BreatherEvery == 0;

    /// <summary>The danger that the level's sections should have on average. It climbs fastest early on.</summary>
    public static float DangerAt(int number) =>
        float.Lerp(1, 4.3f, MathF.Sqrt(PaceAt(number))) * (IsBreather(number) ? 0.55f : 1);
}
