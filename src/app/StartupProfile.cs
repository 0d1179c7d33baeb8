using System.Reflection;
using System.Runtime;

namespace Curlquest.App;

/// <summary>
/// Has the runtime note which methods it compiles as the game starts, and on the next launch compile them on a spare
/// core before they are needed, so that the main thread finds them ready. The note is kept in the user's cache, since
/// losing it costs only one slower launch. One game at a time keeps it: any other launches without.
/// </summary>
public static class StartupProfile
{
    private static FileStream? _claim;

    /// <summary>Call as early as possible; only the first call does anything.</summary>
    public static void Begin()
    {
        if (_claim != null)
            return;

        var program = Assembly.GetEntryAssembly()?.GetName().Name ?? "Curlquest";
        var folder = Folder;
        if (!Path.IsPathFullyQualified(folder))
            return;

        try
        {
            Directory.CreateDirectory(folder);

            // Held until the process ends, which is when the runtime writes the note.
            _claim = new FileStream(Path.Combine(folder, program + ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(program + ".startup");
    }

    /// <summary>Where the sounds are kept once made, or null where there is no such place.</summary>
    public static string? SoundFolder => Path.IsPathFullyQualified(Folder) ? Path.Combine(Folder, "sounds") : null;

    /// <summary>Where the desktop keeps what can be made again: never in the data folder.</summary>
    private static string Folder => OperatingSystem.IsLinux()
        ? Path.Combine(
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } cache && Path.IsPathFullyQualified(cache)
                ? cache
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
            "curlquest")
        : Path.Combine(Path.GetTempPath(), "Curlquest");
}
