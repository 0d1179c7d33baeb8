using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>One day of the remote mission list. An id is a position in the mission table, counted from 1.</summary>
public sealed record DailyMissionDayInfo(List<int> DayMissionIds, List<int> DayReplaceMissionIds)
{
    private const int LeagueSubstituteId = 27;

    private static readonly int[] LeagueIds = [42, 44];

    /// <summary>The remote list, or the built-in one when some day of it could not be played.</summary>
    public static List<DailyMissionDayInfo> ReadList(int tableSize)
    {
        var days = Parse(RemoteValues.DailyMissionMissionList);
        if (days.TrueForAll(day => day.Fits(tableSize)))
            return days;

        KestraLogger.WarningLog("The mission list is malformed, so the built-in one is used.", LogEnvironment.Production);
        return Parse(RemoteValues.DefaultDailyMissionMissionList);
    }

    /// <summary>The id in each row, once these rows have been replaced in this order.</summary>
    public List<int> IdsAfter(IEnumerable<int> replacedRows)
    {
        var ids = DayMissionIds[..DailyMissionsPrefManager.MissionsADay];
        foreach (var (row, id) in replacedRows.Zip(DayReplaceMissionIds))
        {
            if (row < ids.Count)
                ids[row] = id;
        }

        return ids;
    }

    private static List<DailyMissionDayInfo> Parse(string list) =>
    [
        .. list.Split('_').Select(day => day.Split('-'))
            .Select(parts => new DailyMissionDayInfo(ParseIds(parts[0]), parts.Length > 1 ? ParseIds(parts[1]) : [])),
    ];

    private static List<int> ParseIds(string ids) =>
    [
        .. ids.Split(',')
            .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : 0)
            .Select(id => LeagueIds.Contains(id) && !RemoteValues.LeaderboardActive ? LeagueSubstituteId : id),
    ];

    private bool Fits(int tableSize) =>
        DayMissionIds.Count >= DailyMissionsPrefManager.MissionsADay
        && DayReplaceMissionIds.Count >= DailyMissionsPrefManager.ReplacementsADay
        && DayMissionIds.Concat(DayReplaceMissionIds).All(id => id >= 1 && id <= tableSize);
}
