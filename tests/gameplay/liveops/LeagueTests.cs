/*
 * Plays the weekly league through its buttons, from a win that enters a score to the reward paid
 * after the week has ended. Scenarios launch a game with Start or Game.Start, end levels with
 * WinLevel or Win, and check the league's static data, the saved prefs and what is on screen. The
 * controller picks up saved state as the main scene loads, so a test moves WallClock or changes
 * the service's script first and calls Restart afterwards. A finished week is then shown by
 * Continue and paid by Collect. The tests of the rivals and the headings play no level and call
 * the league's code directly.
 */
using System.Globalization;
using Curlquest.Services;
using StudioKestra.Data;
using StudioKestra.UI;
using static StudioKestra.WebConnection.WebConnectionConstants;

namespace Curlquest.Tests;

public sealed class LeagueTests
{
    private const string Continue = "Button CONTINUE_TEXT";
    private const string Collect = "Button COLLECT";
    private const string Retry = "Button RETRY_LEADERBOARD";
    private const string PaidChange = "Button paid change";

    /// <summary>
    /// Looked up anew on each use, so it follows the data that a Restart loads. It throws while the
    /// current week has no row for the player.
    /// </summary>
    private static LeaderboardData Own => LeaderboardLocalData.currentLbData.playerData!;

    /// <summary>
    /// Needs the popup at the end of a level to be in the scene. The order is that of the cells,
    /// not of their places on screen.
    /// </summary>
    private static LeaderboardFullCell[] Table => Scenes.Find<GameEndLeaderboardPopup>()!._cells;

    [Scenario]
    public void A_win_climbs_the_table_and_the_week_pays_its_tier_once()
    {
        // Half a second after the win her row is still the last cell. Three seconds later it must
        // have climbed, so the row is looked for by its height on screen and not by its index.
        using var game = Start();
        var score = game.WinLevel();
        game.Wait(0.5f);
        Assert.True(Table[^1].IsOwnRow);

        game.Wait(3);
        var row = Table.MaxBy(cell => cell.Transform.Position.Y)!;
        Assert.Equal(("Me", $"{score}", score), (row.nameLabel.Text, row.hairScoreLabel.Text, Own.score));
        Assert.InRange(Own.rank, 1, 96);
        game.Claim();

        WallClock.Set(WallClock.UtcNow.AddDays(7));
        Restart(game);
        // Read after the relaunch and before the tap, so that the difference holds the week's
        // reward alone.
        var money = PrefManager.GetMoney;
        game.Tap(Continue);
        game.Wait(0.5f);
        // The second tap must not pay again: with 250 for the week, a double payment would leave
        // 500 more.
        TapTwice(game, Collect);
        game.Wait(4);
        var finalRank = LeaderboardLocalData.previousLbData!.playerData!.rank;
        // The rank comes from the finished week's data, since it can differ from the one seen
        // after the win. Rank 85 still pays 250, rank 86 pays 150.
        Assert.Equal(money + (finalRank <= 85 ? 250 : 150), PrefManager.GetMoney);
        Assert.Equal(0, Own.score);

        // A week that has been collected must not be offered again at the next launch.
        Restart(game);
        Assert.False(game.CanTap(Continue));
    }

