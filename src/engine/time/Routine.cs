namespace Curlquest.Engine;

/// <summary>A method that runs over several frames. Start one with <see cref="Component.StartRoutine"/>.</summary>
[NotCopied]
public sealed class Routine
{
    private static readonly List<Routine?>[] Waiting = [[], [], []];

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _due;
    private int _waitingSince;
    private bool _executing;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsDone { get; private set; }

    /// <summary>Starts a routine that belongs to no object, and so outlives scenes.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        routine.Resume();
        return routine;
    }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. A routine may stop itself.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        if (!_executing)
            Unwind();
    }

    internal static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>The lists are in the order of scheduling, which is how equal delays keep theirs.</summary>
    internal static void ResumeDue(FramePhase phase)
    {
        var waiting = Waiting[(int)phase];
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var routine = waiting[i]!;
            if (!routine.IsDone && !routine.IsDue())
                continue;

            waiting[i] = null;
            routine.Resume();
        }

        waiting.RemoveAll(static routine => routine == null);
    }

    internal void Resume()
    {
        if (IsDone)
            return;

        _executing = true;
        try
        {
            IsDone = !_steps.MoveNext() || IsDone;
        }
        catch (Exception exception)
        {
            IsDone = true;
            EngineLog.Exception(exception);
        }

        _executing = false;
        if (IsDone)
            Unwind();
        else
            Schedule(_steps.Current);
    }

    private void Schedule(Wait wait)
    {
        (_wait, _due, _waitingSince) = (wait, wait.DueFromNow(), GameTime.Frame);
        Waiting[(int)wait.Phase].Add(this);
    }

    private bool IsDue()
    {
        try
        {
            return _wait.Phase != FramePhase.Update || (_waitingSince < GameTime.Frame && _wait.IsOver(_due));
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            Stop();
            return true;
        }
    }

    private void Unwind() => EngineLog.Guard(_steps.Dispose);
}
