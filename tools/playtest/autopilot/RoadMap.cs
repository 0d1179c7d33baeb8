/*
 * Turns the colliders around the runner into a grid of worths, which RacingLine searches for the
 * best way and Autopilot steers by. Survey has to run before the indexer is read: it copies in the
 * fixed floor, lets each collider add to the cells that it touches, and charges for missing floor
 * last, once moving roads have filled in theirs. Worths are sums, so things that overlap add up.
 * The fixed floor and the space that blades have swept are kept from one survey to the next.
 */
namespace Curlquest.Playtest;

/// <summary>What the autopilot sees of the road ahead: a grid in which each cell is worth running through, or not.</summary>
/// <remarks>It knows nothing of level files. It looks at the colliders that stand in the scene, as they are now.</remarks>
internal sealed class RoadMap(bool takesPrizes)
{
    /// <summary>
    /// 32 rows of 1.5 look 48 ahead, and 21 columns of 0.6 have their centres from -6 to 6. An odd
    /// count keeps the grid even about x = 0.
    /// </summary>
    public const int Rows = 32;
    public const int Columns = 21;
    public const float RowLength = 1.5f;
    public const float ColumnWidth = 0.6f;

    /// <summary>
    /// A cost and not a wall: a button over a hole still comes to -175, and where every way is bad
    /// RacingLine takes the least bad.
    /// </summary>
    private const float Death = -200;
    private const float Cut = -4;
    private const float Brink = -1.5f;
    private const float BodyRadius = 1.1f;
    private const float HairReach = 1.3f;
    /// <summary>
    /// A blade costs cells up to this far past it, for the hair that follows her, so Survey also
    /// looks this far behind the runner.
    /// </summary>
    private const float HairLength = 8;
    /// <summary>
    /// The cells this far before a DynamicObstacle are deadly, so Survey looks as far beyond the
    /// last row to find those that reach back into the grid.
    /// </summary>
    private const float SledRun = 12;

    private readonly float[,] _worth = new float[Rows, Columns];
    private readonly bool[,] _floor = new bool[Rows, Columns];
    /// <summary>
    /// Keyed by row number along the level, not by row of the grid, so entries stay good as she
    /// runs on.
    /// </summary>
    private readonly Dictionary<int, bool[]> _fixedFloor = [];
    private readonly Dictionary<Collider, Bounds> _swept = [];
    private readonly List<Collider> _inSight = [];
    private Quaternion _levelRotation;
    private int _firstRow;

    public float this[int row, int column] => _worth[row, column];

    public static float XOf(int column) => (column - Columns / 2) * ColumnWidth;

    /// <summary>
    /// The nearest column, held to the grid: x = 2 gives 3 + 10 = 13, while x = 9 would give 25 and
    /// is held at 20.
    /// </summary>
    public static int ColumnAt(float x) => Math.Clamp((int)MathF.Round(x / ColumnWidth) + Columns / 2, 0, Columns - 1);

    public void Survey(Vector3 runner)
    {
        ForgetIfTurned();
        // The first row line at or ahead of her: at Z = 10 this is 7, which lies at 10.5.
        _firstRow = (int)MathF.Ceiling(runner.Z / RowLength);
        Array.Clear(_worth);
        for (int row = 0; row < Rows; row++)
        {
            // Copied, because Weigh marks moving road in _floor and must not write into the kept
            // row.
            var floor = FixedFloor(_firstRow + row);
            for (int column = 0; column < Columns; column++)
                _floor[row, column] = floor[column];
        }

        _inSight.Clear();
        var near = new Vector3(-WorldScale.RoadWidth, -2, runner.Z - HairLength);
        var far = new Vector3(WorldScale.RoadWidth, 20, runner.Z + Rows * RowLength + SledRun);
        Physics.Overlap(Bounds.Between(near, far), _inSight, ~Layers.Mask(Layers.Hair, Layers.Debris, Layers.Ragdoll));
        foreach (var collider in _inSight)
            Weigh(collider);

        WeighFloor();
    }

    /// <summary>
    /// Decides what may be remembered as floor. Moving road is left to Weigh, which adds it where
    /// it stands at each survey. The last test also passes when there is no puzzle piece at all, as
    /// on plain road.
    /// </summary>
    private static bool HoldsForGood(Collider collider) =>
        !collider.IsTrigger
        && collider.Object.GetInParent<MovingRoad>() == null
        && collider.Object.GetInParent<PuzzleRoadPiece>() is not { IsTriggeringDown: true };

    private void ForgetIfTurned()
    {
        var rotation = LevelManager.Instance.LevelParent.Rotation;
        if (rotation == _levelRotation)
            return;

        // Both stores hold places in the world, which are wrong once the level has turned.
        _levelRotation = rotation;
        _fixedFloor.Clear();
        _swept.Clear();
    }

