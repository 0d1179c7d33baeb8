/*
 * Checks what a second launch finds of the first. EarlierLaunch.Play takes a method that plays a
 * whole earlier game, and gives the options with which the test starts the next one. The expected
 * values follow from the taps and scores in ClaimUpgradeAndUnlock and RenameAndScore, so a change
 * there has to be matched in the test that uses it.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class RelaunchTests
{
    private const string Continue = "Button CONTINUE_TEXT";

    /// <summary>
    /// Builds a new dictionary at each read, so the two launches share settings but no object. One
    /// ad is enough for Halloween here, which is why the earlier launch watches only one.
    /// </summary>
    private static Dictionary<string, string> Remote => new(Game.EarlyPass)
    {
        ["battle_pass_free_funnel_items"] = "diamond_10,diamond_20,diamond_30",
        ["halloween_unlock_rw_amount"] = "1",
        ["information_panel_active"] = "false",
    };

    [Scenario]
    public void The_pass_the_upgrades_and_the_event_are_as_she_left_them()
    {
        using var game = Game.Start(remote: Remote, options: EarlierLaunch.Play(ClaimUpgradeAndUnlock));
        game.Wait(2);
        // What is left of the 500 diamonds and the pass rewards after the spending in the earlier
        // launch. The one upgrade bought there shows in the doubler's duration.
        Assert.Equal((30, 4.5f), (PrefManager.GetMoney, DataUtility.PlayerData.X2BoosterDuration));
        Assert.Equal(ThemeType.halloween_theme, ThemeManager.ActiveTheme);

        game.Tap("Button pass");
        game.Wait(2);
        Assert.Equal(1, BattlePassPrefManager.GetLastUnlockedTier());
        // The single premium ad of the earlier launch still counts as one of two, and the free
        // prize taken then cannot be claimed again.
        Assert.True(game.Shows("UNLOCK 1/2") && !game.CanTap("Claim free"));
        game.Tap("Leave pass");
        game.Tap("Button SPOOKY");
        game.Tap("Theme switch");
    }

    /// <summary>
    /// In the same week the late score adds up: 50,000 + 7 = 50,007. Seven days later a new week
    /// has begun, so only the 7 counts, and the old week's reward of 5000 waits to be collected.
    /// </summary>
    [Scenario]
    [InlineData(0)]
    [InlineData(7)]
    public void The_league_keeps_her_name_and_her_week_and_a_score_that_could_not_be_sent(int daysLater)
    {
        using var game = Game.Start(
            remote: Remote, date: Headless.DefaultDate.AddDays(daysLater), options: EarlierLaunch.Play(RenameAndScore));
        game.Wait(3);

        // The score that was kept counts for the week in which it arrives.
        var own = LeaderboardLocalData.currentLbData.playerData!;
        Assert.Equal(("Josephine", daysLater == 0 ? 50_007 : 7), (own.username, own.score));
        Assert.Equal(daysLater > 0, game.CanTap(Continue));
        if (daysLater == 0)
            return;

        game.Tap(Continue);
        game.Tap("Button COLLECT");
        game.Wait(1);
        Assert.Equal(5000, PrefManager.GetMoney);
    }

    private static void ClaimUpgradeAndUnlock()
    {
        // The using declaration ends this game when the method returns, before the next launch
        // begins.
        using var game = Game.Start(
            new() { [CorvUtil.PKEY_MONEY] = 500, ["MagnetBoosterLevel"] = 6 }, Remote, options: EarlierLaunch.Options);
        game.Tap("Button pass");
        game.Tap("Claim free");
        game.Tap("Skip tier");
        game.WatchAd("Skip for an ad");
        game.WatchAd("Unlock premium");
        game.Tap("Claim free");
        game.Tap("Leave pass");
        game.Tap("Button UPGRADES");
        game.Tap("Buy upgrade");
        game.Tap("Leave upgrades");
        game.Tap("Button SPOOKY");
        game.WatchAd("Unlock for ads");
    }

    private static void RenameAndScore()
    {
        using var game = Game.Start(new() { ["IsTierInfoOpened"] = 1 }, Remote, options: EarlierLaunch.Options);
        game.Tap("Button LEAGUE");
        game.Tap("Button rename");
        game.Type("Josephine");
        game.Tap("Button CREATE");
        game.Tap("Button done");
        UIManager.Instance.OnLeaderboardSendScoreRequest!.Invoke(50_000, false);
        game.Wait(1);
        // The order matters: 50,000 is sent while the service still answers, then everything is
        // refused, so only the 7 is left over for the next launch.
        game.Service.Script.Answer(ServiceScript.Everything, ServiceAnswer.Refused);
        UIManager.Instance.OnLeaderboardSendScoreRequest.Invoke(7, false);
        game.Wait(1);
    }
}
