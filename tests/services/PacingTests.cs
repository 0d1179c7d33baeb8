namespace Curlquest.Tests;

public class PacingTests
{
    private const int LastLevel = 12;
    private const float QuietSeconds = 5;

    private static readonly string[] Exits =
    [
        "Button CONTINUE_TEXT", "Button LOSE_IT_TEXT", "Button prize", "Button close", "Leave shop", "Leave missions",
        "Close pass intro", "Leave pass", "Leave event",
    ];

    // Cards go by the level and reminders by the wins of a session, so a player who comes back meets them in other pairs.
    [Scenario]
    [InlineData("default", 1, "InformationPopupPanel BonusLevelPopupPanel NewDailyMissionPanel JustForYouPopUpPanel EventPanel OfferScreen")]
    [InlineData("default", 4, "InformationPopupPanel BonusLevelPopupPanel NewDailyMissionPanel JustForYouPopUpPanel")]
    [InlineData("alternate", 1, "BattlePassPanel")]
    [InlineData(null, 1, "")]
    public void At_most_one_thing_opens_by_itself_on_a_visit_to_the_menu(string? config, int firstLevel, string introduced)
    {
        using var game = Game.Start(new() { ["Level"] = firstLevel, [MetaDataUtils.LevelCompleteCount] = firstLevel - 1 }, config: config);
        List<string> onMenus = [];
        while (PrefManager.GetLevel <= LastLevel)
        {
            int level = PrefManager.GetLevel;
            var opened = CloseWhatOpens(game);
            Assert.True(opened.Count <= (level == 1 ? 0 : 1), $"The menu of level {level} opened {string.Join(" and ", opened)}.");
            onMenus.AddRange(opened);

            Win(game);
            Assert.DoesNotContain(nameof(OfferScreen), CloseWhatOpens(game));
            game.Claim();
        }

        Assert.Equal(introduced, string.Join(' ', onMenus.Distinct()));
    }

    // Going for every prize can cost her the run.
    private static void Win(Game game)
    {
        if (game.PlayLevel(new Autopilot { TakesPrizes = true }) == GameResult.Win)
            return;

        game.Tap("Button RETRY_TEXT");
        game.Until(() => game.OnMenu);
        game.WinLevel();
    }

    /// <summary>Waits and puts away whatever opens, until nothing more does.</summary>
    private static List<string> CloseWhatOpens(Game game)
    {
        List<string> seen = [];
        while (Headless.TryUntil(() => OpenScreen() != null, QuietSeconds))
        {
            // Long enough for every way out to appear, and for anything else to open on top.
            game.Wait(4);
            var screen = OpenScreen()!;
            seen.Add(screen.GetType().Name);
            if (screen is ChestPanel)
                game.EmptyChestRoom();
            else if (screen is OfferScreen)
                game.Tap(game.LiveOfferButtons[^1]);
            else if (screen is JustForYouPopUpPanel offer)
                game.Tap(offer.loseButton);
            else
                game.Tap(Array.Find(Exits, game.CanTap) ?? $"a way out of {seen[^1]}");
            game.Wait(1);
        }

        return seen;
    }

    private static Component? OpenScreen() =>
        Scenes.Find<OfferScreen>()
        ?? Scenes.Find<KestraPopupPanel>()
        ?? (Component?)Scenes.FindAll<KestraPanel>().Find(panel => panel is not (MainPanel or GameWinPanel));
}
