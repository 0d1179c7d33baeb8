namespace Curlquest.Gameplay;

/// <summary>The third of the road in which a level was lost. The names are sent to analytics as they stand.</summary>
public enum HorizontalLocation
{
    left,
    mid,
    right,
    level_end,
}
