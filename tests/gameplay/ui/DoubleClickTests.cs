/*
 * Clicks twice on buttons of a started game and checks that the second click does nothing. Two
 * tables hold the cases: one maps a name to a way back to the menu, the other to a popup that can
 * pay, and a row carries the save, the remote switches and the steps that lead to the button. A
 * scenario takes a row by name, starts a game from it, runs its steps, clicks, waits, and then
 * compares status, open screen, diamonds or ads. Small helpers at the end build rows and find
 * controls.
 */
using Curlquest.Services;
using static Curlquest.Gameplay.DailyMissionType;

namespace Curlquest.Tests;

/// <summary>
/// A player who double-clicks out of habit: the second click lands on whatever the first one has just uncovered or
/// opened, and must neither buy nor start nor open anything.
/// </summary>
public sealed class DoubleClickTests
{
    private const string Mummy = "mummy_offer_active";

    /// <summary>
    /// Open works on a game already started: it brings the way back on screen and returns the
    /// control to click, but leaves the click itself to the scenario.
    /// </summary>
    private sealed record WayBack(Dictionary<string, object> Saved, Dictionary<string, string> Remote, Func<Game, Control> Open)
    {
        /// <summary>
        /// Goes to Game.Start as its third argument. It is "default" unless a row sets it to null.
        /// </summary>
        public string? Config { get; init; } = "default";
    }

    /// <summary>
    /// Building the table taps nothing, since each row's steps wait in its delegate until a
    /// scenario calls Open. Opening gives a row with an empty save and no switches; "with" copies
    /// that row and replaces just the named properties, so its delegate stays.
    /// </summary>
    private static readonly Dictionary<string, WayBack> WaysBack = new()
    {
        ["the shop's back"] = Opening("Button SHOP", "Leave shop"),
        ["the pass's back"] = Opening("Button pass", "Leave pass") with
        {
            Remote = new(Game.EarlyPass) { ["battle_pass_panel_force_landing_active"] = "false" },
        },
        ["the upgrades' back"] = Opening("Button UPGRADES", "Leave upgrades"),
        ["the league's back"] = Opening("Button LEAGUE", "Button back") with
        {
            Saved = new() { ["IsTierInfoOpened"] = 1 },
            Remote = new() { ["leaderboard_active_v404"] = "true" },
            Config = null,
        },
        ["Settings' close"] = Opening("Button gear", "Button close"),
        ["the event's close"] = Opening("Button LOVE", "Leave event") with { Remote = new() { ["valentines_active_VUR"] = "true" } },
        ["the missions' back"] = new(Game.MissionProgress(), Game.MissionDay(1), game =>
        {
            // The missions are opened by the game's own helper and not by a tap on a named button,
            // so this row cannot be built by Opening.
            game.OpenMissions();
            return Reachable(game, "Leave missions");
        })
        { Config = null },
        ["the boosters' card"] = new(new() { ["Level"] = 4 }, [], game => Reachable(game, "Button CONTINUE_TEXT")),
        ["the league's card"] = new(
            new() { ["Level"] = 5, ["IsBoosterInformationPanelShown"] = 1 }, [], game => Reachable(game, "Button CONTINUE_TEXT")),
        ["the bonus levels' close"] = Opening("Button BONUS", "Button close") with
        {
            Saved = new() { ["Level"] = 2 },
            Remote = new() { ["bonus_level_active"] = "true" },
            Config = null,
        },
        ["the limited offer's close"] = Opening("Button EXCLUSIVE", "Button close") with
        {
            Saved = new() { ["Level"] = 3 },
            Remote = new() { [Mummy] = "true", ["mummy_offer_end_time"] = "30/12/2099", ["mummy_offer_force_landing_level"] = "0" },
        },
        ["no thanks to the offer made for her"] = new([], new()
        {
            ["just_for_you_active"] = "true",
            ["just_for_you_session"] = "1",
            ["just_for_you_level"] = "0",
            ["just_for_you_type"] = "Player0, Player6, WavyHair",
        }, game => Reachable(game, "Decline offer"))
        { Config = null },
        ["the live offer's close"] = LiveOffer(button => button[^1]),
        ["the live offer's ad"] = LiveOffer(button => button[1]),
    };

