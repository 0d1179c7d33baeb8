using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Curlquest.Tests;

/// <summary>
/// A Wayland desktop of the test's own: a headless compositor with one output of the given scale, with an X server beside
/// it or not, run as a user other than root, as the compositor asks. Its windows float, as a game's window does on most
/// desktops, rather than being tiled to the output's size.
/// </summary>
internal sealed class WaylandDesktop : IDisposable
{
    private const int Nobody = 65534;

    private readonly string _folder = Scratch.Folder();
    private readonly Process _compositor;

    public WaylandDesktop(int scale, bool withX)
    {
        if (AsRoot)
            Run("chown", $"{Nobody}:{Nobody}", _folder);
        string config = Path.Combine(_folder, "config");
        File.WriteAllText(config, $"""
            output HEADLESS-1 resolution 1600x2000 scale {scale}
            xwayland {(withX ? "enable" : "disable")}
            for_window [app_id=".*"] floating enable
            for_window [class=".*"] floating enable
            """);
        string[] compositor = AsUser("sway", "-c", config);
        _compositor = Process.Start(new ProcessStartInfo(compositor[0], compositor[1..])
        {
            WorkingDirectory = _folder,
            Environment =
            {
                ["HOME"] = _folder,
                ["XDG_RUNTIME_DIR"] = _folder,
                ["WLR_BACKENDS"] = "headless",
                ["WLR_LIBINPUT_NO_DEVICES"] = "1",
                ["WLR_RENDERER"] = "pixman",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _compositor.BeginOutputReadLine();
        _compositor.BeginErrorReadLine();
        for (var clock = Stopwatch.StartNew(); Socket == null; Thread.Sleep(50))
        {
            if (clock.Elapsed.TotalSeconds > 30 || _compositor.HasExited)
                throw new InvalidOperationException("The compositor did not start");
        }

        if (!withX)
            return;
        // The compositor gives the programs that it starts the X server's display, which takes only its own user's
        // programs until told to take the test's too.
        string said = Path.Combine(_folder, "display");
        Control("exec", $"xhost +si:localuser:{Environment.UserName} && echo $DISPLAY > {said}.new && mv {said}.new {said}");
        for (var clock = Stopwatch.StartNew(); !File.Exists(said); Thread.Sleep(50))
        {
            if (clock.Elapsed.TotalSeconds > 30)
                throw new InvalidOperationException("The compositor named no X display");
        }

        XDisplay = File.ReadAllText(said).Trim();
    }

    /// <summary>The compositor's socket, once it listens.</summary>
    public string? Socket => Directory.GetFiles(_folder, "wayland-*").FirstOrDefault(file => !file.EndsWith(".lock"));

    public string? XDisplay { get; }

    public int Id => _compositor.Id;

    /// <summary>Gives this process, and those it starts, this desktop and no other.</summary>
    public void Use()
    {
        Set("WAYLAND_DISPLAY", Socket);
        Set("DISPLAY", XDisplay);
    }

    /// <summary>Tells the compositor's own control what to do, as a desktop's settings or its user do.</summary>
    public string Control(params string[] arguments)
    {
        string[] command = AsUser(["swaymsg", .. arguments]);
        var control = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            Environment =
            {
                ["XDG_RUNTIME_DIR"] = _folder,
                ["SWAYSOCK"] = Directory.GetFiles(_folder, "sway-ipc.*.sock").Single(),
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        string output = control.StandardOutput.ReadToEnd();
        control.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        Run("kill", "-CONT", $"{_compositor.Id}");
        if (!_compositor.HasExited)
            _compositor.Kill(entireProcessTree: true);
        _compositor.Dispose();
    }

    private static bool AsRoot => Environment.UserName == "root";

    // The compositor refuses to run as root; run by anyone else, it runs as them.
    private static string[] AsUser(params string[] command) => AsRoot
        ? ["setpriv", "--reuid", $"{Nobody}", "--regid", $"{Nobody}", "--clear-groups", .. command]
        : command;

    private static void Set(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        // .NET keeps its own copy of the environment, which native libraries do not see.
        _ = value == null ? UnsetNative(name) : SetNative(name, value, 1);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNative(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetNative(string name);
}
