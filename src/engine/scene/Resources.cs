namespace Curlquest.Engine;

/// <summary>Templates and assets that rules ask for by path. Each is made on first use.</summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, Lazy<object>> Known = [];

    public static void Define(string path, Func<object> make) => Known[path] = new Lazy<object>(make);

    public static bool Has(string path) => Known.ContainsKey(path);

    /// <summary>The asset or template at that path, or that template's component. Null if there is none.</summary>
    public static T? Load<T>(string path) where T : class =>
        Known.TryGetValue(path, out var entry) ? entry.Value as T ?? (entry.Value as SceneObject)?.Get<T>() : null;

    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Known.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal)).Select(Load<T>)
            .OfType<T>()];
}
