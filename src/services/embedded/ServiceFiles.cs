namespace Curlquest.Services;

/// <summary>What the embedded service remembers between runs, as JSON files in the data folder.</summary>
public static class ServiceFiles
{
    private static readonly HashSet<string> Unwritable = [];

    /// <summary>Nothing if the file is missing. A damaged one is set aside.</summary>
    public static T? Load<T>(string name) where T : class
    {
        T? state = null;
        DataFolder.SetAsideUnless(PathOf(name), text => (state = JsonHelper.ReadOrDefault<T>(text)) != null);
        return state;
    }

    public static void Save(string name, object state) =>
        DataFolder.WriteText(PathOf(name), JsonHelper.Write(state, prettyPrint: true));

    /// <summary>
    /// For a record that the service can do without: a file that cannot be written, on a full disk or with something
    /// else in its place, stays as it was and is logged once until it can be written again, and the answer goes on.
    /// </summary>
    public static void SaveIfItCan(string name, object state)
    {
        try
        {
            Save(name, state);
            lock (Unwritable)
                Unwritable.Remove(name);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            lock (Unwritable)
            {
                if (Unwritable.Add(name))
                    EngineLog.Warning($"{PathOf(name)} cannot be written, and is left as it was: {cause.Message}");
            }
        }
    }

    private static string PathOf(string name) => $"service/{name}.json";
}