    // She plays the league's second week, which began on Monday the 28th of December, and comes back a week or more
    // later: its list pins her row of that week, its result is headed with its number, and the list of the week that
    // she is back in, with its own.
    [Scenario]
    [InlineData(7, "WEEK 3")]
    [InlineData(17, "WEEK 4")]
    public void Back_after_a_week_she_played_she_sees_that_weeks_row_and_number_and_then_her_present_week(
        int daysAway, string present)
    {
        // The start date is written day first. Counted in Mondays from the 21st of December, the
        // 28th opens week 2, the 4th of January week 3 and the 11th week 4, which is where 17 days
        // lead.
        var remote = new Dictionary<string, string>
        {
            ["leaderboard_active_v404"] = "true",
            ["first_leaderboard_start_date"] = "21/12/2026",
        };
        using var game = Game.Start(new() { ["IsTierInfoOpened"] = 1 }, remote, config: null);
        game.Wait(1);
        Win(game, 1070);
        game.Claim();

        WallClock.Set(WallClock.UtcNow.AddDays(daysAway));
        Restart(game);
        game.Until(() => game.CanTap(Continue));
        var played = LeaderboardLocalData.previousLbData!.playerData!;
        var pinned = Scenes.Find<LeaderboardPopupPanel>()!.Widgets._playerCell;
        Assert.Equal(1070, played.score);
        Assert.Equal((played.rank, 1070), (pinned.playerData?.rank, pinned.playerData?.score));

        game.Tap(Continue);
        game.Until(() => game.CanTap(Collect));
        // Only the digits of the rank's text are compared, so an ending such as that of "1st" does
        // not matter.
        Assert.Equal(("WEEK 2", $"{played.rank}"), (Scenes.Find<LeaderboardEndPopupPanel>()!._weekNameText.Text,
            new string([.. Scenes.Find<LeaderboardEndPopupPanel>()!._rankText.Text.Where(char.IsAsciiDigit)])));
        game.Tap(Collect);
        game.Wait(4);

        OpenList(game);
        Assert.Contains(present, game.Texts);
    }

    [Scenario]
    [InlineData(2)]
    [InlineData(3)]
    public void A_week_that_ends_during_a_run_pays_the_level_and_then_the_week(int level)
    {
        using var game = Start(new() { ["Level"] = level });
        // A score this high puts her first, which the diamond heading and the 5000 below rely on.
        // It is sent before the run, while the week is still open.
        UIManager.Instance.OnLeaderboardSendScoreRequest!.Invoke(50_000, false);
        game.RunUntil(() => game.Status == GameStatus.InGame);
        WallClock.Set(WallClock.UtcNow.AddDays(7));
        game.RunUntil(() => game.Status == GameStatus.Finish);
        var money = PrefManager.GetMoney;
        game.WinLevel();
        // The level's own prize is added here, so the final sum tells the two payments apart: the
        // balance before the win, plus this prize, plus 5000 for the week.
        money += GameManager.instance.gameWinMoney;

        // The first Collect closes the level's win. Continue and the second Collect belong to the
        // league, which has to wait until the level is paid.
        game.Tap(Collect);
        game.Tap(Continue);
        Assert.True(game.Shows("DIAMOND 1st"));
        game.Tap(Collect);
        game.Wait(5);
        Assert.Equal((money + 5000, level + 1), (PrefManager.GetMoney, PrefManager.GetLevel));
        Assert.True(game.CanTap("Button LEAGUE"));
        // More than six days left shows that the countdown has moved on to the new week.
        Assert.True(LeaderboardPanelController.TimeRemaining > TimeSpan.FromDays(6).TotalSeconds);
    }

    [Scenario]
    public void The_countdown_never_jumps_back_and_ends_the_week_on_the_menu()
    {
        // This Sunday evening leaves 40 s of the week. Start and Win wait a second each and the
        // test ten more, so at most 28 s may remain below; a larger figure would mean that the
        // countdown had jumped back.
        using var game = Start(date: new DateTime(2027, 1, 3, 23, 59, 20, DateTimeKind.Utc));
        Win(game, 60);
        game.Wait(10);
        game.Claim();
        Assert.InRange(LeaderboardPanelController.TimeRemaining, 1, 28);

        // Nothing is relaunched here: the result has to come up on the menu by itself, and the
        // patience outlasts the 28 s that can be left.
        game.Tap(Continue, patience: 30);
        Assert.True(game.CanTap(Collect));
    }

