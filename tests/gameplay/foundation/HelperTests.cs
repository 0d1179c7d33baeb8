/*
 * Covers helpers for scrolling, ray casts, pool memory and text conversion. The first two place
 * objects in a headless scene and measure the outcome, the pool test plays a whole game under
 * remote settings, and the conversions need no engine at all.
 */
namespace Curlquest.Tests;

public class HelperTests
{
    /// <summary>
    /// Rows are 100 high in a view of 400. Row 5 starts at 500, so Top gives 500, Center 500 + 50 -
    /// 200 = 350 and Bottom 600 - 400 = 200. Row 9 would need 900, but the content of 1000 ends the
    /// scroll at 600.
    /// </summary>
    [Scenario]
    [InlineData(ScrollSnapPos.Top, 5, 500f)]
    [InlineData(ScrollSnapPos.Center, 5, 350f)]
    [InlineData(ScrollSnapPos.Bottom, 5, 200f)]
    [InlineData(ScrollSnapPos.Top, 9, 600f)]
    public void A_list_scrolls_to_its_element_but_not_past_its_end(ScrollSnapPos snap, int row, float offset)
    {
        Headless.Start();
        SceneObject[] rows = [.. Enumerable.Range(0, 10).Select(_ => Kit.Box("Row"))];
        Scenes.Spawn(Kit.Box("Screen").With(new Canvas()).With(Kit.ScrollColumn(out var view, 0, rows).At(0, 0).Sized(100, 400)));
        // Padding would shift each row and spoil the round offsets. The step after it lays the
        // rows out, which has to happen before a target position can be computed.
        view.Content.Object.Get<LineLayout>()!.Padding = default;
        Headless.Step();

        view.ScrollToTarget(rows[row].Rect!, snap, 0.5f, Ease.Linear);
        Headless.Wait(1);
        Assert.Equal(offset, view.Offset, tolerance: 0.1f);
    }

    [Scenario]
    [InlineData(99f, true)]
    [InlineData(101f, false)]
    public void Rays_reach_a_hundred_units(float distance, bool hits)
    {
        Headless.Start();
        Scenes.Spawn("Wall").With(new BoxCollider()).Transform.Position = new Vector3(0, 0, distance);
        Assert.Equal(hits, RaycastManager.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
    }

    [Scenario]
    public void Managed_pools_shrink_and_the_next_level_still_plays()
    {
        using var game = Game.Start(remote: new() { ["memory_management"] = "true", ["memory_next_level"] = "1" }, config: null);
        var pooled = GameManager.instance.SKLevelManager.GamePrefabDatas.PrefabDatas
            .FindAll(template => template.PoolUsedItem && template.LevelEditorObjectType != LevelEditorObjectType.None);
        // ConvertAll copies the counts now; the templates themselves change during play. One
        // smaller pool is enough to pass.
        var before = pooled.ConvertAll(template => template.CurrentPoolItemCount);

        game.WinLevel();
        game.Claim();
        game.Wait(1);

        Assert.Contains(pooled.Zip(before), pair => pair.First.CurrentPoolItemCount < pair.Second);
        Assert.Equal(GameResult.Win, game.PlayLevel());
    }

    [Fact]
    public void Arrays_travel_wrapped_and_bad_remote_texts_fall_back()
    {
        Assert.Equal("""{"name":[{"list":[12,7]}]}""", JsonHelper.ToJson([new OfflineScores { list = [12, 7] }]));
        Assert.Equal([1, 2], JsonHelper.FromJson<int>("""{"name":[1,2]}"""));
        // Spaces around a number are accepted, but "4.5" is not cut to 4: it counts as unreadable
        // and gives the fallback 1.
        Assert.Equal((42, 1, false), (" 42 ".ConvertInt(), "4.5".ConvertInt(), "yes".ConvertBool()));
        Assert.Equal(SubShopType.Hot, "star".ConvertEnum(SubShopType.Hot));
    }
}
