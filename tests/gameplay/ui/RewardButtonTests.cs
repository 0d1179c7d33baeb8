using Curlquest.Services;

namespace Curlquest.Tests;

/// <summary>
/// Every rewarded button of the level's end and of the run, tapped twice in a row, under every answer that an ad can
/// give. Any showing after the first would be watched to the end, so that a second payout shows in the sums.
/// </summary>
public sealed class RewardButtonTests
{
    private const string League = "leaderboard_active_v404";
    private const string HighFlight = "level_end_diamond_animation_active";
    private const int Prize = 40;
    private const string Plain = "Button GET";
    private const string Decline = "Button NOTHANKS";
    private const string Tripled = "Button CLAIM";
    private const string Dial = "Button multiply";
    private const int PitLevel = 5;

    public enum Answer
    {
        Finished,
        Skipped,
        FailedToShow,

        /// <summary>No ad is loaded: a toast says so and nothing is called back.</summary>
        NotReady,

        /// <summary>The ad service never started: the screen is told so at once.</summary>
        NotStarted,
    }

    public static IEnumerable<object[]> WinRows =>
        Enum.GetValues<Answer>().SelectMany(answer => new[] { new object[] { answer, "" }, [answer, $"{League},{HighFlight}"] });

    // Level 2 has the fixed multiplier and level 3 the dial, whose zones all pay 5 here. On level 4 the plain claim is
    // taken first, and the dial must then be dead, though any ad would be watched. Level 5 fills the gift box,
    // whose prize is also claimed for an ad.
    [Scenario]
    [MemberData(nameof(WinRows))]
    public void A_rewarded_claim_tapped_twice_pays_once_and_the_level_moves_on(Answer answer, string switches)
    {
        using var game = Start(answer, level: 2, switches, gift: 1);
        List<string> unlocked = [];
        UIManager.Instance.OnUnlockShopItem += (item, _) => unlocked.Add(item);
        // The first level is run to its finish, so that nothing of the menu is left beneath the win screen.
        foreach (var (button, factor, plainFirst) in new[] { (Tripled, 3, false), (Dial, 5, false), (Dial, 1, true) })
        {
            var level = PrefManager.GetLevel;
            var money = End(game, GameResult.Win, run: button == Tripled);
            if (plainFirst)
            {
                game.Until(() => game.CanTap(Plain) || game.CanTap(Decline));
                game.Tap(game.CanTap(Plain) ? Plain : Decline);
                TapTwiceWhereItWas(game, button);
            }
            else
            {
                TapTwice(game, button, answer);
            }

            ClaimUntilTheMenu(game);
            var paid = Prize * (answer == Answer.Finished ? factor : 1);
            Assert.Equal((money + paid, level + 1), (game.Saved.Int("Money"), PrefManager.GetLevel));
        }

        // A real finish this time, for the shop behind the prize leads back to the win screen only after one.
        var before = 0;
        UIManager.Instance.OnGameEnd += (_, _) => (before, GameManager.instance.gameWinMoney) = (game.Saved.Int("Money"), Prize);
        game.WinLevel();
        TapTwice(game, "Button SHOWROOM_CLAIM_TEXT", answer);

        // The dial is still to be had here, and would rightly pay for an ad.
        ClaimUntilTheMenu(game, plainly: true);
        Assert.Equal((before + Prize, answer == Answer.Finished ? 1 : 0), (game.Saved.Int("Money"), unlocked.Count));
    }

    [Scenario]
    [InlineData(Answer.Finished)]
    [InlineData(Answer.Skipped)]
    [InlineData(Answer.FailedToShow)]
    [InlineData(Answer.NotReady)]
    [InlineData(Answer.NotStarted)]
    public void The_runs_rewarded_buttons_tapped_twice_never_strand_the_player(Answer answer)
    {
        using var game = Start(answer, PitLevel, "restart_button_active,skip_level_active", values: ("auto_respawn_active", "false"));

        // A second tap after an ad has come to nothing may rightly ask for another, which must come to nothing too.
        if (answer is Answer.Skipped or Answer.FailedToShow)
            game.Ads.Usually = Enum.Parse<AdOutcome>(answer.ToString());
        game.Wait(1);
        game.Tap(Screen.Size / 2);
        TapTwice(game, "Restart Rewarded", answer);
        if (answer == Answer.Finished)
            game.Until(() => game.OnMenu);
        else
            game.Until(() => game.Status == GameStatus.InGame && game.CanTap("Restart Rewarded"), seconds: 1);

        // The first fall offers a second chance, the second also a skip.
        FallIntoPit(game);
        TapTwice(game, "Button SECOND_CHANCE_TEXT", answer);
        if (answer == Answer.Finished)
            game.Until(() => game.Shows(CorvUtil.SWIPE_TO_PLAY) && !game.CanTap("Button RETRY_TEXT"), seconds: 3);
        else
            RetryUnlessRetried(game);

        FallIntoPit(game);
        TapTwice(game, "Button SKIP", answer);
        if (answer != Answer.Finished)
            RetryUnlessRetried(game);

        game.Until(() => game.OnMenu);
        Assert.Equal((answer == Answer.Finished ? PitLevel + 1 : PitLevel, 0), (PrefManager.GetLevel, game.Saved.Int("Money")));
    }

