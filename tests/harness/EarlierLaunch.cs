using Curlquest.App;

namespace Curlquest.Tests;

/// <summary>Plays a launch in a process of its own, so that a scenario can start from what it left on disk.</summary>
internal static class EarlierLaunch
{
    private const string FolderVariable = "CURLQUEST_TEST_FOLDER";

    /// <summary>What the earlier launch itself starts the game with.</summary>
    public static LaunchOptions Options => new() { Data = Environment.GetEnvironmentVariable(FolderVariable)! };

    /// <summary>Runs static methods to their end, one after the other on the same data, and returns the options that
    /// relaunch on it.</summary>
    public static LaunchOptions Play(params Action[] launches)
    {
        var folder = Scratch.Folder();
        foreach (var launch in launches)
        {
            var owner = launch.Method.DeclaringType!;
            var command = Child.Command(owner.Assembly, $"{owner.Name}.{launch.Method.Name}");
            command.Environment[FolderVariable] = folder;
            Assert.Equal("", Child.Run(command).Result.Errors);
        }

        return new LaunchOptions { Data = folder };
    }
}
