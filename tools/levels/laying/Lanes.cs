namespace Curlquest.Levels;

/// <summary>The x of each lane's centre, and the length of the shortest road piece.</summary>
public static class Lanes
{
    public const float Left = -WorldScale.LaneWidth;
    public const float Middle = 0;
    public const float Right = WorldScale.LaneWidth;

    public const int Tile = 12;
}
