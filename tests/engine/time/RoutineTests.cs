namespace Curlquest.Tests;

public sealed class RoutineTests
{
    private readonly List<string> _diary = [];
    private readonly Witness _host;

    public RoutineTests()
    {
        Headless.Start();
        _host = Scenes.Spawn("Host").Add(new Witness("host", []));
    }

    [Scenario]
    public void Equal_delays_fire_in_the_order_of_scheduling_and_on_time()
    {
        _host.After(1, () => _diary.Add("first"));
        Headless.Wait(0.5f);
        GameTime.After(0.5f, () => _diary.Add("second"));
        _host.After(0.5f, () => _diary.Add("third"));
        _host.After(0, () => _diary.Add("at once"));
        Assert.Empty(_diary);

        Headless.Step(29);
        Assert.Equal(["at once"], _diary);
        Headless.Step();
        Assert.Equal(["at once", "first", "second", "third"], _diary);
    }

    [Scenario]
    [InlineData("stopped")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void A_routine_that_is_ended_runs_its_finally_and_nothing_else(string how)
    {
        var routine = _host.StartRoutine(Guarded());
        Assert.Equal(["began"], _diary);

        Action end = how switch { "stopped" => routine.Stop, "destroyed" => _host.Object.DestroyNow, _ => () => _host.Object.SetActive(false) };
        end();
        _host.Object.SetActive(true);
        Headless.Wait(2);
        Assert.Equal(["began", "finally"], _diary);
    }

    [Scenario]
    public void A_pause_stops_game_time_but_not_real_time_or_awaiting()
    {
        GameTime.Scale = 0;
        var (game, real) = (GameTime.Delay(0.1f), GameTime.RealDelay(0.1f));
        var fromPool = ThreadAfter(Task.Run(() => Thread.Sleep(20)));
        using var patience = new CancellationTokenSource();
        var cancelled = GameTime.Delay(5, patience.Token);
        GameTime.CancelAfter(patience, 1);

        Assert.Equal(Environment.CurrentManagedThreadId, Headless.Finish(fromPool, seconds: 1e6f));
        Headless.Wait(2);
        Assert.Equal((false, true, false), (game.IsCompleted, real.IsCompleted, cancelled.IsCompleted));

        GameTime.Scale = 1;
        Headless.Wait(1.1f);
        Assert.Equal((true, true), (game.IsCompleted, cancelled.IsCanceled));
    }

    private static async Task<int> ThreadAfter(Task task)
    {
        await task;
        return Environment.CurrentManagedThreadId;
    }

    private IEnumerator<Wait> Guarded()
    {
        try
        {
            _diary.Add("began");
            yield return Wait.Seconds(1);
            _diary.Add("went on");
        }
        finally
        {
            _diary.Add("finally");
        }
    }
}
