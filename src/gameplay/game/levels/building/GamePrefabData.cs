namespace Curlquest.Gameplay;

/// <summary>Every template that a level, or an effect in one, can ask for.</summary>
public sealed class GamePrefabData : Asset
{
    public required List<PrefabData> PrefabDatas;

    public void Initialize(Transform poolParent)
    {
        foreach (var data in PrefabDatas)
            data.Initialize(poolParent);
    }

    public PrefabData? Find(int prefabId)
    {
        foreach (var data in PrefabDatas)
        {
            if (data.PrefabID == prefabId)
                return data;
        }

        return null;
    }
}
