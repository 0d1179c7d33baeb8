/*
 * Fails the same level five times in a German game and gathers the tips seen on the fail screens.
 * Each round plays, waits for the retry button, reads the screen and returns to the menu, where
 * the next can start. The gathered list is then judged by whether the remote switch had tips on.
 */
namespace Curlquest.Tests;

public sealed class TipTests
{
    private const int PitLevel = 5;
    private const int Fails = 5;

    private static readonly LangVal[] Tips = [LangVal.T_TAPANDHOLDTORUN, LangVal.T_RELEASEYOURFINGERS, LangVal.T_RUNNONSTOPOVER];

    // The tip is chosen afresh at each showing: five fails that all drew the same one would be the sign of a tip
    // chosen once.
    [Scenario]
    [InlineData("true")]
    [InlineData("false")]
    public void Each_fail_screen_shows_a_tip_in_her_language_unless_tips_are_off(string tipsActive)
    {
        using var game = Game.Start(
            saved: new() { ["Level"] = PitLevel }, language: "de-DE",
            remote: new() { ["is_tips_active"] = tipsActive, ["auto_respawn_active"] = "false" });
        var tips = Array.ConvertAll(Tips, LanguageInitializer.Texts.Get);
        // The expected texts come from the game's own lookup, so this fixed German sentence proves
        // that they really are translated.
        Assert.Contains("Lass los, um anzuhalten", tips);

        List<string> shown = [];
        for (int fail = 0; fail < Fails; fail++)
        {
            game.PlayLevel(new Autopilot { Override = _ => 0 });
            game.Until(() => game.CanTap("Button RETRY_TEXT"), seconds: 5);
            shown.AddRange(tips.Where(game.Shows));
            game.Tap("Button RETRY_TEXT");
            game.Until(() => game.OnMenu);
        }

        if (tipsActive == "true")
        {
            Assert.Equal(Fails, shown.Count);
            // If three tips were drawn evenly and independently, five alike would still turn up
            // once in 81 runs.
            Assert.True(shown.Distinct().Count() > 1, $"Every fail drew \"{shown[0]}\".");
        }
        else
        {
            Assert.Empty(shown);
        }
    }
}
