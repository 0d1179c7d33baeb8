using Curlquest.App;

namespace Curlquest.Tests;

public sealed class RefusalTests
{
    [Scenario]
    [InlineData("--colour red", "--colour", null)]
    [InlineData("--size huge", "--size", null)]
    [InlineData("--language Elvish!", "--language", null)]
    [InlineData("--server here", "--server", null)]
    [InlineData("--config ", "--config", null)]
    [InlineData("--config missing.json", "missing.json", null)]
    [InlineData("--config broken.json", "broken.json", null)]
    [InlineData("--size 540x960", "display", null)]
    [InlineData("--size 540x960", "OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE=3.0")]
    [InlineData("--data notes.txt", "notes.txt cannot be written to", null)]
    [InlineData("--data held", "in use", null)]
    public void What_cannot_start_says_why_in_one_line_and_touches_nothing(string options, string cause, string? setting)
    {
        string folder = Scratch.Folder();
        File.WriteAllText(Path.Combine(folder, "broken.json"), "{ \"half\": ");
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "Not a folder.");
        DataFolder.Open(Path.Combine(folder, "held"));
        string[] arguments = options.Split(' ');
        var command = Child.Command(typeof(Launch).Assembly, arguments.Contains("--data") ? arguments : [.. arguments, "--data", "data"]);
        command.WorkingDirectory = folder;
        command.Environment.Remove("DISPLAY");
        command.Environment.Remove("WAYLAND_DISPLAY");
        if (setting?.Split('=') is [var name, var value])
            (command.Environment["DISPLAY"], command.Environment[name]) = (VirtualDisplay.Start(), value);
        var before = Everything(folder);

        var game = Child.Run(command).GetAwaiter().GetResult();

        // A system library may write lines of its own (libwayland does, without a runtime folder); the game's is the one
        // that names the cause, and a trace would show as lines of the runtime's.
        var lines = game.Errors.Split('\n');
        Assert.NotEqual(0, game.ExitCode);
        Assert.Single(lines, line => line.Contains(cause));
        Assert.DoesNotContain(lines, line => line.Contains("Exception") || line.TrimStart().StartsWith("at "));
        Assert.Equal(before, Everything(folder));
    }

    private static string[] Everything(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => new FileInfo(path))
            .Select(entry => $"{entry.FullName} {entry.LastWriteTimeUtc:O} {(entry.Exists ? entry.Length : -1)}"),
    ];
}
