using System.Diagnostics;
using System.Globalization;

namespace Curlquest.Tests;

public sealed class PrefsTests
{
    private const string FolderVariable = "CURLQUEST_TEST_FOLDER";

    private readonly string _folder = Environment.GetEnvironmentVariable(FolderVariable) ?? Scratch.Folder();

    [Scenario]
    public void Keys_keep_their_types_across_a_relaunch()
    {
        Headless.Start(data: _folder);
        Prefs.SetInt("whole", 3);
        Prefs.SetFloat("real", 3);
        Prefs.SetString("text'; --", "3");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        DataFolder.Close();

        DataFolder.Open(_folder);
        Assert.Equal((3, 3f, "3", false), (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetString("text'; --"), Prefs.Has("gone")));
        Assert.Equal((-1, -1), (Prefs.GetInt("real", -1), Prefs.GetInt("text'; --", -1)));
        Assert.Contains("in use", Assert.Throws<StartupException>(() => DataFolder.Open(_folder)).Message);
    }

    [Scenario]
    public void A_damaged_file_is_set_aside_and_never_overwritten()
    {
        string[] rubbish = ["This is no database, and never was.", "Nor is this one, for that matter."];
        File.WriteAllText(Path.Combine(_folder, "prefs.db"), rubbish[0]);
        Headless.Start(data: _folder);
        DataFolder.Close();
        File.WriteAllText(Path.Combine(_folder, "prefs.db"), rubbish[1]);
        DataFolder.Open(_folder);

        Assert.Equal(rubbish, Directory.GetFiles(_folder, "prefs.db.damaged-?").Order().Select(File.ReadAllText));
        Assert.Equal(2, Headless.Log.Count(entry => entry.Message.Contains("set aside")));
    }

    [Scenario]
    public void Killing_the_process_loses_no_completed_write()
    {
        var command = Child.Command(GetType().Assembly, $"{nameof(PrefsTests)}.{nameof(CountForEver)}");
        command.Environment[FolderVariable] = _folder;
        foreach (int writes in new[] { 1, 700, 2500 })
        {
            using var writer = Process.Start(command)!;
            string reported = Enumerable.Range(0, writes).Select(_ => writer.StandardOutput.ReadLine()!).ToList()[^1];
            writer.Kill();
            writer.WaitForExit();

            DataFolder.Open(_folder);
            Assert.InRange(Prefs.GetInt("count"), int.Parse(reported, CultureInfo.InvariantCulture), int.MaxValue);
            DataFolder.Close();
        }
    }

    private void CountForEver()
    {
        DataFolder.Open(_folder);
        for (int count = Prefs.GetInt("count") + 1; ; count++)
        {
            Prefs.SetInt("count", count);
            Console.WriteLine(count);
        }
    }
}
