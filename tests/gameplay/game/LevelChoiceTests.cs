namespace Curlquest.Tests;

public class LevelChoiceTests
{
    private static int Built => LevelManager.Instance.LastCreatedLevel!.LevelID;

    [Theory]
    [InlineData(1, 76, 43)]
    [InlineData(169, 76, 298)]
    [InlineData(170, 76, 252)]
    [InlineData(244, 76, 298)]
    [InlineData(245, 76, 258)]
    [InlineData(321, 76, 258)]
    [InlineData(5000, 1, 298)]
    [InlineData(5000, -3, 298)]
    public void The_funnel_is_walked_once_and_then_its_end_repeats(int levelNumber, int repeatLength, int id) =>
        Assert.Equal(id, LevelFunnel.Parse(RemoteValues.DEFAULT_LEVEL_ORDER)!.IdOf(levelNumber, repeatLength));

    [Scenario]
    [InlineData(2, "level_funnel_v5", "43-999", 45)]
    [InlineData(3, "level_funnel_v5", "43-oops-45", 48)]
    [InlineData(41, "curvy_levels", "true", 41)]
    public void An_odd_funnel_still_gives_a_level(int level, string key, string value, int id)
    {
        using var game = Game.Start(saved: new() { ["Level"] = level }, remote: new() { [key] = value });
        Assert.Equal(id, Built);
    }

    [Scenario]
    [InlineData("{ \"LevelID\": 900, \"CapturedDatas\": [ { \"PrefabID\": 8, ")]
    [InlineData("{ \"LevelID\": 900, \"CapturedDatas\": [ null ] }")]
    [InlineData("{ \"LevelID\": 900, \"levelBorder\": [1, \"two\"], \"CapturedDatas\": [] }")]
    [InlineData("{ \"LevelID\": 901, \"CapturedDatas\": [] }")]
    public void A_malformed_level_is_named_and_the_safe_funnel_steps_in(string text)
    {
        using var game = StartWithLevel900(_ => text);

        Assert.Equal(43, Built);
        Assert.Contains(game.Log, entry => entry.Message.Contains("levels/900.json"));
    }

    [Scenario]
    public void A_record_of_an_unknown_template_is_skipped()
    {
        using var game = StartWithLevel900(first => first
            .Replace("\"LevelID\": 43", "\"LevelID\": 900")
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
            var level = LevelFile.Read(first.Replace("\"LevelID\": 43", "\"LevelID\": 900"));
            level.CapturedDatas.RemoveAll(record => record.PrefabID == templateId);
            return LevelFile.Write(level);
        });

        Assert.Equal(900, Built);
        game.RunStraight(20);
    }

    [Scenario]
    public void With_no_level_at_all_the_menu_still_opens()
    {
        using var game = Game.Start(remote: new() { ["level_funnel_v5"] = "998", ["level_funnel_safe"] = "999" });
        game.Wait(2);

        Assert.Empty(LevelManager.Instance.CurrentObjects);
    }

    [Scenario]
    public void When_the_next_level_cannot_be_found_the_menu_comes_back()
    {
        using var game = Game.Start(remote: new() { ["level_funnel_v5"] = "43-998", ["level_funnel_safe"] = "43-999" });
        game.WinLevel();
        game.Claim();
        game.Wait(2);

        Assert.Empty(LevelManager.Instance.CurrentObjects);
        Assert.Contains(game.Log, entry => entry.Message.Contains("No level found for number 2."));
        Assert.True(game.Shows("Lv.2") && !game.CanTap("Button GET"));
    }

    private static Game StartWithLevel900(Func<string, string> fromFirstLevel)
    {
        AssetFiles.Root = Scratch.CopyOf(AssetFiles.Root);
        File.WriteAllText(AssetFiles.PathOf("levels/900.json"), fromFirstLevel(AssetFiles.ReadText("levels/043.json")));
        return Game.Start(remote: Game.Funnel(900));
    }
}
