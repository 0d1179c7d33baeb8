using System.Diagnostics;

namespace Curlquest.Engine;

/// <summary>Runs the game against the machine's clock: sixty logic frames a second, however many are drawn.</summary>
public static class RealTimeLoop
{
    // Beyond this the game slows down, rather than spending ever longer on catching up.
    private const int MostStepsPerDraw = 12;

    // A monitor's refresh is never exactly 60 Hz. Without slack, frames would alternate between no step and two.
    private const double Slack = 0.2;

    public static void Run(IHost host)
    {
        RunUntil(host, () => GameLoop.QuitRequested);
        GameLoop.Close();
    }

    public static void RunUntil(IHost host, Func<bool> over)
    {
        double last = MachineClock.Seconds;
        double owed = 1;
        var drawn = new FrameRateMeter();
        while (!over())
        {
            double now = MachineClock.Seconds;
            double due = owed + (now - last) * GameTime.FramesPerSecond;
            owed = Math.Min(due, MostStepsPerDraw);
            last = now;

            // What the game does not catch up on, after a long stall or a sleep, still counts as real time.
            GameTime.PassWithoutFrames((due - owed) / GameTime.FramesPerSecond);
            if (owed < 1 - Slack)
            {
                host.Rest();
                Thread.Sleep(1);
                continue;
            }

            host.Pump();
            for (; owed >= 1 - Slack; owed--)
                StepUnlessMinimised();

            if (!GameLoop.IsMinimised)
                host.Draw();
            drawn.Count();
        }
    }

    // Minimised, the game stands still like an app in the background, and only listens for its return. Its countdowns
    // and the date go on, and what could not be saved is still written as soon as it can be.
    private static void StepUnlessMinimised()
    {
        if (GameLoop.IsMinimised)
        {
            InputFeed.Deliver();
            GameTime.PassWithoutFrames(1.0 / GameTime.FramesPerSecond);
            Prefs.WriteUnsavedWhenDue();
        }
        else
        {
            GameLoop.Step();
        }
    }

    private sealed class FrameRateMeter
    {
        private long _since = Stopwatch.GetTimestamp();
        private int _frames;

        public void Count()
        {
            long now = Stopwatch.GetTimestamp();
            _frames++;
            double seconds = Stopwatch.GetElapsedTime(_since, now).TotalSeconds;
            if (seconds < 0.5)
                return;

            GameTime.DrawnFramesPerSecond = (float)(_frames / seconds);
            (_since, _frames) = (now, 0);
        }
    }
}
