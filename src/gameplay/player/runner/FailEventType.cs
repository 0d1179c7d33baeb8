namespace Curlquest.Gameplay;

/// <summary>Why a level was lost. The names are sent to analytics as they stand.</summary>
public enum FailEventType
{
    obstacle,
    pit_fall,
    level_end,
    fail_on_stick,
    static_obstacle,
    dynamic_obstacle,
}
