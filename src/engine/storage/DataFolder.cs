using System.Text;

namespace Curlquest.Engine;

/// <summary>
/// The player's folder: saved keys, the log and whatever files the game keeps. One game at a time may use it.
/// </summary>
public static class DataFolder
{
    private static FileStream? _claim;
    private static string? _root;

    public static string Root => _root ?? throw new InvalidOperationException("The data folder is not open.");

    public static string Usual =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), "Curlquest");

    /// <summary>
    /// Refuses, as <see cref="Open"/> would, a folder that another game holds or whose saved keys cannot be written,
    /// but changes nothing: so a game that cannot start says so before its window appears.
    /// </summary>
    public static void Check(string path)
    {
        string root = Path.GetFullPath(path);
        try
        {
            if (File.Exists(root))
                throw new IOException($"{root} is a file.");
            if (!Directory.Exists(root))
                return;
            RequireWritableFiles(root);
            if (File.Exists(Path.Combine(root, ".lock")))
                Claim(root, FileMode.Open).Dispose();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {root} cannot be written to.", cause);
        }
    }

    /// <summary>Claims the folder, then opens the log and the saved keys in it.</summary>
    public static void Open(string path)
    {
        string root = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(root);
            RequireWritableFiles(root);
            _claim = Claim(root);
            _root = root;
            EngineLog.OpenFile(PathOf("game.log"));
            Prefs.Open(PathOf("prefs.db"));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {root} cannot be written to.", cause);
        }
    }

    /// <summary>
    /// Writes what the saved keys still have unwritten, and lets go of them, as <see cref="Close"/> does first.
    /// </summary>
    public static void CloseSavedKeys() => Prefs.Close();

    public static void Close()
    {
        CloseSavedKeys();
        EngineLog.CloseFile();
        _claim?.Dispose();
    }

    /// <summary>The full path of a name, which may have folders in it but cannot lead outside.</summary>
    public static string PathOf(string name)
    {
        string path = Path.GetFullPath(name, Root);
        return path.StartsWith(Path.TrimEndingDirectorySeparator(Root) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the data folder.");
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null if there is no such file.</summary>
    public static string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    public static void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The file is never seen half written: it is made beside itself and renamed into place. If that fails, the draft is
    /// removed and the file stays as it was.
    /// </summary>
    public static void WriteBytes(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathOf(name), draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            RemoveDraft(draft);
            throw;
        }
    }

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>Moves a damaged file out of the way under a name that is not taken, and logs it.</summary>
    public static string SetAside(string name, string why = "is damaged")
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.damaged-{number}")
            .First(each => !Exists(each));
        File.Move(PathOf(name), PathOf(aside));
        EngineLog.Warning($"{name} {why} and was set aside as {aside}.");
        return aside;
    }

    /// <summary>
    /// Sets a text file aside if it is there and fails the check, or is longer than <paramref name="longest"/> bytes: such
    /// a file is not read at all.
    /// </summary>
    public static void SetAsideUnless(string name, Func<string, bool> isSound, long longest = long.MaxValue)
    {
        if (!Exists(name))
            return;
        if (new FileInfo(PathOf(name)).Length > longest || !isSound(File.ReadAllText(PathOf(name))))
            SetAside(name);
    }

    private static void RemoveDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // Whatever stands there is not the game's draft, or cannot be touched either.
        }
    }

    // SQLite would open a protected file for reading only, and the game would then lose all progress without a word. A
    // save that is itself in the way is named, since the folder around it may be fine.
    private static void RequireWritableFiles(string root)
    {
        string save = Path.Combine(root, "prefs.db");
        if (Directory.Exists(save))
            throw new StartupException($"The saved game {save} is a folder, where its file should be.");
        foreach (string path in Directory.EnumerateFiles(root, "prefs.db*"))
        {
            try
            {
                File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
            }
            catch (UnauthorizedAccessException cause)
            {
                throw new StartupException($"The saved game {path} cannot be written to.", cause);
            }
        }
    }

    private static FileStream Claim(string root, FileMode mode = FileMode.OpenOrCreate)
    {
        string path = Path.Combine(root, ".lock");
        try
        {
            return new FileStream(path, mode, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException cause) when (File.Exists(path))
        {
            throw new StartupException($"The data folder {root} is in use by another Curlquest.", cause);
        }
    }
}
