namespace Curlquest.Gameplay;

/// <summary>Base of a component of which the scene holds exactly one.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static T? _mInstance;

    /// <summary>
    /// The scene's active <typeparamref name="T"/>. Declared non-null because nearly every reader runs in a scene that
    /// has one; where it may be missing, test it with <c>IsAlive()</c>.
    /// </summary>
    public static T instance
    {
        get => (_mInstance.IsAlive() ? _mInstance : _mInstance = FindTheOnlyOne())!;
        set => _mInstance = value;
    }

    private static T? FindTheOnlyOne()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count <= 1)
            return found.FirstOrDefault();

        EngineLog.Error($"You have more than one {typeof(T).Name} in the scene. You only need 1, it's a singleton!");
        foreach (var duplicate in found)
            duplicate.Object.Destroy();
        return null;
    }
}
