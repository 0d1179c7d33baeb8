/*
 * Plays out the end of a level and checks what is paid, saved and opened on the way back to the
 * menu. In most scenarios Start begins a game on a chosen level with chosen switches on, and End
 * brings it to the win or the fail screen, by raising the end event or by a run to the finish. End
 * has to come before any claim, as it fixes the prize that the sums rest on. The scenarios about
 * prizes let an autopilot win instead, and the dial's zones are checked without a game.
 */
using Curlquest.Services;
using StudioKestra.UI;

namespace Curlquest.Tests;

public sealed class LevelEndTests
{
    private const string Plain = "Button GET";
    private const string Tripled = "Button CLAIM";
    private const string Dial = "Button multiply";
    /// <summary>
    /// Turning the ad down still pays the prize once, as the league's row on level 3 expects.
    /// </summary>
    private const string Decline = "Button NOTHANKS";
    private const string SkipButton = "Button SKIP";
    private const string SecondChance = "Button SECOND_CHANCE_TEXT";
    private const string League = "leaderboard_active_v404";
    private const string HighFlight = "level_end_diamond_animation_active";
    /// <summary>
    /// End puts this in place of the level's own win money, so a tripled claim pays 120 and the
    /// dial 200.
    /// </summary>
    private const int Prize = 40;

    // Level 2 has the fixed multiplier and level 3 the dial, whose zones all pay 5 here.
    // A row that runs plays the level to its finish, so that nothing of the menu is left beneath the win screen.
    [Scenario]
    [InlineData(2, "", Plain, null, 1, false)]
    [InlineData(2, "", Tripled, AdOutcome.Finished, 3, true)]
    [InlineData(2, "", Tripled, AdOutcome.Skipped, 1, false)]
    [InlineData(3, "", Plain, null, 1, false)]
    [InlineData(3, "", Dial, AdOutcome.Finished, 5, false)]
    [InlineData(3, "", Dial, AdOutcome.FailedToShow, 1, true)]
    [InlineData(2, HighFlight, Tripled, AdOutcome.Finished, 3, false)]
    [InlineData(3, HighFlight, Plain, null, 1, false)]
    [InlineData(3, HighFlight, Dial, AdOutcome.Finished, 5, false)]
    [InlineData(2, League, Plain, null, 1, true)]
    [InlineData(3, League, Decline, null, 1, false)]
    [InlineData(3, League, Dial, AdOutcome.Finished, 5, true)]
    [InlineData(3, League, Dial, AdOutcome.Skipped, 1, false)]
    [InlineData(2, $"{League},{HighFlight}", Plain, null, 1, false)]
    [InlineData(2, $"{League},{HighFlight}", Tripled, AdOutcome.Finished, 3, true)]
    [InlineData(3, $"{League},{HighFlight}", Dial, AdOutcome.Finished, 5, false)]
    public void A_level_is_paid_once_however_its_buttons_are_mashed(
        int level, string switches, string button, AdOutcome? ad, int times, bool run)
    {
        using var game = Start(level, switches);
        var before = End(game, GameResult.Win, run);
        if (ad is { } outcome)
            game.WatchAd(button, outcome);
        else
            game.Tap(button);

        // Mashes on for up to 100 rounds, 0.1 s apart, and stops once the menu is back. Each round
        // taps the first claim in the list that takes a tap; when none does, it only waits.
        for (var taps = 0; taps < 100 && !game.OnMenu; taps++)
        {
            string[] claims = [Plain, Tripled, Dial, Decline, "Button CONTINUE_TEXT"];
            if (claims.FirstOrDefault(game.CanTap) is { } claim)
                game.Tap(claim);
            game.Wait(0.1f);
        }

        // Leaves time for a payment that comes late or twice to reach the save.
        game.Wait(5);
        Assert.True(game.OnMenu);
        // Before is what was held when the level ended, so level 2 tripled must end at that sum
        // plus 120. Level and gift progress may each move by one step only, whatever was tapped.
        Assert.Equal((before + Prize * times, level + 1, 1), (game.Saved.Int("Money"), PrefManager.GetLevel, game.Saved.Int("GiftProgress")));
    }

