using System.Globalization;
using Curlquest.Services;
using static Curlquest.Gameplay.DailyMissionsPrefManager;
using static Curlquest.Gameplay.DailyMissionType;

namespace Curlquest.Tests;

public class MissionTests
{
    // All of the first day's missions, with the login that starting the game adds.
    private static Dictionary<string, object> FirstDayCompleted => Game.MissionProgress(
        (Complete_x_levels, 3), (Collect_x_Hairs, 60), (Activate_Fever_Mode_once, 1), (Watch_an_AD, 1));

    private static string[] Rows =>
        [.. Scenes.Find<NewDailyMissionPanel>()!._dailyMissionItemViews.Select(row => row.DescriptionText.Text)];

    [Scenario]
    [InlineData(0, 1, "Change your character", true, true)]
    [InlineData(1, 2, "Collect 2 boosters", false, true)]
    [InlineData(7, 1, "Complete 3 levels", false, false)]
    [InlineData(31, 4, "Finish 2 levels without a cut", false, false)]
    public void A_relaunch_keeps_the_day_and_a_later_one_moves_on(
        int daysLater, int day, string secondRow, bool keepsToday, bool keepsCycle)
    {
        using var game = Game.Start(
            date: Headless.DefaultDate.AddDays(daysLater), options: EarlierLaunch.Play(FinishFirstDayAndQuit));
        game.Wait(1);
        game.OpenMissions();

        Assert.Equal((day, secondRow), (CurrentDay, Rows[1]));
        Assert.Equal(keepsToday ? (5, 60, 1) : (0, 0, 0), (DoneCount, GetMissionProgress(Collect_x_Hairs), ReplaceAmount));
        Assert.Equal((keepsToday, keepsCycle), (GetDayClaimed(), GetDayRewardClaimed(0)));
        Assert.False(game.CanTap("Claim day"));
    }

    // The default configuration rolls the cycle on every seven days from the player's first, so a clock put back a day
    // lands in the cycle before, and put right again it comes back to the one whose first day she has claimed.
    [Scenario]
    public void A_clock_put_back_a_day_and_right_again_pays_the_claimed_day_no_second_time()
    {
        using var game = Game.Start(options: EarlierLaunch.Play(FinishFirstDayAndQuit, LookTheDayBefore));
        var money = PrefManager.GetMoney;
        DoTheFirstDay(game);

        Assert.Equal((1, 5), (CurrentDay, DoneCount));

        // She takes whatever is offered.
        if (game.CanTap("Claim day"))
            game.Tap("Claim day");
        Assert.Equal((money, true), (PrefManager.GetMoney, GetDayRewardClaimed(0)));
        Assert.True(game.Shows("CLAIMED"));
    }

    // A clock put a month on wipes the week's claims as any later week does; put right again, she claims the days that
    // are now unclaimed once more. The week after that is a new one all the same, whose days are hers to claim.
    [Scenario]
    public void A_clock_put_a_month_on_and_right_again_leaves_the_next_week_to_claim()
    {
        using var game = Game.Start(
            date: Headless.DefaultDate.AddDays(7),
            options: EarlierLaunch.Play(FinishFirstDayAndQuit, LookAMonthOn, ClaimTheFirstDayAgain));
        var money = PrefManager.GetMoney;
        DoTheFirstDay(game);

        Assert.Equal((1, 5, false), (CurrentDay, DoneCount, GetDayRewardClaimed(0)));
        game.Tap("Claim day");
        Assert.Equal(1500, PrefManager.GetMoney - money);
    }

