using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>An ordered list of level ids, walked from its start. Past its end, its last entries repeat.</summary>
public sealed class LevelFunnel
{
    private readonly int[] _ids;

    private LevelFunnel(int[] ids) => _ids = ids;

    public IReadOnlyList<int> Ids => _ids;

    /// <summary>Reads ids joined by "-". Null if any entry is not a whole number.</summary>
    public static LevelFunnel? Parse(string text)
    {
        string[] entries = text.Split('-');
        int[] ids = new int[entries.Length];
        for (int i = 0; i < ids.Length; i++)
        {
            if (!int.TryParse(entries[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out ids[i]))
                return null;
        }

        return new LevelFunnel(ids);
    }

    /// <summary>The funnel that levels are chosen from.</summary>
    public static LevelFunnel Active() => FromRemote(RemoteValues.LevelOrder);

    /// <summary>The funnel to fall back on when the active one names a level that does not exist.</summary>
    public static LevelFunnel Recovery() => FromRemote(RemoteValues.SafeLevelOrder);

    public int IdOf(int levelNumber, int repeatLength)
    {
        if (levelNumber <= _ids.Length)
            return _ids[Math.Max(levelNumber, 1) - 1];

        // Past the end the level number is the index as it stands, so the first lap skips an entry. Players'
        // saved levels depend on it.
        int repeat = Math.Clamp(repeatLength, 1, _ids.Length);
        return _ids[_ids.Length - repeat + (levelNumber - _ids.Length) % repeat];
    }

    private static LevelFunnel FromRemote(string straightOrder)
    {
        bool curvy = RemoteValues.RotatableRoadFunnelActive;
        string text = curvy ? RemoteValues.LevelFunnelRotatableRoad : straightOrder;
        if (Parse(text) is { } funnel)
            return funnel;

        KestraLogger.WarningLog($"The level funnel \"{text}\" is malformed.", LogEnvironment.Production);
        return Parse(curvy ? CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER : RemoteValues.DEFAULT_LEVEL_ORDER)!;
    }
}