    // The week ends at Monday's midnight: on Friday two whole days are left, on Saturday the last one, which every
    // language counts in words of its own.
    [Scenario]
    [InlineData("en-US", "2 DAYS LEFT", "1 DAY LEFT")]
    [InlineData("de-DE", "NOCH 2 TAGE", "NOCH 1 TAG")]
    [InlineData("fr-FR", "ENCORE 2 JOURS", "ENCORE 1 JOUR")]
    [InlineData("es-ES", "QUEDAN 2 DÍAS", "QUEDA 1 DÍA")]
    [InlineData("sv-SE", "2 DAGAR KVAR", "1 DAG KVAR")]
    [InlineData("ru-RU", "ОСТАЛОСЬ 2 ДН.", "ОСТАЛСЯ 1 ДЕНЬ")]
    public void The_last_whole_day_of_the_week_has_words_of_its_own(string language, string two, string one)
    {
        // From noon on Friday to Monday's midnight is two and a half days, shown as 2. A day later
        // it is one and a half, shown as 1.
        using var game = Game.Start(new() { ["IsTierInfoOpened"] = 1 }, new() { ["leaderboard_active_v404"] = "true" },
            config: null, date: new DateTime(2027, 1, 1, 12, 0, 0, DateTimeKind.Utc), language: language);
        OpenList(game);
        game.Until(() => game.Texts.Contains(two), 3, two);

        WallClock.Set(WallClock.UtcNow.AddDays(1));
        Restart(game);
        OpenList(game);
        game.Until(() => game.Texts.Contains(one), 3, one);
    }

    // A machine with no clock battery and no network wakes up in the first days of 1970, before the first Monday.
    [Scenario]
    [InlineData("1969-12-30T00:00:05", "5d : 23h")]
    [InlineData("1970-01-01T00:00:05", "3d : 23h")]
    [InlineData("1970-01-04T00:00:05", "23:59:")]
    [InlineData("2027-01-06T00:00:05", "4d : 23h")]
    public void The_menu_counts_down_to_the_end_of_the_week_that_the_clock_is_in(string now, string shown)
    {
        // The text names no time zone, so the time is taken as written whatever the machine's
        // zone. Weeks end at Monday's midnight: from five seconds into Tuesday the 30th of
        // December 1969 to Monday the 5th of January 1970 is 5 s short of six days, hence 5d and
        // 23h. That first case also lies before the Unix epoch, where seconds counted from it are
        // negative.
        using var game = Start(date: DateTime.Parse(now, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal));
        game.Until(() => game.Shows(shown), seconds: 5);
        Assert.InRange(LeaderboardPanelController.TimeRemaining, 0, TimeSpan.FromDays(7).TotalSeconds);
    }

    [Scenario]
    public void A_pretended_week_keeps_the_mark_of_the_last_real_one()
    {
        using var game = Start(new() { ["PreviousLbEndTime"] = "1700000000" });
        UIManager.Instance.OnLeaderboardTestRewardFlow!.Invoke();
        game.Tap(Continue);
        game.Tap(Collect);
        game.Wait(1);
        // The pretended week pays its 150 but must leave the saved end time alone, as that belongs
        // to a real week.
        Assert.Equal((150, 1700000000u), (PrefManager.GetMoney, PrefManager.PreviousLbEndTime));
    }

    [Scenario]
    public void A_pretended_week_without_her_row_still_lets_the_level_end()
    {
        // Scripted through prepare, because Start returns only after a second of play, when the
        // records may already have been asked for.
        using var game = Start(prepare: started => started.Service.Script.Answer(
            "/api/v1/user/leaderboard_records", new ServiceAnswer(200, """{"records":[]}""")));
        UIManager.Instance.OnLeaderboardResetTime!.Invoke();
        game.WinLevel();
        game.Tap(Collect);
        game.Tap(Continue);
        game.Until(() => game.CanTap("Button LEAGUE"));
        Assert.Equal(2, PrefManager.GetLevel);
    }

