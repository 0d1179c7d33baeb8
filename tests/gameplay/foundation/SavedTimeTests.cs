/*
 * Plants one unreadable text per run under a save key, starts a game on it and lets GoOn drive the
 * feature that reads the key. Afterwards the value read from the bad text is compared with the
 * value read when the key is absent, and the log is searched for the single warning. GoOn and Read
 * both choose by key, so a new row needs an arm in Read, and one in GoOn if its feature has
 * visible behaviour to check.
 */
using StudioKestra.Data;
using StudioKestra.UI;

namespace Curlquest.Tests;

/// <summary>
/// A saved time that does not read, as a damaged save may hold, counts as missing: it is logged once, and the feature
/// that reads it goes on as it would without it.
/// </summary>
public sealed class SavedTimeTests
{
    private const string Continue = "Button CONTINUE_TEXT";
    private const string Collect = "Button COLLECT";

    /// <summary>
    /// Not all of these are plain words. "NaN" and "1e300" parse as floating point numbers but fit
    /// no time span, and 9223372036854775807 is the largest long, beyond the last tick a DateTime
    /// can hold. A check that only asks whether the text parses would let them through.
    /// </summary>
    [Scenario]
    [InlineData("lb_remaining_time", "soon")]
    [InlineData("lb_remaining_time", "1e300")]
    [InlineData("lb_remaining_time", "NaN")]
    [InlineData("PreviousLbEndTime", "-1")]
    [InlineData("PreviousLbEndTime", "soon")]
    [InlineData("DiscountEndDate", "9223372036854775807")]
    [InlineData("DiscountEndDate", "soon")]
    [InlineData("PreviousLbClaimedTime", "9223372036854775807")]
    [InlineData("DailyMissionsStartDateKey", "soon")]
    [InlineData("DailyMissionsLastDateKey", "soon")]
    [InlineData("TotalTimeSpentInApp", "soon")]
    [InlineData("halvorix_counted_day", "soon")]
    public void A_saved_time_that_does_not_read_counts_as_missing_is_logged_once_and_its_feature_goes_on(
        string key, string stored)
    {
        var remote = Game.MissionDay(1);
        // Without these switches the leaderboard and the discount might stay off and leave their
        // saved times unread.
        remote["leaderboard_active_v404"] = "true";
        remote["store_discount_available"] = "true";
        using var game = Game.Start(new() { [key] = stored, ["IsTierInfoOpened"] = 1, ["Level"] = 4 }, remote, config: null);
        game.Wait(1);

        GoOn(game, key);

        // The feature may have replaced the bad text with a good value by now, as the counted day
        // does, so it is stored again. The order matters: read the bad text, delete the key, then
        // read the missing one.
        Prefs.SetString(key, stored);
        var read = Read(key);
        Prefs.Delete(key);
        Assert.Equal(Read(key), read);
        // Still one warning, although the text was read at the start, during GoOn and again after
        // being stored anew.
        Assert.Single(game.Log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains($" {key} = \"{stored}\""));
    }

    // Uses what reads the key, for long enough that it is read many times over.
    private static void GoOn(Game game, string key)
    {
        switch (key)
        {
            case "lb_remaining_time":
                game.Tap("Button LEAGUE");
                game.Until(() => game.CanTap("Button rename"));
                Assert.NotNull(LeaderboardLocalData.currentLbData.playerData);
                Assert.Contains(Scenes.FindAll<LeaderboardFullCell>(), cell => cell.Object.ActiveInHierarchy);
                Assert.True(LeaderboardPanelController.TimeRemaining > 0);
                break;
            case "PreviousLbEndTime":
                Win(game, 60);
                game.Claim();
                // Moving the clock a week on and reloading the main scene brings up the result of
                // the past leaderboard week.
                WallClock.Set(WallClock.UtcNow.AddDays(7));
                Scenes.Load(CorvUtil.MAIN_SCENE);
                game.Wait(3);
                // Taken after the level's own reward was claimed, so any gain from here on comes
                // from the week.
                var money = PrefManager.GetMoney;
                game.Tap(Continue);
                game.Until(() => game.CanTap(Collect));
                game.Tap(Collect);
                game.Wait(4);
                Assert.True(PrefManager.GetMoney > money, "the week paid nothing");
                break;
            case "DiscountEndDate":
                game.OpenShop();
                game.Wait(3);
                Assert.True(PrefManager.DiscountEndDate > KestraTime.Instance.NowDateTime);
                game.LeaveShop();
                break;
            case "DailyMissionsStartDateKey" or "DailyMissionsLastDateKey":
                game.OpenMissions();
                Assert.Equal(1, DailyMissionsPrefManager.CurrentDay);
                break;
            case "TotalTimeSpentInApp":
                Assert.Equal(60, PrefManager.TotalTimeSpentInApp);
                break;
            case "halvorix_counted_day":
                Assert.Equal(1, MetaDataUtils.GetInstance().Count(MetaDataUtils.DailySessionCount));
                // The bad text has been overwritten with today's day number, so the next session
                // can compare days again.
                Assert.Equal(DateOnly.FromDateTime(WallClock.UtcNow).DayNumber, Prefs.GetInt(key));
                break;
            // Of the rows above, just PreviousLbClaimedTime arrives here. It is read directly,
            // three times, so that a warning per read would show.
            default:
                for (var i = 0; i < 3; i++)
                    _ = Read(key);
                break;
        }
    }

    /// <summary>
    /// Returns object so that dates, spans and counts can share one comparison. An unknown key
    /// throws instead of passing unnoticed.
    /// </summary>
    private static object Read(string key) => key switch
    {
        "lb_remaining_time" => PrefManager.RemainingTime,
        "PreviousLbEndTime" => PrefManager.PreviousLbEndTime,
        "DiscountEndDate" => PrefManager.DiscountEndDate,
        "PreviousLbClaimedTime" => PrefManager.PreviousLbClaimedTime,
        "DailyMissionsStartDateKey" => DailyMissionsPrefManager.StartDate,
        "DailyMissionsLastDateKey" => DailyMissionsPrefManager.LastInitializedTime,
        "TotalTimeSpentInApp" => PrefManager.TotalTimeSpentInApp,
        "halvorix_counted_day" => MetaDataUtils.GetInstance().Count(key),
        _ => throw new ArgumentException($"{key} is not a saved time"),
    };

    /// <summary>
    /// Ends the level by raising the event instead of playing it. The score is set first, so it is
    /// in place when the listeners run.
    /// </summary>
    private static void Win(Game game, int score)
    {
        game.Wait(1);
        GameManager.instance.GameHairLength = score;
        UIManager.Instance.OnGameEnd!.Invoke(GameResult.Win, 0);
        game.Step(3);
    }
}
