namespace StudioKestra.UI;

/// <summary>Tells a label when the week's countdown has reached another second, so that it is not rewritten every frame.</summary>
public struct CountdownWatch
{
    private long? _second;

    public bool HasTicked()
    {
        var second = (long)LeaderboardPanelController.TimeRemaining;
        if (!LeaderboardPanelController.TimerIsRunning || second == _second)
            return false;

        _second = second;
        return true;
    }
}
