using System.Diagnostics;
using System.Reflection;

namespace Curlquest.Playtest;

/// <summary>One of our programs in a process of its own. The game keeps state in statics, so every run needs one.</summary>
public sealed record Child(int ExitCode, string Output, string Errors)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    public string[] Lines => Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static ProcessStartInfo Command(Assembly program, params IEnumerable<string> arguments) =>
        new("dotnet", [program.Location, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static Task<Child> Run(Assembly program, params IEnumerable<string> arguments) => Run(Command(program, arguments));

    public static async Task<Child> Run(ProcessStartInfo command)
    {
        using var process = Process.Start(command)!;
        using var patience = new CancellationTokenSource(Patience);
        using var giveUp = patience.Token.Register(() => process.Kill(entireProcessTree: true));
        var output = process.StandardOutput.ReadToEndAsync().ConfigureAwait(false);
        var errors = process.StandardError.ReadToEndAsync().ConfigureAwait(false);
        await process.WaitForExitAsync().ConfigureAwait(false);
        return new Child(process.ExitCode, await output, await errors);
    }

    /// <summary>Runs this program once for each list of arguments, a few at a time, and passes on what each prints.</summary>
    public static Child[] RunAll(IReadOnlyList<string[]> argumentLists, int atOnce)
    {
        var children = new Child[argumentLists.Count];
        Parallel.ForAsync(0, children.Length, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, async (index, _) =>
        {
            var child = children[index] = await Run(typeof(Child).Assembly, argumentLists[index]);
            Console.Write(child.Output + child.Errors);
        }).GetAwaiter().GetResult();
        return children;
    }
}
