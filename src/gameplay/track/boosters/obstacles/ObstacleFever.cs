/*
 * SetFever ices the parts and starts a routine that checks the distance until the runner is within
 * Reach, then throws the obstacle away.
 */
namespace Curlquest.Gameplay;

/// <summary>Turns to ice in a fever, and is knocked away when the runner comes near.</summary>
public sealed class ObstacleFever : BoostedObstacle
{
    private const float Reach = 30;
    private const float CheckSeconds = 0.2f;

    public bool isFeverable;

    [NotCopied] private Routine? _watch;

    public void SetFever(bool isFever)
    {
        if (!isFeverable)
            return;

        ShowEffects(!isFever);
        foreach (var part in Parts<FeverRenderer>())
            part.FeverMode(isFever);

        // A repeated start would otherwise leave two routines running.
        _watch?.Stop();
        _watch = isFever ? StartRoutine(WaitForRunner()) : null;
    }

    protected override void OnEnable() => isFeverable = true;

    private IEnumerator<Wait> WaitForRunner()
    {
        do
            yield return Wait.Seconds(CheckSeconds);
        while (!IsWithin(Reach));

        // Cleared first, so that the end of the fever can't bring back the effects that KnockAway
        // hides.
        isFeverable = false;
        KnockAway();
    }
}
