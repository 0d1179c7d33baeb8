using System.Text.Json;

namespace Curlquest.Services;

/// <summary>What the embedded service remembers between runs, as JSON files in the data folder.</summary>
public static class ServiceFiles
{
    /// <summary>Nothing if the file is missing. A damaged one is set aside.</summary>
    public static T? Load<T>(string name) where T : class
    {
        try
        {
            return JsonHelper.Read<T>(DataFolder.ReadText(PathOf(name)));
        }
        catch (JsonException)
        {
            DataFolder.SetAside(PathOf(name));
            return null;
        }
    }

    public static void Save(string name, object state) =>
        DataFolder.WriteText(PathOf(name), JsonHelper.Write(state, prettyPrint: true));

    private static string PathOf(string name) => $"service/{name}.json";
}
