using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Curlquest.App;
using Curlquest.Desktop;
using Microsoft.Data.Sqlite;

namespace Curlquest.Tests;

/// <summary>The program as a player starts it: its own process, a real window, real time and the X server's mouse.</summary>
public sealed class WindowTests
{
    private readonly string _folder = Scratch.Folder();
    private readonly string _display = VirtualDisplay.Start();

    [Scenario]
    public void Real_mouse_events_play_from_launch_to_level_two_and_closing_is_reported()
    {
        var claim = WhereTheClaimButtonWillBe();
        var command = Child.Command(typeof(Launch).Assembly, "--data", _folder, "--size", "400x600", "--language", "en");
        command.Environment["DISPLAY"] = _display;
        using var game = Process.Start(command)!;
        try
        {
            string window = Desktop("search --sync --onlyvisible --name ^Curlquest$");
            Desktop($"windowsize --sync {window} 540 960 windowmove {window} 0 0 windowfocus {window}");
            for (var clock = Stopwatch.StartNew(); !(Saved("Level") == 2 && Saved("Money") > 0);)
            {
                Assert.True(clock.Elapsed.TotalMinutes < 5 && !game.HasExited,
                    File.Exists(LogPath) ? File.ReadAllText(LogPath) : "No log");
                Desktop($"mousemove 270 560 mousedown 1 sleep 3 mouseup 1 mousemove {claim.X:0} {960 - claim.Y:0} sleep 0.1 click 1 sleep 0.2");
            }

            Process.Start("kill", $"{game.Id}").WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        }
        finally
        {
            game.Kill();
        }

        // Closed, the game says nothing of its own; what a system library may write is no concern of this test's.
        var errors = game.StandardError.ReadToEnd();
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Curlquest", errors);
        Assert.DoesNotContain("Exception", errors);
        Assert.DoesNotContain("Exception", File.ReadAllText(LogPath));
        Assert.Contains(Directory.GetFiles(_folder, "*", SearchOption.AllDirectories), file =>
            File.ReadAllText(file).Contains("app_closed"));
    }

    [Scenario]
    public void Keys_text_the_wheel_size_and_focus_arrive_from_the_real_window()
    {
        VirtualDisplay.Use(_display);
        Headless.Start();
        using var host = DesktopHost.Open((300, 400), sound: false);
        string window = Desktop("search --sync --onlyvisible --name ^Curlquest$"), typed = "";
        void After(string actions, Func<bool> arrived)
        {
            Desktop(actions);
            for (var clock = Stopwatch.StartNew(); !arrived(); Thread.Sleep(5))
            {
                Assert.True(clock.Elapsed.TotalSeconds < 30, $"Nothing came of {actions}");
                host.Pump();
                Headless.Step();
                typed += Keyboard.TypedText;
            }
        }

        After($"windowmove {window} 0 0 windowsize {window} 500 300 windowfocus {window}",
            () => Screen.Size == new Vector2(500, 300));
        After("mousemove 100 50 click 4", () => Pointer.Wheel == 1 && Pointer.Position == new Vector2(100, 250));
        After("type Mia7", () => typed == "Mia7");
        After("key BackSpace", () => Keyboard.Repeated(Key.Backspace));
        After("mousedown 1", () => Pointer.Held);
        After($"windowfocus {Desktop("search --maxdepth 0 --name ^$")}", () => !GameLoop.HasFocus);
        Assert.False(Pointer.Held);
    }

