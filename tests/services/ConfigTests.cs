/*
 * Checks how configuration values reach the game, from date placeholders to whole profiles. The
 * first tests call ConfigFile directly with fixed dates or compare the profiles on disk. The
 * scenarios start a game with a profile, with none, or with broken remote dates, and then play to
 * show that nothing blocks it.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public class ConfigTests
{
    /// <summary>
    /// The "every 7" rows give the next date, counted in sevens from the first, that lies after
    /// today: days 0 and 6 give 8 January, day 7 already gives 15 January, and two days before the
    /// first gives the first itself. A step of 0 leaves the text untouched.
    /// </summary>
    [Theory]
    [InlineData("{today+30}", 0, "31/01/2027")]
    [InlineData("{today-1} to {today}", 0, "31/12/2026 to 01/01/2027")]
    [InlineData("{every 7}", 0, "08/01/2027")]
    [InlineData("{every 7}", 6, "08/01/2027")]
    [InlineData("{every 7}", 7, "15/01/2027")]
    [InlineData("{every 7}", -2, "01/01/2027")]
    [InlineData("{every 0} {\"a\":1}", 0, "{every 0} {\"a\":1}")]
    public void Relative_dates_are_resolved(string value, int daysSinceFirst, string expected)
    {
        var first = new DateOnly(2027, 1, 1);
        Assert.Equal(expected, ConfigFile.ResolveDates(value, first.AddDays(daysSinceFirst), first));
    }

    [Fact]
    public void The_developer_profile_is_the_shipped_one_with_debugging()
    {
        var expected = Read("default");
        // Add throws on a key already present, so the shipped profile must not contain this one
        // itself.
        expected.Add("debug_active", "true");
        Assert.Equal(expected, Read("developer"));
    }

    [Scenario]
    [InlineData("default")]
    [InlineData("alternate")]
    [InlineData([null])]
    public void The_first_level_starts_with_no_popup(string? config)
    {
        using var game = Game.Start(config: config);
        game.Wait(3);

        // With no profile the battle pass must be off and the daily missions' end must not lie
        // ahead.
        Assert.Equal(config != null, RemoteValues.IsBattlePassActive);
        Assert.Equal(config != null, DataUtility.DailyMissionEndTime > WallClock.UtcNow);
        // The short drag has to start the run, which shows that the menu was taking input.
        game.Drag(new Vector2(270, 400), new Vector2(280, 400));
        Assert.Equal(GameStatus.InGame, game.Status);
    }

    /// <summary>
    /// The rows are an empty text, a date in another order of parts, and a day that February does
    /// not have.
    /// </summary>
    [Scenario]
    [InlineData("")]
    [InlineData("2027-01-31")]
    [InlineData("31/02/2027")]
    public void Malformed_dates_end_their_events_and_the_game_still_plays(string date)
    {
        string[] events = ["battle_pass", "halloween", "christmas", "valentines", "mummy_offer"];
        var remote = events.ToDictionary(name => $"{name}_end_time", _ => date);
        remote["first_leaderboard_start_date"] = date;
        using var game = Game.Start(saved: new() { ["Level"] = 15 }, remote: remote);
        game.Wait(3);

        // An unreadable date has to count as already past, not as an event without end.
        Assert.True(DataUtility.DailyMissionEndTime < WallClock.UtcNow);
        game.WinLevel();
    }

    private static Dictionary<string, string> Read(string name) => ConfigFile.Read(AssetFiles.PathOf($"config/{name}.json"));
}
