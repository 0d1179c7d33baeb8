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
}
