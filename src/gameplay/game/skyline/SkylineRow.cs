namespace Curlquest.Gameplay;

/// <summary>One street of the city, across the track.</summary>
public sealed class SkylineRow
{
    public required MeshRenderer[] Towers;
    public required Transform Cloud;

    /// <summary>One for each theme, all in the same place.</summary>
    public required Transform[] Balloons;

    /// <summary>Which street along the track it stands for now, if any.</summary>
    internal int? Street;

    internal Vector3 BalloonRest;
}
