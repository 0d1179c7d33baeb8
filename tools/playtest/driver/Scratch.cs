namespace Curlquest.Playtest;

/// <summary>Temporary folders that go away with the process.</summary>
public static class Scratch
{
    public static string Folder()
    {
        var folder = Directory.CreateTempSubdirectory("curlquest-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            DataFolder.Close();
            folder.Delete(recursive: true);
        };
        return folder.FullName;
    }

    /// <summary>A new folder that holds a copy of every file in that one.</summary>
    public static string CopyOf(string original)
    {
        string folder = Folder();
        foreach (string file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return folder;
    }
}
