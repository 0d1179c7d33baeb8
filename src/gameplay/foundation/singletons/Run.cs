namespace Curlquest.Gameplay;

/// <summary>An action that waits for its time. It stands still while the game is paused and ends with the scene.</summary>
[NotCopied]
public sealed class Run
{
    private Run() { }

    /// <summary>True once the delay is over, whether the action ran or was aborted.</summary>
    public bool isDone { get; private set; }

    public bool abort { get; private set; }

    /// <summary>Runs the action after that many seconds of game time, and never within this call.</summary>
    public static Run After(float aDelay, Action? aAction)
    {
        var run = new Run();
        CoroutineHelper.Instance.StartRoutine(run.WaitThenAct(aDelay, aAction));
        return run;
    }

    public void Abort() => abort = true;

    private IEnumerator<Wait> WaitThenAct(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        if (!abort)
            action?.Invoke();
        isDone = true;
    }
}
