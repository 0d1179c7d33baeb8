using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Curlquest.Playtest;

/// <summary>An X server of our own, for machines without a screen. It ends with this process.</summary>
public static class VirtualDisplay
{
    // Asked politely, the server clears its socket and lock file away.
    private const int Terminate = 15;

    /// <summary>Gives this process, and those it starts, a display if it has none.</summary>
    public static void Ensure()
    {
        if (OperatingSystem.IsLinux() && !HasVariable("DISPLAY") && !HasVariable("WAYLAND_DISPLAY"))
            Use(Start());
    }

    public static void Use(string display)
    {
        Environment.SetEnvironmentVariable("DISPLAY", display);

        // .NET keeps its own copy of the environment, which native libraries do not see.
        SetNativeVariable("DISPLAY", display, overwrite: 1);
    }

    /// <summary>Starts a server on a free display, and returns that display's name.</summary>
    public static string Start()
    {
        var server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1200x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Signal(server.Id, Terminate);
        AppDomain.CurrentDomain.UnhandledException += (_, _) => Signal(server.Id, Terminate);
        return ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start."));
    }

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