    [Scenario]
    [InlineData("1500d", null, 1500, null)]
    [InlineData("Gift2500d", null, 2500, null)]
    [InlineData("manyd", null, 3000, null)]
    [InlineData("NoSuchItem", null, 3000, null)]
    [InlineData("Player6", null, 0, "Player6")]
    [InlineData("GiftTrendyAccessory0", null, 0, "TrendyAccessory0")]
    [InlineData("Player6", "one", 0, null)]
    [InlineData("Player6", "all", 3000, null)]
    public void Five_confirmed_missions_pay_the_days_reward_once(string reward, string? owned, int diamonds, string? item)
    {
        var remote = Game.MissionDay(1);
        remote["daily_mission_reward_list"] = reward + ",1d,1d,1d,1d,1d,1d";
        using var game = Game.Start(FirstDayCompleted, remote, config: null);
        if (owned == "one")
            ShopPrefManager.SetBuy(reward);
        else if (owned == "all")
            ShopPrefManager.OpenAllProducts();
        var (money, items) = (PrefManager.GetMoney, game.ItemsOwned);

        // Unlocking the event initialises the panel a second time.
        UIManager.Instance.EventUnlocked(ThemeType.halloween_theme);
        game.OpenMissions();
        Assert.False(game.CanTap("Claim day"));
        game.ConfirmMissions();
        game.Tap("CLAIM 5/5");
        game.Wait(2);

        Assert.Equal((diamonds, diamonds == 0 ? 1 : 0), (PrefManager.GetMoney - money, game.ItemsOwned - items));
        Assert.Equal(diamonds == 0, game.InShop);
        if (item != null)
            Assert.Equal(item, ShopPrefManager.GetActiveItem(ShopPrefManager.GetShopItem(item)!.ShopType));
        if (game.InShop)
            game.LeaveShop();
        game.OpenMissions();
        Assert.True(game.Shows("CLAIMED") && !game.CanTap("Claim day"));
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void Three_missions_a_day_can_be_replaced_in_the_order_of_the_spares(bool forDiamonds)
    {
        var saved = Game.MissionProgress((Collect_x_Hairs, 42));
        saved[CorvUtil.PKEY_MONEY] = 1500;
        var remote = Game.MissionDay(1);
        remote["daily_mission_replace_diamond_active"] = $"{forDiamonds}";
        using var game = Game.Start(saved, remote, config: null);
        game.OpenMissions();

        foreach (var (row, left) in ((int, int)[])[(4, 1250), (1, 750), (4, 0)])
        {
            game.Tap($"Replace {row}");
            if (forDiamonds)
            {
                game.Tap("Replace for diamonds");
            }
            else
            {
                game.WatchAd("Replace for an ad", row == 1 ? AdOutcome.FailedToShow : AdOutcome.Skipped);
                game.WatchAd("Replace for an ad");
            }

            Assert.Equal(forDiamonds ? left : 1500, PrefManager.GetMoney);
        }

        Assert.Equal(("Collect 5 hairs with Magnet", "Earn 500 diamonds"), (Rows[1], Rows[4]));
        Assert.Equal(0, GetMissionProgress(Collect_x_Hairs));
        Assert.False(game.CanTap("Replace 2"));
    }

    [Scenario]
    public void A_passed_day_is_claimed_with_ads_and_leaves_today_alone()
    {
        // Today's progress would complete every row of the first day.
        using var game = Game.Start(FirstDayCompleted, Game.MissionDay(2), config: null);
        var money = PrefManager.GetMoney;
        game.OpenMissions();
        game.Tap("Earlier day");

        game.WatchAd("Watch 0/3", AdOutcome.Skipped);
        for (var ads = 0; ads < 3; ads++)
            game.WatchAd($"Watch {ads}/3");

        Assert.Equal(1500, PrefManager.GetMoney - money);
        Assert.True(game.Shows("CLAIMED") && !game.CanTap("Watch for day"));
        Assert.False(GetDayClaimed() || Enumerable.Range(0, MissionsADay).Any(GetMissionIsCompleted));
    }

    [Scenario]
    public void The_last_mission_opens_the_panel_on_the_next_menu_only()
    {
        var saved = FirstDayCompleted;
        saved["Complete_x_levelsDailyMissionProgressKey"] = 2;
        using var game = Game.Start(saved, Game.MissionDay(1), config: null);

        foreach (var opens in (bool[])[true, false])
        {
            new Course().Hairs(12).Lay(game);
            game.WinLevel(Course.StraightOn);
            game.Claim();
            Assert.Equal(opens, game.InMissions);
            if (opens)
                game.Tap("Leave missions");
        }
    }

    // The panel introduces itself on the menu after the session's first level. A bonus level played from the menu is
    // that level too, but it only passes through the menu on its way into the run: the panel waits for the menu after it.
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_introduces_itself_once_on_the_menu_and_the_game_goes_on(bool bonusLevelFirst)
    {
        var remote = Game.MissionDay(1);
        remote["daily_mission_force_landing_level_v2"] = "1";
        remote["bonus_level_active"] = "true";
        using var game = Game.Start(Game.MissionProgress(), remote, config: null);
        if (bonusLevelFirst)
        {
            game.Tap("Button BONUS");
            game.WatchAd("Button PLAY");
            game.Until(() => game.Status == GameStatus.InGame);
            game.Wait(1);
            Assert.False(game.InMissions, "The missions opened over the bonus level's run.");
        }

        foreach (var opens in (bool[])[true, false])
        {
            game.WinLevel();
            game.Claim();
            Assert.Equal(opens, game.InMissions);
        }
    }

    // The missions and the bonus levels' popup can open by themselves on the same menu, the popup over the missions: when
    // the last mission is done as the popup's day comes, or when the missions waited for the menu after a bonus level, on
    // which the popup comes back. She plays a bonus level from the popup, and its run starts with nothing over it, not
    // even the blocker that the menu raises as the missions go.
    [Scenario]
    [InlineData("the last mission done")]
    [InlineData("the missions waiting out a bonus level")]
    public void A_bonus_level_played_from_the_popup_over_the_missions_runs_in_the_open(string why)
    {
        var remote = Game.MissionDay(1);
        remote["bonus_level_active"] = "true";
        var saved = Game.MissionProgress();
        if (why == "the last mission done")
        {
            saved = FirstDayCompleted;
            saved["Complete_x_levelsDailyMissionProgressKey"] = 1;
            remote["bonus_level_force_landing_active"] = "true";
            remote["bonus_level_force_landing_level"] = "1";
        }
        else
        {
            remote["daily_mission_force_landing_level_v2"] = "1";
        }

        using var game = Game.Start(saved, remote, config: null);
        if (why == "the last mission done")
        {
            // The popup's count of levels starts with the first level won.
            game.WinLevel();
            game.Claim();
            Assert.False(game.InMissions);
            game.WinLevel();
        }
        else
        {
            game.Tap("Button BONUS");
            game.WatchAd("Button PLAY");
            game.WinLevel();
        }

        game.Claim();
        Assert.True(game.InMissions);
        game.WatchAd("Button PLAY");
        game.Until(() => game.Status == GameStatus.InGame);
        Assert.False(game.CanTap("Blocker"), "The menu's blocker lay over the start of the bonus level's run.");
        game.Wait(1);
        Assert.False(game.InMissions, "The missions stayed over the bonus level's run.");
        game.WinLevel();
    }

    [Scenario]
    [InlineData(29, "Tab skins")]
    [InlineData(26, "Tab hair colours")]
    [InlineData(42, "Button close")]
    [InlineData(41, "Button CREATE")]
    [InlineData(81, "Buy upgrade")]
    [InlineData(2, "Button DAILYMISSIONS")]
    public void Go_leads_to_where_the_mission_is_done(int id, string button)
    {
        var remote = Game.MissionDay(1);
        remote["leaderboard_active_v404"] = "true";
        remote["daily_mission_mission_list"] = $"{id},1,19,43,64-31,66,87";
        var saved = Game.MissionProgress();
        saved[CorvUtil.PKEY_MONEY] = 5000;
        using var game = Game.Start(saved, remote, config: null);
        game.OpenMissions();

        game.Tap("Go 0");
        game.Wait(1);

        Assert.False(game.InMissions);
        game.Tap(button);
    }

    [Scenario]
    [InlineData("daily_mission_mission_list", "1,2,three_4", false)]
    [InlineData("daily_mission_mission_list", "1,2,3,4,900-5,6,7", false)]
    [InlineData("daily_mission_replace_diamond", "", false)]
    [InlineData("daily_mission_reward_list", "", false)]
    [InlineData("daily_mission_start_level", "1", true)]
    public void Bad_lists_or_a_silent_clock_still_give_missions(string key, string value, bool isClockSilent)
    {
        var remote = Game.MissionDay(1);
        remote[key] = value;
        using var game = Game.Start(Game.MissionProgress(), remote, config: null, prepare: game =>
        {
            if (isClockSilent)
                game.Service.Script.Answer("/v2/time", ServiceAnswer.Never);
        });

        game.OpenMissions();
        game.Tap("Replace 1");

        Assert.Equal("Complete 3 levels", Rows[1]);
        Assert.True(game.Shows("250"));
    }

    [Scenario]
    public void Midnight_restarts_the_countdowns_and_the_developers_switch_brings_tomorrow()
    {
        var midnight = Headless.DefaultDate.Date.AddDays(1);
        using var game = Game.Start(
            Game.MissionProgress(), Game.MissionDay(1), config: null, date: midnight.AddSeconds(-20));
        game.OpenMissions();

        game.Wait(25);
        Assert.Equal(2, game.Texts.Count(text => text.StartsWith("23:59", StringComparison.Ordinal)));
        Assert.Equal("Complete 3 levels", Rows[1]);

        UIManager.Instance.DailyMissionNextDay();
        game.Tap("Earlier day");
        Assert.Equal("Collect 2 boosters", Rows[1]);
    }

    // Midnight comes as the menu is up: the menu's countdown ends before the panel's has begun, or with it. A time
    // service that stands still there says, whenever asked again, that it is still to come: the countdowns go on to the
    // next one all the same, and are not restarted every 2 s.
    [Scenario]
    [InlineData(null, 2, false)]
    [InlineData(null, 3, false)]
    [InlineData("12/28/2026 23:59:58", 2, false)]
    [InlineData("12/31/9998 23:59:58", 2, true)]
    public void The_countdowns_to_midnight_start_again_once_when_the_time_service_stands_still(
        string? answer, int secondsToMidnight, bool fromTheMenuOn)
    {
        var headers = new Dictionary<string, string> { ["date"] = answer ?? "" };
        void StandStill(Game game) => game.Service.Script.Answer("/v2/time", ServiceAnswer.Ok with { Headers = headers });
        var beforeMidnight = Headless.DefaultDate.Date.AddDays(1).AddSeconds(-secondsToMidnight);
        using var game = Game.Start(
            Game.MissionProgress(), Game.MissionDay(1), config: null, date: beforeMidnight, prepare: started =>
            {
                if (answer != null && !fromTheMenuOn)
                    StandStill(started);
            });
        game.OpenMissions();
        if (fromTheMenuOn)
            StandStill(game);
        int TimeAsked() => game.Requests.Count(request => request.Path == "/v2/time");
        var asked = TimeAsked();

        game.Wait(100);

        Assert.InRange(TimeAsked() - asked, 1, 10);
        Assert.Equal(2, game.Texts.Count(text => text.StartsWith("23:58:", StringComparison.Ordinal)));
    }

    [Scenario]
    public void Unlocking_Halloween_switches_the_missions_on()
    {
        var remote = Game.MissionDay(1);
        remote["daily_mission_active_v2"] = "false";
        remote["halloween_active_VUR"] = "true";
        remote["halloween_unlock_rw_amount"] = "1";
        using var game = Game.Start(Game.MissionProgress(), remote, config: null);
        game.Wait(1);
        Assert.False(game.CanTap("Button DAILYMISSIONS"));

        game.Tap("Button SPOOKY");
        game.WatchAd("Unlock for ads");
        game.Tap("Leave event");
        game.OpenMissions();
        game.ConfirmMissions();
        Assert.Equal(1, DoneCount);
    }

    [Scenario]
    public void A_launch_with_the_missions_off_wipes_their_keys()
    {
        var saved = FirstDayCompleted;
        saved["DailyMissionsStartDateKey"] = "12/28/2026";
        saved["DailyMissionDay3Claimed"] = saved["2DailyMissionIsDoneKey"] = 1;
        using var game = Game.Start(saved, config: null);

        Assert.DoesNotContain(Prefs.Keys, key => key.Contains("DailyMission", StringComparison.Ordinal));
    }

    // The missions keep their days in one form that every culture reads alike, and any calendar opens on them: that of
    // Saudi Arabia, which ends in November 2077, too.
    [Scenario]
    [InlineData("ar-SA", "2077-11-20")]
    [InlineData("ar-SA", "2026-12-28")]
    [InlineData("de-DE", "2077-11-20")]
    public void The_missions_open_on_a_day_that_the_devices_calendar_cannot_write(string device, string today)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(device);
        var now = DateTime.Parse(today, CultureInfo.InvariantCulture).AddHours(12);
        var remote = new Dictionary<string, string>
        {
            ["daily_mission_active_v2"] = "true",
            ["halloween_end_time"] = now.AddDays(5).ToString("dd'/'MM'/'yyyy", CultureInfo.InvariantCulture),
        };
        using var game = Game.Start(Game.MissionProgress(), remote, config: null, date: now);
        game.OpenMissions();
        Scenes.Load(CorvUtil.MAIN_SCENE);
        game.Until(() => game.OnMenu);
        game.OpenMissions();

        var (start, last) = (now.Date.AddDays(-2), now.Date);
        string Iso(DateTime day) => day.ToString("yyyy'-'MM'-'dd'T00:00:00'", CultureInfo.InvariantCulture);
        Assert.Equal((3, start, last), (CurrentDay, StartDate, LastInitializedTime));
        Assert.Equal(
            (Iso(start), Iso(last)),
            (Prefs.GetString("DailyMissionsStartDateKey"), Prefs.GetString("DailyMissionsLastDateKey")));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("does not read", StringComparison.Ordinal));
    }

    // A day that an older build wrote in the device's own way, by one locale, and that is opened on the same day by
    // another, as after a move to another machine or region: "12/05/2026" reads as the 12th of May in some. The day's
    // missions stay done and its reward stays paid, whatever the locale.
    [Scenario]
    [InlineData("", "en-GB")]
    [InlineData("en-US", "en-GB")]
    [InlineData("", "de-DE")]
    [InlineData("", "fr-FR")]
    [InlineData("en-GB", "en-US")]
    public void A_day_written_under_one_locale_is_the_same_day_under_another(string writtenIn, string openedIn)
    {
        Environment.SetEnvironmentVariable(WrittenInVariable, writtenIn);
        var options = EarlierLaunch.Play(ClaimTheFifthOfDecemberAsAnOlderBuild);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(openedIn);
        using var game = Game.Start(remote: FifthOfDecember, config: null, date: FifthOfDecemberNoon, options: options);
        var money = PrefManager.GetMoney;
        game.OpenMissions();

        Assert.Equal((5, true, true), (DoneCount, GetDayClaimed(), game.Shows("CLAIMED")));
        Assert.False(game.CanTap("CLAIM 5/5"));
        Assert.Equal(money, PrefManager.GetMoney);
    }

    private static void LookTheDayBefore()
    {
        using var game = Game.Start(date: Headless.DefaultDate.AddDays(-1), options: EarlierLaunch.Options);
        game.OpenMissions();
        Assert.Equal(7, CurrentDay);
    }

    private static void LookAMonthOn()
    {
        using var game = Game.Start(date: Headless.DefaultDate.AddDays(30), options: EarlierLaunch.Options);
        game.OpenMissions();
        Assert.Equal((3, false), (CurrentDay, GetDayRewardClaimed(0)));
    }

    private static void ClaimTheFirstDayAgain()
    {
        using var game = Game.Start(options: EarlierLaunch.Options);
        DoTheFirstDay(game);
        game.Tap("Claim day");
    }

    // The first day's missions done as she plays them, and each confirmed.
    private static void DoTheFirstDay(Game game)
    {
        game.OpenMissions();
        foreach (var (type, amount) in ((DailyMissionType, int)[])
            [(Complete_x_levels, 3), (Collect_x_Hairs, 60), (Activate_Fever_Mode_once, 1), (Watch_an_AD, 1)])
            Scenes.Find<NewDailyMissionPanel>()!.ProgressMadedOn(type, amount);
        game.ConfirmMissions();
    }

    private const string WrittenInVariable = "CURLQUEST_TEST_WRITTEN_IN";

    private static readonly DateTime FifthOfDecemberNoon = new(2026, 12, 5, 12, 0, 0, DateTimeKind.Utc);

    private static Dictionary<string, string> FifthOfDecember => new()
    {
        ["daily_mission_active_v2"] = "true",
        ["halloween_end_time"] = FifthOfDecemberNoon.AddDays(7).ToString("dd'/'MM'/'yyyy", CultureInfo.InvariantCulture),
    };

    // Claims the day, and leaves its dates as a build that kept them in the device's own way did.
    private static void ClaimTheFifthOfDecemberAsAnOlderBuild()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(Environment.GetEnvironmentVariable(WrittenInVariable)!);
        using var game = Game.Start(
            FirstDayCompleted, FifthOfDecember, config: null, date: FifthOfDecemberNoon, options: EarlierLaunch.Options);
        game.OpenMissions();
        game.ConfirmMissions();
        game.Tap("CLAIM 5/5");
        game.Wait(2);
        Assert.Equal((5, true), (DoneCount, GetDayClaimed()));
        Prefs.SetString("DailyMissionsStartDateKey", StartDate.ToString(CultureInfo.CurrentCulture));
        Prefs.SetString("DailyMissionsLastDateKey", LastInitializedTime.ToString(CultureInfo.CurrentCulture));
    }

    private static void FinishFirstDayAndQuit()
    {
        var saved = FirstDayCompleted;
        saved["Level"] = 3;
        saved[CorvUtil.PKEY_MONEY] = 250;
        saved["Complete_x_levelsDailyMissionProgressKey"] = 0;
        saved["Change_your_characterDailyMissionProgressKey"] = 1;
        using var game = Game.Start(saved, options: EarlierLaunch.Options);
        game.OpenMissions();
        game.Tap("Replace 1");
        game.Tap("Replace for diamonds");
        game.ConfirmMissions();
        game.Tap("Claim day");
    }
}
