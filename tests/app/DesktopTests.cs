using System.Diagnostics;
using Curlquest.App;

namespace Curlquest.Tests;

/// <summary>The game among the desktop's other programs: how it is closed from outside, named, shown and sized.</summary>
public sealed class DesktopTests
{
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
            for (var clock = Stopwatch.StartNew(); !Heard("quality_detection"); Thread.Sleep(100))
                Assert.True(clock.Elapsed.TotalMinutes < 3 && !game.HasExited, "The menu never came");
            Process.Start("kill", $"-{signal} {game.Id}").WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), $"Still open 30 s after SIG{signal}");
        }
        finally
        {
            game.Kill();
        }

        Assert.Equal(0, game.ExitCode);
        Assert.True(Heard("app_closed"), "The closing was not reported");
        Assert.True(File.Exists(Path.Combine(_folder, SdkFiles.TimeSpent)), "The time spent in the game was not written");
        Assert.True(File.Exists(Path.Combine(_folder, HalvorixCore.QUEUE_DATA_FILE)), "The unsent queue was not written");
    }

    private bool Heard(string name) => Directory.GetFiles(_folder, "*", SearchOption.AllDirectories)
        .Any(file => !file.EndsWith(".db", StringComparison.Ordinal) && Text(file).Contains($"\"{name}\""));

    // The game may be writing it.
    private static string Text(string file)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }
}
