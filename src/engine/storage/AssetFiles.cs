namespace Curlquest.Engine;

/// <summary>The read-only files that ship beside the program. Paths use "/" and start below <c>assets</c>.</summary>
public static class AssetFiles
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string path) => Path.Combine(Root, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    /// <summary>The paths of a folder's files, in the same order on every machine.</summary>
    public static List<string> List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), pattern).Select(file => $"{folder}/{Path.GetFileName(file)}")
            .Order(StringComparer.Ordinal)]
        : [];
}
