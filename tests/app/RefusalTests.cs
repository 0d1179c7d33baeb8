using Curlquest.App;

namespace Curlquest.Tests;

public sealed class RefusalTests
{
    [Scenario]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size huge", "--size")]
    [InlineData("--language Elvish!", "--language")]
    [InlineData("--server here", "--server")]
    [InlineData("--config ", "--config")]
    [InlineData("--config missing.json", "missing.json")]
    [InlineData("--config broken.json", "broken.json")]
    [InlineData("--size 540x960", "display")]
    public void What_cannot_start_says_why_in_one_line_and_touches_nothing(string options, string cause)
    {
        string folder = Scratch.Folder();
        File.WriteAllText(Path.Combine(folder, "broken.json"), "{ \"half\": ");
        var command = Child.Command(typeof(Launch).Assembly, [.. options.Split(' '), "--data", "data"]);
        command.WorkingDirectory = folder;
        command.Environment.Remove("DISPLAY");
        command.Environment.Remove("WAYLAND_DISPLAY");

        var game = Child.Run(command).GetAwaiter().GetResult();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(cause, Assert.Single(game.Errors.Trim().Split('\n')));
        Assert.False(Directory.Exists(Path.Combine(folder, "data")));
    }
}