    [Scenario]
    public void An_early_tap_with_no_ad_ready_still_leaves_the_plain_claim()
    {
        // No ad can be had, so the tap on the dial brings the message and must not use up the
        // claim.
        using var game = Start(level: 3, prepare: started => started.Ads.HasFill = false);
        End(game, GameResult.Win);
        game.Tap(Dial);
        Assert.True(game.Shows(CorvUtil.TOAST_MESSAGE_AD));

        game.Claim();
        Assert.Equal(Prize, game.Saved.Int("Money"));
    }

    [Scenario]
    public void A_full_gift_box_holds_every_claim_back_until_it_has_opened()
    {
        // With four steps saved, this win fills the box.
        using var game = Start(level: 5, prepare: _ => PrefManager.SetGiftProgress(4));
        End(game, GameResult.Win);
        Assert.False(game.CanTap(Dial));

        game.WatchAd("Button SHOWROOM_CLAIM_TEXT");
        Assert.Equal(1, game.Saved.Int("GiftIndex"));
        // The progress is only marked here as ready to be reset; the reset itself is seen on the
        // next menu, in the scenario below.
        Assert.True(CharacterShowroomPopupPanel.GiftProgressResettable);
    }

    // Whichever way the full box's prize goes, the shop leads back to the win screen, whose claim counts the payout in
    // (and flies the hair to the league's table), and the next menu's bar starts again. Without an ad the gift is lost.
    [Scenario]
    [InlineData(null, "")]
    [InlineData(AdOutcome.Finished, "")]
    [InlineData(AdOutcome.Skipped, "")]
    [InlineData(AdOutcome.FailedToShow, "")]
    [InlineData(null, League)]
    [InlineData(AdOutcome.Skipped, League)]
    public void A_full_gift_box_leads_through_the_shop_back_to_the_win_screen_and_then_to_a_fresh_bar(AdOutcome? ad, string switches)
    {
        using var game = Start(level: 5, switches, prepare: _ => PrefManager.SetGiftProgress(4));
        End(game, GameResult.Win, run: true);
        if (ad is { } outcome)
            game.WatchAd("Button SHOWROOM_CLAIM_TEXT", outcome);
        else
            game.Tap("Button LOSE_IT_TEXT");

        game.LeaveShop();
        Assert.Equal(GameStatus.GameEndPanel, game.Status);

        // On this level the league's screen pays only through the dial.
        var payout = Scenes.Find<MoneyParticleFlyView>(includeInactive: true)!;
        // Fetched before the claim, so that the flight can be watched from its start.
        var hairs = payout._hairParentObject.Transform;
        if (switches == League)
        {
            game.WatchAd(Dial);
        }
        else
        {
            // The win screen may offer either of the two claims that need no ad, so the first to
            // take a tap is used.
            game.Until(() => game.CanTap(Plain) || game.CanTap(Decline));
            game.Tap(game.CanTap(Plain) ? Plain : Decline);
        }

        // The wait also ends on the menu, so a payout that was never shown fails at the next line
        // with its message and not by running out of time.
        game.Until(() => payout._moneyPanel.ActiveInHierarchy || game.OnMenu, seconds: 3);
        Assert.True(payout._moneyPanel.ActiveInHierarchy, "The payout is counted in over the win screen.");
        if (switches == League)
        {
            // The hair must be seen in flight before the screen is left, as the tap on CONTINUE
            // moves on.
            game.Until(() => hairs.Children.Any(hair => hair.Object.Active), seconds: 3);
            game.Tap("Button CONTINUE_TEXT");
        }

        game.Until(() => game.OnMenu);
        game.Wait(1);
        var bar = GiftProgressController.instance;
        // The saved number and the one the bar works with must both be back at zero.
        Assert.Equal((0, 0), (game.Saved.Int("GiftProgress"), bar.currentProgress));
        // The first node carries the level now to be played, so after level 5 the fresh bar starts
        // at 6.
        Assert.Equal($"{PrefManager.GetLevel}", bar.nodes[0].Transform.Children[0].Object.Get<Label>()!.Text);
        // Only an ad watched to its end gives the gift and moves on to the next one.
        Assert.Equal(ad == AdOutcome.Finished ? 1 : 0, game.Saved.Int("GiftIndex"));
    }

