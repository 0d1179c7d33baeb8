namespace Curlquest.Engine;

/// <summary>Templates and assets that rules ask for by path. Each is made on first use.</summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, Lazy<object>> Known = [];

    public static void Define(string path, Func<object> make) => Known[path] = new Lazy<object>(make);

    /// <summary>The asset or template at that path, or that template's component. Null if there is none.</summary>
    public static T? Load<T>(string path) where T : class =>
        Known.TryGetValue(path, out var entry) ? entry.Value as T ?? (entry.Value as SceneObject)?.Get<T>() : null;
}