    [Scenario]
    public void Scores_made_while_the_service_is_down_are_sent_later_and_once()
    {
        using var game = Start();
        game.Service.Script.Answer(ServiceScript.Everything, ServiceAnswer.Refused);
        foreach (var score in new[] { 12, 7 })
        {
            Win(game, score);
            game.Claim();
        }

        // Relaunched with the service still down: the unsent scores must outlive it, added up as
        // 12 + 7 in one entry.
        Restart(game);
        Assert.Equal([19], PrefManager.LbOfflineScores!.list);

        game.Service.Script.Clear();
        Restart(game);
        // The second relaunch would send the scores again if they had not been cleared after the
        // first, and make 38 of 19.
        Restart(game);
        Assert.Equal(19, Own.score);
    }

    [Scenario]
    [InlineData(0, "", 0)]
    [InlineData(500, "", 0)]
    [InlineData(200, "<html>", 0)]
    [InlineData(200, "{}", 0)]
    [InlineData(200, """{"records":[null]}""", 0)]
    [InlineData(200, "{}", 60)]
    public void A_bad_answer_leaves_no_spinner_and_the_table_can_be_retried(int status, string body, int delay)
    {
        using var game = Start(prepare: started => started.Service.Script.Answer(
            "/api/v1/user/leaderboard_records", new ServiceAnswer(status, body) { DelaySeconds = delay }));
        game.Tap("Button LEAGUE");
        // In the last case the answer takes 60 s, so after 11 s none has come and the spinner must
        // have gone without it.
        game.Wait(11);
        Assert.Empty(Scenes.FindAll<LoadingImage>());
        game.Tap("Button back");

        Win(game, 60);
        game.Until(() => game.CanTap(Retry));
        Assert.Empty(Scenes.FindAll<LoadingImage>());
        // The script is cleared before the tap, or the retry would meet the same bad answer.
        game.Service.Script.Clear();
        game.Tap(Retry);
        game.Wait(3);
        // Single also fails if the retry has left her row in the table twice.
        Assert.Equal("60", Table.Single(cell => cell.IsOwnRow).hairScoreLabel.Text);
    }

    [Scenario]
    [InlineData(COMPLETED_LEADERBOARD_RECORDS_API, 500, "")]
    [InlineData(COMPLETED_LEADERBOARD_RECORDS_API, 200, """{"top_100":[{"rank":1,"is_my_record":true}]}""")]
    [InlineData("/api/v1/leaderboard/", 404, "")]
    [InlineData("/api/v1/leaderboard/", 200, "<html>")]
    public void A_bad_answer_about_the_week_pays_nothing_and_holds_nothing_up(string path, int status, string body)
    {
        // The second case has a row marked as hers at rank 1 and nothing else in it: even that
        // must not make a reward claimable.
        using var game = Start(prepare: started => started.Service.Script.Answer(path, new ServiceAnswer(status, body)));
        OpenList(game);
        Assert.Empty(Scenes.FindAll<LoadingImage>());
        game.Tap("Button back");

        game.WinLevel();
        game.Claim();
        game.Wait(1);
        Assert.True(game.CanTap("Button LEAGUE"));
        Assert.False(PrefManager.LbClaimableReward);
    }

    // The week's end comes from the league, the time from the time service: when they disagree, the week looks over
    // again as soon as it has been asked about, and asking must slow down.
    [Scenario]
    public void A_week_that_the_time_service_thinks_over_is_asked_about_a_handful_of_times_a_minute()
    {
        // With the clock five years ahead, the week's end that the league gives has already passed
        // whenever it arrives.
        var ahead = ServiceAnswer.Ok with
        {
            Headers = new Dictionary<string, string>
            {
                ["date"] = WallClock.Now.AddYears(5).ToString(KestraTime.DateHeaderFormat, CultureInfo.InvariantCulture),
            },
        };
        using var game = Start(prepare: started => started.Service.Script.Answer("/v2/time", ahead));
        bool AboutTheWeek(ServiceRequest request) =>
            request.Path.StartsWith("/v2/time", StringComparison.Ordinal) || request.Path.EndsWith("/reset_time", StringComparison.Ordinal);
        // Counted after the launch, whose own requests are left out of the minute's total.
        int before = game.Requests.Count(AboutTheWeek);

        game.Wait(60);

        int asked = game.Requests.Count(AboutTheWeek) - before;
        // The lower bound shows that the game keeps asking, the upper one that it does not ask
        // again at every answer.
        Assert.InRange(asked, 2, 30);
        Assert.True(game.CanTap("Button LEAGUE"));
    }

