/*
 * Works the debug tools as a tester would, by taps, typing and drags in a running game, and reads
 * the effect from the game's own state. The way in is the lock on the gift and the diamond, which
 * leads to the overlay and from there to the camera panel, creative mode and the test scene; the
 * developer config adds the console. Each scenario starts its own game and disposes of it, and the
 * last two need only the headless engine.
 */
using System.Globalization;
using StudioKestra.UI;

namespace Curlquest.Tests;

public sealed class DebugToolsTests
{
    [Scenario]
    public void Only_a_quick_sequence_in_order_opens_the_lock()
    {
        using var game = Game.Start(language: "de-DE");
        (string Taps, bool Opens)[] attempts =
        [
            ("dddggggg", false), ("ggggddd", false), ("ggggg.ddd", false), ("gggggdgdd", false),
            ("gg.gggggddd", true), ("dgggggddd", true),
        ];
        Assert.False(game.CanTap("Open console") || game.CanTap("Developer diamonds"));
        Assert.Equal(LanguageType.German, LanguageInitializer.instance.activeLaneguageType);

        // The lock wants five gifts and then three diamonds. A pause of 1.1 seconds clears what
        // came before, which spoils "ggggg.ddd" but lets "gg.gggggddd" start anew; a stray diamond
        // before the first gift does no harm, one among the last three taps does.
        foreach (var (taps, opens) in attempts)
        {
            // Lets the taps of the attempt before lapse, so that they cannot count towards this
            // one.
            game.Wait(1.1f);
            foreach (char tap in taps)
            {
                if (tap == '.')
                    game.Wait(1.1f);
                else
                    game.Tap(tap == 'g' ? "Lock gift" : "Lock diamond");
            }

            Assert.True(opens == game.InDebugOverlay, taps);
            if (opens)
                game.Tap("Close debug");
        }

        // Closing the overlay must leave a game that runs, and a lock that opens a second time.
        game.RunStraight(10);
        game.OpenDebugOverlay();
    }

    [Scenario]
    [InlineData(null, "", false)]
    [InlineData("", "", false)]
    [InlineData("plait", "plain", false)]
    [InlineData("plait", "plait", true)]
    public void The_password_makes_one_tap_enough(string? password, string typed, bool accepted)
    {
        // Null removes the variable. With no password or an empty one, an empty entry must not
        // count as a match.
        Environment.SetEnvironmentVariable(DebugForLastBuild.PasswordVariable, password);
        using var game = Game.Start();
        game.OpenDebugOverlay();
        game.Tap("Field Password");
        game.Type(typed);
        game.Tap("Log in");
        game.Tap("Close debug");
        // After a match a single diamond tap is enough, even once the overlay has been closed.
        game.Tap("Lock diamond");
        Assert.Equal(accepted, game.InDebugOverlay);
    }

    [Scenario]
    public void The_overlays_actions_reach_the_game()
    {
        using var game = Game.Start();
        game.OpenDebugOverlay();
        int diamonds = PrefManager.GetMoney;
        game.Tap("+1000");
        Assert.Equal(diamonds + 1000, PrefManager.GetMoney);

        game.Tap("+1000 score");
        // The score is not expected at once, so this waits for the panel, which may be inactive,
        // to hold the accepted value.
        game.Until(() => Scenes.Find<LeaderboardPanelController>(includeInactive: true)!.AcceptedScore == 1000);

        game.Tap("Arabic");
        Assert.True(game.Texts.Exists(text => text.Any(letter => letter is >= '\u0600' and <= '\u06FF')));

        // The skin's name is kept before any change, since only a comparison with it can tell
        // whether "Own look" brought it back.
        var ownSkin = PlayerCreater.instance.CharacterChanger.DressSkinInfo.Name;
        foreach (var (look, isOwn) in new[] { ("Rainbow look", false), ("Own look", true) })
        {
            game.Tap(look);
            game.Wait(0.5f);
            Assert.Equal(isOwn, PlayerCreater.instance.CharacterChanger.DressSkinInfo.Name == ownSkin);
        }

        game.Tap("Quality");
        game.Tap("LOW");
        Assert.True(DeviceQualityManager.IsLowQuality);

        game.Tap("Skip level");
        game.Until(() => game.Saved.Int("Level") == 2);

        // The second entry makes a number too long to be one.
        foreach (var typed in new[] { "48", "0000000000" })
        {
            // Ten zeros typed after the 48 make 480000000000, and Load must then leave id 48 as it
            // was.
            game.Tap("Field Level id");
            game.Type(typed);
            game.Tap("Load");
            Assert.Contains("Id 48", game.Texts);
        }

        game.Tap("Close debug");
        game.WinLevel();
    }

