namespace Curlquest.Gameplay;

/// <summary>An entry of the mission table. Entries are told apart by identity, even when they ask for the same.</summary>
[Shared]
public sealed class DailyMission(DailyMissionType type, int value)
{
    public DailyMissionType DailyMissionType { get; } = type;

    /// <summary>The goal, or 0 for something that is done once and has no number in its name.</summary>
    public int Value { get; } = value;

    public int Goal => Math.Max(1, Value);
}
