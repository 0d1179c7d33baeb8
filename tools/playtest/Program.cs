/*
 * Gathers the playtest commands under one root and returns the exit code of the one chosen.
 */
using System.CommandLine;

namespace Curlquest.Playtest;

internal static class Program
{
    /// <summary>
    /// The null timeout turns off the library's own handling of Ctrl+C and termination signals.
    /// </summary>
    private static int Main(string[] args) =>
        new RootCommand("Plays Curlquest without hands.")
        {
            LevelsCommand.Create(),
            TourCommand.Create(),
            MonkeyCommand.Create(),
            BenchCommand.Create(),
            SoundCommand.Create(),
        }.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
}
