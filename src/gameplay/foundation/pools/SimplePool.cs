/*
 * Keeps a queue of waiting copies for each template. GetObject finds or creates the template's
 * pool and takes a copy from its queue; ReturnObject looks up the copy's pool and queues it again.
 * Initialize should run before the first GetObject, because a template is served by the first pool
 * registered for it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Curlquest.Gameplay;

/// <summary>Hands out inactive copies of templates and takes them back. The taker places and activates them.</summary>
public class SimplePool : Component
{
    public SimplePoolBase[] _pools = [];
    public int _newPoolsInitPoolSize = 5;

    [NotCopied] private readonly List<SimplePoolBase> _allPools = [];
    /// <summary>
    /// Leads from a copy to its pool. The entry stays while the copy is out, which is how
    /// ReturnObject tells its own copies from strangers.
    /// </summary>
    [NotCopied] private readonly Dictionary<SceneObject, SimplePoolBase> _objectPoolsDict = [];

    public virtual void Initialize()
    {
        foreach (var pool in _pools)
            Prewarm(pool);
    }

    [return: NotNullIfNotNull(nameof(prefab))]
    public SceneObject? GetObject(SceneObject? prefab)
    {
        if (!prefab.IsAlive())
            return null;

        var pool = PoolOf(prefab) ?? CreateNewPool(prefab);
        // An empty queue is no failure: the pool grows by one copy, which joins the queue when it
        // is returned.
        if (!pool.ObjectQueue.TryDequeue(out var copy))
            return MakeCopy(pool);

        // Undoes what the last user did to the copy's placement. Position and rotation are in
        // world terms, scale is local.
        copy.Transform.Position = prefab.Transform.Position;
        copy.Transform.Rotation = prefab.Transform.Rotation;
        copy.Transform.LocalScale = prefab.Transform.LocalScale;
        return copy;
    }

    /// <summary>Takes a copy back. Strangers are ignored, and so is a copy that is already waiting.</summary>
    public void ReturnObject(SceneObject copy)
    {
        // Queueing a copy twice would hand it to two takers.
        if (!_objectPoolsDict.TryGetValue(copy, out var pool) || pool.ObjectQueue.Contains(copy))
            return;

        pool.ObjectQueue.Enqueue(copy);
        copy.SetActive(false);
    }

    public void ReturnAllObjects(SceneObject prefab)
    {
        // A template without a pool gives null, which matches no entry, so nothing is returned.
        var pool = PoolOf(prefab);
        var copies = _objectPoolsDict.Where(entry => entry.Value == pool).Select(entry => entry.Key).ToList();
        // A copy that was taken but not yet activated is passed over and stays out.
        foreach (var copy in copies.Where(copy => copy.IsAlive() && copy.Active))
            ReturnObject(copy);
    }

    private SimplePoolBase? PoolOf(SceneObject prefab)
    {
        foreach (var pool in _allPools)
        {
            if (pool.Prefab == prefab)
                return pool;
        }

        return null;
    }

    private SimplePoolBase CreateNewPool(SceneObject prefab) =>
        Prewarm(new SimplePoolBase { Prefab = prefab, PoolSize = _newPoolsInitPoolSize });

    private SimplePoolBase Prewarm(SimplePoolBase pool)
    {
        pool.ObjectQueue = [];
        for (var i = 0; i < pool.PoolSize; i++)
            pool.ObjectQueue.Enqueue(MakeCopy(pool));
        // PoolOf searches this list, so a pool left out of it would be created anew at the next
        // request.
        _allPools.Add(pool);
        return pool;
    }

    private SceneObject MakeCopy(SimplePoolBase pool)
    {
        var copy = pool.Prefab.Copy(Transform);
        copy.SetActive(false);
        // Registered when made, so even a copy that skips the queue can be returned.
        _objectPoolsDict[copy] = pool;
        return copy;
    }
}
