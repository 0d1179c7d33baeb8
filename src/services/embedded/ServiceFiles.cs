namespace Curlquest.Services;

/// <summary>What the embedded service remembers between runs, as JSON files in the data folder.</summary>
public static class ServiceFiles
{
    /// <summary>Nothing if the file is missing. A damaged one is set aside.</summary>
    public static T? Load<T>(string name) where T : class
    {
        T? state = null;
        DataFolder.SetAsideUnless(PathOf(name), text => (state = JsonHelper.ReadOrDefault<T>(text)) != null);
        return state;
    }

    public static void Save(string name, object state) =>
        DataFolder.WriteText(PathOf(name), JsonHelper.Write(state, prettyPrint: true));

    private static string PathOf(string name) => $"service/{name}.json";
}