    // Away, the window cannot see the button let go; back, a click, a hold and a hold dragged out are each seen whole,
    // and a press that began outside is no press. Focus alone keeps the window seeing the button.
    [Scenario]
    [InlineData("windowunmap --sync {0}", "windowmap --sync {0}", false)]
    [InlineData("windowminimize --sync {0}", "windowactivate --sync {0}", true)]
    [InlineData("windowfocus {1}", "windowfocus {0}", false)]
    public void After_a_hold_let_go_while_away_the_first_press_back_in_the_window_counts(string away, string back, bool managed)
    {
        using var manager = managed ? new WindowManager(_display) : null;
        VirtualDisplay.Use(_display);
        Headless.Start();
        using var host = DesktopHost.Open((300, 400), sound: false);
        string window = Desktop("search --sync --onlyvisible --name ^Curlquest$"), root = Desktop("search --maxdepth 0 --name ^$");
        List<TouchPhase> Play(string actions, bool inOneFrame = false) => Phases(host, string.Format(actions, window, root), inOneFrame);

        Play("windowmove --sync {0} 0 0 windowfocus --sync {0} mousemove 150 200");
        int beside = (int)Screen.Size.X + 20;
        void HoldAndLetGoAway()
        {
            // Back from outside, she presses a moment after the pointer is in.
            Play("mousemove 150 200 sleep 0.2 mousedown 1");
            Assert.True(Pointer.Held, "The hold before going away was not seen");
            Play(away);
            Assert.False(Pointer.Held, $"Still held after {away}");
            Play($"mouseup 1 sleep 0.2 {back} mousemove 150 200");
        }

        HoldAndLetGoAway();
        var click = Play("click 1");
        Assert.True(click.Contains(TouchPhase.Began) && click.Contains(TouchPhase.Ended) && !Pointer.Held,
            $"A click gave {string.Join(", ", click.Distinct())}");

        // Far off over a few frames, or just beside the window and back within one.
        foreach (var (dragIn, inOneFrame) in (ReadOnlySpan<(string, bool)>)[
            ("mousemove --sync 800 800 sleep 0.2 mousedown 1 sleep 0.2 mousemove 150 200", false),
            ($"mousemove --sync {beside} 200 mousedown 1 sleep 0.1 mousemove --sync 150 200", true)])
        {
            HoldAndLetGoAway();
            var fromOutside = Play(dragIn, inOneFrame).Concat(Play("sleep 0.3 mouseup 1")).ToList();
            Assert.True(!fromOutside.Contains(TouchPhase.Began) && !fromOutside.Contains(TouchPhase.Ended),
                $"A press that began outside the window{(inOneFrame ? " and came in within one frame" : "")} gave {string.Join(", ", fromOutside.Distinct())}");
            Play("mousedown 1");
            Assert.True(Pointer.Held, "The first press back in the window was lost");
            Play("mousemove --sync 800 800 sleep 0.2 mouseup 1");
            Assert.False(Pointer.Held, "A hold let go outside the window was kept");
        }
    }

    // A window manager holds back the clicks on a window until it has seen them, a touchpad's tap presses and lets go
    // at once, and a double click is two clicks however quick.
    [Scenario]
    [InlineData("click --repeat 5 --delay 300 1", true, 5)]
    [InlineData("click --repeat 5 --delay 300 1", false, 5)]
    [InlineData("click --repeat 2 --delay 40 1", true, 2)]
    [InlineData("mousedown 1 sleep 0.05 mouseup 1", true, 1)]
    public void Each_click_on_the_window_arrives_once(string clicks, bool managed, int made)
    {
        using var manager = managed ? new WindowManager(_display) : null;
        VirtualDisplay.Use(_display);
        Headless.Start();
        using var host = DesktopHost.Open((300, 400), sound: false);
        string window = Desktop("search --sync --onlyvisible --name ^Curlquest$");
        Phases(host, $"windowmove --sync {window} 0 0 windowfocus --sync {window} mousemove 150 200 sleep 0.3");

        var phases = Phases(host, clicks);
        Assert.Equal((made, made), (phases.Count(phase => phase == TouchPhase.Began), phases.Count(phase => phase == TouchPhase.Ended)));
    }

