/*
 * Checks routines, delays, awaiting and the engine's clocks, mostly on a headless engine that
 * moves only when a test steps it. The constructor starts that engine and spawns _host, on which
 * routines and delays run, while _diary records what ran and in which order. The last scenario
 * drives the real window loop against a stopwatch instead, with StallingHost in the place of a
 * window.
 */
using System.Diagnostics;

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
        // Due at second 1. The two delays of 0.5 set at second 0.5 fall due in the same frame, so
        // only the order of scheduling can decide between the three.
        _host.After(1, () => _diary.Add("first"));
        Headless.Wait(0.5f);
        GameTime.After(0.5f, () => _diary.Add("second"));
        _host.After(0.5f, () => _diary.Add("third"));
        _host.After(0, () => _diary.Add("at once"));
        // Even a delay of zero does not run inside the call that schedules it.
        Assert.Empty(_diary);

        // Half a second is 30 frames: after 29 only the zero delay has fired, and one more brings
        // the rest.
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
        // StartRoutine runs the body up to its first yield at once, before any frame.
        Assert.Equal(["began"], _diary);

        Action end = how switch { "stopped" => routine.Stop, "destroyed" => _host.Object.DestroyNow, _ => () => _host.Object.SetActive(false) };
        end();
        // Switching the object on again and waiting past the one-second pause shows that the
        // routine has ended and was not just suspended.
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

        // The pool thread ends the task, yet the code after the await has to run on the thread
        // that steps the game.
        Assert.Equal(Environment.CurrentManagedThreadId, Headless.Finish(fromPool, seconds: 1e6f));
        Headless.Wait(2);
        // CancelAfter counts game time too: two real seconds at scale 0 do not use up its one
        // second, but 1.1 seconds at scale 1 do.
        Assert.Equal((false, true, false), (game.IsCompleted, real.IsCompleted, cancelled.IsCompleted));

        GameTime.Scale = 1;
        Headless.Wait(1.1f);
        Assert.Equal((true, true), (game.IsCompleted, cancelled.IsCanceled));
    }

    [Scenario]
    public void Time_away_moves_real_time_and_the_date_but_not_the_game_its_tweens_or_a_moved_clock()
    {
        var (real, played, date) = (GameTime.RealExact, GameTime.NowExact, WallClock.UtcNow);
        var (realWait, gameWait) = (GameTime.RealDelay(60), GameTime.Delay(60));
        var (resumed, slid) = (0, 0f);
        _host.StartRoutine(EverySecond());
        Tweens.Float(0, 1, 10, value => slid = value).Unscaled();

        InputFeed.SetMinimised(true);
        Headless.Step();
        WallClock.Set(WallClock.UtcNow.AddHours(3));
        InputFeed.SetMinimised(false);
        Headless.Step();
        // Three hours away are 10800 seconds. They end the real wait of 60 but not the game wait,
        // and the routine that waits a real second resumes once, not 10800 times.
        Assert.Equal((10800f, true, false, 1), (GameTime.TimeAway, realWait.IsCompleted, gameWait.IsCompleted, resumed));
        Headless.Step();
        Assert.Equal((0f, 1), (GameTime.TimeAway, resumed));
        Assert.Equal(10800 + 3 / 60.0, GameTime.RealExact - real, 6);
        Assert.Equal(3 / 60.0, GameTime.NowExact - played, 6);
        Assert.Equal(date.AddHours(3).AddSeconds(3 / 60.0), WallClock.UtcNow, TimeSpan.FromMilliseconds(1));
        // Three frames of a ten-second tween leave it close to 0, while three hours would have
        // carried it to 1.
        Assert.InRange(slid, 0, 0.01f);

        // In a window that is shown, a clock set ahead is only a new date.
        WallClock.Set(WallClock.UtcNow.AddHours(3));
        Headless.Step();
        Assert.Equal(10800 + 4 / 60.0, GameTime.RealExact - real, 6);
        Assert.Equal(0f, GameTime.TimeAway);

        IEnumerator<Wait> EverySecond()
        {
            while (true)
            {
                yield return Wait.RealSeconds(1);
                resumed++;
            }
        }
    }

    [Scenario]
    [InlineData(true, 0)]
    [InlineData(false, 1000)]
    public void The_window_loop_keeps_real_time_with_the_machine_while_minimised_or_after_a_stall(
        bool minimised, int stallMilliseconds)
    {
        GameLoop.SetMinimised(minimised);
        var (real, frame, clock) = (GameTime.RealExact, GameTime.Frame, Stopwatch.StartNew());
        RealTimeLoop.RunUntil(new StallingHost(stallMilliseconds), () => clock.Elapsed.TotalSeconds >= 1.5);

        // The loop owes a frame as it starts, and is at most a frame behind as it ends.
        var elapsed = clock.Elapsed.TotalSeconds;
        Assert.InRange(GameTime.RealExact - real, elapsed - 0.05, elapsed + 0.02);
        // Minimised, no frame is played although real time goes on. After the stall about half a
        // second is left, some 30 frames; replaying the lost second as well would give about 90
        // and break the upper limit.
        Assert.InRange(GameTime.Frame - frame, minimised ? 0 : 13, minimised ? 0 : 60);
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

    // Its first frame takes long, as one may while a level is built or the machine goes to sleep.
    private sealed class StallingHost(int stallMilliseconds) : IHost
    {
        private bool _hasStalled;

        public void Pump() { }

        public void Draw()
        {
            if (!_hasStalled)
                Thread.Sleep(stallMilliseconds);
            _hasStalled = true;
        }

        public void Rest() { }

        public void SavePicture(string path) { }

        public void OpenUrl(string url) { }

        public void Dispose() { }
    }
}
