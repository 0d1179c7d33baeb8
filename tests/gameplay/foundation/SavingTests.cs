/*
 * Plays through a stretch in which the save database refuses writes, then lifts the block. Prefs
 * shows what the game believes, AnotherProgram reads what has really reached the data folder, and
 * ToastWatch records the messages shown meanwhile. The test compares the three before and after
 * the block.
 */
namespace Curlquest.Tests;

public sealed class SavingTests
{
    [Scenario]
    public void A_full_disk_is_told_once_in_her_language_and_nothing_earned_is_lost_once_there_is_room()
    {
        using var game = Game.Start(language: "de-DE");
        using var other = new AnotherProgram(DataFolder.Root);
        var watch = Scenes.Spawn("Watch").Add(new ToastWatch(Scenes.Find<MessageController>(includeInactive: true)!));

        TakesWrites(false);
        game.WinLevel();
        game.Claim();
        game.Until(() => game.OnMenu);
        game.Wait(5);
        int level = Prefs.GetInt(CorvUtil.PKEY_LEVEL), money = Prefs.GetInt(CorvUtil.PKEY_MONEY);
        Assert.Equal((2, true), (level, money > 0));
        Assert.Equal(["Dein Fortschritt kann nicht gespeichert werden. Ist der Speicher voll?"], watch.Shown);
        // Prefs already holds the new level and money, yet neither is in the database.
        Assert.Equal((null, null), (other.Stored(CorvUtil.PKEY_LEVEL), other.Stored(CorvUtil.PKEY_MONEY)));

        TakesWrites(true);
        // Nothing is played or changed after the block is lifted, so the held back values must be
        // written by the game's own retry within this time.
        game.Wait(1.5f);
        // SQLite returns integers as long, hence the cast before comparing as objects.
        Assert.Equal<object?>((long)level, other.Stored(CorvUtil.PKEY_LEVEL));
        Assert.Equal<object?>((long)money, other.Stored(CorvUtil.PKEY_MONEY));
        Assert.Single(watch.Shown);
    }

    // To the game, a file that takes no writes is as a full disk.
    private static void TakesWrites(bool writable)
    {
        // query_only applies to one connection, so it must be set on the game's own.
        using var command = Prefs.Database!.Connection.CreateCommand();
        command.CommandText = $"PRAGMA query_only = {(writable ? 0 : 1)}";
        command.ExecuteScalar();
    }

    // Every toast that rises, by its text.
    private sealed class ToastWatch(MessageController toast) : Component
    {
        /// <summary>
        /// State of the previous frame. Only the change from hidden to shown adds an entry, so a
        /// toast that stays up for many frames counts once.
        /// </summary>
        private bool _showing;

        public List<string> Shown { get; } = [];

        protected override void OnLateUpdate()
        {
            bool showing = toast._messageGO.ActiveInHierarchy;
            if (showing && !_showing)
                Shown.Add(toast._messageText.Text);
            _showing = showing;
        }
    }
}
