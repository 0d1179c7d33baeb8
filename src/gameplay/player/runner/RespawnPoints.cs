/*
 * Picks a revive spot in three steps, each tried only when the one before finds nothing: respawn
 * prefabs, then objects in the level with a matching name, then the player's starting point.
 * NearestFirst sorts the candidates of the first two steps.
 */
using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>Finds where a revived runner starts again.</summary>
public static class RespawnPoints
{
    public const string ObjectName = "ReSpawnPoint";

    /// <summary>The nearest respawn point ahead of a fall, else the nearest of all, else the level's start.</summary>
    public static Transform Choose(Vector3 fall)
    {
        var placed = NearestFirst(fall, Scenes.FindAll<DataCapturePrefabInfo>()
            .Where(info => info.PrefabId == TemplateId.RespawnPoint)
            .Select(info => info.Transform));
        // The list is sorted, so Find gives the nearest point ahead. After a fall at Z 50, points
        // at 48 and 55 on her line give 55, although 48 is closer.
        if (placed.Count > 0)
            return (placed.Find(point => point.Position.Z > fall.Z) ?? placed[0]).Children[0];

        EngineLog.Info("ReSpawnPoint not exist inside2! => Trying to select Closest!");
        var level = GameManager.instance.SKLevelManager.LevelParent;
        var named = NearestFirst(fall, level.GetAllChildren(includeInactive: false)
            .Where(candidate => candidate.Name.Contains(ObjectName))
            .Select(candidate => candidate.Transform));
        if (named.Count > 0)
            return named[0];

        EngineLog.Info("ReSpawnPoint not exist inside3! => Trying to select PlayerPoint!");
        return level.FindDeepChild("PlayerPoint(Clone)") ?? LevelInitializer.instance.playerPoint!;
    }

    /// <summary>
    /// Distance is measured to a point's first child, so points without children are left out.
    /// </summary>
    private static List<Transform> NearestFirst(Vector3 fall, IEnumerable<Transform> points) =>
    [
        .. points
            .Where(point => point.Children.Count > 0)
            .OrderBy(point => Vector3.Distance(fall, point.Children[0].Position)),
    ];
}