    [Scenario]
    public void The_missions_move_on_a_day_and_all_items_can_be_owned()
    {
        using var game = Game.Start(saved: new() { ["Level"] = 16 });
        game.Wait(2);
        game.RunStraight(5);
        int day = DailyMissionsPrefManager.CurrentDay;
        game.OpenDebugOverlay();
        game.Tap("Next day");
        game.Tap("Unlock all");
        // One tap moves the day by exactly one; Player7 stands for all the shop's items.
        Assert.Equal(day + 1, DailyMissionsPrefManager.CurrentDay);
        Assert.True(ShopPrefManager.GetIsBuy("Player7"));
    }

    [Scenario]
    [InlineData("End week")]
    [InlineData("Test Leaderboard Reward")]
    public void A_league_week_can_be_ended_at_once(string button)
    {
        using var game = Game.Start(config: "developer");
        game.OpenDebugOverlay();
        game.Tap("+1000 score");
        game.Wait(2);
        // The button may sit in the overlay or in the console. If the overlay does not offer it,
        // the console is opened instead, and the steps below ask which of the two is open.
        if (!game.CanTap(button))
        {
            game.Tap("Close debug");
            game.Tap("Open console");
        }

        game.Tap(button);

        // An ended week is paid at the next level's reward check.
        if (game.InDebugOverlay)
            game.Tap("Skip level");
        game.Tap(game.InDebugOverlay ? "Close debug" : "Close console");
        // The continue button shows that the week was paid out.
        game.Until(() => game.CanTap("Button CONTINUE_TEXT"));
    }

    [Scenario]
    public void The_camera_panel_grants_items_only_once_opened_and_tunes_the_view()
    {
        using var game = Game.Start();
        game.OpenDebugOverlay();
        game.Tap("Run timer");
        // Opening the overlay or the timer must not grant anything; only the camera panel does.
        Assert.False(ShopPrefManager.GetIsBuy("Player7"));

        game.Tap("Camera");
        game.Step(2);
        Assert.True(ShopPrefManager.GetIsBuy("Player7"));

        game.Tap(Game.PointOn(game.Button("Slider Level")!, 0.02f));
        // The tap lands near the low end of the slider, and the level is read back from it instead
        // of being worked out from the position.
        int level = (int)((Slider)game.Button("Slider Level")!).Value;
        game.Tap("Go to level");
        Assert.Equal(level, game.Saved.Int("Level"));

        game.Wait(0.5f);
        var eye = Camera.Main!.Transform;
        (string Dial, Func<float> Seen)[] dials =
        [
            ("Distance", () => game.Runner.Z - eye.Position.Z),
            ("Height", () => eye.Position.Y - game.Runner.Y),
            ("Sideways", () => eye.Position.X - game.Runner.X),
            ("Pitch", () => eye.Euler.X),
            ("Yaw", () => eye.Euler.Y),
        ];
        // Each dial is compared with what the camera really does, measured from the runner for the
        // three distances and in degrees for the two angles. Until gives the view time to get
        // there.
        foreach (var (dial, seen) in dials)
        {
            var slider = (Slider)game.Button($"Slider {dial}")!;
            game.Tap(Game.PointOn(slider, 0.7f));
            game.Until(() => MathF.Abs(slider.Value - seen()) < 0.1f, 3, dial);
        }

        game.Tap("Apply");
        game.Wait(2);
        // The stopwatch counts from Apply, so two seconds later it shows about 2.
        Assert.Equal(2, float.Parse(Scenes.Find<BasicStopwatch>()!.TimeText.Text, CultureInfo.InvariantCulture), 0.1f);
        game.RunStraight(10);
    }

    [Scenario]
    public void Creative_mode_hides_the_interface_until_the_finish_and_gives_the_colours_back()
    {
        using var game = Game.Start();
        var road = ShaderManager.instance.roadMaterials[0];
        // Taken before creative mode is entered, because painting overwrites the road's colour and
        // leaving the mode must restore all four values.
        var before = (road.Color, road.MainTexture, Atmosphere.FogColor, Camera.Main!.Backdrop);
        game.OpenDebugOverlay();
        game.Tap("Creative");
        game.Tap("Creative mode");
        game.Tap("Paint road");

        var picker = Scenes.Find<ColorPicker>()!;
        Vector2 At(float x, float y) => Game.PointOn(picker, x, y);
        (Vector2 From, Vector2 To, Color Road)[] strokes =
        [
            (At(0.5f, 0.5f), At(1.2f, 1.2f), new(1, 0, 0)),
            (At(0.95f, 0.5f), At(0.3f, 0.5f), new(0, 1, 1)),
            (At(0.02f, 0.98f), At(0.5f, 0.5f), new(0, 1, 1)),
            (At(0.5f, 0.95f), At(0.5f, 0.95f), new(0.5f, 1, 0)),
        ];
        // The picker is a hue ring around a square. The first drag leaves the square and is held
        // at its corner, full red. The second begins on the ring at red and ends on the left, half
        // a turn on: cyan, though the pointer is by then inside the ring. The third begins outside
        // the ring and changes nothing. The top of the ring is a quarter turn, hue 90.
        foreach (var (from, to, expected) in strokes)
        {
            game.Drag(from, to);
            Assert.Equal(0, Vector4.Distance(expected.ToVector4(), road.Color.ToVector4()), 0.02f);
        }

        game.Tap("Creative mode");
        Assert.Equal(before, (road.Color, road.MainTexture, Atmosphere.FogColor, Camera.Main.Backdrop));

        game.Tap("Fog");
        Assert.False(Atmosphere.Fog);

        game.Tap("Creative mode");
        game.Tap("Free camera");
        game.Tap("Move right");
        game.Wait(1);
        Assert.Equal(1, Camera.Main.Transform.Position.X, 0.05f);

        game.Tap("Close creative");
        game.Tap("Close debug");
        game.RunStraight(10);
        // Closing the panels does not end creative mode: the canvas stays undrawn during the run
        // and returns at the finish.
        var canvas = UIManager.Instance.Object.Get<Canvas>()!;
        Assert.False(canvas.IsDrawn);
        game.WinLevel();
        Assert.True(canvas.IsDrawn);
    }

