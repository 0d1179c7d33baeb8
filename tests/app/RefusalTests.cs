using System.Diagnostics;
using Curlquest.App;

namespace Curlquest.Tests;

public sealed class RefusalTests
{
    /// <param name="display">
    /// Null for none; otherwise there is one, and this is a setting for it, if it is not empty. A setting that names a
    /// file of the folder is given its full path.
    /// </param>
    [Scenario]
    [InlineData("--colour red", "--colour", null)]
    [InlineData("--size huge", "--size", null)]
    [InlineData("--size huge", "--size", "")]
    [InlineData("--language Elvish!", "--language", null)]
    [InlineData("--server here", "--server", null)]
    [InlineData("--config ", "--config", null)]
    [InlineData("--config missing.json", "missing.json", null)]
    [InlineData("--config broken.json", "broken.json", null)]
    [InlineData("--size 540x960", "display", null)]
    [InlineData("--size 540x960", "OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE=3.0")]
    [InlineData("--size 540x960", "needs a font", "FONTCONFIG_FILE=no fonts.conf")]
    [InlineData("--data notes.txt", "The data folder", null)]
    [InlineData("--data notes.txt", "notes.txt cannot be written to", "")]
    [InlineData("--data notes.txt/inside", "notes.txt/inside cannot be written to", "")]
    [InlineData("--data held", "in use", null)]
    [InlineData("--data held", "in use", "")]
    [InlineData("--data saved", "The saved game", null)]
    [InlineData("--data saved", "saved/prefs.db is a folder", "")]
    [InlineData("--data protected", "The saved game", null)]
    [InlineData("--data protected", "protected/prefs.db cannot be written to", "")]
    public void What_cannot_start_says_why_in_one_line_and_in_a_box_where_there_is_a_display_and_touches_nothing(
        string options, string cause, string? display)
    {
        string folder = Scratch.Folder();
        File.WriteAllText(Path.Combine(folder, "broken.json"), "{ \"half\": ");
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "Not a folder.");
        Directory.CreateDirectory(Path.Combine(folder, "saved", "prefs.db"));
        Directory.CreateDirectory(Path.Combine(folder, "protected"));
        File.WriteAllText(Path.Combine(folder, "protected", "prefs.db"), "");
        File.SetAttributes(Path.Combine(folder, "protected", "prefs.db"), FileAttributes.ReadOnly);
        string noFonts = Directory.CreateDirectory(Path.Combine(Scratch.Folder(), "no fonts")).FullName;
        File.WriteAllText(Path.Combine(folder, "no fonts.conf"), $"<fontconfig><dir>{noFonts}</dir></fontconfig>");
        DataFolder.Open(Path.Combine(folder, "held"));
        string[] arguments = options.Split(' ');
        var command = AsAPlayer(Child.Command(typeof(Launch).Assembly,
            arguments.Contains("--data") ? arguments : [.. arguments, "--data", "data"]));
        command.WorkingDirectory = folder;
        command.Environment.Remove("DISPLAY");
        command.Environment.Remove("WAYLAND_DISPLAY");
        if (display != null)
            command.Environment["DISPLAY"] = VirtualDisplay.Start();
        if (display?.Split('=') is [var name, var value])
            command.Environment[name] = File.Exists(Path.Combine(folder, value)) ? Path.Combine(folder, value) : value;
        var before = Everything(folder);

        using var game = Process.Start(command)!;
        var errors = game.StandardError.ReadToEndAsync();
        string[] shown = display != null ? CloseTheBox(command.Environment["DISPLAY"]!, game) : [];
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();

        // A system library may write lines of its own (libwayland does, without a runtime folder); the game's is the one
        // that names the cause, and a trace would show as lines of the runtime's.
        var lines = errors.Result.Split('\n');
        Assert.Equal(display != null ? 1 : 0, shown.Length);
        Assert.Equal(2, game.ExitCode);
        Assert.Single(lines, line => line.Contains(cause));
        Assert.DoesNotContain(lines, line => line.Contains("Exception") || line.TrimStart().StartsWith("at "));
        Assert.Equal(before, Everything(folder));
    }

    // Root may write to a file that is read-only, and a player may not.
    private static ProcessStartInfo AsAPlayer(ProcessStartInfo command)
    {
        if (Environment.UserName != "root")
            return command;
        var player = new ProcessStartInfo("setpriv", ["--inh-caps=-dac_override", "--bounding-set=-dac_override",
            command.FileName, .. command.ArgumentList])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return player;
    }

    // Without a window manager nothing gives the box the keyboard, so this does, as one would, and presses Return. A
    // window that the game opened before it found the cause takes the key in vain, and must be gone by the time the box
    // closes. Gives the windows that were showing then, or none if the game never closed.
    private static string[] CloseTheBox(string display, Process game)
    {
        string[] Desktop(string actions)
        {
            using var tool = Process.Start(new ProcessStartInfo("xdotool", actions)
            {
                Environment = { ["DISPLAY"] = display },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            string output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }

        string screen = Desktop("search --maxdepth 0 --name ^$")[0];
        for (var clock = Stopwatch.StartNew(); !game.HasExited && clock.Elapsed.TotalSeconds < 60; Thread.Sleep(100))
        {
            string[] windows = [.. Desktop("search --maxdepth 1 --onlyvisible --class ^").Where(each => each != screen)];
            foreach (string window in windows)
            {
                Desktop($"windowfocus {window} key Return");
                if (game.WaitForExit(TimeSpan.FromSeconds(1)))
                    return windows;
            }
        }

        return [];
    }

    private static string[] Everything(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => new FileInfo(path))
            .Select(entry => $"{entry.FullName} {entry.LastWriteTimeUtc:O} {(entry.Exists ? entry.Length : -1)}"),
    ];
}
