using System.Runtime.InteropServices;

namespace Curlquest.Desktop;

/// <summary>
/// Asks Mesa's drivers to take OpenGL calls on a thread of their own, so that the game steps and gathers the next frame
/// while the driver turns this one into triangles: with a software renderer that is most of a frame. A player's own
/// setting wins. Other drivers do not read the variable.
/// </summary>
internal static partial class DriverThread
{
    private const string Variable = "mesa_glthread";
    private const int ErrorStream = 2;
    private const int WriteOnly = 1;

    /// <summary>
    /// Makes the window and its context. Mesa reads its options then, and says on the error stream that one was set
    /// from outside, which a player would take for a fault; any real failure is reported by the window library.
    /// </summary>
    public static T Open<T>(Func<T> open)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) != null)
            return open();

        _ = SetVariable(Variable, "true", overwrite: 0);
        var saved = Duplicate(ErrorStream);
        var nowhere = OpenFile("/dev/null", WriteOnly);
        if (saved < 0 || nowhere < 0)
            return open();

        _ = DuplicateOnto(nowhere, ErrorStream);
        _ = Close(nowhere);
        try
        {
            return open();
        }
        finally
        {
            _ = DuplicateOnto(saved, ErrorStream);
            _ = Close(saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
