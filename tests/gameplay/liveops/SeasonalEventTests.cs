/*
 * Takes two seasonal themes from locked to worn, Halloween by counting ads and Valentine's by
 * paying diamonds. After the taps on the event page, the tests compare the unlock flag, the theme
 * and, for Valentine's, the balance.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class SeasonalEventTests
{
    [Scenario]
    public void Halloween_opens_by_itself_unlocks_with_ads_and_switches_off()
    {
        using var game = Game.Start(
            remote: new() { ["halloween_force_landing"] = "1", ["information_panel_active"] = "false" });
        game.WinLevel();
        game.Claim();
        // No button was tapped to open the event: the page has to come up after the claim.
        game.WatchAd("Unlock for ads");
        // A skipped ad does not count: finished, skipped, finished makes 2/3. The fourth ad
        // completes the three, unlocks the theme and puts it on.
        game.WatchAd("Unlock for ads", AdOutcome.Skipped);
        game.WatchAd("Unlock for ads");
        Assert.Equal((true, false), (game.Shows("2/3"), PrefManager.IsHalloweenThemeUnlocked));

        game.WatchAd("Unlock for ads");
        Assert.Equal((true, ThemeType.halloween_theme), (PrefManager.IsHalloweenThemeUnlocked, ThemeManager.ActiveTheme));
        game.Tap("Theme switch");
        Assert.Equal(("normal_theme", true), (game.Saved.Text("ActiveTheme"), game.Shows("DISABLED")));
        game.Tap("Leave event");
        game.RunStraight(5);
    }

    /// <summary>
    /// The price is 1500, yet a balance of exactly 1500 buys nothing; 1501 does and leaves 1.
    /// </summary>
    [Scenario]
    [InlineData(1500, 1500, ThemeType.normal_theme)]
    [InlineData(1501, 1, ThemeType.valentines_theme)]
    public void Valentines_takes_more_diamonds_than_its_price(int diamonds, int left, ThemeType theme)
    {
        using var game = Game.Start(
            config: "alternate", saved: new() { [CorvUtil.PKEY_MONEY] = diamonds },
            remote: new() { ["valentines_unlock_type"] = "2" });
        game.Tap("Button LOVE");
        game.Tap("Unlock for diamonds");
        game.Tap("Leave event");
        Assert.Equal((left, theme), (PrefManager.GetMoney, ThemeManager.SavedTheme));
        Assert.Equal(theme != ThemeType.normal_theme, PrefManager.IsValentinesThemeUnlocked);
    }
}