    /// <summary>
    /// Pairs each name with a quick and a slow gap, so the 14 ways give 28 rows, and a row added to
    /// the table is covered at both gaps.
    /// </summary>
    public static IEnumerable<object[]> WayBackRows =>
        WaysBack.Keys.SelectMany(way => new[] { new object[] { way, 0.07f }, [way, 0.25f] });

    [Scenario]
    [MemberData(nameof(WayBackRows))]
    public void A_double_click_on_the_way_back_to_the_menu_leaves_her_on_the_menu(string way, float gap)
    {
        var row = WaysBack[way];
        // One row's way back is an ad, which has to come to its end for the menu to return; hence
        // ads usually finish here.
        using var game = Game.Start(row.Saved, row.Remote, row.Config, prepare: game => game.Ads.Usually = AdOutcome.Finished);
        var back = row.Open(game);
        // The point is worked out once, before the first click, so the second lands on the same
        // spot even if the control has gone by then.
        game.DoubleClick(CanvasProbe.TapPoint(back)!.Value, gap);
        game.Wait(1);
        // The screen is compared by its type name, so a failure tells which one was left open. A
        // time scale of 1 shows that nothing still holds the game paused.
        Assert.Equal((GameStatus.MainPanel, null, 1f), (game.Status, OpenScreen()?.GetType().Name, GameTime.Scale));
    }

    // One way back leaves the menu deaf for as long as another: a hold begun 0.75 s after the click runs.
    [Scenario]
    [InlineData("the boosters' card")]
    [InlineData("the league's card")]
    [InlineData("Settings' close")]
    [InlineData("the bonus levels' close")]
    public void A_hold_soon_after_a_way_back_to_the_menu_runs(string way)
    {
        var row = WaysBack[way];
        using var game = Game.Start(row.Saved, row.Remote, row.Config, prepare: game => game.Ads.Usually = AdOutcome.Finished);
        var back = row.Open(game);
        game.Tap(CanvasProbe.TapPoint(back)!.Value);
        game.Wait(0.75f);
        // The press is not let go until the status has been checked, so the run has to start from
        // the hold itself and not from a release.
        game.Press(new Vector2(270, 400));
        game.Wait(0.5f);
        Assert.Equal(GameStatus.InGame, game.Status);
        game.Release();
    }

    // A popup that pays holds only what pays: while the rest is held, its close or its No thanks answers, and a tap on
    // it 0.35 s after the popup opens, once it is drawn whole, closes it.
    [Scenario]
    [InlineData("the bonus levels' close", "Button BONUS", "Button close", null)]
    [InlineData("no thanks to the offer made for her", null, "Decline offer", "Claim offer")]
    public void What_spends_nothing_on_a_popup_that_pays_answers_as_soon_as_it_is_drawn(
        string way, string? opener, string free, string? paying)
    {
        var row = WaysBack[way];

        // The offer opens by itself as the menu first shows.
        using var game = Game.Start(row.Saved, row.Remote, row.Config, toMenu: opener != null);
        // With an opener the game is taken to the menu and the popup is tapped open; without one
        // the popup is simply awaited.
        if (opener != null)
        {
            game.Wait(1);
            game.Tap(opener);
        }

        // Finds the popup through its hold: an active one whose group does not take input yet. The
        // answer is null before the popup opens and again once the hold is over.
        TapsHeldWhileOpening? Holding() =>
            Scenes.FindAll<TapsHeldWhileOpening>().Find(hold => hold.Object.ActiveInHierarchy && !hold.Group.Interactable);
        game.Until(() => Holding() != null, 60, "the popup");
        // Looks the control up afresh on each call, beneath the popup that is held at that moment,
        // so it can be used only while the hold lasts.
        Control Named(string name) => Holding()!.Object.GetAllInChildren<Control>().Find(control => control.Object.Name == name)!;
        Assert.True(Named(free).IsUsable, $"{free} was held with what pays");
        if (paying != null)
            Assert.False(Named(paying).IsUsable, $"{paying} was not held");
        if (opener == null)
            return;

        game.Wait(0.35f);
        // Named goes through Holding again, so the hold must still be on after 0.35 s. The tap
        // thus proves that the close answers during the hold and not after it.
        game.Tap(CanvasProbe.TapPoint(Named(free))!.Value);
        game.Wait(0.5f);
        Assert.Null(OpenScreen()?.GetType().Name);
    }

