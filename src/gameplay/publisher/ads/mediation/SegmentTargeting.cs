/*
 * Tests the player's values against the configured segment groups and hands the matches to the
 * mediation SDK in one call. Each group yields at most one segment, and SetSegments is not called
 * if there are no groups or no matches. The ad manager runs this just before it initializes the
 * SDK.
 */
namespace KestraGames.Advertisements;

/// <summary>Sorts the player into the publisher's ad segments.</summary>
public static class SegmentTargeting
{
    public static void Apply(SegmentConfig? config, IAdMediation mediation)
    {
        if (config?.segments is not { Count: > 0 } groups)
        {
            Log("Invalid segment configuration");
            return;
        }

        var player = KestraEventUtils.PlayerValues();
        var segments = groups.Select(group => Match(group, player)).OfType<AdSegment>().ToList();
        if (segments.Count == 0)
        {
            Log("No matching categories found for user in any segment group");
            return;
        }

        mediation.SetSegments(segments);
        Log("Successfully set segment collection");
    }

    /// <summary>
    /// The segment carries the ids of all matching categories, not just the first: if 1 and 3 match
    /// and 2 does not, it gets 1 and 3.
    /// </summary>
    private static AdSegment? Match(SegmentGroup group, Dictionary<string, object> player)
    {
        var ids = new List<int>();
        foreach (var (name, id, condition) in group.categories ?? [])
        {
            // A category without a condition takes in every player.
            if (!string.IsNullOrEmpty(condition) && !ExpressionParser.EvaluateExpression(player, condition))
                continue;
            ids.Add(id);
            Log($"User matched category '{name}' (ID: {id}) in segment '{group.name}'");
        }

        if (ids.Count == 0)
            return null;

        Log($"Added segment '{group.name}' (ID: {group.segmentId}) with categories: {string.Join(", ", ids)}");
        return new AdSegment(group.segmentId, ids);
    }

    private static void Log(string message) => HalvorixLog.Log("MEDIATION", message);
}
