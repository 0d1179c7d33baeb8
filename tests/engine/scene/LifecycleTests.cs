/*
 * Pins the order of scene and component callbacks by running small scenes and comparing a written
 * diary with an expected string. Watched makes objects whose Witness writes to the one list in
 * _diary; AssertDiary compares that list and then empties it, so an expectation covers just what
 * happened since the last check. The constructor starts the headless engine before a test defines
 * or spawns anything.
 */
namespace Curlquest.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _diary = [];

    public LifecycleTests() => Headless.Start();

    [Scenario]
    public void A_scene_is_built_whole_then_created_in_the_stated_order()
    {
        // Order -1 puts "first" ahead of "a" although it is listed later, and it is even enabled
        // before "a" is created: one order group is finished before the next. The inactive child
        // "never" must write nothing.
        Scenes.Define("One", () => [Watched("a").With(Watched("never", active: false)), Watched("first", order: -1),
            Watched("b")]);
        Scenes.Define("Two", () => []);
        Scenes.Load("One");
        Headless.Step();
        AssertDiary("first create, first enable, a create, b create, a enable, b enable, first start, a start, b start, "
            + "first physics, a physics, b physics, first update, a update, b update, first late, a late, b late");

        // Keeping "b" carries it over the load, so it gets no second create or start, and the
        // other two are torn down in the order they were listed.
        Scenes.Keep(Scenes.FindNamed("b")!);
        Scenes.Load("Two");
        Headless.Step();
        AssertDiary("a disable, a destroy, first disable, first destroy, b physics, b update, b late");

        GameLoop.Close();
        AssertDiary("b quit, b focus False");
    }

    [Scenario]
    public void Callbacks_run_inside_the_call_and_may_undo_it()
    {
        var parent = Scenes.Spawn(Watched("parent", active: false).With(Watched("child")));
        var witness = parent.Get<Witness>()!;
        // The parent switches itself off inside its own enable callback, before the child's turn,
        // so the child gets neither an enable nor a disable.
        witness.Reaction = ("enable", () => parent.SetActive(false));
        parent.SetActive(true);
        AssertDiary("parent create, child create, parent enable, parent disable");

        witness.Reaction = null;
        parent.SetActive(true);
        // The parent is already active, so this second call must add nothing to the diary.
        parent.SetActive(true);
        AssertDiary("parent enable, child enable");
    }

    [Scenario]
    public void An_exception_ends_only_its_callback_and_destruction_waits_for_the_end_of_the_frame()
    {
        Headless.TolerateExceptions();
        var (thrower, doomed) = (Scenes.Spawn(Watched("thrower")), Scenes.Spawn(Watched("doomed")));
        Headless.Step();
        _diary.Clear();

        thrower.Get<Witness>()!.Reaction = ("update", () => throw new InvalidOperationException("boom"));
        // Destroy only marks the object: it still gets physics, update and late in the next frame,
        // then disable and destroy.
        doomed.Destroy();
        Assert.True(doomed.IsAlive());
        Headless.Step();

        AssertDiary("thrower physics, doomed physics, thrower update, doomed update, thrower late, doomed late, doomed disable, doomed destroy");
        Assert.False(doomed.Get<Witness>().IsAlive());
        Assert.Single(Headless.Log, entry => entry.Message == "boom");
    }

    private SceneObject Watched(string name, int order = 0, bool active = true) =>
        new SceneObject(name) { Active = active }.With(new Witness(name, _diary) { Order = order });

    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _diary));
        _diary.Clear();
    }
}
