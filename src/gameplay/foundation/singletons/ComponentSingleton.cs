namespace Curlquest.Gameplay;

/// <summary>Base of a component that is found in the scene or made there on demand, and ends with the scene.</summary>
public abstract class ComponentSingleton<T> : Component where T : Component, new()
{
    private static T? m_Instance;

    public static T Instance => m_Instance.IsAlive() ? m_Instance : m_Instance = Scenes.Find<T>() ?? Create();

    private static T Create() => Scenes.Spawn(typeof(T).Name).Add(new T());
}