    [Scenario]
    public void The_first_name_is_free_and_the_next_is_paid_once()
    {
        // A change costs 500. The first name is free and two more leave 499, one diamond short of
        // a third.
        using var game = Start(new() { ["Money"] = 1499 });
        OpenList(game);
        // Refused before the service is asked. The retry keeps the plain letters, "Ab", so typing
        // "by" makes "Abby".
        Propose(game, "A b#é😀", "Button CREATE");
        game.Tap(Retry);
        Assert.DoesNotContain(game.Requests, request => request.Path == "/v2/user/pf");
        game.Type("by");
        game.Tap("Button CREATE");
        game.Tap("Button done");
        game.Until(() => game.CanTap("Button rename"));
        Assert.True(game.Shows("Abby"));
        Assert.Equal(1499, PrefManager.GetMoney);

        // The answer takes a second and TapTwice taps again after 0.1 s, so the second tap falls
        // while the first change is still under way. It must not cost another 500.
        game.Service.Script.Delay(NAME_API, 1);
        foreach (var name in new[] { "Bea", "Cleo" })
        {
            Propose(game, name, PaidChange);
            TapTwice(game, "Button done");
            game.Wait(2);
        }

        game.Tap("Button rename");
        game.Wait(0.5f);
        Assert.False(game.CanTap(PaidChange));
        Restart(game);
        Assert.Equal(("Cleo", "Cleo", 499), (LeaderboardLocalData.username, Own.username, PrefManager.GetMoney));
    }

    [Scenario]
    [InlineData("/v2/user/pf", 500, "", PaidChange)]
    [InlineData("/v2/user/pf", 404, "", PaidChange)]
    [InlineData("/v2/user/pf", 200, """{"allowed":false}""", Retry)]
    [InlineData(NAME_API, 200, """{"allowed":false}""", Retry)]
    [InlineData(NAME_API, 500, "", "Button done")]
    [InlineData(NAME_API, 0, "", PaidChange)]
    public void A_name_that_is_not_taken_costs_nothing_and_leaves_a_way_on(string path, int status, string body, string wayOn)
    {
        // The free name is marked as used and the balance is exactly the price, so the paid button
        // can be tapped and a wrong charge would show as 0.
        using var game = Start(new() { ["Money"] = 500, ["lb_name_changed"] = 1 });
        game.Service.Script.Answer(path, new ServiceAnswer(status, body));
        OpenList(game);
        Propose(game, "Dora", PaidChange);
        // The other path's answer stops the name before there is anything to confirm.
        if (path == NAME_API)
            game.Tap("Button done");

        game.Wait(2);
        Assert.True(game.CanTap(wayOn));
        Assert.Equal(("Me", 500), (LeaderboardLocalData.username, PrefManager.GetMoney));
    }

    [Scenario]
    public void A_generated_name_is_not_offered_forever()
    {
        // Every proposed name is turned down, so only a limit of the game's own ends the attempts:
        // more than one, but no more than five in a minute.
        using var game = Start(prepare: started =>
            started.Service.Script.Answer(NAME_API, ServiceAnswer.Json(new ChangeNameResponse(false))));
        game.Wait(60);
        Assert.InRange(game.Requests.Count(request => request.Path == NAME_API), 2, 5);
    }

