using System.Runtime.InteropServices;

namespace Curlquest.Desktop;

/// <summary>
/// A software renderer takes megabytes from the C heap in every frame and frees them again. By default Linux's C library
/// hands that memory back to the system each time, and faulting it in anew can cost more than the drawing.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
            return;
        _ = SetOption(TrimThreshold, 64 * Megabyte);
        _ = SetOption(MapThreshold, 4 * Megabyte);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