    // A lost run ends the capture as the finish does: the fail screen is seen where its Retry is tapped, and the next
    // run is hidden again.
    [Scenario]
    public void Creative_mode_shows_the_fail_screen_of_a_lost_run()
    {
        using var game = Game.Start(config: null);
        // A gap in the road makes sure that a runner steered straight on falls and loses.
        new Course(missingRoad: 1).Lay(game);
        game.OpenDebugOverlay();
        game.Tap("Creative");
        game.Tap("Creative mode");
        game.Tap("Close creative");
        game.Tap("Close debug");
        var canvas = UIManager.Instance.Object.Get<Canvas>()!;
        // The panel is inactive until the run is lost, so the search must include inactive
        // objects.
        var fail = Scenes.Find<GameFailPanel>(includeInactive: true)!;

        Assert.Equal(GameResult.PitFallFail, game.PlayLevel(Course.StraightOn));
        game.Until(() => fail.Object.ActiveInHierarchy, 3, "the fail screen");
        game.Wait(1);
        Assert.True(canvas.IsDrawn, "The fail screen lay unseen over the level bar.");

        game.Tap(fail._retryButton);
        game.RunStraight(10);
        Assert.False(canvas.IsDrawn, "The retried run showed the interface.");
    }

    [Scenario]
    public void The_console_shows_events_once_they_are_switched_on()
    {
        using var game = Game.Start(config: "developer");
        game.Tap("Developer diamonds");
        game.Tap("Open console");
        game.Tap("Hair Rotation Logic With Count");
        Assert.Equal((1000, true), (PrefManager.GetMoney, LevelController._hairRotationCountActive));

        // Event logs are switched on before the overlay is opened, as that opening is what the log
        // is expected to show as "admin_panel".
        game.Tap("Is Event Logs Active");
        game.Tap("Close console");
        game.OpenDebugOverlay();
        game.Tap("Close debug");
        game.Tap("Open console");
        game.Tap("Log");
        game.Until(() => game.Shows("admin_panel"), 1);
    }

    [Scenario]
    public void The_test_scene_checks_names_and_leads_back_to_a_game_that_plays()
    {
        using var game = Game.Start();
        game.OpenDebugOverlay();
        game.Tap("Test scene");
        game.Tap("Check internet");
        game.Until(() => game.Shows("Connection Available!"));
        // The verdict arrives later, so it is waited for. The empty name comes first, while the
        // field is still empty.
        foreach (var (typed, verdict) in new[] { ("", "Name Not Allowed!"), ("Josephine", "Name Allowed!") })
        {
            game.Tap("Field Name");
            game.Type(typed);
            game.Tap("Check name");
            game.Until(() => game.Shows(verdict));
        }

        game.Wait(10);
        game.Tap("Button back");
        game.Until(() => game.OnMenu);
        game.WinLevel();
    }

    [Scenario]
    public void The_debug_file_is_overwritten_and_read_once()
    {
        Headless.Start();
        var last = new DebugInfo(new(1, 2.5f, -3), 22, true);
        // The first write differs in cameraRotX, so an old file left in place or added to would
        // show up in the read. Reading also uses the file up: the second read gives null.
        DebugPanelController.WriteJson(last with { cameraRotX = 0 });
        DebugPanelController.WriteJson(last);
        Assert.Equal([last], DebugPanelController.ReadJson()!);
        Assert.Null(DebugPanelController.ReadJson());
    }

    [Scenario]
    public void Children_nest_last_first_and_come_apart_again()
    {
        Headless.Start();
        SceneObject a = new("a"), b = new("b"), c = new("c"), root = new SceneObject("root").With(a, b, c);
        NestedMaker.MakeNested(root.Transform);
        // Each child hangs under the one after it and the last stays on the root: root, c, b, a.
        // MakeDistinct puts all three back under the root.
        Assert.Equal((b, c, root), (a.Parent, b.Parent, c.Parent));
        NestedMaker.MakeDistinct(root.Transform);
        Assert.Equal(3, root.Transform.Children.Count);
    }
}
