namespace Curlquest.Gameplay;

/// <summary>How a circuit gets from one waypoint to the next.</summary>
public enum RouteType
{
    /// <summary>A smooth curve through the waypoints.</summary>
    External,

    /// <summary>Straight runs with rounded corners.</summary>
    Internal,

    /// <summary>Straight runs.</summary>
    Plain,
}
