namespace StudioKestra.UI;

/// <summary>How a league list is shown.</summary>
public enum LeaderboardType
{
    Undefined,
    Fullscreen,
    Popup,

    /// <summary>The completed week, on the way to its reward.</summary>
    EndResult,
}
