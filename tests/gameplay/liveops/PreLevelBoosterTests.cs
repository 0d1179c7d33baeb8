/*
 * Checks the fever and the long hair that she can take before a run, whether free, from the store,
 * for diamonds or for an ad. Start launches the game on level 3 with the saved counts and remote
 * settings of the case; Use presses the button, with an ad or without, and lets three seconds
 * pass. The tests note the hair length before Use and compare it, the stored counts and the
 * buttons afterwards.
 */
using Curlquest.Services;

namespace Curlquest.Tests;

public sealed class PreLevelBoosterTests
{
    /// <summary>
    /// Reads the first strand afresh at each call, so a test has to keep the value from before the
    /// booster in a local.
    /// </summary>
    private static int Bones => HairBaseController.instance.hairControllers[0].GetLastBoneIndex().longestHairCount;

    /// <summary>
    /// She is on level 3. A start level of 3 gives the fever free, and both stored ones stay; a
    /// start level of 1 takes one of the two. With none stored it takes an ad, and a skipped one
    /// gives nothing, with or without a preview.
    /// </summary>
    [Scenario]
    [InlineData(3, 2, null, false, true, 2)]
    [InlineData(1, 2, null, false, true, 1)]
    [InlineData(1, 0, AdOutcome.Finished, false, true, 0)]
    [InlineData(1, 0, AdOutcome.Skipped, false, false, 0)]
    [InlineData(1, 0, AdOutcome.Skipped, true, false, 0)]
    public void A_fever_is_free_stored_or_earned_and_a_skipped_ad_leaves_her_as_she_was(
        int startLevel, int stored, AdOutcome? ad, bool preview, bool isGiven, int left)
    {
        using var game = Start(new() { ["FeverCount"] = stored }, new()
        {
            ["fever_mode_start_level"] = $"{startLevel}",
            ["fever_mode_has_preview"] = preview ? "true" : "false",
        });
        int bones = Bones;
        Use(game, "Button fever", ad);

        Assert.Equal((isGiven, left), (FeverController.instance.feverActive, game.Saved.Int("FeverCount")));
        Assert.Equal(bones + (isGiven ? FeverController.BonusBones : 0), Bones);
        Assert.Equal(!isGiven, game.CanTap("Button fever"));
    }

    /// <summary>
    /// The store goes first, so 500 diamonds stay 500. With none stored, mode "1" takes 400 and
    /// leaves 100; 300 are too few, so an ad pays instead. Mode "0" leaves the diamonds alone and
    /// asks for an ad.
    /// </summary>
    [Scenario]
    [InlineData("1", 2, 500, null, true, 500)]
    [InlineData("1", 0, 500, null, true, 100)]
    [InlineData("1", 0, 300, AdOutcome.Finished, true, 300)]
    [InlineData("0", 0, 500, AdOutcome.Skipped, false, 500)]
    public void Long_hair_is_stored_bought_or_earned(
        string mode, int stored, int diamonds, AdOutcome? ad, bool isGiven, int left)
    {
        using var game = Start(
            new() { ["StartLongerCount"] = stored, [CorvUtil.PKEY_MONEY] = diamonds },
            new() { ["start_longer_purchase_array"] = mode });
        int bones = Bones, activations = 0;
        UIManager.Instance.OnStartLongerActivated += () => activations++;
        Use(game, "Button start longer", ad);

        // Getting the long hair also starts the run, and the event must fire just once.
        Assert.Equal((isGiven, isGiven, isGiven ? 1 : 0), (Bones > bones, game.Status == GameStatus.InGame, activations));
        Assert.Equal((left, Math.Max(0, stored - 1)), (PrefManager.GetMoney, game.Saved.Int("StartLongerCount")));
        game.RunStraight(5);
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fever_button_stays_for_the_run_unless_the_gauge_starts_the_fevers(bool rush)
    {
        using var game = Start([], new() { ["fever_rush_mode"] = rush ? "true" : "false" });
        Assert.True(game.CanTap("Button start longer") && game.CanTap("Button fever"));
        game.RunStraight(12);
        game.Release();
        Assert.Equal((false, !rush), (game.CanTap("Button start longer"), game.CanTap("Button fever")));

        if (!rush)
            game.WatchAd("Button fever");
        game.Wait(1);
        Assert.Equal((!rush, false), (FeverController.instance.feverActive, game.CanTap("Button fever")));
    }

    [Scenario]
    public void An_ad_that_vanishes_during_the_preview_gives_the_menu_back()
    {
        using var game = Start([], []);
        // The ad has to be there when the button is tapped, or its loss on the way would not be
        // tested.
        game.Until(() => game.Ads.HasAd);
        game.Tap("Button start longer");
        game.Ads.HasFill = false;
        game.Wait(4);
        // A run can only start if the menu takes touches again.
        game.RunStraight(5);
    }

    /// <summary>
    /// Level is set after the caller's entries, so level 3 wins over a level among them.
    /// </summary>
    private static Game Start(Dictionary<string, object> saved, Dictionary<string, string> remote) =>
        Game.Start(saved: new(saved) { ["Level"] = 3 }, remote: remote, config: null);

    private static void Use(Game game, string button, AdOutcome? ad)
    {
        if (ad is { } outcome)
            game.WatchAd(button, outcome);
        else
            game.Tap(button);
        game.Wait(3);
    }
}
