/*
 * Checks when tweens start, loop, combine, pause and end, by stepping a headless engine and
 * comparing values at chosen moments. The constructor starts the engine and spawns the object
 * behind _thing, whose transform most scenarios move; the others tween a plain number or only
 * wait. Most expected values come from linear easing, so they can be worked out by hand.
 */
namespace Curlquest.Tests;

public sealed class TweenTests
{
    private const float Close = 1e-3f;

    private readonly Transform _thing;

    public TweenTests()
    {
        Headless.Start();
        _thing = Scenes.Spawn("Thing").Transform;
    }

    [Scenario]
    public void Starts_from_where_the_value_is_when_the_delay_ends_and_waits_only_once()
    {
        // The start is read when the delay ends, at second 1, so it is 6 and not 0. At 1.5 the
        // first leg is half done: 8. At 2.25 the second leg is a quarter done, from 6 again: 7. A
        // repeated delay would still be holding it back.
        _thing.TweenPositionX(10, 1).Delay(1).Ease(Ease.Linear).Loops(2);
        Headless.Wait(0.5f);
        _thing.Position = new Vector3(6, 0, 0);

        Headless.Wait(1);
        Assert.Equal(8, _thing.Position.X, Close);
        Headless.Wait(0.75f);
        Assert.Equal(7, _thing.Position.X, Close);
    }

    [Scenario]
    public void Loops_are_counted_in_legs()
    {
        (Loop Kind, float InSecondLeg, float AtEnd)[] cases =
            [(Loop.Restart, 1, 4), (Loop.BackAndForth, 3, 0), (Loop.AddUp, 5, 16)];
        // At 1.25 seconds the second leg is a quarter done: Restart gives 1, BackAndForth 4 - 1 =
        // 3, AddUp 4 + 1 = 5. Four legs end at 4, at 0 since the count is even, and at 4 * 4 = 16.
        foreach (var (kind, inSecondLeg, atEnd) in cases)
        {
            var (value, legs, completions) = (0f, 0, 0);
            Tweens.Float(0, 4, 1, next => value = next).Ease(Ease.Linear).Loops(4, kind)
                .OnLeg(() => legs++).OnComplete(() => completions++);

            Headless.Wait(1.25f);
            Assert.Equal(inSecondLeg, value, Close);
            Headless.Wait(4);
            Assert.Equal((atEnd, 4, 1), (value, legs, completions));
        }
    }

    [Scenario]
    public void Ids_and_targets_reach_only_their_own_tweens()
    {
        var completed = new List<string>();
        Tween Named(string name) => Tweens.Wait(1).OnComplete(() => completed.Add(name));
        Named("text").Id("bar");
        Named("number").Id(100);
        Named("target").For(_thing);
        // The text "100" and the number 100 are different ids, so completing the number leaves
        // this tween to run its full second.
        Named("other").Id("100");

        Tweens.Pause("bar");
        Tweens.Complete(100);
        // A killed tween does not call OnComplete, so "target" never enters the list.
        _thing.KillTweens();
        Headless.Wait(2);
        Assert.Equal(["number", "other"], completed);

        Tweens.Play("bar");
        Headless.Wait(1);
        Assert.Equal(["number", "other", "text"], completed);
    }

    [Scenario]
    public void Turns_take_the_short_way_unless_relative()
    {
        _thing.Euler = new Vector3(0, 350, 0);
        _thing.TweenEuler(new Vector3(0, 30, 0), 1).Ease(Ease.Linear);
        Headless.Wait(0.5f);
        // From 350 to 30 the short way is 40 degrees forward, and half of it ends at 370, which is
        // 10. The relative turn keeps all of its 400 degrees: 30 + 200 = 230.
        Assert.Equal(10, _thing.Euler.Y, 0.01f);

        Headless.Wait(0.5f);
        _thing.TweenEuler(new Vector3(0, 400, 0), 1).Ease(Ease.Linear).Relative();
        Headless.Wait(0.5f);
        Assert.Equal(230, _thing.Euler.Y, 0.01f);
    }

    [Scenario]
    public void Sequence_steps_start_from_where_the_last_one_ended()
    {
        var emptyCompleted = false;
        Tweens.Sequence().OnComplete(() => emptyCompleted = true);
        // Both moves in X are made while the thing is at 0, so the second must read its start only
        // when its turn comes. At 1.5 seconds it is halfway from 4 to 8, and the joined move in Y,
        // begun along with it, has just ended.
        var sequence = Tweens.Sequence()
            .Append(_thing.TweenPositionX(4, 1))
            .Append(_thing.TweenPositionX(8, 1).Ease(Ease.Linear))
            .Join(_thing.TweenPositionY(2, 0.5f))
            .Pause();

        Headless.Wait(1);
        Assert.True(emptyCompleted);
        Assert.Equal(Vector3.Zero, _thing.Position);

        sequence.Play();
        Headless.Wait(1.5f);
        Assert.Equal(6, _thing.Position.X, Close);
        Assert.Equal(2, _thing.Position.Y);
    }

    [Scenario]
    public void Paths_go_through_every_point_and_end_on_the_last()
    {
        Vector3[] points = [new(1, 1, 0), new(2, 0, 0), new(3, 1, 0)];
        foreach (var shape in Enum.GetValues<PathShape>())
        {
            _thing.Position = Vector3.Zero;
            _thing.TweenPath(points, 1, shape).Ease(Ease.Linear);
            var nearest = points.Select(_ => float.MaxValue).ToArray();
            for (var frame = 0; frame < GameTime.FramesPerSecond; frame++)
            {
                Headless.Step();
                for (var i = 0; i < points.Length; i++)
                    nearest[i] = MathF.Min(nearest[i], Vector3.Distance(points[i], _thing.Position));
            }

            // Positions are sampled once a frame. The straight path is about 4.24 long, so at even
            // speed 60 frames are 0.07 apart and a point can be missed by 0.035 without the path
            // being wrong.
            Assert.All(nearest, distance => Assert.True(distance < 0.05f, $"{shape} passes {distance} away"));
            Assert.Equal(points[^1], _thing.Position);
        }
    }

    [Scenario]
    public void Only_unscaled_tweens_go_on_while_the_game_is_paused()
    {
        GameTime.Scale = 0;
        Tween[] tweens =
        [
            Tweens.Wait(1), Tweens.Wait(1).OnPhysicsStep(),
            Tweens.Wait(1).Unscaled(), Tweens.Wait(1).OnPhysicsStep().Unscaled(),
        ];
        Headless.Wait(1);
        Assert.Equal([false, false, true, true], tweens.Select(tween => tween.IsComplete));
    }

    [Scenario]
    public void Tweens_outlast_hiding_but_end_with_their_object()
    {
        // This tween is due at the very second of the destruction and must still complete; the
        // longer one ends without completing.
        var dueWithDestruction = _thing.TweenPositionX(1, 1);
        var dueLater = _thing.TweenPositionY(1, 2);
        _thing.Object.SetActive(false);
        _thing.Object.Destroy(afterSeconds: 1);

        Headless.Wait(3);
        Assert.True(dueWithDestruction.IsComplete);
        Assert.False(dueLater.IsComplete || dueLater.IsActive);
    }
}
