/*
 * Checks which level a level number leads to, and what happens when the funnel or a level file
 * cannot be used. Expected IDs are taken from the default funnel, not written out, so they follow
 * changes to it. Tests of broken files go through StartWithLevel900, which derives level 900 from
 * the text of the first level and starts a game whose funnel leads to it. A fallback then shows as
 * First being built, and an accepted file as 900.
 */
namespace Curlquest.Tests;

public class LevelChoiceTests
{
    private static int Built => LevelManager.Instance.LastCreatedLevel!.LevelID;

    private static IReadOnlyList<int> Straight => LevelFunnel.Parse(RemoteValues.DEFAULT_LEVEL_ORDER)!.Ids;

    // The safe funnel is the straight one unless the remote configuration says otherwise.
    private static int First => Straight[0];

    /// <param name="pastEnd">The level number less the funnel's length.</param>
    /// <param name="fromLast">The place of the level that it builds, counted back from the funnel's last.</param>
    [Theory]
    [InlineData(0, 76, 0)]
    [InlineData(1, 76, -74)]
    [InlineData(75, 76, 0)]
    [InlineData(76, 76, -75)]
    [InlineData(152, 76, -75)]
    [InlineData(5000, 1, 0)]
    [InlineData(5000, -3, 0)]
    public void The_funnel_is_walked_once_and_then_its_end_repeats(int pastEnd, int repeatLength, int fromLast)
    {
        var funnel = LevelFunnel.Parse(RemoteValues.DEFAULT_LEVEL_ORDER)!;
        // The first walk must give the IDs in their own order whatever the repeat length is, even
        // 1 or a negative one.
        Assert.Equal(Straight, Enumerable.Range(1, Straight.Count).Select(number => funnel.IdOf(number, repeatLength)));
        // With a repeat length of 76, the place in the repeated stretch is pastEnd % 76, counted
        // from the 76th level from the end. So 1 past the end gives ^75, the second of the
        // stretch, 75 gives the last level, and 76 and 152 give ^76. A length of 1 or less stays
        // on the last level.
        Assert.Equal(Straight[^(1 - fromLast)], funnel.IdOf(Straight.Count + pastEnd, repeatLength));
    }

    [Scenario]
    [InlineData(2, "level_funnel_v5", "{first}-999", false)]
    [InlineData(3, "level_funnel_v5", "{first}-oops-{second}", false)]
    [InlineData(41, "curvy_levels", "true", true)]
    public void An_odd_funnel_still_gives_a_level(int level, string key, string value, bool curvy)
    {
        // Attribute arguments must be constants, so the rows hold placeholders that are filled in
        // from the default funnel here.
        value = value.Replace("{first}", $"{Straight[0]}").Replace("{second}", $"{Straight[1]}");
        using var game = Game.Start(saved: new() { ["Level"] = level }, remote: new() { [key] = value });
        // The two rows with a bad funnel expect the level that the default order has for the same
        // number, so falling back does not restart the player at level 1.
        var funnel = LevelFunnel.Parse(curvy ? CorvUtil.ROTATABLE_ROAD_LEVEL_ORDER : RemoteValues.DEFAULT_LEVEL_ORDER)!;
        Assert.Equal(funnel.IdOf(level, LevelManager.Instance.RepeatLastLevel), Built);
    }

    /// <summary>
    /// The rows are a text cut off in the middle, a null record, a border with a word among its
    /// numbers, and a file whose LevelID differs from its name. All must be rejected as a whole and
    /// logged with their path.
    /// </summary>
    [Scenario]
    [InlineData("{ \"LevelID\": 900, \"CapturedDatas\": [ { \"PrefabID\": 8, ")]
    [InlineData("{ \"LevelID\": 900, \"CapturedDatas\": [ null ] }")]
    [InlineData("{ \"LevelID\": 900, \"levelBorder\": [1, \"two\"], \"CapturedDatas\": [] }")]
    [InlineData("{ \"LevelID\": 901, \"CapturedDatas\": [] }")]
    public void A_malformed_level_is_named_and_the_safe_funnel_steps_in(string text)
    {
        using var game = StartWithLevel900(_ => text);

        Assert.Equal(First, Built);
        Assert.Contains(game.Log, entry => entry.Message.Contains("levels/900.json"));
    }

    [Scenario]
    public void A_record_of_an_unknown_template_is_skipped()
    {
        // The unknown record is put in front of the genuine ones, so the level can only be won if
        // reading goes on after skipping it.
        using var game = StartWithLevel900(first => first
            .Replace($"\"LevelID\": {First}", "\"LevelID\": 900")
            .Replace("\"CapturedDatas\": [", "\"CapturedDatas\": [{\"PrefabID\": 777},"));

        Assert.Equal(900, Built);
        Assert.Contains(game.Log, entry => entry.Message.Contains("levels/900.json"));
        game.WinLevel();
    }

    [Scenario]
    [InlineData(TemplateId.Finish)]
    [InlineData(TemplateId.PlayerStart)]
    [InlineData(TemplateId.KeyPoint)]
    [InlineData(TemplateId.PassPoint)]
    public void A_level_that_lacks_one_of_its_markers_is_still_built(int templateId)
    {
        using var game = StartWithLevel900(first =>
        {
            // The LevelID is changed along with the content, because a file whose ID differs from
            // its name is rejected and First would be built instead.
            var level = LevelFile.Read(first.Replace($"\"LevelID\": {First}", "\"LevelID\": 900"));
            level.CapturedDatas.RemoveAll(record => record.PrefabID == templateId);
            return LevelFile.Write(level);
        });

        Assert.Equal(900, Built);
        game.RunStraight(20);
    }

    [Scenario]
    public void With_no_level_at_all_the_menu_still_opens()
    {
        // Both funnels name only levels that do not exist, so there is nothing to fall back on.
        using var game = Game.Start(remote: new() { ["level_funnel_v5"] = "998", ["level_funnel_safe"] = "999" });
        game.Wait(2);

        Assert.Empty(LevelManager.Instance.CurrentObjects);
    }

    [Scenario]
    public void When_the_next_level_cannot_be_found_the_menu_comes_back()
    {
        // The first level exists in both funnels but the second in neither, so the failure comes
        // at the claim and not at the launch.
        using var game =
            Game.Start(remote: new() { ["level_funnel_v5"] = $"{First}-998", ["level_funnel_safe"] = $"{First}-999" });
        game.WinLevel();
        game.Claim();
        game.Wait(2);

        Assert.Empty(LevelManager.Instance.CurrentObjects);
        Assert.Contains(game.Log, entry => entry.Message.Contains("No level found for number 2."));
        // The level number has moved on to 2 although nothing was built, and the claim button must
        // be gone so that the player is not stuck on it.
        Assert.True(game.Shows("Lv.2") && !game.CanTap("Button GET"));
    }

    private static Game StartWithLevel900(Func<string, string> fromFirstLevel)
    {
        // The root is moved to a scratch copy first, since the paths below are resolved through
        // it; the new file then stays out of the real assets. It must be written before the game
        // starts, as the launch builds it.
        AssetFiles.Root = Scratch.CopyOf(AssetFiles.Root);
        File.WriteAllText(AssetFiles.PathOf("levels/900.json"), fromFirstLevel(AssetFiles.ReadText(LevelFile.PathOf(First))));
        return Game.Start(remote: Game.Funnel(900));
    }
}