    // She clicks on the splash, impatient, and again as it goes.
    [Scenario]
    [InlineData(0.07f)]
    [InlineData(0.25f)]
    public void A_double_click_through_the_going_splash_leaves_her_on_the_menu(float gap)
    {
        using var game = Game.Start(toMenu: false);
        // Waits for a splash that is still there but has faded below a tenth. A splash already
        // gone is null, which does not match, so the click cannot come too late unnoticed.
        game.Until(() => Scenes.Find<LoadingScreen>() is { canvasGroup.Alpha: < 0.1f }, seconds: 60);
        game.DoubleClick(Screen.Size / 2, gap);
        game.Wait(1);
        Assert.Equal((GameStatus.MainPanel, null), (game.Status, OpenScreen()?.GetType().Name));
        Assert.Null(Scenes.Find<LoadingScreen>());
    }

    /// <summary>
    /// GoTo brings the game to where Opener can be tapped and does not open the popup; it is empty
    /// where the opener is on the menu. Pay is the name or the words of the button that costs
    /// diamonds or plays an ad.
    /// </summary>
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
    // A slow second click is pressed just before the popup takes taps and let go just after.
    public static IEnumerable<object[]> PayingPopupRows =>
        PayingPopups.Keys.Select(popup => new object[] { popup, false, 0.25f, 0f })
            .Append(["replace for diamonds", true, 0.25f, 0f])
            .Append(["replace for diamonds", false, 0.4f, 0.25f])
            .Append(["the limited offer", false, 0.4f, 0.25f]);

    // The second click lands where the first did, or, as a hand that moves on, on the popup's paying button.
    [Scenario]
    [MemberData(nameof(PayingPopupRows))]
    public void A_double_click_that_opens_a_popup_pays_nothing_until_she_has_seen_it(
        string popup, bool sameSpot, float secondPressedAfter, float secondHeldFor)
    {
        var row = PayingPopups[popup];
        // The last check expects an ad to be showing still, a second after the tap, so the usual
        // outcome here is Card and not Finished.
        using var game = Game.Start(row.Saved, row.Remote, row.Config, prepare: game => game.Ads.Usually = AdOutcome.Card);
        row.GoTo(game);
        // An ad must be ready before the clicks: without one, a second click that wrongly reached
        // an ad button might start nothing and pass unnoticed.
        game.Until(() => game.CanTap(row.Opener) && game.Ads.HasAd);
        var money = PrefManager.GetMoney;
        // Taken before the popup opens, as the same-spot row presses here again once the opener
        // may be covered.
        var opener = CanvasProbe.TapPoint(game.Button(row.Opener)!)!.Value;

        game.Tap(opener);
        // Turns the gap into whole frames, less two. At 60 frames a second, say, 0.25 s gives 15 -
        // 2 = 13 steps and 0.4 s gives 22.
        game.Step((int)(secondPressedAfter * GameTime.FramesPerSecond) - 2);
        // The paying button is aimed at while it may not take taps yet, so it is found by Shown
        // and not awaited with CanTap. The popup must be drawn by now, or there is no button to
        // aim at.
        game.Press(sameSpot ? opener : CanvasProbe.TapPoint(Shown(row.Pay)!)!.Value);
        game.Step((int)(secondHeldFor * GameTime.FramesPerSecond));
        game.Release();
        game.Wait(1);
        // Besides no diamonds spent and no ad started, the paying button must now be ready, which
        // rules out that the second click closed the popup.
        Assert.Equal((money, false, true), (PrefManager.GetMoney, game.Ads.IsShowing, game.CanTap(row.Pay)));

        // Once she has seen it, the button takes her tap.
        game.Tap(row.Pay);
        game.Wait(1);
        // Some rows cost diamonds and others an ad, so either sign of payment will do.
        Assert.True(game.Ads.IsShowing || PrefManager.GetMoney < money, $"{row.Pay} pays once the popup is open");
    }

