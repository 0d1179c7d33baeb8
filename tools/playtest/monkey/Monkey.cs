using Curlquest.Services;

namespace Curlquest.Playtest;

/// <summary>A player with no idea and no patience, on a bad network.</summary>
internal sealed class Monkey(Game game, int seed)
{
    private const float PatienceSeconds = 60;
    private const float EscapeSeconds = 300;
    private const float LongestRunSeconds = 180;
    private const float StandstillSeconds = 5;
    private const int FramesPerGlance = 15;

    private static readonly string[] Phrases = ["Mia", "  ", "-1", "1e99", "<size=900>x", "مرحبا", "a very long name that goes on and on and on"];

    private static readonly ServiceAnswer[] BadAnswers =
        [ServiceAnswer.Refused, ServiceAnswer.Never, new(500), new(404, "{}"), new(200), new(200, "<html>"), new(200, "{}"), new(200, "null")];

    private readonly Random _random = new(seed);
    private readonly Queue<string> _trail = [];
    private float _lastEnded = GameTime.Real;

    /// <summary>The last things that it did, to help retrace a fault.</summary>
    public string Trail => string.Join(", ", _trail);

    /// <summary>Runs that it has played to their win or fail screen.</summary>
    public int Runs { get; private set; }

    /// <summary>The screens that it has been on.</summary>
    public SortedSet<string> Seen { get; } = [];

    // Only a run's end counts: she also moves when she falls for ever, or runs on past the last road.
    private bool IsLost => GameTime.Real - _lastEnded > PatienceSeconds;

    private bool IsRunning => game.Status is GameStatus.InGame or GameStatus.Finish && !ShowsEnd;

    private bool ShowsEnd => OpenPanels.Any(panel => panel is GameWinPanel or GameFailPanel or ChestPanel);

    private IEnumerable<Component> OpenPanels => Panels.Where(panel => panel.Object.ActiveInHierarchy);

    private List<Component> Panels => field is [var first, ..] && first.IsAlive()
        ? field
        : field = [.. Scenes.FindAll<KestraPanel>(includeInactive: true), .. Scenes.FindAll<KestraPopupPanel>(includeInactive: true)];

    private Vector2 Anywhere => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>Does one thing. Returns what kind of dead end it has met, if any.</summary>
    public string? Act()
    {
        if (IsLost)
            return FindWayBack();

        switch (_random.Next(100))
        {
            case < 50: TapOneOf(game.Buttons); break;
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
        return null;
    }

    /// <summary>Taps about, with ads and network working, until a run has begun and has come to its end.</summary>
    private string? FindWayBack()
    {
        Note("way back");
        game.Service.Script.Clear();
        game.Ads.HasFill = true;
        for (float deadline = GameTime.Real + EscapeSeconds; GameTime.Real < deadline; game.Wait(0.5f))
        {
            // Not every time: off the menu the same press may reopen the very popup that was just closed.
            if (_random.Next(2) == 0)
                Run(seconds: 0.2f, steered: true);
            if (!IsRunning)
                TapOneOf(game.Buttons);
            else if (!PlayOut())
                return "The run never ends";
            else if (!IsLost)
                return null;
        }

        return "No taps lead back to a run";
    }

    // When she stands still it taps whatever may be holding her up, but never a restart, which would hide a stuck run.
    private bool PlayOut()
    {
        var pilot = NewPilot(steered: _random.Next(4) > 0);
        for (float deadline = GameTime.Real + LongestRunSeconds; IsRunning;)
        {
            if (GameTime.Real > deadline)
                return false;

            var start = game.Runner;
            Steer(pilot, StandstillSeconds);
            if (IsRunning && Vector3.Distance(game.Runner, start) < 1)
            {
                game.Release();
                TapOneOf(game.Buttons.FindAll(button => !IsRestart(button)));
            }
        }

        game.Release();
        return true;
    }

    private static bool IsRestart(Control button) => button.Object.Name.Contains("Restart", StringComparison.OrdinalIgnoreCase);

    private void TapOneOf(List<Control> buttons)
    {
        if (buttons.Count == 0)
            return;

        var button = Pick(buttons);
        Note(button.Object.Name);
        game.Tap(CanvasProbe.TapPoint(button)!.Value);
    }

    private void Run(float seconds, bool steered)
    {
        Note("run");
        var pilot = NewPilot(steered);
        for (int frame = 0; frame < 12 && !IsRunning; frame++)
        {
            pilot.Steer();
            game.Step();
        }

        Steer(pilot, seconds);
        game.Release();
    }

    private void Steer(Autopilot pilot, float seconds)
    {
        if (!IsRunning)
            return;

        for (float until = GameTime.Real + seconds; GameTime.Real < until && IsRunning;)
        {
            for (int frame = 0; frame < FramesPerGlance; frame++)
            {
                pilot.Steer();
                game.Step();
            }
        }

        if (ShowsEnd)
            (_lastEnded, Runs) = (GameTime.Real, Runs + 1);
    }

    private Autopilot NewPilot(bool steered)
    {
        float wander = _random.NextSingle() * 12 - 6;
        return new Autopilot { TakesPrizes = _random.Next(2) == 0, Override = steered ? null : _ => wander };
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
        Seen.UnionWith(OpenPanels.Select(panel => panel.GetType().Name));
        if (game.Ads.IsShowing)
            Seen.Add("an ad");

        _trail.Enqueue(action);
        if (_trail.Count > 14)
            _trail.Dequeue();
    }
}
