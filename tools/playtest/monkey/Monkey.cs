using Curlquest.Services;

namespace Curlquest.Playtest;

/// <summary>A player with no idea and no patience, on a bad network.</summary>
internal sealed class Monkey(Game game, int seed)
{
    private const float PatienceSeconds = 60;
    private const float EscapeSeconds = 180;

    private static readonly string[] Phrases = ["Mia", "  ", "-1", "1e99", "<size=900>x", "مرحبا", "a very long name that goes on and on and on"];

    private static readonly ServiceAnswer[] BadAnswers =
        [ServiceAnswer.Refused, ServiceAnswer.Never, new(500), new(404, "{}"), new(200), new(200, "<html>"), new(200, "{}"), new(200, "null")];

    private readonly Random _random = new(seed);
    private readonly Queue<string> _trail = [];
    private float _lastRan = GameTime.Real;

    /// <summary>The last things that it did, to help retrace a fault.</summary>
    public string Trail => string.Join(", ", _trail);

    public int Runs { get; private set; }

    /// <summary>It has not run for a while, and should now look for the way back.</summary>
    public bool IsLost => GameTime.Real - _lastRan > PatienceSeconds;

    private Vector2 Anywhere => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    public void Act()
    {
        switch (_random.Next(100))
        {
            case < 50: TapAButton(); break;
            case < 58: game.Tap(Anywhere); break;
            case < 66: game.Drag(Anywhere, Anywhere, _random.NextSingle()); break;
            case < 74: game.Wait(_random.NextSingle() * 4); break;
            case < 88: Run(seconds: _random.Next(2, 45), steered: _random.Next(4) > 0); break;
            case < 90: game.TurnWheel(Anywhere, _random.Next(-9, 10)); break;
            case < 92: game.Type(Pick(Phrases)); break;
            case < 93: LookAway(); break;
            case < 96: ChangeAds(); break;
            default: ChangeNetwork(); break;
        }

        // Often the very next frame, to catch what a second tap does to a screen that is leaving.
        game.Step(_random.Next(3) == 0 ? 0 : _random.Next(40));
    }

    /// <summary>Taps about, with ads and network working, until she runs again. False means a dead end.</summary>
    public bool FindWayBack()
    {
        game.Service.Script.Clear();
        game.Ads.HasFill = true;
        for (float deadline = GameTime.Real + EscapeSeconds; IsLost && GameTime.Real < deadline; game.Wait(0.5f))
        {
            Run(seconds: 1.5f, steered: true);
            if (IsLost)
                TapAButton();
        }

        return !IsLost;
    }

    private void TapAButton()
    {
        if (game.Buttons is not { Count: > 0 } buttons)
            return;

        var button = Pick(buttons);
        Note(button.Object.Name);
        game.Tap(CanvasProbe.TapPoint(button)!.Value);
    }

    private void Run(float seconds, bool steered)
    {
        Note("run");
        float wander = _random.NextSingle() * 12 - 6;
        var pilot = new Autopilot { TakesPrizes = _random.Next(2) == 0, Override = steered ? null : _ => wander };
        float began = GameTime.Real;
        var start = game.Runner;
        while (GameTime.Real - began < (game.Status == GameStatus.InGame ? seconds : 0.2f))
        {
            pilot.Steer();
            game.Step();
        }

        if (game.Status != GameStatus.MainPanel && (game.Runner - start).Length() > 2)
            (_lastRan, Runs) = (GameTime.Real, Runs + 1);
        game.Release();
    }

    private void LookAway()
    {
        Note("focus");
        game.SetFocus(false);

        // Now and then for hours, so that days, weeks and offers turn over.
        if (_random.Next(2) == 0)
            WallClock.Set(WallClock.UtcNow.AddHours(_random.Next(1, 60)));
        game.SetFocus(true);
    }

    private void ChangeAds()
    {
        game.Ads.Usually = Pick(Enum.GetValues<AdOutcome>());
        game.Ads.HasFill = _random.Next(6) > 0;
        Note($"ads {game.Ads.Usually}");
    }

    private void ChangeNetwork()
    {
        game.Service.Script.Clear();
        if (_random.Next(2) == 0)
            return;

        var answer = Pick(BadAnswers);
        Note($"service {answer.Status} {answer.Body}");
        game.Service.Script.Answer(ServiceScript.Everything, answer, times: _random.Next(1, 30));
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private void Note(string action)
    {
        _trail.Enqueue(action);
        if (_trail.Count > 14)
            _trail.Dequeue();
    }
}
