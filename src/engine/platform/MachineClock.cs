using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>
/// The machine's steady clock, which no one can set. On Linux it also counts the time that the machine sleeps, as a
/// phone's does, so that a countdown that was left overnight has run on in the morning.
/// </summary>
internal static partial class MachineClock
{
    // Linux's CLOCK_BOOTTIME: the monotonic clock with the time asleep included.
    private const int BootTime = 7;

    private static readonly bool CountsSleep = OperatingSystem.IsLinux() && TryBootTime(out _);

    public static double Seconds =>
        CountsSleep && TryBootTime(out double seconds) ? seconds : (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    private static bool TryBootTime(out double seconds)
    {
        seconds = 0;
        TimeSpec time;
        try
        {
            if (GetTime(BootTime, out time) != 0)
                return false;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }

        seconds = time.Seconds + time.Nanoseconds * 1e-9;
        return true;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }
}
