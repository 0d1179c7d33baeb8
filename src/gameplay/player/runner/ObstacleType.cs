namespace Curlquest.Gameplay;

/// <summary>The kind of electric obstacle that ended a run, if one did.</summary>
public enum ObstacleType
{
    Undefined,
    Dynamic,
    Static,
}
