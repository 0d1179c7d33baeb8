/*
 * Checks how the game behaves towards the desktop around it: signals, a full cache disk, its
 * window's class and icon, the screen saver, small windows and changes of density. Some tests
 * start the game as a child process and judge it by its exit code, log and data folder; others
 * open it inside the test process, where they must pump and step it themselves. Both use the
 * virtual display in _display and the folder in _folder. Desktop runs xdotool or xprop against
 * that display, and WindowManager adds a window manager where a test needs one.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Curlquest.App;
using Curlquest.Desktop;

namespace Curlquest.Tests;

/// <summary>The game among the desktop's other programs: how it is closed from outside, named, shown and sized.</summary>
public sealed partial class DesktopTests
{
    private const int ScreenSaverOn = 1;

    private readonly string _folder = Scratch.Folder();
    private readonly string _display = VirtualDisplay.Start();

    // A terminal that is closed hangs up on the game that it started, as a system that shuts down terminates it.
    [Scenario]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void Stopped_from_outside_the_game_closes_as_by_its_window_and_writes_what_it_keeps(string signal)
    {
        var command = Child.Command(typeof(Launch).Assembly, "--data", _folder, "--size", "300x400", "--language", "en");
        command.Environment["DISPLAY"] = _display;
        using var game = Process.Start(command)!;
        try
        {
            // The signal is sent only after this event, so that the game is stopped in play and
            // not during its start.
            for (var clock = Stopwatch.StartNew(); !Heard("quality_detection"); Thread.Sleep(100))
                Assert.True(clock.Elapsed.TotalMinutes < 3 && !game.HasExited, "The menu never came");
            Process.Start("kill", $"-{signal} {game.Id}").WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), $"Still open 30 s after SIG{signal}");
        }
        finally
        {
            game.Kill();
        }

        // A process that a signal ends without handling it reports 128 plus the signal's number,
        // such as 143 for SIGTERM, so 0 shows that the game closed by itself.
        Assert.Equal(0, game.ExitCode);
        Assert.True(Heard("app_closed"), "The closing was not reported");
        Assert.True(File.Exists(Path.Combine(_folder, SdkFiles.TimeSpent)), "The time spent in the game was not written");
        Assert.True(File.Exists(Path.Combine(_folder, HalvorixCore.QUEUE_DATA_FILE)), "The unsent queue was not written");
    }

    // The graphics driver keeps the shaders that it compiles in the user's cache folder too, and writes part of them
    // through a mapped file, which a full disk turns into a crash. The game's own cache copes with a full disk.
    [Scenario]
    [InlineData(256, 1)]
    [InlineData(null, 0)]
    public void A_cache_folder_on_a_full_disk_costs_only_the_drivers_compiled_shaders_and_says_so_once(
        int? diskKilobytes, int said)
    {
        string cache = Scratch.Folder();
        var game = Child.Command(typeof(Launch).Assembly, "--data", _folder, "--size", "300x400", "--language", "en");
        // With a size given, the game runs in its own user and mount namespaces, with a tmpfs of
        // that size over the cache folder. In the script $0 is the folder and $1 the size; shift
        // drops the size, and what remains is the game's command. exec puts the game in the
        // shell's place, so the process id, signals and exit code below are the game's own.
        var command = diskKilobytes == null ? game : new ProcessStartInfo("unshare",
            ["--user", "--map-root-user", "--mount", "sh", "-c",
                "mount -t tmpfs -o size=\"$1\"k tmpfs \"$0\" && shift && exec \"$@\"",
                cache, $"{diskKilobytes}", game.FileName, .. game.ArgumentList])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // These would switch Mesa's shader cache off or move it, and then XDG_CACHE_HOME would not
        // decide where it lies.
        foreach (string setting in (string[])["MESA_SHADER_CACHE_DISABLE", "MESA_GLSL_CACHE_DISABLE",
                     "MESA_SHADER_CACHE_DIR", "MESA_GLSL_CACHE_DIR"])
            command.Environment.Remove(setting);
        command.Environment["XDG_CACHE_HOME"] = cache;
        command.Environment["DISPLAY"] = _display;
        using var playing = Process.Start(command)!;
        try
        {
            // By then the first level has been drawn for a while, with every shader that it needs.
            for (var clock = Stopwatch.StartNew(); !Logged().Contains("Sampled Average FPS"); Thread.Sleep(100))
                Assert.True(clock.Elapsed.TotalMinutes < 3 && !playing.HasExited, Ended(playing));
            Process.Start("kill", $"-TERM {playing.Id}").WaitForExit();
            Assert.True(playing.WaitForExit(TimeSpan.FromSeconds(30)), "Still open 30 s after SIGTERM");
        }
        finally
        {
            playing.Kill();
        }

        Assert.Equal(0, playing.ExitCode);
        // The line is expected once with the disk of 256 KB and not at all with the ordinary
        // folder.
        Assert.Equal(said, Logged().Split('\n').Count(line => line.Contains("keeps no compiled shaders")));
        // Proves that the driver does write to this folder, without which the full disk would test
        // nothing. It is checked only here because the small disk is mounted in the game's own
        // namespace and the test cannot see into it.
        if (diskKilobytes == null)
            Assert.NotEmpty(Directory.GetFiles(Path.Combine(cache, "mesa_shader_cache"), "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Reads the whole log anew at each call, and gives an empty string while there is none.
    /// </summary>
    private string Logged() => Text(Path.Combine(_folder, "game.log"));

    private static string Ended(Process game) =>
        game.HasExited ? $"The game ended with exit {game.ExitCode}" : "The menu's level was not drawn in 3 minutes";

    [Scenario]
    public void The_desktop_files_the_window_under_the_games_name_with_the_heroine_as_its_icon()
    {
        VirtualDisplay.Use(_display);
        Headless.Start();
        using var host = DesktopHost.Open((300, 400), sound: false);
        string window = Desktop("search --sync --onlyvisible --name ^Curlquest$");

        // The property holds two strings, the instance and the class, and desktops match a window
        // to its program by them.
        Assert.Equal("WM_CLASS(STRING) = \"Curlquest\", \"Curlquest\"", Desktop($"-id {window} WM_CLASS", "xprop"));
        // The format "32c" makes xprop print the icon as plain numbers: width, height, then one
        // ARGB value for each pixel, row by row.
        var icon = Numbers().Matches(Desktop($"-id {window} -f _NET_WM_ICON 32c _NET_WM_ICON", "xprop"))
            .Select(number => uint.Parse(number.Value)).ToArray();
        Assert.True(icon.Length > 2, "The window has no icon");
        var (width, height) = (icon[0], icon[1]);
        // 128 by 128 pixels and the two sizes make 16386 numbers, so this also proves that there
        // is exactly one icon.
        Assert.Equal((128u, 128u, 2 + 128 * 128), (width, height, icon.Length));
        (int A, int R, int G, int B) At(int x, int y)
        {
            // Skips the two sizes: the pixel at (64, 80) is number 2 + 80 * 128 + 64 = 10306.
            uint pixel = icon[2 + (y * width) + x];
            return ((int)(pixel >> 24), (int)(pixel >> 16) & 255, (int)(pixel >> 8) & 255, (int)pixel & 255);
        }

        // The corner must be fully transparent. The two points below are told apart by colour: the
        // face has red over green over blue, the hair has blue well over green.
        Assert.Equal(0, At(2, 2).A);
        var (cheekA, cheekR, cheekG, cheekB) = At(64, 80);
        Assert.True(cheekA == 255 && cheekR > 230 && cheekR > cheekG && cheekG > cheekB, $"Her face is {At(64, 80)}");
        var (fringeA, fringeR, fringeG, fringeB) = At(64, 32);
        Assert.True(fringeA == 255 && fringeR > 230 && fringeB > fringeG + 40, $"Her hair is {At(64, 32)}");
    }

    // Held, the button keeps the desktop awake as any input does; the game alone does not, shown or minimised.
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void Left_alone_with_the_game_open_the_screen_saver_starts(bool minimised)
    {
        // Minimising is a request to a window manager, so only that case needs one.
        using var manager = minimised ? WindowManager() : null;
        VirtualDisplay.Use(_display);
        Headless.Start();
        using var host = DesktopHost.Open((300, 400), sound: false);
        string window = Desktop("search --sync --onlyvisible --name ^Curlquest$");
        if (minimised)
            Desktop($"windowminimize --sync {window}");
        // A connection of the test's own, apart from the game's; 0 means that the display could
        // not be opened.
        var display = OpenDisplay(_display);
        Assert.NotEqual(0, display);
        try
        {
            // Starts the saver after two seconds without input, which leaves ample room within the
            // 20 seconds allowed below.
            _ = SetScreenSaver(display, timeout: 2, interval: 2, preferBlanking: 1, allowExposures: 1);
            var clock = Stopwatch.StartNew();
            for (ScreenSaverInfo info = default; info.State != ScreenSaverOn; Thread.Sleep(5))
            {
                Assert.True(clock.Elapsed.TotalSeconds < 20,
                    $"The screen saver was still off (state {info.State}) after {info.Idle / 1000.0:0.0} s without input");
                // The game has to keep running while the clock does, since a game that stood still
                // could not show whether its frames hold the saver off.
                host.Pump();
                Headless.Step();
                _ = QueryScreenSaver(display, DefaultRootWindow(display), out info);
            }
        }
        finally
        {
            _ = CloseDisplay(display);
        }
    }

    // However small she makes it, the window keeps the menu's smallest words as large as they are in a window of half
    // the usual size, where they can still be read.
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void However_small_the_window_is_made_every_word_on_the_menu_stays_legible(bool dragged)
    {
        using var manager = dragged ? WindowManager() : null;
        VirtualDisplay.Use(_display);
        // Either the window opens at 180 by 180 at once, or it opens at the usual size and is then
        // resized from outside.
        using var game = Game.Start(window: true, options: new LaunchOptions { Size = dragged ? (540, 960) : (180, 180) });
        if (dragged)
        {
            Desktop($"windowsize {Desktop("search --sync --onlyvisible --name ^Curlquest$")} 180 180");
            // Waits for any change of size and not for 180 by 180, since the window may refuse to
            // become that small.
            for (var clock = Stopwatch.StartNew(); Screen.Size == new Vector2(540, 960); game.Step())
            {
                Assert.True(clock.Elapsed.TotalSeconds < 30, "The window kept its size");
                game.Pump();
            }
        }

        game.Wait(1);
        var words = LetterHeights.OnScreen();
        // Assert.All passes on an empty list, so the count is checked first.
        Assert.True(words.Count > 10, $"Only {words.Count} words on the menu");
        Assert.All(words, word => Assert.True(word.Pixels >= 6,
            $"{word.PlainText} is set {word.Pixels:0.0} px high in a window of {Screen.Size}"));
    }

    // A settings daemon tells the desktop's programs its density; the window's least size follows it while the game is
    // open, both ways.
    [Scenario]
    public void The_least_window_follows_the_desktops_density_when_it_changes_while_the_game_is_open()
    {
        using var manager = WindowManager();
        string settings = Path.Combine(Scratch.Folder(), "settings");
        // Xft/DPI is given in 1024ths of a dot per inch: scale 1 writes 98304 for 96 dpi, scale 2
        // writes 196608 for 192.
        void Density(int scale) =>
            File.WriteAllText(settings, $"Xft/DPI {96 * 1024 * scale}\nGdk/WindowScalingFactor {scale}\n");

        // The daemon reads the file when it starts, so it has to be there first.
        Density(1);
        var daemon = Process.Start(new ProcessStartInfo("xsettingsd", ["-c", settings])
        {
            Environment = { ["DISPLAY"] = _display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Ends the daemon with the test; being declared before the game, it is disposed after it.
        using var running = new Managed(daemon);
        Thread.Sleep(500);
        VirtualDisplay.Use(_display);
        using var game = Game.Start(window: true, options: new LaunchOptions { Size = (540, 960) });
        string window = Desktop("search --sync --onlyvisible --name ^Curlquest$");
        // Asks for 100 by 100, far below the least size, and returns what the window settles at.
        // The game is stepped for two seconds meanwhile, and the last size read counts. The text
        // after "Geometry: " is the size alone, such as "405x720".
        string Squeezed()
        {
            // The game hears of the new density first.
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 1; game.Step())
                game.Pump();
            Desktop($"windowsize {window} 100 100");
            string size = "";
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 2; game.Step())
            {
                game.Pump();
                size = Desktop($"getwindowgeometry {window}").Split("Geometry: ").Last();
            }

            return size;
        }

        Assert.Equal("405x720", Squeezed());
        // The doubled scale must double the least size, and going back to 1 must bring the first
        // one back.
        foreach (var (scale, least) in new[] { (2, "810x1440"), (1, "405x720") })
        {
            Density(scale);
            // On SIGHUP xsettingsd reads its file again and announces the changed settings.
            Process.Start("kill", $"-HUP {daemon.Id}").WaitForExit();
            Assert.Equal(least, Squeezed());
        }
    }

    /// <summary>
    /// Looks for the name in double quotes in the files of the data folder other than databases.
    /// They are all read again at each call, so callers can poll it while the game writes.
    /// </summary>
    private bool Heard(string name) => Directory.GetFiles(_folder, "*", SearchOption.AllDirectories)
        .Any(file => !file.EndsWith(".db", StringComparison.Ordinal) && Text(file).Contains($"\"{name}\""));

    /// <summary>
    /// Gives the tool's trimmed output. The timeout ends a tool that waits in vain, as "search
    /// --sync" does for a window that never comes, after 120 seconds.
    /// </summary>
    private string Desktop(string arguments, string tool = "xdotool") =>
        Child.Run(new ProcessStartInfo("timeout", $"120 {tool} {arguments}")
        {
            Environment = { ["DISPLAY"] = _display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }).Result.Output.Trim();

    // A window manager of its own for the display, gone with the test.
    private sealed class Managed(Process manager) : IDisposable
    {
        public void Dispose()
        {
            manager.Kill();
            manager.Dispose();
        }
    }

    // It manages only the windows that open once it has taken the display.
    private Managed WindowManager()
    {
        var manager = new Managed(Process.Start(new ProcessStartInfo("openbox", "--sm-disable")
        {
            Environment = { ["DISPLAY"] = _display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);
        // A window manager announces itself by this property on the root window, and xprop prints
        // "window id" only once it is set. Returning earlier could let a test open its window too
        // soon.
        for (var clock = Stopwatch.StartNew(); !Desktop("-root _NET_SUPPORTING_WM_CHECK", "xprop").Contains("window id");
             Thread.Sleep(50))
            Assert.True(clock.Elapsed.TotalSeconds < 30, "The window manager did not take the display");
        return manager;
    }

    /// <summary>
    /// Takes only digits that follow an equals sign on the same line, so that digits in a
    /// property's name or type are not read as values.
    /// </summary>
    [GeneratedRegex("(?<==.*)[0-9]+")]
    private static partial Regex Numbers();

    // The game may be writing it.
    private static string Text(string file)
    {
        try
        {
            // Shares reading, writing and deleting, so the game can go on using the file. One that
            // is missing or locked counts as empty, and callers that poll look again.
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>
    /// Mirrors the C struct that XScreenSaverQueryInfo fills, so the order and types of the fields
    /// must not change: nuint stands for C's unsigned long. Idle is in milliseconds.
    /// </summary>
    private struct ScreenSaverInfo
    {
        public nuint Window;
        public int State;
        public int Kind;
        public nuint TillOrSince;
        public nuint Idle;
        public nuint EventMask;
    }

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string name);

    [DllImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static extern nuint DefaultRootWindow(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XSetScreenSaver")]
    private static extern int SetScreenSaver(nint display, int timeout, int interval, int preferBlanking, int allowExposures);

    /// <summary>
    /// Comes from the screen saver extension's own library, not from libX11; the drawable only
    /// tells which screen is meant.
    /// </summary>
    [DllImport("libXss.so.1", EntryPoint = "XScreenSaverQueryInfo")]
    private static extern int QueryScreenSaver(nint display, nuint drawable, out ScreenSaverInfo info);
}
