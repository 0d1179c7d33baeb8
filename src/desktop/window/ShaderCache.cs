using System.Runtime.InteropServices;

namespace Curlquest.Desktop;

/// <summary>
/// Turns Mesa's disk cache of compiled shaders off where its folder cannot take it. Mesa writes part of that cache
/// through a mapped file, and on a full disk such a write kills the game outright, before it can say anything; the game's
/// own cache copes with a full disk. Without it the driver compiles the shaders again at every launch. A player's own
/// setting wins. Other drivers do not read the variables.
/// </summary>
internal static partial class ShaderCache
{
    private const string Off = "MESA_SHADER_CACHE_DISABLE";
    private const string OffOfOld = "MESA_GLSL_CACHE_DISABLE";
    private const string FolderName = "mesa_shader_cache";

    // The index that Mesa maps is 1.3 MB, and the game's shaders add a few hundred kilobytes to it.
    private const long LeastRoom = 16 << 20;

    /// <summary>Call before the window's context is made: Mesa reads its options then.</summary>
    public static void TurnOffWhereThereIsNoRoom()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Off) != null
            || Environment.GetEnvironmentVariable(OffOfOld) != null || Folder() is not { } folder
            || WhyNot(folder) is not { } reason)
            return;

        _ = SetVariable(Off, "true", overwrite: 0);
        EngineLog.Info($"The graphics driver keeps no compiled shaders this time: {reason}.");
    }

    /// <summary>Null if the folder, or the nearest folder above it that there is, can take the cache.</summary>
    private static string? WhyNot(string folder)
    {
        var there = new DirectoryInfo(folder);
        while (there is { Exists: false })
            there = there.Parent;
        if (there == null)
            return null;

        try
        {
            long room = new DriveInfo(there.FullName).AvailableFreeSpace;
            if (room < LeastRoom)
                return $"its cache folder {folder} has only {room >> 10} KB free";
            using var probe = new FileStream(Path.Combine(there.FullName, $".curlquest-{Environment.ProcessId}"),
                FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return $"its cache folder {folder} cannot be written to";
        }
    }

    /// <summary>Where Mesa keeps the cache: a folder of its own, or the user's cache, which it finds in the account
    /// and not in HOME.</summary>
    private static string? Folder()
    {
        string? root = Variable("MESA_SHADER_CACHE_DIR") ?? Variable("MESA_GLSL_CACHE_DIR") ?? Variable("XDG_CACHE_HOME");
        if (root == null && AccountHome() is { } home)
            root = Path.Combine(home, ".cache");
        return root != null && Path.IsPathFullyQualified(root) ? Path.Combine(root, FolderName) : null;
    }

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    // The account's record begins with its name, its password, its user and group ids, its description and its home.
    private static unsafe string? AccountHome()
    {
        if (nint.Size != sizeof(long))
            return Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var account = (nint*)AccountOf(UserId());
        return account == null ? null : Marshal.PtrToStringUTF8(account[4]);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "getuid")]
    private static partial uint UserId();

    [LibraryImport("libc", EntryPoint = "getpwuid")]
    private static partial nint AccountOf(uint user);
}