    // Each prize that the finish shows on the stand opens the shop behind it. Whatever she does with the prize, leaving
    // the shop finds the win screen, and nothing of the menu is alive beneath it, until she claims the level's reward.
    [Scenario]
    [InlineData("an exclusive skin", "claims it")]
    [InlineData("an exclusive skin", "gives it up")]
    [InlineData("a pet", "takes it free")]
    [InlineData("a pet", "claims it")]
    [InlineData("a pet", "gives it up")]
    [InlineData("an item on the lane", "claims it")]
    [InlineData("an item on the lane", "gives it up")]
    [InlineData("a full gift box", "claims it")]
    [InlineData("a full gift box", "gives it up")]
    public void Every_prize_from_the_finish_leads_through_the_shop_back_to_the_win_screen_alone(string prize, string choice)
    {
        // The save alone decides which prize the finish offers: a level of its own for each, four
        // steps for the gift box, and for the pet a count of free offers used, where 0 makes it
        // free and 1 asks for an ad.
        Dictionary<string, object> saved = prize switch
        {
            "an exclusive skin" => new() { ["Level"] = 6 },
            "a pet" => new()
            {
                ["Level"] = 7,
                ["ExclusiveItemOnLaneIndex"] = 1,
                ["LevelEndPetOfferFreeCount"] = choice == "takes it free" ? 0 : 1,
            },
            "an item on the lane" => new() { ["Level"] = 4 },
            _ => new() { ["Level"] = 5, ["GiftProgress"] = 4 },
        };
        using var game = Game.Start(saved, remote: Game.NoRush);
        game.WinLevel(new Autopilot { TakesPrizes = true });
        var exclusive = GameManager.instance.CollectedExclusiveItemOnLane?.ShopItem?.ShopType;
        // Makes sure that the run met the prize the row names; otherwise the row could pass by way
        // of another prize.
        Assert.Equal(prize switch { "an exclusive skin" => ShopType.Player, "a pet" => ShopType.Pet, _ => null }, exclusive);
        Assert.Equal(prize == "an item on the lane", GameManager.instance.TakedOnLaneItem is not null);
        switch (choice)
        {
            case "takes it free":
                game.Tap("Button prize");
                break;
            case "claims it":
                game.WatchAd("Button SHOWROOM_CLAIM_TEXT");
                break;
            default:
                game.Tap("Button LOSE_IT_TEXT");
                break;
        }

        game.LeaveShop();
        game.Wait(1);
        Assert.Equal(GameStatus.GameEndPanel, game.Status);

        // The shop's tile and the diamonds stay above the win screen.
        string[] header = ["Button SHOP", "Lock diamond"];
        // Takes the buttons that have no win panel above them and removes the two allowed.
        // Anything left is a live button of the menu, and the failure names it.
        Assert.Empty(game.Buttons.Where(button => button.Object.GetInParent<GameWinPanel>() is null)
            .Select(button => button.Object.Name).Except(header));

        game.Claim();
        // The level moves on by one when the claim is made, however the prize went. The saved
        // value is a boxed int and compares equal to the int.
        Assert.Equal(saved["Level"], PrefManager.GetLevel - 1);
    }

