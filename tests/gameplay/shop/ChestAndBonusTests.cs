/*
 * Plays the chest rooms and the bonus levels through the game's own buttons and compares keys,
 * diamonds, items and level with what was saved. A room opens at three keys, at launch or after a
 * key from the road, and has to be emptied and left before the game goes on. The helpers at the
 * end play an earlier launch up to a room and quit there, so that a second launch can be checked.
 * The bonus tests start at level 2 and follow one level from its advert to the unlocking of the
 * next.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class ChestAndBonusTests
{
    /// <summary>
    /// The prize of a room is a trendy item, so this count tells whether one was given.
    /// </summary>
    private static int TrendyItemsOwned =>
        new[] { ShopType.Hair, ShopType.Player, ShopType.Accessory }.SelectMany(ShopPrefManager.GetAllPurchasedItemsByType)
            .Count(item => item.SubShopType == SubShopType.Trendy);

    // A full set held at launch opens its room at once, and the spare key is kept for the next.
    [Scenario]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    [InlineData(4, 2)]
    public void A_key_from_the_road_is_kept_or_opens_the_first_room_which_always_holds_the_prize(int keys, int keysAfter)
    {
        using var game = Game.Start(new() { ["Level"] = 3, ["Key"] = keys }, config: null, toMenu: keys < 3);
        // With a full set the launch leads to the room and not to the menu, so the room is emptied
        // and left before the level can be played.
        if (keys >= 3)
        {
            game.Until(() => game.Status == GameStatus.ChestPanel && Scenes.Find<LoadingScreen>() == null);
            game.EmptyChestRoom();
            game.LeaveShop();
            game.Until(() => game.OnMenu);
        }

        game.PlayLevel(new Autopilot { TakesPrizes = true });
        // The key from the road makes this the third, so the room opens before the win can be
        // claimed.
        if (keys == 2)
        {
            game.EmptyChestRoom();
            game.LeaveShop();
        }

        game.Claim();
        // No keys and one from the road leave 1 and no prize. Two and one make 3, which the room
        // spends, for 0 and one prize. Of four, three go at launch; the one left and the road's
        // make 2, again with one prize.
        Assert.Equal((4, keysAfter, Math.Min(keys / 2, 1)), (PrefManager.GetLevel, game.Saved.Int("Key"), TrendyItemsOwned));
    }

    // The room comes before the win screen, so the level is to be played again; the keys are not to be won again. A key
    // spent before the quit stays spent, and the chest it opened stays paid.
    [Scenario]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void A_quit_inside_a_chest_room_keeps_the_keys_and_the_room_is_offered_again(int chestsOpened, int keysAfterQuit)
    {
        // The earlier launch is played to its quit here, and its options go to Start, so that this
        // game opens on what that one saved.
        var relaunch = chestsOpened == 0 ? EarlierLaunch.Play(QuitInTheRoom) : EarlierLaunch.Play(QuitAfterAChest);
        using var game = Game.Start(config: null, options: relaunch, toMenu: false);
        // The two statuses form one pattern, so the loading screen must be gone in either case.
        game.Until(() => game.Status is GameStatus.MainPanel or GameStatus.ChestPanel && Scenes.Find<LoadingScreen>() == null);
        game.Wait(1);
        Assert.Equal((3, keysAfterQuit), (PrefManager.GetLevel, game.Saved.Int("Key")));
        // Three keys bring the room back; the two that remain after one chest do not, and the
        // launch ends on the menu.
        Assert.Equal(chestsOpened == 0, game.Status == GameStatus.ChestPanel);
        if (chestsOpened > 0)
            return;

        var diamonds = game.Saved.Int("Money");
        game.EmptyChestRoom();
        game.LeaveShop();
        game.Until(() => game.OnMenu);
        Assert.Equal(0, game.Saved.Int("Key"));
        // Chests pay diamonds or the prize, so either one is proof that the room paid.
        Assert.True(game.Saved.Int("Money") > diamonds || TrendyItemsOwned == 1, "The room paid.");
    }

    [Scenario]
    [InlineData(false, AdOutcome.Finished)]
    [InlineData(true, AdOutcome.Finished)]
    [InlineData(false, AdOutcome.Skipped)]
    public void A_room_costs_three_keys_and_gives_one_prize_however_it_is_extended(bool moreKeys, AdOutcome ad)
    {
        using var game = Game.Start(
            new() { ["Key"] = 1, ["FirstKeyPanel"] = "False" }, new() { ["new_chest_logic_active"] = $"{moreKeys}" },
                config: null);
        // With the key already held this makes four; the room takes three, and the one checked
        // below is left.
        RewardManager.CollectChestKey(3);
        for (var chest = 0; chest < (moreKeys ? 9 : 3); chest++)
        {
            // Each advert buys keys for three more chests, so the nine chests need one before the
            // fourth and one before the seventh.
            if (chest is 3 or 6)
                game.WatchAd("Button MOREKEYS");
            game.Tap($"Chest {chest}");
            // The second tap on the same chest must change neither the keys nor the count of
            // chests opened.
            game.Tap($"Chest {chest}");
        }

        if (!moreKeys)
            game.WatchAd("Button OPENALL", ad);

        var shown = Scenes.FindAll<ChestButton>(includeInactive: true)
            .Where(chest => chest._diamondAreaGo.Active).Select(chest => chest._diamondCountText.Text.ConvertInt()).ToList();
        // With all nine chests open, eight show diamonds and one holds the prize. When the advert
        // is skipped the three opened by key stay as they are, and they hold no prize.
        Assert.Equal(ad == AdOutcome.Finished ? (8, 1) : (3, 0), (shown.Count, TrendyItemsOwned));
        // The diamonds owned must equal the sum of the amounts shown on the chests.
        Assert.Equal((1, shown.Sum()), (game.Saved.Int("Key"), PrefManager.GetMoney));

        if (ad == AdOutcome.Finished)
            game.Tap("Button CONTINUE_TEXT");
        game.LeaveShop();
        game.Until(() => game.OnMenu);
    }

    [Scenario]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_won_bonus_level_unlocks_the_next_and_leaves_the_main_level_alone(int logic, int playableRows)
    {
        using var game = Game.Start(
            new() { ["Level"] = 2 }, new() { ["bonus_level_active"] = "true", ["bonus_level_logic"] = $"{logic}" },
                config: null);
        game.Tap("Button BONUS");
        // A skipped advert must not start the level: the same button has to be there for the next
        // line.
        game.WatchAd("Button PLAY", AdOutcome.Skipped);
        game.WatchAd("Button PLAY");
        Assert.Equal(401, GameManager.instance.LevelManager.activeLevel!.LevelID);
        game.WinLevel();
        game.Claim();
        game.Wait(3.5f);

        // The main level is still 2, and the unlocked row is number 1, as rows count from 0.
        Assert.Equal((2, 1), (PrefManager.GetLevel, game.Saved.Int("BonusLevelUnlocked1")));
        // After the win, logic 1 leaves one row that can be played and logic 2 leaves two.
        Assert.Equal(playableRows, Scenes.FindAll<BonusLevelRow>().Count(row => row._playButton.Object.Active));
    }

    // Level 1 is below the start level: the card says when the levels open. With the levels switched off remotely the
    // card would promise what never comes, so the locked button stays still.
    [Scenario]
    [InlineData(1, "true", true)]
    [InlineData(2, "false", false)]
    [InlineData(1, "false", false)]
    public void The_locked_bonus_button_opens_its_card_only_while_the_levels_are_on(
        int level, string bonusLevels, bool opens)
    {
        using var game = Game.Start(
            new() { ["Level"] = level },
            new() { ["bonus_level_active"] = bonusLevels, ["locked_feature_info_popup_active"] = "true" }, config: null);
        game.Wait(1);
        // In each row of the data the bonus button itself is locked, because of the level or the
        // remote switch.
        Assert.False(game.CanTap("Button BONUS"));

        game.Tap("Locked bonus levels");
        game.Wait(0.5f);
        Assert.Equal(opens, game.Shows("to unlock the bonus levels"));
        if (!opens)
            return;

        game.Tap("PLAY LEVELS");
        game.Wait(0.5f);
        Assert.False(game.Shows("to unlock the bonus levels"));
    }

    [Scenario]
    public void Quitting_after_a_bonus_level_does_not_lock_the_next_for_ever()
    {
        // This is the save after a quit between the win and the unlocking: row 0 is completed, but
        // nothing says that row 1 is open. The completion alone must lead to level 402.
        using var game = Game.Start(new() { ["Level"] = 2, ["BonusLevelCompleteCount0"] = 1 });
        game.Tap("Button BONUS");
        game.Wait(2);
        game.WatchAd("Button PLAY");
        Assert.Equal(402, GameManager.instance.LevelManager.activeLevel!.LevelID);
    }

    [Scenario]
    public void Winning_the_last_bonus_level_leaves_nothing_to_play()
    {
        // Rows 0 to 4 are completed, which leaves the sixth as the one to play.
        var saved = Enumerable.Range(0, 5).ToDictionary(row => $"BonusLevelCompleteCount{row}", object (_) => 1);
        saved["Level"] = 2;
        using var game = Game.Start(saved, new() { ["bonus_level_active"] = "true" }, config: null);
        game.Tap("Button BONUS");
        game.Wait(2);

        game.WatchAd("Button PLAY");
        game.WinLevel();
        game.Claim();
        game.Wait(3);

        // The six rows then show their check mark, and none offers a play button.
        Assert.Equal(6, Scenes.FindAll<BonusLevelRow>().Count(row => row._checkImage.Active && !row._playButton.Object.Active));
    }

    private static void QuitInTheRoom() => ReachTheRoom().Dispose();

    private static void QuitAfterAChest()
    {
        using var game = ReachTheRoom();
        game.Tap("Chest 0");
        // The second lets the chest spend its key and pay before the game is disposed, which is
        // the quit.
        game.Wait(1);
    }

    /// <summary>
    /// Two saved keys and the one from the road open the room. It returns once the first chest can
    /// be tapped, and the caller has to dispose the game, as that is how the launch ends.
    /// </summary>
    private static Game ReachTheRoom()
    {
        var game = Game.Start(new() { ["Level"] = 3, ["Key"] = 2 }, config: null, options: EarlierLaunch.Options);
        game.PlayLevel(new Autopilot { TakesPrizes = true });
        game.Until(() => game.CanTap("Chest 0"));
        return game;
    }
}
