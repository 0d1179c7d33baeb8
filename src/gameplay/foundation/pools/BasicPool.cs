namespace Curlquest.Gameplay;

/// <summary>Copies of one template, handed out active. Deactivating a copy gives it back.</summary>
public sealed class BasicPool<T> where T : Component
{
    public readonly Transform? Parent;

    public BasicPool(T prefab, Transform? parent, int capacity)
    {
        Prefab = prefab;
        Parent = parent;
        AddCapacity(capacity);
    }

    public T Prefab { get; }

    /// <summary>Every copy, in use or not, oldest first.</summary>
    public List<T> Objects { get; } = [];

    public T GetInstance()
    {
        if (GetAvailableObj() is { } free)
            return free;

        AddCapacity(1);
        return GetAvailableObj()!;
    }

    public void AddCapacity(int capacity)
    {
        for (var i = 0; i < capacity; i++)
        {
            var copy = Prefab.Object.Copy(Parent);
            Objects.Add(copy.Get<T>()!);
            copy.SetActive(false);
        }
    }

    /// <summary>Destroys up to that many copies, and only those not in use.</summary>
    public void RemoveCapacity(int capacity)
    {
        for (var i = 0; i < capacity && Objects.Find(IsFree) is { } free; i++)
        {
            Objects.Remove(free);
            free.Object.Destroy();
        }
    }

    private static bool IsFree(T copy) => copy.IsAlive() && !copy.Object.Active;

    private T? GetAvailableObj()
    {
        var free = Objects.Find(static copy => IsFree(copy));
        free?.Object.SetActive(true);
        return free;
    }
}