    private bool[] FixedFloor(int row)
    {
        if (_fixedFloor.TryGetValue(row, out var floor))
            return floor;

        floor = _fixedFloor[row] = new bool[Columns];
        for (int column = 0; column < Columns; column++)
        {
            // A hair's breadth off the grid, so as not to look down the seam between two pieces.
            var above = new Vector3(XOf(column), WorldScale.RoadTop + 0.6f, row * RowLength + 0.01f);
            floor[column] = Physics.Raycast(new Ray(above, -Vector3.UnitY), out var hit, 2, Layers.Mask(Layers.Road))
                && HoldsForGood(hit.Collider);
        }

        return floor;
    }

    private void Weigh(Collider collider)
    {
        var thing = collider.Object;
        // The first match wins, so a scissor costs hair even if it also sits under something that
        // kills.
        if (thing.Get<Scissor>() != null)
            Paint(Swept(collider), HairReach, before: 1, after: HairLength, Cut);
        else if (thing.GetInParent<ICanKill>() is { } killer && thing.Get<DynamicObstacleMoveTrigger>() == null)
            Paint(collider.Bounds, BodyRadius, before: killer is DynamicObstacle ? SledRun : 2, after: 2, Death);
        else if (!collider.IsTrigger && thing.GetInParent<MovingRoad>() != null)
            Cover(collider.Bounds, 0, 0, 0, (row, column) => _floor[row, column] = true);
        else if (WorthOf(thing) is var worth and not 0)
            Mark(collider.Bounds, worth);
    }

    private float WorthOf(SceneObject thing) => thing.Tag switch
    {
        CorvUtil.HAIR_ADDER or CorvUtil.DYNAMIC_HAIR_ADDER => thing.Transform.LocalScale.X > 2 ? 5 : 1,
        CorvUtil.DIAMOND_ADDER or CorvUtil.SPEEDCOLLECTABLE => 0.7f,
        CorvUtil.BOOSTER or CorvUtil.COMBO_BOOSTER => 3,
        CorvUtil.ACTIVATER_BUTTON or CorvUtil.TRAMPOLINE => 25,
        CorvUtil.CHEST_KEY or CorvUtil.ITEM_ON_LANE or KestraConstants.EXCLUSIVE_ITEM_ON_LANE => takesPrizes ? 12 : -12,
        KestraConstants.BATTLE_PASS_CURRENCY => 12,
        _ => 0,
    };

    // Rather than time a blade, keep out of everywhere that it has been seen.
    private Bounds Swept(Collider blade) =>
        _swept[blade] = _swept.TryGetValue(blade, out var seen) ? seen.Including(blade.Bounds) : blade.Bounds;

    /// <summary>
    /// What is bad is widened by her body. What is good is cut to one row's length, which Cover
    /// turns into exactly one row, so a long trigger pays only once on the way through.
    /// </summary>
    private void Mark(Bounds thing, float worth)
    {
        if (worth < 0)
            Paint(thing, BodyRadius, before: 1, after: 1, worth);
        else
            Paint(thing with { Size = thing.Size with { Z = RowLength } }, 0, 0, 0, worth);
    }

    private void Paint(Bounds area, float beside, float before, float after, float worth) =>
        Cover(area, beside, before, after, (row, column) => _worth[row, column] += worth);

    /// <summary>
    /// Visits the cells whose column centre and row line fall inside the widened area, leaving out
    /// a row line at its far edge. From Z 10 to 11.5, with _firstRow at 0, the bounds are 7 and 8,
    /// so row 7 alone is visited.
    /// </summary>
    private void Cover(Bounds area, float beside, float before, float after, Action<int, int> visit)
    {
        int from = Math.Max((int)MathF.Ceiling((area.Min.Z - before) / RowLength) - _firstRow, 0);
        int to = Math.Min((int)MathF.Ceiling((area.Max.Z + after) / RowLength) - _firstRow, Rows);
        for (int column = 0; column < Columns; column++)
        {
            if (MathF.Abs(XOf(column) - area.Center.X) > area.Extents.X + beside)
                continue;

            for (int row = from; row < to; row++)
                visit(row, column);
        }
    }

    private void WeighFloor()
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                if (!_floor[row, column])
                    _worth[row, column] += Death;
                else if (IsBrink(row, column))
                    _worth[row, column] += Brink;
            }
        }
    }

    private bool IsBrink(int row, int column)
    {
        // Looks from one row back to two ahead, 1.2 to either side. At the sides of the grid the
        // column is held to the last one, so the edge of the grid is not itself taken for a drop.
        for (int ahead = Math.Max(row - 1, 0); ahead <= Math.Min(row + 2, Rows - 1); ahead++)
        {
            if (!_floor[ahead, Math.Max(column - 2, 0)] || !_floor[ahead, Math.Min(column + 2, Columns - 1)])
                return true;
        }

        return false;
    }
}
