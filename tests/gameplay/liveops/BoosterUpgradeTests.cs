/*
 * Checks buying booster levels, both in the upgrades panel and on the menu cards of the newer
 * logic. Each scenario saves an amount of diamonds chosen so that a wrong or repeated purchase
 * shows in what is left, then compares money and booster level. Levels can be paid for with
 * diamonds or, on the cards, with a watched ad once the diamonds no longer suffice.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class BoosterUpgradeTests
{
    [Scenario]
    public void Upgrades_lengthen_a_booster_until_the_diamonds_run_out()
    {
        using var game = Game.Start(saved: new() { [CorvUtil.PKEY_MONEY] = 2100, ["X2BoosterLevel"] = 9 });
        game.Tap("Button UPGRADES");
        game.Tap("Buy upgrade");
        game.Tap("Buy upgrade");
        Assert.Equal((100, 5f), (PrefManager.GetMoney, DataUtility.PlayerData.MagnetBoosterDuration));

        // The third upgrade cannot be paid with the 100 left, so nothing may change. The ad then
        // adds 1000, which gives the 1100 below with the level still at 2.
        game.Tap("Buy upgrade");
        game.Tap("Button close");
        game.WatchAd("Free diamonds");
        Assert.Equal((1100, 2), (PrefManager.GetMoney, game.Saved.Int("MagnetBoosterLevel")));
        Assert.False(UIManager.Instance.IsBoosterExclamationMarkActive());

        // Reports are sent with a delay, so the test allows up to two minutes for both; each must
        // carry the level it reached.
        game.Until(() => game.Events.Count(name => name == "booster_upgraded") == 2, seconds: 120);
        var reports = game.Records.Where(record => (string?)record["type"] == "booster_upgraded");
        Assert.Equal([1, 2], reports.Select(report => (int?)report["value_int1"]));
    }

    [Scenario]
    public void A_card_takes_diamonds_then_ads_and_stops_at_the_last_level()
    {
        using var game = Game.Start(
            saved: new() { [CorvUtil.PKEY_MONEY] = 600 },
            remote: new() { ["new_booster_logic_active"] = "true", ["upgrade_prices"] = "500,1500" });
        game.Tap("Card x2");
        // The first level took 500 of the 600 diamonds, and 100 do not cover the 1500 for the
        // second, so the card offers an ad. Breaking it off must leave the level at 1.
        game.WatchAd("Card x2", AdOutcome.Skipped);
        Assert.Equal(1, game.Saved.Int("X2BoosterLevel"));

        game.WatchAd("Card x2");
        // Two prices mean two levels, so this tap meets a card at its maximum: it may neither take
        // diamonds nor start an ad.
        game.Tap("Card x2");
        Assert.Equal((100, 2, true), (PrefManager.GetMoney, game.Saved.Int("X2BoosterLevel"), game.Shows("MAX")));
        Assert.False(game.Ads.IsShowing);
    }

    // The second click of a double-click lands while the card still bounces from the first.
    [Scenario]
    [InlineData("Card x2", "X2BoosterLevel", 0.07f)]
    [InlineData("Card x2", "X2BoosterLevel", 0.25f)]
    [InlineData("Card magnet", "MagnetBoosterLevel", 0.25f)]
    public void A_double_click_on_a_card_buys_one_level(string card, string key, float gap)
    {
        // The money covers both levels exactly, so a second click that also bought would leave 0
        // instead of 1500.
        using var game = Game.Start(
            saved: new() { [CorvUtil.PKEY_MONEY] = 2000 },
            remote: new() { ["new_booster_logic_active"] = "true", ["upgrade_prices"] = "500,1500" });
        game.DoubleClick(card, gap);
        game.Wait(1);
        Assert.Equal((1500, 1, GameStatus.MainPanel), (PrefManager.GetMoney, game.Saved.Int(key), game.Status));

        // A later, separate tap must still buy, so the card may ignore the second click only for a
        // short while.
        game.Tap(card);
        Assert.Equal((0, 2), (PrefManager.GetMoney, game.Saved.Int(key)));
    }
}
