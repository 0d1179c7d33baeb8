/*
 * Checks that an analytics call reaches its destinations and that what the SDK sends is well
 * formed. The first three tests connect the outside services, start the SDK and work through the
 * AnalyticsManager singleton, while the last starts a whole game and disposes it. Results are read
 * where they land: partner calls in the services' journal, console lines in the engine log and
 * sent requests in the records. Connecting has to come before playing.
 */
namespace Curlquest.Tests;

public class AnalyticsTests
{
    [Scenario]
    public void A_call_reaches_the_five_sinks_in_order()
    {
        var services = Sdk.Connect(new() { ["halvorix_logs_enabled"] = "true" });
        Sdk.Play();
        var analytics = AnalyticsManager.Instance;
        analytics.EnableDebugConsoleAnalytics(true);
        // Switching the console on twice must not print twice: the expected list holds the magenta
        // line once.
        analytics.EnableDebugConsoleAnalytics(true);
        List<string> heard = [];
        // Both handlers write to one list, so the order between partner calls and log lines is
        // checked as well. They are attached after start-up, whose own calls would otherwise be
        // heard.
        services.Journal.Noted += call => heard.Add($"{call.Partner}: {call.Name}");
        EngineLog.Written += entry => heard.Add(entry.Message);

        // Five value types go in. The console line prints them all in the order given, but the
        // event keeps the string, the int and the double, in that order, and leaves out the bool
        // and the float.
        analytics.SendLevelCompleted(10, new() { ["stops"] = 3, ["flag"] = true, ["id"] = "x", ["share"] = 0.5, ["single"] = 1f });

        Assert.Equal(
            [
                "<EVENT> Event: level_completed, Level: 10, Parameters: id: x, stops: 3, share: 0.5",
                "social: Completed Level10",
                "attribution: completed_level_10_levelid_0",
                "app analytics: level_complete_10",
                "<color=magenta>AnalyticsManager-> SendLevelCompleted : levelId - 10, stops - 3, flag - True, id - x, share - 0.5, single - 1</color>",
            ],
            heard);
        Headless.Step();
        var record = Sdk.Records.Single(each => (string?)each["type"] == "level_completed");
        // Each kept value travels as a numbered pair by type, so stops becomes key_int1 = stops
        // and value_int1 = 3.
        Assert.Equal("id=x stops=3 share=0.5", string.Join(' ', new[] { "string1", "int1", "double1" }.Select(slot => $"{record[$"key_{slot}"]}={record[$"value_{slot}"]}")));
    }

    // Each operation has a silent default, so one that the facade forgot to forward would compile and say nothing.
    [Scenario]
    public void Every_operation_is_forwarded_with_its_arguments()
    {
        Sdk.Connect();
        Sdk.Play();
        AnalyticsManager.Instance.EnableDebugConsoleAnalytics(true);

        // Reflection takes the operations from the interface, so one added later is tested without
        // a change here.
        foreach (var operation in typeof(IAnalyticsManager).GetMethods())
        {
            object[] arguments = [.. operation.GetParameters().Select(parameter => Sample(parameter.ParameterType, parameter.Position))];
            int before = Headless.Log.Count;
            operation.Invoke(AnalyticsManager.Instance, arguments);

            // Exactly one new line is allowed per call: none means the call was swallowed, two
            // that it was forwarded twice.
            string line = Assert.Single(Headless.Log.Skip(before)).Message;
            Assert.All(arguments, argument => Assert.Contains(argument is Dictionary<string, object> ? "entry - 7" : $"{argument}", line));
        }
    }

    /// <summary>
    /// The limit of 1260 decides whether the ticker starts, not when it stops: 1259 grows by 180 to
    /// 1439, passing 1260 on the way, while 1260 stays as it is.
    /// </summary>
    [Scenario]
    [InlineData(0, 180)]
    [InlineData(1259, 1439)]
    [InlineData(1260, 1260)]
    public void The_minute_ticker_runs_only_for_new_players(int saved, int afterTwoMinutes)
    {
        Sdk.Connect();
        PrefManager.TotalTimeSpentInApp = saved;
        _ = AnalyticsManager.Instance;
        Headless.Wait(121);
        Assert.Equal(afterTwoMinutes, PrefManager.TotalTimeSpentInApp);
    }

    [Scenario]
    public void Closing_the_game_is_reported_before_it_is_gone()
    {
        var game = Game.Start();
        // Disposed by hand rather than by a using, because the records and the queue file are read
        // after the game has gone. The empty queue shows that the closing event is not left over
        // for the next launch.
        game.Dispose();
        var closed = game.Records.Single(record => (string?)record["type"] == "app_closed");
        Assert.Equal("tap_to_start", (string?)closed["value_string1"]);
        Assert.Equal("""{"queue":[]}""", DataFolder.ReadText(HalvorixCore.QUEUE_DATA_FILE));
    }

    /// <summary>
    /// The position makes ints and strings differ, so a lost argument shows: a second parameter
    /// becomes 901 or text1. Types not named here get the dictionary, and Invoke throws if the
    /// parameter cannot take it.
    /// </summary>
    private static object Sample(Type type, int position) =>
        type == typeof(int) ? 900 + position
        : type == typeof(string) ? $"text{position}"
        : type.IsEnum ? Enum.ToObject(type, 2)
        : new Dictionary<string, object> { ["entry"] = 7 };
}