    [Scenario]
    public void The_shop_behind_a_prize_counts_what_the_league_has_just_paid()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 4 }, remote: new() { [League] = "true" }, config: null);
        game.WinLevel(new Autopilot { TakesPrizes = true });
        game.Tap("Button LOSE_IT_TEXT");
        // The prize is not fixed in this run, so the shop's label is compared with the save and
        // not with a set sum.
        Assert.Equal($"{game.Saved.Int("Money")}", Scenes.Find<NewShopPanel>()!._moneyText.Text);
    }

    [Scenario]
    public void An_abandoned_skip_brings_the_fail_screen_back_and_a_watched_one_moves_on()
    {
        using var game = Start(level: 3, "skip_level_active");
        End(game, GameResult.LevelEndFail);
        game.Wait(0.5f);
        // The second chance is not offered on this fail screen.
        Assert.False(game.CanTap(SecondChance));

        game.WatchAd(SkipButton, AdOutcome.Skipped);
        // A RETRY that takes a tap shows that the fail screen is back after the abandoned ad, and
        // only then is the skip tried again.
        game.Until(() => game.CanTap("Button RETRY_TEXT"));
        game.WatchAd(SkipButton);
        game.Until(() => game.OnMenu);
        // The skip moves level 3 on to 4 and pays nothing, and the fail counts once although two
        // ads were started.
        Assert.Equal((4, 0, 1), (game.Saved.Int("Level"), game.Saved.Int("Money"), PrefManager.FailCount));
    }

    /// <summary>
    /// Angles fall from zone 0 to zone 4, and a border goes with the lower zone number: -13.75 is
    /// still zone 3, a hundredth further is zone 4.
    /// </summary>
    [Theory]
    [InlineData(23, 0)]
    [InlineData(14.5f, 0)]
    [InlineData(5, 1)]
    [InlineData(-3.75f, 2)]
    [InlineData(-13.75f, 3)]
    [InlineData(-13.76f, 4)]
    public void A_border_of_the_dial_belongs_to_the_zone_on_its_left(float degrees, int zone) =>
        Assert.Equal(zone, DynamicRewardedView.ZoneAt(degrees));

    [Scenario]
    public void A_reward_that_cannot_be_paid_is_passed_over_and_the_next_one_is_not()
    {
        using var game = Start(level: 1);
        // Opened first, so that the gift box's id is among those with nothing to give.
        ShopPrefManager.OpenAllProducts();
        var button = game.Buttons[^1].Rect;
        // The one id that pays comes last, so the 500 diamonds also show that the four before it
        // did not stop what follows. The callback fails the scenario if it is ever run.
        foreach (var id in new[] { "diamond", "diamond_many", "", "giftbox_1", "diamond_500" })
            RewardManager.GiveReward(button, id, () => Assert.Fail("None of these needs the screen."));

        game.Wait(5);
        Assert.Equal(500, game.Saved.Int("Money"));
    }

    private static Game Start(int level, string switches = "", Action<Game>? prepare = null)
    {
        // Turns each name in the comma-separated list to "true". An empty string leaves no
        // entries, so nothing is switched on.
        var remote = switches.Split(',', StringSplitOptions.RemoveEmptyEntries).ToDictionary(key => key, _ => "true");
        // With all five zones equal, the payout does not depend on where the dial stands when it
        // is tapped.
        remote["dynamic_reward_multipliers"] = "5-5-5-5-5";
        return Game.Start(saved: new() { ["Level"] = level }, remote, config: null, prepare: prepare);
    }

    /// <summary>Ends the level, straight from the menu or by a run to the finish, and answers the diamonds held then.</summary>
    /// <remarks>A fixed prize makes the sums plain. What the road gave is in the diamonds answered.</remarks>
    private static int End(Game game, GameResult result, bool run = false)
    {
        game.Wait(3);
        // Without a run the prize is set first and the end event raised by hand, as the handlers
        // may read it. Nothing was picked up on a road, so the answer is 0.
        if (!run)
        {
            GameManager.instance.gameWinMoney = Prize;
            UIManager.Instance.OnGameEnd!.Invoke(result, 0);
            game.Step(3);
            return 0;
        }

        var held = 0;
        // Runs when the level ends: notes the diamonds saved so far, then puts the fixed prize in
        // place. Added after the handlers already there, it runs after them, so win money set by
        // one of those is overwritten.
        void FixPrize(GameResult _, float __) => (held, GameManager.instance.gameWinMoney) = (game.Saved.Int("Money"), Prize);
        UIManager.Instance.OnGameEnd += FixPrize;
        // A run can only be won, so a call that asks for a run and another result stops here.
        Assert.Equal(GameResult.Win, result);
        game.WinLevel();
        UIManager.Instance.OnGameEnd -= FixPrize;
        // The run must have put the menu away, or its buttons could take the taps meant for the
        // win screen.
        Assert.DoesNotContain(game.Buttons, button => button.Object.Name is "Button gear" or "Button UPGRADES");
        return held;
    }
}
