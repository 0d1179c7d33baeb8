/*
 * Runs the methods marked as tour stops, each in a process of its own, and counts the pictures
 * they report. VisitAll chooses the stops and starts this program again for each with --alone,
 * which leads the child to Visit. Visit sets the picture folder and calls the one method, and its
 * exit code tells VisitAll whether the stop worked.
 */
using System.CommandLine;
using System.Reflection;

namespace Curlquest.Playtest;

/// <summary>Marks a static method that starts a game in a window, plays to some sights and pictures them.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TourStopAttribute : Attribute;

internal static class TourCommand
{
    /// <summary>
    /// Keyed as Type.Method, so two marked overloads in one type would clash and throw. A stop must
    /// take no parameters, because Visit invokes it with none.
    /// </summary>
    private static readonly SortedDictionary<string, MethodInfo> Stops = new(
        typeof(TourCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TourStopAttribute)))
            .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}"));

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var names = new Argument<string[]>("STOP") { Description = "Only the stops whose names hold one of these" };
        var alone = new Option<bool>("--alone") { Hidden = true };
        var command = new Command("tour", "Reach every screen, popup, ride and booster by playing, and save a picture of each")
        {
            folder, names, alone,
        };
        // With --alone the name has to be a full key; otherwise names are fragments matched in any
        // case.
        command.SetAction(given => given.GetValue(alone)
            ? Visit(given.GetRequiredValue(folder), given.GetValue(names)![0])
            : VisitAll(given.GetRequiredValue(folder), given.GetValue(names) ?? []));
        return command;
    }

    private static int VisitAll(string folder, string[] names)
    {
        var chosen = Stops.Keys
            .Where(stop => names.Length == 0 || names.Any(name => stop.Contains(name, StringComparison.OrdinalIgnoreCase)));
        VirtualDisplay.Ensure();
        // Half the cores, but at least one: 8 give 4, and 1 would round down to 0.
        var visits = Child.RunAll(
            [.. chosen.Select(stop => new[] { "tour", folder, stop, "--alone" })], Math.Max(1, Environment.ProcessorCount / 2));
        Console.WriteLine($"{visits.Sum(visit => visit.Lines.Count(line => line.EndsWith(".png", StringComparison.Ordinal)))} pictures");
        // Names that match no stop count as a failure, so a typing error does not pass as success.
        return visits.Length > 0 && visits.All(visit => visit.ExitCode == 0) ? 0 : 1;
    }

    private static int Visit(string folder, string stop)
    {
        Game.PictureFolder = Path.GetFullPath(folder);
        try
        {
            Stops[stop].Invoke(null, null);
            return 0;
        }
        catch (TargetInvocationException failure)
        {
            // Reflection wraps what the stop threw, so the real cause is the inner exception.
            Console.Error.WriteLine($"{stop} failed: {failure.InnerException}");
            return 1;
        }
    }
}
