using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace HalvorixSDK;

/// <summary>The SDK's text files in the data folder.</summary>
public static class SdkFiles
{
    private static readonly HashSet<string> Unwritable = [];

    public const string RemoteConfig = "HALVORIX_REMOTE_CONFIG_DATA";
    public const string UserId = "USER_DB_ID";
    public const string OpenResponse = "CACHED_OPEN_RESPONSE";
    public const string InstallTime = "HALVORIX_FIRST_OPEN_TIME";
    public const string FirstOpenTime = "FIRST_OPEN_TS";
    public const string InstallDate = "INSTALL_TIME_FOR_CV";
    public const string TimeSpent = "Time_Spend";
    public const string OfflineSession = "OFFLINE_FLAG";

    // Far longer than an id, a time or a number ever is, and than a document that an answer can bring: a file longer
    // than its kind can be is damaged, and is set aside unread rather than carried in every record.
    private const int LongestWord = 1024;
    private const int LongestDocument = 2 * WebRequest.LongestAnswer;

    /// <summary>Called before anything is read, so that a damaged file counts as a missing one.</summary>
    public static void SetAsideDamaged()
    {
        DataFolder.SetAsideUnless(
            RemoteConfig, text => JsonHelper.ReadOrDefault<ConfigResponse>(text)?.data != null, LongestDocument);
        DataFolder.SetAsideUnless(
            OpenResponse, text => JsonHelper.ReadOrDefault<OpenResponse>(text)?.IsSound() == true, LongestDocument);
        DataFolder.SetAsideUnless(UserId, IsUserId, LongestWord);
        DataFolder.SetAsideUnless(InstallTime, IsTimestamp, LongestWord);
        DataFolder.SetAsideUnless(FirstOpenTime, IsTimestamp, LongestWord);
        DataFolder.SetAsideUnless(InstallDate, text =>
            DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out _), LongestWord);
        DataFolder.SetAsideUnless(TimeSpent, text => Number(text) >= 0, LongestWord);

        // These two are emptied once they have been dealt with.
        DataFolder.SetAsideUnless(OfflineSession, text => text == "" || Number(text) != null, LongestWord);
        DataFolder.SetAsideUnless(HalvorixCore.QUEUE_DATA_FILE, text =>
            text == "" || JsonHelper.ReadOrDefault<QueueData>(text) != null);
    }

    /// <summary>A missing file reads as an empty text.</summary>
    public static string Read(string name) => DataFolder.ReadText(name) ?? "";

    public static long? ReadNumber(string name) => Number(Read(name));

    /// <summary>
    /// A file that cannot be written, on a full disk or with something else in its place, stays as it was and is logged
    /// once until it can be written again: the SDK goes on without it.
    /// </summary>
    public static void Write(string name, string text)
    {
        try
        {
            DataFolder.WriteText(name, text);
            lock (Unwritable)
                Unwritable.Remove(name);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            lock (Unwritable)
            {
                if (Unwritable.Add(name))
                    EngineLog.Warning($"{name} cannot be written, and is left as it was: {cause.Message}");
            }
        }
    }

    public static void Write(string name, long number) => Write(name, number.ToString(CultureInfo.InvariantCulture));

    private static long? Number(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Whether a host's id for the player can be one, and so be kept and carried in every record: an id far longer than
    /// ids are is refused, and said in game.log.
    /// </summary>
    public static bool TakesUserId([NotNullWhen(true)] string? id)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        if (IsUserId(id))
            return true;
        EngineLog.Warning(
            $"The host gave an id for the player of {id.Length} letters, far longer than an id is, and it was not taken.");
        return false;
    }

    private static bool IsUserId(string text) => text != "" && text.Length <= LongestWord && IsLegible(text);

    // In milliseconds, every time from 2001 to 2286 has thirteen digits.
    private static bool IsTimestamp(string text) => text.Length == 13 && Number(text) > 0;

    private static bool IsLegible(string text) => !text.Any(letter => char.IsControl(letter) || letter == '\uFFFD');
}
