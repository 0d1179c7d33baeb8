/*
 * Turns the campaign into one file per level under the assets folder, and exits with 2 before
 * writing if the arguments are wrong.
 */
namespace Curlquest.Levels;

/// <summary>Writes every level file. The same code always writes the same files.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        string assets = arguments.FirstOrDefault() ?? "assets";
        if (arguments.Length > 1 || !Directory.Exists(assets))
        {
            Console.Error.WriteLine("Usage, from the repository's root: dotnet run --project tools/levels [ASSETS]");
            return 2;
        }

        Directory.CreateDirectory(Path.Combine(assets, "levels"));
        // The list is complete before the first write, so an exception while laying levels leaves
        // the existing files untouched.
        var levels = Campaign.Levels().ToList();
        foreach (var level in levels)
            File.WriteAllText(Path.Combine(assets, LevelFile.PathOf(level.LevelID)), LevelFile.Write(level));

        Console.WriteLine($"{levels.Count} levels from {Sections.All.Count} sections");
        return 0;
    }
}
