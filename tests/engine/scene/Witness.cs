/*
 * Turns callbacks into lines in a list that the caller passes in and may share among several
 * components, so that one list shows the order across objects. The overrides hand a fixed word to
 * Note, which records it and then looks for a reaction to it.
 */
namespace Curlquest.Tests;

/// <summary>Writes down every callback that it gets, and can be told to do something in one of them.</summary>
internal sealed class Witness(string name, List<string> diary) : Component
{
    public int Order { get; init; }
    /// <summary>
    /// Callback must equal a word given to Note, such as "enable"; null means no reaction.
    /// </summary>
    public (string Callback, Action Action)? Reaction { get; set; }

    public override int CreationOrder => Order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool focused) => Note($"focus {focused}");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback)
    {
        // Added before the reaction runs, so the entry stands even if the reaction throws, and
        // callbacks it sets off come after it.
        diary.Add($"{name} {callback}");
        if (Reaction?.Callback == callback)
            Reaction.Value.Action();
    }
}
