using System.Runtime.CompilerServices;

namespace Curlquest.Playtest;

// Running levels. The autopilot holds the pointer; nothing here moves the runner any other way.
public sealed partial class Game
{
    private const float LongestRun = 120;

    /// <summary>Where the runner is.</summary>
    public Vector3 Runner => PlayerController.instance.Transform.Position;

    /// <summary>How many bones her longest strand has.</summary>
    public int HairLength => HairBaseController.instance.GetLongestHairStrand().longestHairCount;

    /// <summary>The remote values under which no amount of hair starts a fever.</summary>
    public static Dictionary<string, string> NoRush => new() { ["fever_rush_mode"] = "false" };

    /// <summary>The remote values under which so many hairs start a fever.</summary>
    public static Dictionary<string, string> RushAfter(int hairs) => new() { ["fever_rush_threshold"] = $"{hairs}" };

    private bool CardIsOpen => Card.Object.ActiveInHierarchy;

    private InformationPopupPanel Card =>
        field.IsAlive() ? field : field = Scenes.Find<InformationPopupPanel>(includeInactive: true)!;

    /// <summary>The remote values that make these levels come first, in this order.</summary>
    public static Dictionary<string, string> Funnel(params int[] levelIds) =>
        new() { ["level_funnel_v5"] = string.Join('-', levelIds) };

    /// <summary>Runs, from the menu or from wherever she stands, until the condition holds. The finger stays down.</summary>
    public void RunUntil(
        Func<bool> condition, Autopilot? pilot = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        pilot ??= new Autopilot();
        ReadyToRun();
        float deadline = GameTime.Real + LongestRun;
        while (!condition())
        {
            if (GameTime.Real > deadline)
                throw Stuck($"Ran to {Runner} without seeing {what}");

            Steer(pilot);
            Step();
        }
    }

    /// <summary>Sets the finger for the coming frame, after putting away any card that has stopped the run.</summary>
    public void Steer(Autopilot pilot)
    {
        if (CardIsOpen)
            ReadCards();
        pilot.Steer();
    }

    /// <summary>Runs down the middle of the road until she is that far from the start.</summary>
    public void RunStraight(float distance) =>
        RunUntil(() => Runner.Z > WorldScale.PlayerStart.Z + distance, Course.StraightOn);

    /// <summary>Runs down the middle of the road to the finish line, and lets go.</summary>
    public void RunStraightToFinish()
    {
        RunUntil(() => PlayerController.instance.isGameFinish, Course.StraightOn);
        Release();
    }

    /// <summary>Runs until the nearest <typeparamref name="T"/> ahead of her is this close.</summary>
    public void RunUpTo<T>(float distance = 15, Autopilot? pilot = null)
        where T : Component
    {
        ReadyToRun();
        var things = Scenes.FindAll<T>();
        bool IsClose(T thing) =>
            thing.Transform.Position - Runner is { Z: > 0, X: > -12 and < 12 } ahead && ahead.Z < distance;

        RunUntil(() => things.Exists(IsClose), pilot, $"a {typeof(T).Name}");
    }

    /// <summary>Runs until the level is decided, and lets go. The chest room counts as a win.</summary>
    public GameResult PlayLevel(Autopilot? pilot = null)
    {
        GameResult? result = null;
        void Note(GameResult outcome, float delay) => result ??= outcome;

        UIManager.Instance.OnGameEnd += Note;
        RunUntil(() => result != null || Status == GameStatus.ChestPanel, pilot, "the run to end");
        UIManager.Instance.OnGameEnd -= Note;
        Release();
        return result ?? GameResult.Win;
    }

    /// <summary>Plays to the win screen or the chest room, and returns the score.</summary>
    public int WinLevel(Autopilot? pilot = null)
    {
        if (PlayLevel(pilot) is var result and not GameResult.Win)
            throw Stuck($"The run ended in {result} at {Runner}");

        Step(2);
        return GameManager.instance.GameHairLength;
    }

    /// <summary>Takes the win screen's plain reward, and waits for the next level's menu.</summary>
    public void Claim()
    {
        Until(() => CanTap("Button GET") || CanTap("Button NOTHANKS"));
        Tap(CanTap("Button GET") ? "Button GET" : "Button NOTHANKS");
        Until(() => OnMenu);
    }

    // A press in the moment between a level's build and its set-up would be forgotten.
    private void ReadyToRun()
    {
        if (Status != GameStatus.MainPanel)
            return;

        Release();
        Wait(0.6f);
        LeaveLiveOps();
        DeclineOffers();
        WaitForTheMenu();
    }

    // Whatever was closed on the menu, the splash too, leaves it deaf to taps for a moment.
    private void WaitForTheMenu()
    {
        if (Status == GameStatus.MainPanel && Scenes.Find<MainPanel>() is { } menu)
            Until(() => !menu._blockerButton.Object.Active, seconds: 5, "the menu to take taps");
    }

    private void ReadCards()
    {
        Release();
        while (CardIsOpen)
        {
            Tap(Card.closeButObject.GetInChildren<Control>(includeInactive: true)!);
            Wait(1);
        }

        WaitForTheMenu();
    }
}
