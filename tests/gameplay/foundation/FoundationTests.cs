/*
 * Checks the base services that the game rests on: events, delayed actions, object pools, and the
 * level and lane cursors in PrefManager. Most tests start a headless engine and move time on by
 * hand with Wait or Step, so what ran, and in which order, is exact. The last one connects remote
 * values before play starts and then asks level by level.
 */
namespace Curlquest.Tests;

public class FoundationTests
{
    [Scenario]
    public void An_event_walks_its_live_list_and_outlives_a_failing_listener()
    {
        Headless.Start();
        Headless.TolerateExceptions();
        KestraAction? raised = null;
        string heard = "";
        void Leave() => raised -= Leave;
        void Fail() => throw new InvalidOperationException("broken");
        raised += Leave;
        raised += () => heard += "skipped once,";
        raised += Fail;
        raised += () => heard += "last,";

        // Leave removes itself at index 0 while the event is being raised. The others move up one
        // place, so index 1 is now Fail and the listener before it is passed over for this round.
        // Fail's exception is logged, and both the last listener and the closing callback still
        // run.
        raised.Invoke(() => heard += "done;");
        raised.Invoke();
        Assert.Equal("last,done;skipped once,last,", heard);
        Assert.Contains(Headless.Log, entry => entry.Message.StartsWith("<color=red>Error Method : ") && entry.Message.Contains("() | broken"));
    }

    [Scenario]
    public void Delayed_actions_keep_game_time_and_end_with_their_scene()
    {
        Headless.Start();
        Scenes.Define("Other", () => []);
        List<string> ran = [];
        Run.After(1, () => ran.Add("due"));
        Run.After(1, () => ran.Add("aborted")).Abort();
        Run.After(3, () => ran.Add("too late"));
        // At scale 0 five seconds of waiting bring no action closer, which shows that the delays
        // count game time.
        GameTime.Scale = 0;
        Headless.Wait(5);
        Assert.Empty(ran);

        GameTime.Scale = 1;
        Headless.Wait(2);
        // The three second action has about one second left here. The wait after the load would
        // reach it, so its absence shows that it ended with the old scene.
        Scenes.Load(0);
        Headless.Wait(2);
        Run.After(0, () => ran.Add("in the new scene"));
        Headless.Step();
        Assert.Equal(["due", "in the new scene"], ran);
    }

    [Scenario]
    public void Pools_never_hand_out_a_copy_that_is_in_use()
    {
        Headless.Start();
        var template = new SceneObject("Gem").With(new Vector3Helper());
        var simple = Scenes.Spawn("Pool").Add(new SimplePool());
        var taken = Enumerable.Range(0, 6).Select(_ => simple.GetObject(template)).ToList();
        Assert.DoesNotContain(taken, copy => copy.Active);
        simple.ReturnObject(taken[0]);
        // Returning the same copy twice must store it once; otherwise the two requests below would
        // hand one object to two users.
        simple.ReturnObject(taken[0]);
        Assert.Same(taken[0], simple.GetObject(template));
        Assert.DoesNotContain(simple.GetObject(template), taken);

        var basic = new BasicPool<Vector3Helper>(template.Get<Vector3Helper>()!, simple.Transform, 2);
        Vector3Helper[] used = [basic.GetInstance(), basic.GetInstance(), basic.GetInstance()];
        // This pool takes an inactive object as free. Of the three it is asked to remove, it can
        // drop just this one, as the other two are in use.
        used[1].Object.SetActive(false);
        basic.RemoveCapacity(3);
        Assert.Equal([used[0], used[2]], basic.Objects);
    }

    [Scenario]
    public void The_lane_item_cursors_walk_every_pair()
    {
        Headless.Start();
        List<string> pairs = [];
        // The increment goes through the property's setter, which wraps the subtype after 2 and
        // moves the type on; after "12" both return to 0.
        for (int i = 0; i < 7; i++, PrefManager.ItemOnLaneSubTypeLoop++)
            pairs.Add($"{PrefManager.ItemOnLaneTypeLoop}{PrefManager.ItemOnLaneSubTypeLoop}");
        Assert.Equal(["00", "01", "02", "10", "11", "12", "00"], pairs);
    }

    /// <summary>
    /// Level 5 is the first in each row. With nothing given yet, each later level qualifies too;
    /// after one was given, a frequency of 3 leaves 5, 8 and 11, and 0 leaves no repeat.
    /// </summary>
    [Scenario]
    [InlineData(0, "3", "5 6 7 8 9 10 11")]
    [InlineData(1, "3", "5 8 11")]
    [InlineData(1, "0", "5")]
    public void Exclusive_items_keep_to_their_rhythm_after_the_first(int given, string frequency, string levels)
    {
        Sdk.Connect(new() { ["exclusive_item_on_lane_active"] = "true", ["exclusive_item_on_lane_frequency"] = frequency });
        Sdk.Play();
        PrefManager.ExclusiveItemOnLaneIndex = given;
        Assert.Equal(levels, string.Join(' ', Enumerable.Range(1, 11).Where(level =>
        {
            PrefManager.SetLevel(level);
            return DataUtility.IsExclusiveItemOnLaneLevel;
        })));
    }
}
