namespace Curlquest.Gameplay;

/// <summary>An endless city out of a few rows: the one furthest behind the camera is moved to the front.</summary>
public sealed class Skyline : Component
{
    public const int RowCount = 28;
    public const int ColumnCount = 9;

    private const float RowPitch = 14;
    private const float ColumnPitch = 12;
    private const float TowerReach = 4.5f;
    private const float BalloonReach = 3;

    // Below the height at which a fall ends the run.
    private const float DepthUnderTrack = 27;
    private const float DepthUnderSwing = 8;

    public required Transform Viewer;
    public required Mesh[] Designs;
    public required SkylineRow[] Rows;
    public required Transform[] Weather;

    private readonly TrackRoom _room = new();
    private int _seed;

    protected override void OnEnable() => LevelManager.OnLevelCreated += MakeRoom;

    protected override void OnDisable() => LevelManager.OnLevelCreated -= MakeRoom;

    // The first level is built while the scene is still waking up.
    protected override void OnStart() => MakeRoom(LevelManager.Instance.LastCreatedLevel?.LevelID ?? 0);

    protected override void OnLateUpdate()
    {
        var first = (int)MathF.Round(Viewer.Position.Z / RowPitch) - RowCount / 2;
        for (var street = first; street < first + RowCount; street++)
        {
            var row = Rows[(street % RowCount + RowCount) % RowCount];
            if (row.Street != street)
                LayOut(row, street);
            Bob(row, street);
        }

        // Down by the score tower the city is only a hint in the haze.
        Atmosphere.MistDepth = Math.Clamp(Viewer.Position.Y - _room.RoadHeightAt(Viewer.Position.Z) + 12, -32, 20);
        foreach (var weather in Weather)
            weather.Position = Viewer.Position + Viewer.Forward * 20 + Viewer.Forward with { Y = 0 } * 25;
    }

    private static void Bob(SkylineRow row, int street)
    {
        foreach (var balloon in row.Balloons)
        {
            if (balloon.Object.ActiveInHierarchy)
                balloon.LocalPosition = row.BalloonRest + Vector3.UnitY * (0.6f * MathF.Sin(GameTime.Now * 1.1f + street));
        }
    }

    private void MakeRoom(int levelId)
    {
        _seed = levelId;
        _room.Measure(LevelManager.Instance.CurrentObjects.Concat(LevelManager.Instance.NotPooledObjects));
        foreach (var row in Rows)
            row.Street = null;
    }

    private void LayOut(SkylineRow row, int street)
    {
        row.Street = street;
        var z = street * RowPitch;
        var road = _room.RoadHeightAt(z);
        for (var column = 0; column < ColumnCount; column++)
            PlaceTower(row.Towers[column], street, column, road);

        var side = street % 2 == 0 ? 1 : -1;
        var cloud = new Vector3(side * (14 + 12 * Dice(street, 100)), road - 5 - 12 * Dice(street, 101), z + RowPitch / 2);
        row.Cloud.LocalPosition = OutOfTheWay(cloud, TowerReach, road);
        row.Cloud.LocalScale = new Vector3(0.8f + 0.5f * Dice(street, 102));

        var balloon = new Vector3(side * -(13 + 5 * Dice(street, 103)), road + 1 + 5 * Dice(street, 104), z + RowPitch / 2);
        row.BalloonRest = OutOfTheWay(balloon, BalloonReach, road);
        foreach (var themed in row.Balloons)
            themed.Object.SetActive(street % 3 == 0);
    }

    private void PlaceTower(MeshRenderer tower, int street, int column, float road)
    {
        var fromMiddle = column - ColumnCount / 2;
        var (luck, ring) = (column * 4, Math.Abs(fromMiddle));

        // The further from the track, the taller they may be: the road runs along a valley of roofs.
        var top = new Vector3(
            fromMiddle * ColumnPitch + Math.Sign(fromMiddle) * (3.5f + 3 * Dice(street, luck)),
            road - 22 + 5.4f * ring + 17 * Dice(street, luck + 1),
            street * RowPitch + 4 * Dice(street, luck + 2) - 2);
        tower.Mesh = Designs[(int)(Dice(street, luck + 3) * Designs.Length)];
        tower.Transform.LocalPosition = OutOfTheWay(top, TowerReach, road);
        tower.Enabled = !_room.IsOverFinish(top, TowerReach);
    }

    private Vector3 OutOfTheWay(Vector3 place, float reach, float road)
    {
        var isUnderTrack = _room.TrackSwings ? MathF.Abs(place.X) < ColumnPitch : place.X == 0 || _room.IsInTheWay(place, reach);
        if (!isUnderTrack && !_room.TrackSwings)
            return place;
        return place with { Y = Math.Min(place.Y - road, 0) / 2 + road - (isUnderTrack ? DepthUnderTrack : DepthUnderSwing) };
    }

    /// <summary>From 0 up to 1, and the same whenever the level is built. It leaves the game's own dice alone.</summary>
    private float Dice(int street, int throwNumber)
    {
        var bits = (uint)(street * 73856093 ^ throwNumber * 19349663 ^ _seed * 83492791);
        bits = (bits ^ bits >> 15) * 2246822519;
        bits = (bits ^ bits >> 13) * 3266489917;
        return (bits >> 8) / 16777216f;
    }
}
