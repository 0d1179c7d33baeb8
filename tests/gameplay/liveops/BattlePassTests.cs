/*
 * Plays the battle pass from picking up shells to claiming rewards. Shells gathered in a run are
 * kept in a count of their own, and the menu moves them into the pass's points, which unlock
 * tiers. Most scenarios use Start, which lays down a short pass with known rewards, and then
 * compare the save with sums worked out from them. The others begin from the game's own pass or
 * replace single remote values. Progress is read through the raw save keys, so renaming a key
 * breaks these tests.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class BattlePassTests
{
    private const string Points = "BattlePassPointCountKey";
    private const string Tier = "BattlePassLastUnlockedTierKey";
    private const string Complete = "BattlePassAllTiersUnlockedKey";
    private const string Premium = "BattlePassIsPremiumActiveKey";

    [Scenario]
    public void A_shell_from_the_track_is_banked_on_the_next_menu_and_opens_the_tier_it_fills()
    {
        using var game = Start(new() { [Points] = 1 }, forced: true);
        game.WinLevel(new Autopilot { TakesPrizes = true });
        int shells = game.Saved.Int("GameBattlePassPoint");
        Assert.InRange(shells, 1, 2);

        game.Claim();
        game.Until(() => game.Saved.Int(Tier) == 1);
        // Tier 1 costs two points: the saved one and the shells make shells + 1, which leaves
        // shells - 1. The run's own count must be emptied, or the same shells would be banked
        // again.
        Assert.Equal((shells - 1, 0), (game.Saved.Int(Points), game.Saved.Int("GameBattlePassPoint")));

        game.Tap("Leave pass");
        game.RunStraight(5);
    }

    /// <summary>
    /// Five shells pay for two tiers at two points each and leave 1. Forty unlock the three tiers
    /// there are, and what is left over is dropped to 0. Leaving the panel at once must give the
    /// same result as watching it for five seconds.
    /// </summary>
    [Scenario]
    [InlineData(5, false, 2, 1, 0)]
    [InlineData(5, true, 2, 1, 0)]
    [InlineData(40, false, 3, 0, 1)]
    public void Points_unlock_every_tier_they_cover_and_never_more_than_there_are(
        int shells, bool leavesAtOnce, int tier, int left, int complete)
    {
        using var game = Start(new() { ["GameBattlePassPoint"] = shells }, forced: true);
        game.Until(() => game.CanTap("Leave pass"));
        game.Wait(leavesAtOnce ? 0 : 5);
        game.Tap("Leave pass");
        game.Wait(3);

        Assert.Equal((tier, left, complete), (game.Saved.Int(Tier), game.Saved.Int(Points), game.Saved.Int(Complete)));
        // Once the pass is complete, 100 more points must still count no more than its three
        // tiers.
        Assert.Equal(tier, BattlePassPrefManager.GetUnclaimedPrizeCountWith(left + 100 * complete));
        Assert.False(game.CanTap("Leave pass"));
        // With every tier unlocked, no more shells are laid on the track.
        Assert.Equal(complete == 0, Scenes.Find<BattlePassCurrency>() != null);
    }

    // The skip's word is long in some languages, German's above all: in every one it is set large enough to read.
    [Scenario]
    public void The_skip_of_a_tier_reads_in_every_language()
    {
        using var game = Start(new() { [Points] = 1 });
        game.Tap("Button pass");
        game.Wait(1);
        var caption = game.Button("Skip tier")!.Object.GetInChildren<Label>()!;
        var small = new List<string>();
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            LanguageInitializer.instance.UpdateDebugLanguage(language);
            // The caption gets two frames to take on the new language before it is measured.
            game.Step(2);
            float pixels = LetterHeights.Of(caption);
            // Languages that fail are gathered instead of stopping at the first, so one run names
            // them all with their text and size.
            if (pixels < 8)
                small.Add($"{language} \"{caption.PlainText}\" {pixels:0.0} px");
        }

        Assert.True(small.Count == 0, string.Join(", ", small));
    }

    [Scenario]
    public void Ads_earn_a_skip_and_the_premium_track_and_each_reward_pays_once()
    {
        using var game = Start(new() { [Points] = 1, ["BattlePassTierFreeRewardsStatusKey"] = "0" });
        game.Tap("Button pass");
        game.Tap("Skip tier");
        game.WatchAd("Skip for an ad", AdOutcome.Skipped);
        Assert.Equal(0, game.Saved.Int(Tier));
        game.WatchAd("Skip for an ad");
        // The skip opens the tier without using up the point that was already saved.
        Assert.Equal((1, 1), (game.Saved.Int(Tier), game.Saved.Int(Points)));

        game.Wait(3);
        ClaimAll(game, "Claim free");
        Assert.False(game.CanTap("Claim premium"));
        game.WatchAd("Unlock premium");
        // An ad that is broken off must not count: the button still shows 1/2 and a second full ad
        // is needed.
        game.WatchAd("Unlock premium", AdOutcome.Skipped);
        Assert.True(game.Shows("UNLOCK 1/2"));
        game.WatchAd("Unlock premium");
        game.Until(() => game.Saved.Int(Premium) == 1);
        ClaimAll(game, "Claim premium");

        // Leaving and opening the panel again shows that claimed rewards do not come back.
        game.Tap("Leave pass");
        game.Tap("Button pass");
        game.Wait(5);
        Assert.False(game.CanTap("Claim free") || game.CanTap("Claim premium"));
        Assert.Contains("120", game.Texts);
        // Two places of each track are open, the starting one and tier 1. The saved "0" marks the
        // first free reward as taken, so the free track pays only its 20 diamonds, while the
        // premium track pays 100 diamonds and two fevers.
        Assert.Equal((20 + 100, 2), (PrefManager.GetMoney, game.Saved.Int("FeverCount")));
    }

    [Scenario]
    public void A_launch_finishes_what_the_last_one_left_and_an_item_is_handed_over_in_the_shop()
    {
        using var game = Game.Start(remote: Game.EarlyPass, saved: new()
        {
            [Points] = 3,
            ["BattlePassPremiumUnlockRwCountKey"] = 2,
            ["BattlePassTierFreeRewardsStatusKey"] = "0",
        });
        // The launch itself catches up: two of the three points buy tier 1 and one is left, and
        // the two ads already watched unlock the premium track.
        Assert.Equal((1, 1, 1), (game.Saved.Int(Tier), game.Saved.Int(Points), game.Saved.Int(Premium)));

        game.Tap("Button pass");
        game.Wait(1.5f);
        game.Tap("Claim free");
        // The reward at place 0 is marked as taken, so this claim gives the next one, an item,
        // which opens the shop by itself.
        game.Until(() => game.InShop && ShopPrefManager.GetIsBuy("ExclusiveAccessory27"));
        game.Wait(1);
        game.LeaveShop();
        game.Tap("Button pass");
    }

    /// <summary>
    /// The first free reward can be claimed without any points, so each row puts its reward there.
    /// A row without a key expects one more owned item instead of a saved count. Three chest keys
    /// open the chest room and are spent there, which is why their count ends at 0.
    /// </summary>
    [Scenario]
    [InlineData("saveyourhair_1", "SaveYourHairCount", 1)]
    [InlineData("startlonger_2", "StartLongerCount", 2)]
    [InlineData("chestkey_1", CorvUtil.KEY, 1)]
    [InlineData("chestkey_3", CorvUtil.KEY, 0)]
    [InlineData("giftbox_1", null, 0)]
    [InlineData("SummerHair1_1", null, 0)]
    [InlineData("Player38_1", null, 0)]
    public void Each_kind_of_reward_arrives_and_leads_back_to_the_track(string reward, string? key, int count)
    {
        using var game = Game.Start(
            remote: new(Game.EarlyPass) { ["battle_pass_free_funnel_items"] = $"{reward},diamond_500" });
        int items = game.ItemsOwned;
        game.Tap("Button pass");
        game.Tap("Claim free");
        if (reward == "chestkey_3")
            game.EmptyChestRoom();
        if (reward == "giftbox_1")
            game.Tap("Button prize");
        game.Wait(3);

        // For an item the growth less one is compared with 0, so exactly one new item passes.
        Assert.Equal(count, key is null ? game.ItemsOwned - items - 1 : game.Saved.Int(key));
        if (game.InShop)
            game.LeaveShop();
        game.RunStraight(5);
        // Claiming and the trips to other screens must not count as a won level.
        Assert.Equal(1, PrefManager.GetLevel);
    }

    /// <summary>
    /// The rows are an end date in the past, a premium track with a single reward, and a reward
    /// that lacks its amount. The pass must stay hidden and the game must still be playable.
    /// </summary>
    [Scenario]
    [InlineData("battle_pass_end_time", "01/01/2020")]
    [InlineData("battle_pass_premium_funnel_items", "diamond_1")]
    [InlineData("battle_pass_free_funnel_items", "diamond")]
    public void An_expired_or_malformed_pass_stays_off_the_menu(string key, string value)
    {
        using var game = Game.Start(remote: new(Game.EarlyPass) { [key] = value });
        game.Wait(2);
        Assert.False(game.CanTap("Button pass"));
        game.RunStraight(5);
    }

    // The pass introduces itself on the menu to one who has won a level of it running past the shells. After her first
    // bonus level the bonus levels' popup comes back on the menu, and the introduction waits behind it; she plays another
    // bonus level from the popup, which only passes through the menu: the introduction waits for the menu after that run.
    [Scenario]
    public void The_introduction_waits_out_a_bonus_level_for_the_menu_after_it()
    {
        using var game = Game.Start(new() { ["Level"] = 2 });
        game.Tap("Button BONUS");
        game.WatchAd("Button PLAY");
        game.WinLevel(Course.StraightOn);
        game.Claim();
        Assert.False(Introduced, "The introduction came before the bonus levels' popup.");

        game.WatchAd("Button PLAY");
        // The run must have begun before the check, because the menu passed on the way is where
        // the introduction could wrongly open.
        game.Until(() => game.Status == GameStatus.InGame);
        game.Wait(1);
        Assert.False(Introduced, "The pass's introduction opened over the bonus level's run.");

        game.WinLevel();

        // The pilot picks up a shell on this level, and she is taken to have run past it.
        PrefManager.BattlePassCurrencyCollected = false;
        game.Claim();
        // The bonus levels' popup is in front again and has to be closed before the introduction
        // can come.
        game.Tap("Button close");
        game.Until(() => Introduced);
    }

    [Scenario]
    public void Every_reward_of_the_default_pass_has_a_picture_and_every_item_is_in_the_shop()
    {
        using var game = Game.Start();
        var looks = Content.PassRewards.List();
        var ids = $"{BattlePassValues.BattlePassFreeFunnelRewards},{BattlePassValues.BattlePassPremiumFunnelRewards}"
            .Split(',');
        Assert.All(ids, id => Assert.NotEqual("", looks.GetRewardDescription(id)));
        // IDs that begin with a capital are shop items, written as name and amount: "Player38_1"
        // is looked up as "Player38". Its picture must be the very object the shop uses, not a
        // copy.
        Assert.All(ids.Where(id => char.IsUpper(id[0])), id =>
            Assert.Same(UIManager.Instance.GetShopItemData(id.Split('_')[0])!.ItemImage, looks.GetRewardSprite(id)));
    }

    private static bool Introduced => Scenes.Find<StudioKestra.UI.BattlePassPopupPanel>() is not null;

    /// <summary>
    /// The values are laid over a copy of the early pass, so that one stays unchanged for other
    /// tests. Four rewards a track mean three tiers to unlock, as the first place is open from the
    /// start. With forced set, the menu opens the pass by itself; otherwise a test taps its button.
    /// </summary>
    private static Game Start(Dictionary<string, object> saved, bool forced = false) => Game.Start(saved, new(Game.EarlyPass)
    {
        ["battle_pass_panel_force_landing_active"] = forced ? "true" : "false",
        ["battle_pass_free_funnel_items"] = "diamond_10,diamond_20,diamond_30,diamond_40",
        ["battle_pass_premium_funnel_items"] = "diamond_100,fever_2,diamond_300,diamond_400",
        ["information_panel_active"] = "false",
    });

    private static void ClaimAll(Game game, string button)
    {
        // The limit of five taps lets a button that never goes away fail the test's later checks
        // instead of hanging it.
        for (int taps = 0; taps < 5 && game.CanTap(button); taps++)
            game.Tap(button);
    }
}
