namespace Curlquest.Playtest;

/// <summary>A straight level laid out on the spot, for trying one thing by itself. Distances are from the start.</summary>
public sealed class Course
{
    private const float RoadLength = 48;
    private const float RoadBehindStart = 24;

    private readonly List<CapturedData> _records = [];

    /// <param name="roads">Its length in full road pieces, the first of which she starts in the middle of.</param>
    /// <param name="missingRoad">The number of a piece to leave out, as a pit.</param>
    public Course(int roads = 3, int missingRoad = -1)
    {
        Put(TemplateId.PlayerStart, 0, 0, WorldScale.PlayerStart.Y);
        foreach (int road in Enumerable.Range(0, roads).Where(road => road != missingRoad))
            Put(TemplateId.Road, 0, road * RoadLength, y: 0);
        Put(TemplateId.Finish, 0, roads * RoadLength - RoadBehindStart);
    }

    public IReadOnlyList<CapturedData> Records => _records;

    /// <summary>Holds the middle of the road, whatever is on it.</summary>
    public static Autopilot StraightOn => new() { Override = _ => 0 };

    public Course Put(int templateId, float x, float distance, float y = WorldScale.RoadTop, float scale = 1)
    {
        var position = new Vector3(x, y, WorldScale.PlayerStart.Z + distance);
        _records.Add(new() { PrefabID = templateId, TransformData = new() { Position = position, Scale = new(scale) } });
        return this;
    }

    /// <summary>A row of pick-ups down the middle, worth that many hairs.</summary>
    public Course Hairs(int count, float from = 8)
    {
        for (int left = count, i = 0; left > 0; left -= left >= 5 ? 5 : 1, i++)
            Put(TemplateId.HairPickUp, 0, from + 3 * i, scale: left >= 5 ? WorldScale.LargePickUpScale : 1);
        return this;
    }

    /// <summary>A row of three bubbles.</summary>
    public Course Combo(ComboBoosterType type, float x, float distance)
    {
        Put(TemplateId.ComboRowOfThree, x, distance)._records[^1].ComboBoosterTypeData = new() { ComboBoosterType = type };
        return this;
    }

    /// <summary>Builds it in place of the level that the menu shows, under that level's id.</summary>
    /// <remarks>
    /// It stands in for that level's file until the next course is laid, so that whatever builds the level by its
    /// number again (a restart, a retry, a lost run) builds the course, with the same pooled pieces, as a player's
    /// restart would.
    /// </remarks>
    public void Lay(Game game)
    {
        var levels = GameManager.instance.LevelManager;
        int id = levels.GetLevelFunnel(Math.Max(PrefManager.GetLevel, 1));
        string course = LevelFile.Write(new LevelScriptable
        {
            LevelID = id,
            levelBorder = new(-WorldScale.SteeringBorder, WorldScale.SteeringBorder),
            CapturedDatas = _records,
        });
        StudioKestra.LevelManager.Instance.LevelArray = new LevelScriptableArray(path =>
            path == LevelFile.PathOf(id) ? course : AssetFiles.Exists(path) ? AssetFiles.ReadText(path) : null);
        levels.SetLevel();
        game.Wait(0.6f);
    }
}
