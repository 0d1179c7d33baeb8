using System.Globalization;

namespace HalvorixSDK;

/// <summary>The SDK's text files in the data folder.</summary>
public static class SdkFiles
{
    public const string RemoteConfig = "HALVORIX_REMOTE_CONFIG_DATA";
    public const string UserId = "USER_DB_ID";
    public const string OpenResponse = "CACHED_OPEN_RESPONSE";
    public const string InstallTime = "HALVORIX_FIRST_OPEN_TIME";
    public const string FirstOpenTime = "FIRST_OPEN_TS";
    public const string InstallDate = "INSTALL_TIME_FOR_CV";
    public const string TimeSpent = "Time_Spend";
    public const string OfflineSession = "OFFLINE_FLAG";

    /// <summary>A missing file reads as an empty text.</summary>
    public static string Read(string name) => DataFolder.ReadText(name) ?? "";

    public static long? ReadNumber(string name) =>
        long.TryParse(Read(name), CultureInfo.InvariantCulture, out var number) ? number : null;

    public static void Write(string name, string text) => DataFolder.WriteText(name, text);

    public static void Write(string name, long number) => Write(name, number.ToString(CultureInfo.InvariantCulture));
}