    /// <summary>
    /// Makes the common row: a second on the menu, a tap on the opener, then a wait for the button
    /// that leads back.
    /// </summary>
    private static WayBack Opening(string opener, string back) => new([], [], game =>
    {
        game.Wait(1);
        game.Tap(opener);
        return Reachable(game, back);
    });

    /// <summary>
    /// Both rows of the live offer share this save and switch and differ in the button picked from
    /// the list: the last one closes, the second plays the ad.
    /// </summary>
    private static WayBack LiveOffer(Func<List<Control>, Control> button) => new(
        new() { [MetaDataUtils.LevelCompleteCount] = 20 }, new() { ["live_ops_tool_enabled"] = "true" }, game =>
        {
            game.Until(() => game.ShowsLiveOffer && game.Ads.HasAd);
            game.Wait(0.5f);
            return button(game.LiveOfferButtons);
        })
    { Config = null };

    // Waits for the way back, and for whatever opens by itself meanwhile.
    private static Control Reachable(Game game, string button)
    {
        game.Until(() => game.CanTap(button));
        game.Wait(1);
        // Looked up after the waiting, so the control returned is the one on screen then.
        return game.Button(button)!;
    }

    /// <summary>
    /// Tries an offer, then a popup, then a panel other than the menu's own, and gives null when
    /// the menu stands alone. The operators group from the right, so the single cast gives all
    /// three a common type.
    /// </summary>
    private static Component? OpenScreen() =>
        Scenes.Find<OfferScreen>()
        ?? Scenes.Find<KestraPopupPanel>()
        ?? (Component?)Scenes.FindAll<KestraPanel>().Find(panel => panel is not MainPanel);

    private static PayingPopup Replacing(bool forDiamonds)
    {
        var saved = Game.MissionProgress((Collect_x_Hairs, 42));
        saved[CorvUtil.PKEY_MONEY] = 1500;
        var remote = Game.MissionDay(1);
        // An interpolated bool is written "True" or "False", with a capital, unlike the lower-case
        // values of the other rows.
        remote["daily_mission_replace_diamond_active"] = $"{forDiamonds}";
        var pay = forDiamonds ? "Replace for diamonds" : "Replace for an ad";
        // The icon's number counts from zero, so "Replace 2" is the third row's.
        return new(saved, remote, game => game.OpenMissions(), "Replace 2", pay) { Config = null };
    }

    // The button on screen by that name or words, whether it takes a tap yet or not.
    private static Control? Shown(string nameOrText)
    {
        bool Is(string text) => text.Equals(nameOrText, StringComparison.OrdinalIgnoreCase);
        // Controls without a tap point are dropped, so whoever gets a control from here can ask
        // for its point and rely on a value.
        var shown = CanvasProbe.Visible<Control>().Where(control => CanvasProbe.TapPoint(control) != null).ToList();
        // A match by name goes before one by words, and among equals the last in the list wins.
        // Case is ignored in both.
        return shown.FindLast(control => Is(control.Object.Name))
            ?? shown.FindLast(control => control.Object.GetAllInChildren<Label>().Exists(label => Is(label.PlainText)));
    }
}
