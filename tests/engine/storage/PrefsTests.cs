/*
 * Checks that preferences kept in a SQLite file survive relaunches, damage, a killed process, a
 * lock held by another program, a minimised window and a full disk. Tests write through Prefs,
 * open and close the folder with DataFolder, and use AnotherProgram to block the save and to see
 * what really reached it. An open folder must be closed before it is opened again. CountForEver
 * runs in a child process, which finds the same folder through an environment variable.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Curlquest.Tests;

public sealed class PrefsTests
{
    private const string FolderVariable = "CURLQUEST_TEST_FOLDER";

    /// <summary>
    /// The child process gets its parent's folder from the variable; without it a test works in a
    /// scratch folder.
    /// </summary>
    private readonly string _folder = Environment.GetEnvironmentVariable(FolderVariable) ?? Scratch.Folder();

    [Scenario]
    public void Keys_keep_their_types_across_a_relaunch()
    {
        Headless.Start(data: _folder);
        Prefs.SetInt("whole", 3);
        Prefs.SetFloat("real", 3);
        // The quote and comment marks in the key would break a statement that had the key pasted
        // into its text.
        Prefs.SetString("text'; --", "3");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        DataFolder.Close();

        DataFolder.Open(_folder);
        Assert.Equal((3, 3f, "3", false), (Prefs.GetInt("whole"), Prefs.GetFloat("real"), Prefs.GetString("text'; --"), Prefs.Has("gone")));
        // A key read as another type gives the fallback, not a converted 3.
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
        // The second damaged file must get a name of its own, or the first one set aside would be
        // lost.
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
            // ToList forces all the lines to be read, so the child has completed at least this
            // many writes before it is killed; the last line holds the highest number seen.
            string reported = Enumerable.Range(0, writes).Select(_ => writer.StandardOutput.ReadLine()!).ToList()[^1];
            writer.Kill();
            writer.WaitForExit();

            DataFolder.Open(_folder);
            // The child may have gone on writing after the last line read, so the stored count may
            // be higher than reported, but not lower.
            Assert.InRange(Prefs.GetInt("count"), int.Parse(reported, CultureInfo.InvariantCulture), int.MaxValue);
            DataFolder.Close();
        }
    }

    [Scenario, InlineData(false), InlineData(true)]
    public void A_save_that_another_program_holds_waits_for_nothing_and_loses_no_change(bool heldPastClosing)
    {
        Headless.Start(data: _folder);
        Prefs.SetInt("Money", 10);
        Prefs.SetInt("Key", 2);
        using var other = new AnotherProgram(_folder);
        other.Hold();

        var clock = Stopwatch.StartNew();
        Prefs.SetInt("Money", 70);
        Prefs.SetString("Skin", "mummy");
        Prefs.Delete("Key");
        // Three seconds of frame time, not of real time, or the one-second bound below could not
        // hold.
        Headless.Wait(3);
        if (heldPastClosing)
            DataFolder.Close();

        // A write that waited for the lock would take half a minute; the bound leaves room for a busy machine.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 1);
        // The other program still sees the old values, so none of the three changes has reached
        // the save yet.
        Assert.Equal((10L, 2L), (other.Stored("Money"), other.Stored("Key")));

        other.LetGo();
        if (heldPastClosing)
            DataFolder.Open(_folder);
        // A session left open has to try again by itself within this wait; after a close,
        // reopening brings in the kept changes.
        Headless.Wait(1.5f);
        Assert.Equal((70L, "mummy", null), (other.Stored("Money"), other.Stored("Skin"), other.Stored("Key")));
        Assert.False(File.Exists(Path.Combine(_folder, "prefs.db.unsaved")));
    }

    // The changes kept beside the save at a close go over that save at the next launch, but not over one that a build
    // which knows nothing of them has played on since: its level and diamonds are the newer, and stay. A file kept by a
    // build that named no save goes over whatever it finds, as it always did.
    [Scenario]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Changes_kept_at_a_close_go_only_over_the_save_that_they_were_kept_against(bool playedOnSince, bool unnamed)
    {
        string kept = Path.Combine(_folder, "prefs.db.unsaved");
        Headless.Start(data: _folder);
        Prefs.SetInt("Level", 25);
        Prefs.SetInt("Money", 40_000);
        using (var other = new AnotherProgram(_folder))
        {
            other.Hold();
            Prefs.SetInt("Level", 26);
            Prefs.SetInt("Money", 39_245);
            DataFolder.Close();
            other.LetGo();
            Assert.Contains("\"Against\":", File.ReadAllText(kept), StringComparison.Ordinal);
            if (unnamed)
                File.WriteAllText(kept, Regex.Replace(File.ReadAllText(kept), ",\"Against\":\"[0-9a-f]+\"", ""));
            if (playedOnSince)
            {
                // Written while the folder is closed, so the save no longer matches the one the
                // changes were kept against, and 28 and 27,150 must win over 26 and 39,245.
                other.Store("Level", 28L);
                other.Store("Money", 27_150L);
            }
        }

        DataFolder.Open(_folder);
        Headless.Wait(0.5f);
        Assert.Equal(playedOnSince ? (28, 27_150) : (26, 39_245), (Prefs.GetInt("Level"), Prefs.GetInt("Money")));
        Assert.False(File.Exists(kept));
        // Refused changes are set aside under a new name, not deleted.
        Assert.Equal(playedOnSince, File.Exists(kept + ".damaged-1"));
        Assert.Equal(playedOnSince ? 1 : 0, Headless.Log.Count(entry => entry.Kind == LogKind.Warning
            && entry.Message.StartsWith("prefs.db.unsaved was kept against the saved keys as they were", StringComparison.Ordinal)));
        DataFolder.Close();
        DataFolder.Open(_folder);
        Assert.Equal(playedOnSince ? 28 : 26, Prefs.GetInt("Level"));
    }

    [Scenario]
    public void A_save_let_go_while_the_window_is_minimised_is_written_before_it_returns()
    {
        Headless.Start(data: _folder);
        using var other = new AnotherProgram(_folder);
        other.Hold();
        Prefs.SetInt("Money", 70);
        GameLoop.SetMinimised(true);
        RunFor(0.5);
        Assert.Null(other.Stored("Money"));

        other.LetGo();
        // The window stays minimised through this wait, so the retry cannot depend on its being
        // restored.
        RunFor(1.5);
        Assert.Equal((true, 70L), (GameLoop.IsMinimised, other.Stored("Money")));

        // The window's own loop, on the machine's clock.
        static void RunFor(double seconds)
        {
            var clock = Stopwatch.StartNew();
            RealTimeLoop.RunUntil(new HeadlessHost(), () => clock.Elapsed.TotalSeconds >= seconds);
        }
    }

    [Scenario]
    public void A_full_disk_keeps_every_change_says_so_once_and_writes_them_all_when_there_is_room()
    {
        Headless.Start(data: _folder);
        int told = 0;
        Prefs.StoppedSaving += () => told++;
        using var other = new AnotherProgram(_folder);
        string page = new('x', 10_000);
        // The second round shows that a recovery rearms the warning: told must be 1 after the
        // first spell of failure and 2 after the second, however many writes fail in each.
        for (int time = 1; time <= 2; time++)
        {
            RoomLeft(false);
            for (int row = 0; row < 4; row++)
            {
                Prefs.SetString($"page {time}.{row}", page);
                Headless.Wait(1);
            }

            Prefs.SetInt("Money", time * 100);
            Headless.Wait(3);
            Assert.Equal((time, true, null), (told, Prefs.IsFailing, other.Stored($"page {time}.0")));
            // Values that could not be saved must still be served to readers.
            Assert.Equal(page, Prefs.GetString($"page {time}.3"));

            RoomLeft(true);
            Headless.Wait(1.5f);
            Assert.Equal((time * 100L, page), (other.Stored("Money"), other.Stored($"page {time}.3")));
            Assert.False(Prefs.IsFailing);
        }
    }

    // A file that may not grow fails as a full disk does.
    internal static void RoomLeft(bool room)
    {
        using var command = Prefs.Database!.Connection.CreateCommand();
        // SQLite does not lower this limit below the pages already in the file, so 1 freezes it at
        // its present size. The limit belongs to a connection, so it is set on the one that Prefs
        // uses.
        command.CommandText = room ? "PRAGMA max_page_count = 1073741823" : "PRAGMA max_page_count = 1";
        command.ExecuteScalar();
    }

    private void CountForEver()
    {
        DataFolder.Open(_folder);
        // Goes on from the stored count, so the numbers keep rising from one child process to the
        // next; the loop has no end but the kill.
        for (int count = Prefs.GetInt("count") + 1; ; count++)
        {
            Prefs.SetInt("count", count);
            // Printed after SetInt has returned, so a line that the parent reads stands for a
            // completed write.
            Console.WriteLine(count);
        }
    }
}
