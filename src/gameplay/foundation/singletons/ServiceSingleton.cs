namespace StudioKestra;

/// <summary>Base of a service that is created on first use and outlives every scene.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static readonly Lazy<T> LazyInstance = new(CreateSingleton);

    public static T Instance => LazyInstance.Value;

    private static T CreateSingleton()
    {
        var host = new SceneObject($"{typeof(T).Name} (Singleton)");
        Scenes.Keep(host);
        return host.Add(new T());
    }
}