    [Scenario]
    public void Rivals_grow_through_the_week_and_then_stand_still()
    {
        Headless.Start();
        // Taken once, before the clock moves, so that all four moments look at the same week.
        var week = LeagueWeek.Current;
        var end = DateTime.UnixEpoch.AddSeconds(week.ResetTime);
        // Days counted from the week's end: -6.9 is 2.4 hours after its start, and 30 is long
        // after it.
        var days = new[] { -6.9, -3, 0, 30 }.Select(day =>
        {
            WallClock.Set(end.AddDays(day));
            // Made into an array at once, while the clock stands at this day; a list worked out
            // later could see another time.
            return Rivals.Of(week).ToArray();
        }).ToArray();

        // Rivals are paired by position, so the equal names also show that their order holds.
        // Scores must have risen by the middle of the week and may not fall after it.
        Assert.All(days[0].Zip(days[1], days[2]), rival =>
        {
            Assert.Equal(rival.First.Name, rival.Third.Name);
            Assert.InRange(rival.Second.Score, rival.First.Score + 1, rival.Third.Score);
        });
        Assert.Equal(days[2], days[3]);
    }

    [Theory]
    [InlineData(9, new[] { 1 })]
    [InlineData(100, new[] { 1, 11, 51, 86 })]
    public void Headings_stand_above_each_tiers_first_rank(int players, int[] ranks)
    {
        // The last tier starts at rank 1500, which neither case reaches, so it must get no
        // heading. With 9 players only the first tier has one.
        var tiers = LeaderboardPanelController.ParseTierInfos("a,1-10,9;b,11-50,7;c,51-85,5;d,86-150,3;e,1500-5000,1")!;
        var rows = LeaderboardListPanel.WithSeparators(
            [.. Enumerable.Range(1, players).Select(rank => new LeaderboardData { rank = rank })], tiers);
        // After Skip(1) the index lags by one, so rows[before] is the row just above the one
        // tested. What is left are the ranks right below a heading.
        Assert.Equal(ranks, rows.Skip(1).Where((_, before) => rows[before] is SpecialLeaderboardData).Select(row => row.rank));
    }

    private static Game Start(Dictionary<string, object>? saved = null, Action<Game>? prepare = null, DateTime? date = null)
    {
        // The mark is written into the caller's own dictionary, and over a value already there.
        saved ??= [];
        saved["IsTierInfoOpened"] = 1;
        var game = Game.Start(saved, new() { ["leaderboard_active_v404"] = "true" }, config: null, date: date, prepare: prepare);
        game.Wait(1);
        return game;
    }

    // The league's controller and screens start from what is saved, and the service from its file.
    private static void Restart(Game game)
    {
        Scenes.Load(CorvUtil.MAIN_SCENE);
        game.Wait(3);
    }

    private static void Win(Game game, int score)
    {
        game.Wait(1);
        // Set before the end is announced, since the win takes its score from here. No run is
        // played, which lets a test choose the score exactly.
        GameManager.instance.GameHairLength = score;
        UIManager.Instance.OnGameEnd!.Invoke(GameResult.Win, 0);
        game.Step(3);
    }

    private static void TapTwice(Game game, string button)
    {
        game.Until(() => game.CanTap(button));
        // The point is measured once, before the first tap: by the second the button may be gone
        // or disabled, and a tap by name could no longer find it.
        var point = CanvasProbe.TapPoint(game.Button(button)!)!.Value;
        game.Tap(point);
        game.Wait(0.1f);
        game.Tap(point);
    }

    private static void OpenList(Game game)
    {
        game.Tap("Button LEAGUE");
        // The rename button shows that the list is ready to be used; Propose needs it.
        game.Until(() => game.CanTap("Button rename"));
    }

    private static void Propose(Game game, string name, string button)
    {
        // The list has to be open. The last button is CREATE for the free name and the paid one
        // afterwards; confirming with done is left to the caller, as a refused name never gets
        // that far.
        game.Tap("Button rename");
        game.Type(name);
        game.Tap(button);
    }
}