    // Where Wayland's libraries are installed, SDL tries them before X unless told otherwise; without a runtime folder
    // libwayland then writes to standard error, and with one it would knock at the compositor's socket that it holds.
    [Scenario]
    public void On_an_X_display_the_window_does_not_look_for_Wayland()
    {
        foreach (var library in (string[])["libwayland-client.so.0", "libwayland-egl.so.1", "libwayland-cursor.so.0", "libxkbcommon.so.0"])
            Assert.True(NativeLibrary.TryLoad(library, out _), $"{library} is missing, so nothing would try Wayland");
        string runtime = Scratch.Folder();
        using var compositor = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        compositor.Bind(new UnixDomainSocketEndPoint(Path.Combine(runtime, "wayland-0")));
        compositor.Listen();
        var knocks = 0;
        var door = Task.Run(() =>
        {
            try
            {
                while (true)
                {
                    // Turned away at once, a client gives up on Wayland and SDL goes on to X.
                    compositor.Accept().Dispose();
                    Interlocked.Increment(ref knocks);
                }
            }
            catch (ObjectDisposedException) { }
            catch (SocketException) { }
        });
        SetNative("XDG_RUNTIME_DIR", runtime, 1);
        UnsetNative("WAYLAND_DISPLAY");
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        VirtualDisplay.Use(_display);
        Headless.Start();

        using (DesktopHost.Open((300, 400), sound: false))
            Assert.NotEmpty(Desktop("search --sync --onlyvisible --name ^Curlquest$"));

        compositor.Dispose();
        door.Wait();
        Assert.Equal(0, knocks);
    }

    // What the game saw of the pointer, frame by frame, until half a second after the actions. In one frame, as in a
    // slow one, the game looks only once all of them have been done.
    private List<TouchPhase> Phases(DesktopHost host, string actions, bool inOneFrame = false)
    {
        var phases = new List<TouchPhase>();
        if (inOneFrame)
            Desktop(actions);
        var played = inOneFrame ? Task.CompletedTask : Task.Run(() => Desktop(actions));
        for (var after = Stopwatch.StartNew(); !played.IsCompleted || after.Elapsed.TotalSeconds < 0.5; Thread.Sleep(5))
        {
            if (!played.IsCompleted)
                after.Restart();
            host.Pump();
            Headless.Step();
            phases.Add(Pointer.Phase);
        }
        return phases;
    }

    private string LogPath => Path.Combine(_folder, "game.log");

    private static Vector2 WhereTheClaimButtonWillBe()
    {
        using var rehearsal = Game.Start();
        rehearsal.WinLevel();
        rehearsal.Until(() => rehearsal.CanTap("Button GET"));
        rehearsal.Wait(1);
        return CanvasProbe.TapPoint(rehearsal.Button("Button GET")!)!.Value;
    }

    private string Desktop(string actions) =>
        Child.Run(new ProcessStartInfo("timeout", $"120 xdotool {actions}")
        {
            Environment = { ["DISPLAY"] = _display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }).Result.Output.Trim();

    private long? Saved(string key)
    {
        try
        {
            using var prefs = new SqliteConnection(
                $"Data Source={Path.Combine(_folder, "prefs.db")};Mode=ReadOnly;Pooling=False");
            prefs.Open();
            return new SqliteCommand($"SELECT value FROM prefs WHERE key = '{key}'", prefs).ExecuteScalar() as long?;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    // A window manager of its own for the display, gone with the test. It manages only the windows that open once it has
    // taken the display: one that opened before would be left to itself, and its clicks would come as without a manager.
    private sealed class WindowManager : IDisposable
    {
        private readonly Process _process;

        public WindowManager(string display)
        {
            _process = Process.Start(new ProcessStartInfo("openbox", "--sm-disable")
            {
                Environment = { ["DISPLAY"] = display },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            for (var clock = Stopwatch.StartNew(); !HasTaken(display); Thread.Sleep(50))
            {
                if (clock.Elapsed.TotalSeconds < 30 && !_process.HasExited)
                    continue;
                Dispose();
                Assert.Fail("The window manager did not take the display");
            }
        }

        public void Dispose() => _process.Kill();

        private static bool HasTaken(string display) =>
            Child.Run(new ProcessStartInfo("timeout", "120 xprop -root _NET_SUPPORTING_WM_CHECK")
            {
                Environment = { ["DISPLAY"] = display },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }).Result.Output.Contains("window id");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNative(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetNative(string name);
}
