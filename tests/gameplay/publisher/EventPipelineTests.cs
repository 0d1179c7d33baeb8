/*
 * Exercises the sending of events from the call to the service: retries, rests asked for by the
 * host, leaving the app, sessions, and the rules that turn state into attribution events. Start
 * connects the services, lets a test change switches, and only then plays. A test scripts the
 * service's answers, usually to refuse, and clears the script to let requests through. Attempts
 * are seen through the service's Received event, and what arrived through the SDK's events and
 * records. The condition parser is tested directly, without the SDK.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public class EventPipelineTests
{
    [Scenario]
    public void Retries_back_off_and_then_start_again_from_one_second()
    {
        var service = Start().Service!;
        List<float> tries = [];
        // The conditional collection adds the time of a matching request and nothing for others,
        // which keeps start-up traffic out of the count.
        service.Received += request => tries.AddRange(request.Text.Contains("stubborn") ? [GameTime.Real] : []);
        service.Script.Answer("/v3/event", ServiceAnswer.Refused);

        Halvorix.Event("stubborn", 1);
        // Seven tries make six gaps, 2 + 4 + 8 + 16 + 32 + 1 = 63 s, which fits in the 70 s
        // allowed.
        Headless.Until(() => tries.Count == 7, seconds: 70);
        Assert.Equal([2, 4, 8, 16, 32, 1], tries.Zip(tries.Skip(1), (earlier, later) => MathF.Round(later - earlier)));
    }

    /// <summary>
    /// The rests are the least gaps in seconds between tries, within about 50 s. A header of 20
    /// counts anew with each refusal: 20 + 20 = 40, and a third would end at 60. The date is fixed
    /// once, so after the first rest it has passed and the retry schedule takes over: 20 + 4 + 8 +
    /// 16 = 48. Without a header the schedule stands alone: 2 + 4 + 8 + 16 = 30, and the next 32
    /// would end at 62.
    /// </summary>
    [Scenario]
    [InlineData(429, "20", "20 20")]
    [InlineData(503, "in 20 s", "20 4 8 16")]
    [InlineData(503, null, "2 4 8 16")]
    public void A_host_that_asks_for_rest_is_tried_once_a_rest_and_then_sent_the_whole_queue(int status, string? retryAfter, string rests)
    {
        var service = Start().Service!;
        List<float> tries = [];
        service.Received += request => tries.AddRange(request.Path == "/v3/event" ? [GameTime.Real] : []);
        // A date counts whole seconds, so the one 21 s ahead gives a rest of 20 s and a fraction.
        string? header = retryAfter == "in 20 s" ? WallClock.UtcNow.AddSeconds(21).ToString("r") : retryAfter;
        service.Script.Answer("/v3/event", new ServiceAnswer(status) { Headers = header == null ? [] : new Dictionary<string, string> { ["Retry-After"] = header } });

        for (int i = 0; i < 30; i++)
            Halvorix.Event($"tired_{i}", 1);
        // The first thirty must have been refused before the next event is made, or it would go
        // out with them instead of finding the host at rest.
        Headless.Wait(1);
        Halvorix.Event("tired_30", 1);
        Headless.Wait(49);

        // All thirty go at once, and then one at a time, the one made while the host rests waiting with them: after
        // the rest asked for, and no sooner than the retry schedule says for so many refusals in a row.
        var afterTheFirst = tries.Skip(30).Prepend(tries[29]).ToList();
        // The list starts with the last try of the burst, tries[29], so the first gap is the rest
        // that followed it.
        var gaps = afterTheFirst.Zip(afterTheFirst.Skip(1), (earlier, later) => later - earlier).ToList();
        var least = rests.Split(' ').Select(float.Parse).ToList();
        // Equal counts rule out both a stray try during a rest and a missing one; the ranges below
        // then check the length of each gap.
        Assert.Equal(least.Count, gaps.Count);
        Assert.All(gaps.Zip(least), each => Assert.InRange(each.First, each.Second, each.Second + 1.5f));

        service.Script.Clear();
        // In the dated row the last try comes near 48 s and the schedule's next step is 32 s, so
        // about 30 s may pass before the queue moves.
        Headless.Until(() => Enumerable.Range(0, 31).All(i => Sdk.Events.Contains($"tired_{i}")), seconds: 40);
        // A request sent twice needs time to show itself before the names are counted.
        Headless.Wait(3);
        Assert.All(Enumerable.Range(0, 31), i => Assert.Single(Sdk.Events, $"tired_{i}"));
    }

    /// <summary>
    /// The rows are a return to the app, a quit while it is away, and a return with
    /// request_logic_enabled switched on.
    /// </summary>
    [Scenario]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Nothing_is_lost_or_doubled_by_leaving_the_app(bool quitWhileAway, bool batched)
    {
        var service = Start(switches => switches.request_logic_enabled = batched).Service!;
        // With every path failing, the session and monitoring requests have to survive the absence
        // too, not just the events.
        service.Script.Answer(ServiceScript.Everything, new ServiceAnswer(500));
        for (int i = 0; i < 25; i++)
            Halvorix.Event($"before_{i}", 1);
        Headless.Step(3);
        SetFocus(false);
        Halvorix.Event("while_away", 1);
        Headless.Wait(5);

        // The service recovers before the restart or return, so what follows depends on what was
        // kept, not on new failures.
        service.Script.Clear();
        if (quitWhileAway)
            Sdk.Restart();
        else
            SetFocus(true);
        Headless.Wait(15);

        // Assert.Single fails on none as well as on two, so it covers loss and doubling in one
        // check. The names are the 25 from before and the one made while away.
        Assert.All(Enumerable.Range(0, 25).Select(i => $"before_{i}").Append("while_away"), name => Assert.Single(Sdk.Events, name));
        Assert.All(["/v3/session", "/v3/monitoring"], path => Assert.Single(Sdk.Records, record => (string?)record["path"] == path));
    }

    [Scenario]
    public void A_long_outage_keeps_only_so_many_requests()
    {
        var service = Start().Service!;
        service.Script.Answer("/v3/event", ServiceAnswer.Refused);
        for (int i = 0; i < 300; i++)
            Halvorix.Event("flood", i);
        Headless.Wait(1);

        // Cleared about a second after the flood, ahead of the first retry at 2 s, so the five
        // seconds that follow see the kept requests arrive.
        service.Script.Clear();
        Headless.Wait(5);
        Assert.Equal(HalvorixCore.MAX_FAILED_COUNT, Sdk.Events.Count(name => name == "flood"));
    }

    [Scenario]
    public void A_session_ends_with_its_frame_rates_and_the_player_is_sorted_into_her_segment()
    {
        var services = Start(switches => switches.monitoring_enabled = true);
        // Losing focus is what makes the monitoring record go out; the three seconds waited in
        // Start have given it frames to measure.
        SetFocus(false);

        var rates = Sdk.Records.Single(record => (string?)record["path"] == "/v3/monitoring")["fpsLogs"]!.AsArray();
        Assert.Equal((5, 60d), (rates.Count, (double)rates[^1]!));
        Assert.Contains(new PartnerCall("mediation", "segments", "1:1"), services.Journal.Calls);
    }

    [Scenario]
    public void A_new_session_forgets_only_its_own_counters()
    {
        Start(switches => switches.focus_interval = 5);
        PrefManager.JustForYouSessionCounter = 4;
        Halvorix.LevelCompleted(1, "1");
        // The interval is 5 s. An absence of 4 s continues the session and its one completed
        // level; 6 s starts the second session with the count at 0, and another 6 s the third.
        foreach (var (away, sessions, completed) in new[] { (4, 1, 1), (6, 2, 0), (6, 3, 0) })
        {
            SetFocus(false);
            Headless.Wait(away);
            SetFocus(true);
            Assert.Equal((sessions, completed), (Prefs.GetInt("halvorix_total_session_count"), Prefs.GetInt("halvorix_session_level_complete_count")));
        }

        // Neither the counter set by hand nor the lifetime count of completed levels belongs to
        // the session, so both outlast the two new ones.
        Assert.Equal((4, 1), (PrefManager.JustForYouSessionCounter, Prefs.GetInt("halvorix_level_complete_count")));
    }

    [Scenario]
    public void A_unique_rule_is_sent_once_and_the_others_every_time()
    {
        var services = Sdk.Connect();
        // Switches and rules are set before Play, so that they are in place when the SDK starts.
        services.Service!.Open.Switches.dynamic_events_enabled = true;
        services.Service.EventRules.AddRange([new("broken", "level =", false), new("once", "ltv > 0", true), new("first", "newSession", false), new("always", "ltv > 0", false)]);
        Sdk.Play();

        // The first update sends once, first and always; the second sends the revenue token and
        // always twice, but not once, which is marked unique. The broken rule has a condition that
        // cannot be parsed, so it counts as false and does not hold up the rules after it.
        LtvManager.GetInstance().UpdateRevenue(0.5f);
        LtvManager.GetInstance().UpdateRevenue(2);
        Assert.Equal(
            ["once", "first", "always", AttributionTokens.Revenue_2, "always", "always"],
            services.Journal.Calls.Where(call => call.Partner == "attribution").Select(call => call.Name));
    }

    /// <summary>
    /// &amp;&amp; binds tighter than ||, and &lt; tighter than ==. Numbers of different types
    /// compare by value, so the float 0.1 equals the literal 0.1, but a number does not equal a
    /// string of the same digits. A bare 12 counts as true. An unknown name or a syntax error makes
    /// the whole condition false, even after true ||.
    /// </summary>
    [Theory]
    [InlineData("level >= 10 && videos>2", true)]
    [InlineData("true || false && false", true)]
    [InlineData("(true || false) && false", false)]
    [InlineData("ltv == 0.1 && !(level < 9.5)", true)]
    [InlineData("ltv > 5 || !newSession", false)]
    [InlineData("\"a b\" < \"b\" == true", true)]
    [InlineData("level == \"12\"", false)]
    [InlineData("level", true)]
    [InlineData("true || unknown", false)]
    [InlineData("level = 12", false)]
    [InlineData("level >", false)]
    [InlineData("(true", false)]
    [InlineData("true)", false)]
    [InlineData("", false)]
    public void Conditions_are_evaluated_or_false(string condition, bool holds) => Assert.Equal(
        holds,
        ExpressionParser.EvaluateExpression(new Dictionary<string, object> { ["level"] = 12, ["videos"] = 3L, ["ltv"] = 0.1f, ["newSession"] = true }, condition));

    /// <summary>
    /// The arrangement runs between Connect and Play, since the switches belong to the answer to
    /// the SDK's opening request. The three seconds let start-up traffic settle before a test
    /// begins to count.
    /// </summary>
    private static OutsideServices Start(Action<InternalConfig>? arrange = null)
    {
        var services = Sdk.Connect();
        arrange?.Invoke(services.Service!.Open.Switches);
        Sdk.Play();
        Headless.Wait(3);
        return services;
    }

    private static void SetFocus(bool focused)
    {
        // The step after the change gives the game a frame in which to react, so callers can check
        // results at once.
        InputFeed.SetFocus(focused);
        Headless.Step();
    }
}
