namespace Curlquest.Levels;

/// <summary>What the rocket of a rocket row can hit.</summary>
/// <remarks>
/// Once the row's last bubble is taken, the game sends the rocket at the nearest obstacle that boosters act on, ahead
/// of her and within the rocket's range. With none there the row does nothing at all, which reads as a fault.
/// </remarks>
public static class Rockets
{
    // She takes a bubble a little before its middle, and an obstacle on the very edge of the reach is a gamble.
    private const float Margin = 2;

    /// <summary>Each rocket row of the level, with the obstacles that its rocket can hit.</summary>
    public static IEnumerable<(CapturedData Row, IReadOnlyList<CapturedData> Targets)> Aims(IReadOnlyList<CapturedData> records)
    {
        var targets = records.Where(record => Templates.IsRocketTarget(record.PrefabID)).ToList();
        foreach (var row in records.Where(IsRocketRow))
        {
            var fired = Templates.LastBubble(row);
            yield return (row, targets.FindAll(target => InReach(fired, target.TransformData!.Position)));
        }
    }

    public static bool IsRocketRow(CapturedData record) =>
        record.ComboBoosterTypeData?.ComboBoosterType == ComboBoosterType.ROCKET;

    private static bool InReach(Vector3 runner, Vector3 target) =>
        target.Z - runner.Z is > Margin and < RemoteValues.DefaultRocketRange - Margin
        && MathF.Abs(target.X - runner.X) < BoostedObstacle.SidewaysReach - Margin;
}
