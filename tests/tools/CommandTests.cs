using System.Diagnostics;

namespace Curlquest.Tests;

/// <summary>The commands at the root of the repository, as a player starts them from wherever her checkout lies.</summary>
public sealed class CommandTests
{
    // Each command builds from the folder it finds itself in. Its shared part is stood in for by one that says which
    // folder that is and stops before anything is built.
    private const string StandIn = """
        need_packages() { :; }
        build() { echo "building $root/$1"; exit 0; }

        """;

    // A home or a games folder behind a link, and a command linked into a folder on the path.
    [Scenario]
    [InlineData("play", "games/play")]
    [InlineData("check", "games/check")]
    [InlineData("playtest", "games/playtest")]
    [InlineData("play", "bin/curlquest")]
    [InlineData("check", "bin/curlquest-check")]
    [InlineData("playtest", "bin/curlquest-playtest")]
    public void A_command_reached_through_a_link_builds_in_the_real_checkout(string command, string reached)
    {
        string place = Scratch.Folder(), checkout = Path.Combine(place, "checkout");
        Directory.CreateDirectory(Path.Combine(checkout, "tools"));
        File.Copy(Path.Combine(Repository, command), Path.Combine(checkout, command));
        File.WriteAllText(Path.Combine(checkout, "tools", "common.sh"), StandIn);
        Directory.CreateSymbolicLink(Path.Combine(place, "games"), checkout);
        Directory.CreateDirectory(Path.Combine(place, "bin"));
        File.CreateSymbolicLink(Path.Combine(place, "bin", Path.GetFileName(reached)), Path.Combine(checkout, command));

        var run = Child.Run(new ProcessStartInfo("bash", [Path.Combine(place, reached)])
        {
            WorkingDirectory = place,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }).Result;

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains($"building {Real(checkout)}/", run.Output);
    }

    private static string Repository
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Curlquest.slnx")))
                    return folder.FullName;
            }

            throw new InvalidOperationException("The tests are not run from within the repository.");
        }
    }

    // The temporary folder may itself lie behind a link.
    private static string Real(string folder) => Child.Run(new ProcessStartInfo("realpath", [folder])
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    }).Result.Output.Trim();
}
