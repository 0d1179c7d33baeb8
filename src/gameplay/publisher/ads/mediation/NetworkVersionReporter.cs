/*
 * Reads a JSON list of ad networks and sets each adapter's Android version as a key on the crash
 * reporter. Failures are logged and do not leave the method, so the analytics start-up that calls
 * it can go on.
 */
using System.Text.Json;

namespace KestraGames.Advertisements;

/// <summary>Notes the version of each ad network's adapter for crash reports.</summary>
public static class NetworkVersionReporter
{
    private const string Tag = nameof(NetworkVersionReporter);
    private const string Resource = "ads/networks.json";

    public static void ReportNetworkVersions()
    {
        try
        {
            if (!AssetFiles.Exists(Resource))
            {
                HalvorixLog.Log(Tag, $"{Resource} is missing.");
                return;
            }

            // The whole text is read before the first key is set, so a file that does not parse
            // sets none.
            foreach (var (network, adapter) in JsonHelper.Read<Versions>(AssetFiles.ReadText(Resource))!.Networks)
            {
                // A network named NetA gives house_mediation_neta_android_adapter.
                var key = $"{AdUnits.MediationName}_{network.ToLowerInvariant()}_android_adapter";
                Partners.CrashReporter?.SetCustomKey(key, adapter.Android);
            }
        }
        catch (JsonException failure)
        {
            HalvorixLog.Log(Tag, $"{Resource} does not parse: {failure.Message}");
        }
        catch (Exception failure)
        {
            HalvorixLog.LogError(Tag, failure.Message);
        }
    }

    private sealed record Versions(Dictionary<string, Adapter> Networks);

    private sealed record Adapter(string Android);
}
