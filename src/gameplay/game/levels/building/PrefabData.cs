namespace Curlquest.Gameplay;

/// <summary>One level template and the pool of its copies. The template is made when it is first needed.</summary>
public sealed class PrefabData(int prefabId, Func<SceneObject> build) : Asset
{
    private SceneObject? _prefab;
    private BasicPool<DataCapturePrefabInfo>? _pool;
    private Transform _parent = null!;

    public int PrefabID { get; } = prefabId;

    public SceneObject Prefab => _prefab ??=
        build().With(new DataCapturePrefabInfo { PrefabId = PrefabID, PlacementYOffset = Lift });

    /// <summary>How far above a grid point the level editor places it.</summary>
    public float Lift { get; init; }

    /// <summary>False for templates that work only once: each level gets a fresh copy.</summary>
    public bool PoolUsedItem { get; init; } = true;

    public int PoolSize { get; init; }

    public LevelEditorObjectType LevelEditorObjectType { get; init; }

    public int CurrentPoolItemCount => _pool?.Objects.Count ?? 0;

    public void Initialize(Transform parent)
    {
        _parent = parent;
        int capacity = PoolUsedItem ? WantedCapacity() : 0;
        _pool = capacity > 0 ? NewPool(capacity) : null;
    }

    public Transform GetInstance()
    {
        if (!PoolUsedItem || LevelEditor.IsActive)
            return Prefab.Copy(_parent).Transform;

        _pool ??= NewPool(0);
        return _pool.GetInstance().Transform;
    }

    public void RemoveCapacity(int count) => _pool?.RemoveCapacity(count);

    private int WantedCapacity() =>
        RemoteValues.memory_management && LevelEditorObjectType != LevelEditorObjectType.None
            ? PoolMemoryManager.MaxCountOnNextForwardLevels(PrefabID, PrefManager.GetLevel)
            : PoolSize;

    private BasicPool<DataCapturePrefabInfo> NewPool(int capacity) =>
        new(Prefab.Get<DataCapturePrefabInfo>()!, _parent, capacity);
}
