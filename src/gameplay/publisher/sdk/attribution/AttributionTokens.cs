/*
 * Holds the tokens by which the SDK and the game report milestones, as plain constants for the
 * SDK's own and as lookups from milestone number to token for the game's.
 */
namespace HalvorixSDK;

/// <summary>The ids under which our milestones are set up with the attribution service.</summary>
public static class AttributionTokens
{
    public const string Timespend_30 = "cqt030";
    public const string Timespend_60 = "cqt060";
    public const string Timespend_120 = "cqt120";
    public const string Timespend_210 = "cqt210";

    public const string Revenue_1 = "cqr001";
    public const string Revenue_2 = "cqr002";
    public const string Revenue_5 = "cqr005";
    public const string Revenue_10 = "cqr010";

    public const string RewardedWatched_10 = "cqw010";
    public const string RewardedWatched_25 = "cqw025";
    public const string RewardedWatched_50 = "cqw050";

    // The game's own milestones; those above are the SDK's.
    public static readonly IReadOnlyDictionary<int, string> LevelStarted = Numbered("cql", 10, 20, 30, 40, 50);
    public static readonly IReadOnlyDictionary<int, string> VideosWatched = Numbered("cqv", 3, 5, 10, 15, 20);
    public static readonly IReadOnlyDictionary<int, string> MinutesSpent = Numbered("cqm", 8, 12, 20, 30, 40, 60);

    /// <summary>
    /// The number is padded to three digits, so level 10 gives cql010 and 3 videos give cqv003. A
    /// milestone listed twice would throw from ToDictionary while the class initialises.
    /// </summary>
    private static Dictionary<int, string> Numbered(string prefix, params int[] milestones) =>
        milestones.ToDictionary(milestone => milestone, milestone => $"{prefix}{milestone:D3}");
}
