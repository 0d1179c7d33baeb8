using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>Times a run in real seconds. The last time stays on show until the next run.</summary>
public sealed class BasicStopwatch : Component
{
    public required Label TimeText;

    private float startTime;
    private bool started;

    protected override void OnUpdate()
    {
        bool running = GameManager.instance.ActiveStatus == GameStatus.InGame;
        if (running && !started)
            startTime = GameTime.Real;
        started = running;
        if (!started)
            return;
        float seconds = MathF.Truncate((GameTime.Real - startTime) * 100) / 100;
        TimeText.Text = seconds.ToString("F2", CultureInfo.InvariantCulture);
    }
}
