using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>A run of plates, by their values, that all pay the same diamonds while the league is on.</summary>
public sealed record LevelEndAreaData(int Diamond, int[] Areas)
{
    private const int PlatesPerExtraArea = 3;
    private const int DiamondsPerExtraArea = 10;

    /// <summary>Reads groups such as "20;20-25-30", and adds areas of three for the plates below the last.</summary>
    /// <param name="groups">The remote layout. A malformed one gives way to the default.</param>
    /// <param name="plateValues">The values of the plates that pay.</param>
    public static List<LevelEndAreaData> Layout(IReadOnlyList<string> groups, IReadOnlyCollection<int> plateValues)
    {
        var areas = Parse(groups);
        if (areas is null)
        {
            EngineLog.Warning($"The level-end score layout is malformed, so the default is used: {string.Join('_', groups)}");
            areas = Parse(RemoteValues.DefaultLevelEndScoreLayout.Split('_'))!;
        }

        var last = areas[^1];
        var below = plateValues.Where(value => value > last.Areas[^1]).Chunk(PlatesPerExtraArea);
        areas.AddRange(below.Select((values, i) =>
            new LevelEndAreaData(last.Diamond + DiamondsPerExtraArea * (i + 1), values)));
        return areas;
    }

    private static List<LevelEndAreaData>? Parse(IReadOnlyList<string> groups)
    {
        var areas = new List<LevelEndAreaData>();
        foreach (string group in groups)
        {
            if (group.Split(';') is not [var diamonds, var values])
                return null;

            int[] numbers = [Number(diamonds), .. values.Split('-').Select(Number)];
            if (numbers.Any(number => number < 0))
                return null;

            areas.Add(new LevelEndAreaData(numbers[0], numbers[1..]));
        }

        return areas.Count > 0 ? areas : null;
    }

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : -1;
}