    private static Game Start(
        Answer answer, int level, string switches, int gift = 0, params (string Key, string Value)[] values)
    {
        var remote = switches.Split(',', StringSplitOptions.RemoveEmptyEntries).ToDictionary(key => key, _ => "true");
        remote["dynamic_reward_multipliers"] = "5-5-5-5-5";
        foreach (var (key, value) in values)
            remote[key] = value;

        return Game.Start(saved: new() { ["Level"] = level, ["GiftProgress"] = gift }, remote, config: null, prepare: game =>
        {
            game.Ads.Usually = AdOutcome.Finished;
            game.Ads.HasFill = answer != Answer.NotReady;
            if (answer == Answer.NotStarted)
                game.Service.Open.Switches.ads_disabled = true;
        });
    }

    // Two taps as fast as the pointer allows: the second lands while the first one's ad is on its way.
    private static void TapTwice(Game game, string button, Answer answer)
    {
        if (answer is Answer.Finished or Answer.Skipped or Answer.FailedToShow)
        {
            game.Until(() => game.Ads.HasAd);
            game.Ads.Next.Enqueue(Enum.Parse<AdOutcome>(answer.ToString()));
        }

        game.Until(() => game.CanTap(button));
        var point = CanvasProbe.TapPoint(game.Button(button)!)!.Value;
        game.Tap(point);
        game.Tap(point);
        game.Until(() => !game.Ads.IsShowing && game.Ads.Next.Count == 0, seconds: 10);
        if (answer == Answer.NotReady)
            Assert.True(game.Shows(CorvUtil.TOAST_MESSAGE_AD), "The toast says that no ad is ready.");
        game.Step(2);
    }

    private static void TapTwiceWhereItWas(Game game, string button)
    {
        if (CanvasProbe.Visible<Control>().FindLast(control => control.Object.Name == button) is { } control
            && CanvasProbe.TapPoint(control) is { } point)
        {
            game.Tap(point);
            game.Tap(point);
        }

        game.Until(() => !game.Ads.IsShowing, seconds: 10);
    }

    /// <summary>Taps what claims. After a rewarded claim its button is among them, and must be dead.</summary>
    private static void ClaimUntilTheMenu(Game game, bool plainly = false)
    {
        // The plain claims come first: with no ad to be had, a rewarded button only ever shows a toast.
        string[] claims = ["Button LOSE_IT_TEXT", "Leave shop", Plain, Decline, "Button CONTINUE_TEXT", .. plainly ? [] : new[] { Tripled, Dial }];
        for (var taps = 0; taps < 100 && !game.OnMenu; taps++)
        {
            if (claims.FirstOrDefault(game.CanTap) is { } claim)
                game.Tap(claim);
            game.Wait(0.1f);
        }

        game.Until(() => game.OnMenu, seconds: 5);
    }

    // A skipped or failed second chance retries by itself; otherwise the fail screen must still offer the retry.
    private static void RetryUnlessRetried(Game game)
    {
        game.Until(() => game.OnMenu || game.CanTap("Button RETRY_TEXT"), seconds: 5);
        if (!game.OnMenu)
            game.Tap("Button RETRY_TEXT");
        game.Until(() => game.OnMenu);
    }

    private static void FallIntoPit(Game game)
    {
        game.PlayLevel(new Autopilot { Override = _ => 0 });
        game.Until(() => game.CanTap("Button RETRY_TEXT"), seconds: 5);
    }

    /// <summary>Ends the level, straight from the menu or by a run to the finish, and answers the diamonds held then.</summary>
    /// <remarks>A fixed prize makes the sums plain. What the road gave is in the diamonds answered.</remarks>
    private static int End(Game game, GameResult result, bool run = false)
    {
        game.Wait(3);
        var held = game.Saved.Int("Money");
        if (!run)
        {
            GameManager.instance.gameWinMoney = Prize;
            UIManager.Instance.OnGameEnd!.Invoke(result, 0);
            game.Step(3);
            return held;
        }

        void FixPrize(GameResult _, float __) => (held, GameManager.instance.gameWinMoney) = (game.Saved.Int("Money"), Prize);
        UIManager.Instance.OnGameEnd += FixPrize;
        Assert.Equal(GameResult.Win, result);
        game.WinLevel();
        UIManager.Instance.OnGameEnd -= FixPrize;
        Assert.DoesNotContain(game.Buttons, button => button.Object.Name is "Button gear" or "Button UPGRADES");
        return held;
    }
}
