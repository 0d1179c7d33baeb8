using System.Diagnostics;
using Curlquest.App;
using Curlquest.Desktop;
using static SDL.SDL3;

namespace Curlquest.Tests;

/// <summary>The game on a Wayland desktop of its own, whose output has twice the usual density.</summary>
public sealed class WaylandTests
{
    private readonly string _folder = Scratch.Folder();

    // Most Wayland desktops keep an X server beside them for older programs; the window is the same on both.
    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void A_doubled_output_gets_a_window_of_its_own_with_as_many_pixels_as_were_asked_for(bool withX)
    {
        using var desktop = new WaylandDesktop(scale: 2, withX);
        Assert.Equal(withX, !string.IsNullOrEmpty(desktop.XDisplay));
        desktop.Use();
        Headless.Start();
        using var host = DesktopHost.Open((1000, 1500), sound: false);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 1;)
        {
            host.Pump();
            host.Draw();
        }

        Assert.Equal("wayland", SDL_GetCurrentVideoDriver());
        Assert.Equal(new Vector2(1000, 1500), Screen.Size);
    }

    // At logout the compositor is told to end, and its programs with it. On one core the game, caught between frames
    // as the compositor went, waited for it for ever more often than not.
    [Scenario]
    public void Ended_with_the_compositor_the_game_closes_within_moments_and_keeps_what_it_writes()
    {
        for (int round = 0; round < 3; round++)
        {
            string folder = Scratch.Folder();
            using var desktop = new WaylandDesktop(scale: 2, withX: false);
            var game = Child.Command(typeof(Launch).Assembly, "--data", folder, "--language", "en");
            var command = new ProcessStartInfo("taskset", ["-c", "0", game.FileName, .. game.ArgumentList])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var (name, value) in game.Environment)
                command.Environment[name] = value;
            command.Environment["WAYLAND_DISPLAY"] = desktop.Socket;
            command.Environment.Remove("DISPLAY");
            using var playing = Process.Start(command)!;
            playing.BeginOutputReadLine();
            playing.BeginErrorReadLine();
            string log = Path.Combine(folder, "game.log");
            try
            {
                for (var clock = Stopwatch.StartNew(); !File.Exists(log) || !File.ReadAllText(log).Contains("Sampled Average FPS");
                     Thread.Sleep(100))
                    Assert.True(clock.Elapsed.TotalMinutes < 3 && !playing.HasExited, "The menu was never drawn");
                Thread.Sleep(300 * round);
                Process.Start("kill", $"-TERM {desktop.Id}").WaitForExit();
                Assert.True(playing.WaitForExit(TimeSpan.FromSeconds(10)),
                    $"Still open 10 s after the compositor was told to end, in round {round + 1}");
            }
            finally
            {
                playing.Kill();
            }

            Assert.Equal(0, playing.ExitCode);
            Assert.Contains("The longest call for sound", File.ReadAllText(log));
            Assert.True(File.Exists(Path.Combine(folder, SdkFiles.TimeSpent)), "The time spent in the game was not written");
        }
    }

    // Without the helper program that the window library's box needs there, only a box of the game's own says why to a
    // player who started it from a menu, whose standard error nobody reads.
    [Scenario]
    public void On_Wayland_alone_a_game_that_cannot_start_says_why_in_a_box_until_it_is_closed()
    {
        using var desktop = new WaylandDesktop(scale: 2, withX: false);
        var command = Child.Command(typeof(Launch).Assembly, "--data", _folder, "--language", "en");
        command.Environment["WAYLAND_DISPLAY"] = desktop.Socket;
        command.Environment["MESA_GL_VERSION_OVERRIDE"] = "3.0";
        command.Environment.Remove("DISPLAY");
        using var game = Process.Start(command)!;
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            for (var clock = Stopwatch.StartNew(); !desktop.Control("-t", "get_tree").Contains("\"name\": \"Curlquest\"");
                 Thread.Sleep(100))
                Assert.True(clock.Elapsed.TotalMinutes < 1 && !game.HasExited, "The game ended without showing why");
            Assert.False(game.WaitForExit(TimeSpan.FromSeconds(1)), "The box did not wait to be closed");
            desktop.Control("[app_id=Curlquest]", "kill");
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "Still open 10 s after its box was closed");
        }
        finally
        {
            game.Kill();
        }

        Assert.Equal(2, game.ExitCode);
        Assert.Single(errors.Result.Split('\n'), line => line.Contains("OpenGL 3.3"));
    }
}
