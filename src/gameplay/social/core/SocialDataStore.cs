/*
 * Stores each record as JSON text under a prefixed key, and turns a read that fails into null.
 */
using System.Text.Json;

namespace HalvorixSocial;

/// <summary>Keeps records as JSON among the saved keys.</summary>
public class SocialDataStore : GenericResponseOps
{
    public const string MainKey = "SocialDataStore";

    /// <summary>
    /// The name "PlayerDataStoreKey" becomes "SocialDataStorePlayerDataStoreKey". Changing the
    /// prefix would leave records saved earlier unfound.
    /// </summary>
    public static string GenerateKey(string name) => MainKey + name;

    public void Save<T>(string name, T data) => Prefs.SetString(GenerateKey(name), JsonHelper.Write(data));

    public T? Load<T>(string name) where T : class => Read<T>(GenerateKey(name));

    /// <summary>A damaged record is logged and counts as missing.</summary>
    internal static T? Read<T>(string key) where T : class
    {
        try
        {
            return JsonHelper.Read<T>(Prefs.GetString(key));
        }
        catch (Exception failure)
        {
            string tag = failure is JsonException ? "TournamentDataStoreInternalJson" : "TournamentDataStoreInternal";
            HalvorixLog.LogError(tag, failure.Message);
            return null;
        }
    }
}
