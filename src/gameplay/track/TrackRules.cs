namespace Curlquest.Gameplay;

/// <summary>What all track objects agree on.</summary>
internal static class TrackRules
{
    /// <summary>A pooled object is enabled before its level record is applied, so it waits this long to start.</summary>
    public const float RecordDelay = 0.02f;

    public static bool IsPlayer(this Collider collider) => collider.Object.Tag == CorvUtil.PLAYER;

    /// <summary>Whether the live settings retire this obstacle because the runner has left it behind.</summary>
    public static bool IsPassed(Transform obstacle) =>
        RemoteValues.DisableObstacleCharacterPass
        && PlayerController.instance.IsAlive()
        && obstacle.Position.Z
            < PlayerController.instance.Transform.Position.Z - RemoteValues.CharacterPassOffsetForObstacle;
}
