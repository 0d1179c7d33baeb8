using System.Globalization;
using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>
/// What the game may know of the machine. The host, an option or a test can say otherwise before the first scene.
/// </summary>
public static class Device
{
    public static CultureInfo Culture { get; set; } = CultureInfo.CurrentUICulture;
    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>There is no portable way to read it, and any desktop outruns a slow phone.</summary>
    public static int ProcessorMegahertz { get; set; } = 2800;

    public static string Model { get; set; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;
    public static string AppVersion { get; set; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
}
