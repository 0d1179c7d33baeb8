namespace Curlquest.Gameplay;

/// <summary>Trims the level builder's pools to what the coming levels need, if the configuration asks for it.</summary>
public static class PoolMemoryManager
{
    private static Corvanta.Managers.LevelManager LevelManager => GameManager.instance.LevelManager;

    public static void CheckClear(GamePrefabData gamePrefabDatas, int level)
    {
        if (!RemoteValues.memory_management || LevelEditor.IsActive)
            return;

        foreach (var template in gamePrefabDatas.PrefabDatas)
        {
            if (!template.PoolUsedItem || template.LevelEditorObjectType == LevelEditorObjectType.None)
                continue;

            var surplus = template.CurrentPoolItemCount - MaxCountOnNextForwardLevels(template.PrefabID, level);
            if (surplus > 0)
                template.RemoveCapacity(surplus);
        }
    }

    /// <summary>The most copies of a template that any one of the coming levels holds, this level included.</summary>
    public static int MaxCountOnNextForwardLevels(int prefabID, int level)
    {
        var most = 0;
        for (var ahead = 0; ahead < RemoteValues.memory_next_level; ahead++)
        {
            var records = LevelManager.GetLevel(level + ahead)?.CapturedDatas ?? [];
            most = Math.Max(most, records.Count(record => record.PrefabID == prefabID));
        }

        return most;
    }
}
