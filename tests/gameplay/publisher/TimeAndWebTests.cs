/*
 * Checks countdowns, the return from a minimised window, the name check and request signing. The
 * countdown test moves time by waiting, while the minimised test sets the wall clock forward, so
 * that real time passes without game time. The name check puts one scripted answer at a time in
 * front of the service and looks at what the callback hears.
 */
using Curlquest.Services;
using StudioKestra.UI;

namespace Curlquest.Tests;

public class TimeAndWebTests
{
    [Scenario]
    public void Countdowns_show_their_time_and_end_once_even_when_hidden_or_paused()
    {
        Sdk.Connect();
        // The local zone lies seven hours from UTC while the end times are set in UTC, so a mix of
        // the two would put the countdowns hours out.
        WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-7), null, null);
        Sdk.Play();
        // With a scale of zero the game is paused, and the countdowns must still run.
        GameTime.Scale = 0;
        List<string> ended = [];
        // 11,048 s is 3 h 4 min 8 s, shown as a clock; 192,000 s is 2 days 5 h 20 min, shown in
        // days and hours.
        var (past, hidden, destroyed, hours, days) = (Count("past", -1), Count("hidden", 5), Count("destroyed", 2), Count("hours", 11_048), Count("days", 192_000));
        Headless.Step(2);
        hidden.Object.SetActive(false);
        destroyed.Object.Destroy();

        Headless.Wait(3);
        Assert.Equal((true, false), (past.IsTimePassed(), hidden.IsTimePassed()));
        // The last digit is cut off because it depends on how many steps have passed; after about
        // three seconds the text still begins with 03:04:0.
        Assert.Equal(("03:04:0", "2d : 5h"), (hours._text!.Text[..^1], days._text!.Text));

        KestraTime.OnIsRightToLeftLanguages = () => true;
        KestraTime.OnHourTextLocalization = () => "st_unde";
        Headless.Wait(4);
        // The order is that of the end times: already past, 2 s, 5 s. The destroyed and the hidden
        // countdown still call back, and each id appears once.
        Assert.Equal(["past", "destroyed", "hidden"], ended);
        Assert.True(hidden.IsTimePassed());
        // Right to left, the two parts change places and the unit stands before its number, with
        // the hour's unit now taken from the localised text.
        Assert.Equal("st5 : d 2", days._text.Text);

        RemainingTimeText Count(string id, int seconds)
        {
            var countdown = Scenes.Spawn(Kit.Text("")).Add(new RemainingTimeText());
            countdown.SetEndTime(id, WallClock.UtcNow.AddSeconds(seconds), new KestraAction() + (() => ended.Add(id)));
            return countdown;
        }
    }

    [Scenario]
    [InlineData(15)]
    [InlineData(180)]
    public void Time_minimised_runs_every_countdown_on_and_begins_one_new_session(int minutes)
    {
        using var game = Game.Start(Game.MissionProgress(), Game.EarlyPass);
        game.Wait(3);
        (string Name, Func<double> SecondsLeft)[] countdowns =
        [
            ("the missions", () => Left("DailyMissionMenuViewRemainingTime")),
            ("the shop's discount", () => Left(nameof(ShopMenuView))),
            ("the pass", () => Left(nameof(BattlePassMenuView))),
            ("the event", () => Left("HalloweenEventMenuView")),
            ("the league's week", () => LeaderboardPanelController.TimeRemaining),
        ];
        var before = countdowns.Select(countdown => countdown.SecondsLeft()).ToArray();
        var (sessions, played) = (Prefs.GetInt("halvorix_total_session_count"), GameTime.Now);

        // As the window tells it: focus goes, the window is minimised, and the machine sleeps.
        InputFeed.SetFocus(false);
        InputFeed.SetMinimised(true);
        game.Step();
        // The clock jumps while the window is minimised, so no frame runs during the time away.
        WallClock.Set(WallClock.UtcNow.AddMinutes(minutes));
        InputFeed.SetMinimised(false);
        InputFeed.SetFocus(true);
        game.Wait(1);

        // The difference is rounded to whole minutes, which drops the second or so that the game
        // itself runs around the jump.
        Assert.Equal(
            countdowns.Select(countdown => (countdown.Name, (double)minutes)),
            countdowns.Select((countdown, i) => (countdown.Name, Math.Round((before[i] - countdown.SecondsLeft()) / 60))));
        Assert.Equal(sessions + 1, Prefs.GetInt("halvorix_total_session_count"));
        Assert.Single(game.Log, entry => entry.Message.Contains($"begins after {minutes * 60} s away"));
        // Time away must not count as time played: game time may move by 2 s at most.
        Assert.InRange(GameTime.Now - played, 0, 2);

        static double Left(string timerId) => KestraTime.Instance.GetRemainingTime(timerId).TotalSeconds;
    }

    [Scenario]
    public void Every_answer_to_the_name_check_has_its_result()
    {
        var script = Sdk.Connect().Service!.Script;
        var web = Scenes.Spawn("Web").Add(new KestraWebConnection());
        web.Initialize();
        (ServiceAnswer? Answer, string Name, string Heard)[] cases =
        [
            (null, "Ann \"é\"", "Success True"),
            (null, " ", "Success False"),
            (new(400, """{"allowed":false}"""), "Ann", "BadRequest False"),
            (new(404), "Ann", "NotFound "),
            (new(500), "Ann", "InternalServerError "),
            (new(302), "Ann", "Fail "),
            (new(200, "<html>"), "Ann", "Fail "),
            (ServiceAnswer.Refused, "Ann", "Fail "),
            (ServiceAnswer.Never, "Ann", "Fail "),
        ];

        foreach (var (answer, name, expected) in cases)
        {
            // The answer is scripted for one request, so the next case meets the usual service
            // again unless it brings its own. A null answer leaves the service to judge the name.
            if (answer != null)
                script.Answer("/v2/user/pf", answer, times: 1);
            List<string> heard = [];
            web.SendCheckNameRequest(name, (result, response) => heard.Add($"{result} {response?.allowed}"));
            // The callback must not run inside the call itself.
            Assert.Empty(heard);
            // The wait has to outlast the request's own time limit, because the case that is never
            // answered must have been given up by then.
            Headless.Wait(10.2f);
            Assert.Equal([expected], heard);
        }
    }

    [Fact]
    public void Signatures_are_hmac_sha256_in_lower_case() => Assert.Equal(
        "f7bc83f430538424b13298e6aa6fb143ef4d59a14946175997479dbc2d1a3cd8",
        Utils.SignString("The quick brown fox jumps over the lazy dog", "key"));
}
