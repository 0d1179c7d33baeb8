using Curlquest.Services;
using static Curlquest.Gameplay.DailyMissionType;

namespace Curlquest.Tests;

/// <summary>
/// A player who double-clicks out of habit: the second click lands on whatever the first one has just uncovered or
/// opened, and must neither buy nor start nor open anything.
/// </summary>
public sealed class DoubleClickTests
{
    private sealed record PayingPopup(
        Dictionary<string, object> Saved, Dictionary<string, string> Remote, Action<Game> GoTo, string Opener, string Pay)
    {
        public string? Config { get; init; } = "default";
    }

    private static readonly Dictionary<string, PayingPopup> PayingPopups = new()
    {
        ["replace for diamonds"] = Replacing(forDiamonds: true),
        ["replace for an ad"] = Replacing(forDiamonds: false),
        ["skip a tier"] = new(
            new() { ["BattlePassPointCountKey"] = 1, ["BattlePassTierFreeRewardsStatusKey"] = "0" },
            new(Game.EarlyPass) { ["battle_pass_panel_force_landing_active"] = "false", ["information_panel_active"] = "false" },
            game => game.Tap("Button pass"), "Skip tier", "Skip for an ad"),
        ["the limited offer"] = new(
            new() { ["Level"] = 3 },
            new()
            {
                ["mummy_offer_active"] = "true",
                ["mummy_offer_end_time"] = "30/12/2099",
                ["mummy_offer_force_landing_level"] = "0",
            },
            _ => { }, "Button EXCLUSIVE", "Watch for mummy"),
        ["more diamonds"] = new([], [], game => game.Tap("Button UPGRADES"), "Buy upgrade", "Free diamonds"),
        ["the bonus levels"] = new(
            new() { ["Level"] = 2 }, new() { ["bonus_level_active"] = "true" }, _ => { }, "Button BONUS", "Button PLAY")
        {
            Config = null,
        },
    };

    // The popup's paying button lies under the third row's replace icon, so that there a true double-click would buy.
    public static IEnumerable<object[]> PayingPopupRows =>
        PayingPopups.Keys.Select(popup => new object[] { popup, false }).Append(["replace for diamonds", true]);

    // The second click lands where the first did, or, as a hand that moves on, on the popup's paying button.
    [Scenario]
    [MemberData(nameof(PayingPopupRows))]
    public void A_double_click_that_opens_a_popup_pays_nothing_until_she_has_seen_it(string popup, bool sameSpot)
    {
        var row = PayingPopups[popup];
        using var game = Game.Start(row.Saved, row.Remote, row.Config, prepare: game => game.Ads.Usually = AdOutcome.Card);
        row.GoTo(game);
        game.Until(() => game.CanTap(row.Opener) && game.Ads.HasAd);
        var money = PrefManager.GetMoney;
        var opener = CanvasProbe.TapPoint(game.Button(row.Opener)!)!.Value;

        game.Tap(opener);
        game.Step((int)(0.25f * GameTime.FramesPerSecond) - 2);
        game.Tap(sameSpot ? opener : CanvasProbe.TapPoint(Shown(row.Pay)!)!.Value);
        game.Wait(1);
        Assert.Equal((money, false, true), (PrefManager.GetMoney, game.Ads.IsShowing, game.CanTap(row.Pay)));

        // Once she has seen it, the button takes her tap.
        game.Tap(row.Pay);
        game.Wait(1);
        Assert.True(game.Ads.IsShowing || PrefManager.GetMoney < money, $"{row.Pay} pays once the popup is open");
    }

    private static PayingPopup Replacing(bool forDiamonds)
    {
        var saved = Game.MissionProgress((Collect_x_Hairs, 42));
        saved[CorvUtil.PKEY_MONEY] = 1500;
        var remote = Game.MissionDay(1);
        remote["daily_mission_replace_diamond_active"] = $"{forDiamonds}";
        var pay = forDiamonds ? "Replace for diamonds" : "Replace for an ad";
        return new(saved, remote, game => game.OpenMissions(), "Replace 2", pay) { Config = null };
    }

    // The button on screen by that name or words, whether it takes a tap yet or not.
    private static Control? Shown(string nameOrText)
    {
        bool Is(string text) => text.Equals(nameOrText, StringComparison.OrdinalIgnoreCase);
        var shown = CanvasProbe.Visible<Control>().Where(control => CanvasProbe.TapPoint(control) != null).ToList();
        return shown.FindLast(control => Is(control.Object.Name))
            ?? shown.FindLast(control => control.Object.GetAllInChildren<Label>().Exists(label => Is(label.PlainText)));
    }
}
