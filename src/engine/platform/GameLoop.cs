/*
 * Runs one frame of the game in a fixed order: input, loading, physics steps, updates, late
 * updates, end-of-frame routines and destruction. Components enter through Enlist, which queues
 * them to be started and offers them to the callback lists; engine systems are made on demand by
 * System and run between those lists. Destruction is only queued during the frame and carried out
 * near its end. All of this is static state without locks, meant for the thread that called Start.
 */
namespace Curlquest.Engine;

/// <summary>Steps the game one logic frame at a time. Who calls <see cref="Step"/>, and how fast, is not its concern.</summary>
public static class GameLoop
{
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly CallbackList Updates = new(Callback.Update);
    private static readonly CallbackList LateUpdates = new(Callback.LateUpdate);
    private static readonly CallbackList PhysicsSteps = new(Callback.PhysicsStep);
    private static readonly CallbackList FocusChanges = new(Callback.FocusChanged);
    private static readonly CallbackList PauseChanges = new(Callback.PauseChanged);
    private static readonly CallbackList Quits = new(Callback.Quit);
    /// <summary>
    /// Enlist offers each component to the lists named here, so a new list must be added to this
    /// array to receive any.
    /// </summary>
    private static readonly CallbackList[] Lists = [Updates, LateUpdates, PhysicsSteps, FocusChanges, PauseChanges, Quits];
    private static EngineSystem[] _systems = [];

    public static IHost Host { get; private set; } = new HeadlessHost();
    public static bool HasFocus { get; private set; } = true;
    public static bool IsMinimised { get; private set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>Makes the calling thread the game's own. With a seed, the run can be repeated.</summary>
    public static void Start(IHost host, int? seed = null)
    {
        Host = host;
        // Awaited work that resumes through this context is handed to MainThread, whose posted
        // actions Step runs after the updates.
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        if (seed != null)
            Rng.Fix(seed.Value);
    }

    public static T System<T>() where T : EngineSystem, new()
    {
        // Sorting builds a new array, so a loop in RunSystems that is under way keeps the old one,
        // and a system made during a stage joins from the next stage. The sort is stable: equal
        // orders run in order of creation.
        if (Slot<T>.Instance == null)
            _systems = [.. _systems.Append(Slot<T>.Instance = new T()).OrderBy(system => system.Order)];
        return Slot<T>.Instance;
    }

    public static void Step()
    {
        GameTime.BeginFrame();
        InputFeed.Deliver();
        Scenes.ContinueLoading();
        // Newcomers are started here and again before each round of updates, so a component
        // enlisted by one stage begins its life before the next round.
        StartNewcomers();
        // A frame may hold no physics step or several, depending on GameTime; all of them finish
        // before the updates.
        while (GameTime.TakePhysicsStep())
            StepPhysics();

        RunSystems(static system => system.BeforeUpdate());
        StartNewcomers();
        Updates.Call();
        MainThread.RunPosted();
        Routine.ResumeDue(FramePhase.Update);
        RunSystems(static system => system.AfterUpdate());
        StartNewcomers();
        LateUpdates.Call();
        RunSystems(static system => system.AfterLateUpdate());
        Routine.ResumeDue(FramePhase.EndOfFrame);
        // Comes after the end-of-frame routines, so what was doomed during the frame is still
        // there for them.
        DestroyDoomed();
        Prefs.WriteUnsavedWhenDue();
    }

    /// <summary>Asks whoever runs the loop to close the game.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Tells the game that it is closing, then that it has lost focus: some things are saved only then.</summary>
    public static void Close()
    {
        // Quit listeners run while HasFocus still has its earlier value. The focus call then goes
        // out even if focus was already lost, unlike in SetFocus.
        Quits.Call();
        HasFocus = false;
        FocusChanges.Call(false);
    }

    internal static void SetFocus(bool focused)
    {
        // The property is assigned before the call is made, so listeners that read HasFocus see
        // the new value. Repeated reports of the same state are ignored.
        if (HasFocus != focused)
            FocusChanges.Call(HasFocus = focused);
    }

    internal static void SetMinimised(bool minimised)
    {
        if (IsMinimised != minimised)
            PauseChanges.Call(IsMinimised = minimised);
    }

    internal static void Enlist(Component component)
    {
        // A component that is enlisted again after it has started is offered to the lists but does
        // not begin its life twice.
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        foreach (var list in Lists)
            list.Offer(component);
    }

    internal static void DestroyLater(SceneObject doomed) => DoomedObjects.Enqueue(doomed);

    internal static void RemoveLater(Component doomed) => DoomedComponents.Enqueue(doomed);

    private static void StepPhysics()
    {
        // The flag covers the callbacks, the systems and the physics routines, so code in any of
        // them can tell that it runs inside a physics step.
        GameTime.InPhysicsStep = true;
        PhysicsSteps.Call();
        RunSystems(static system => system.BeforeSimulate());
        RunSystems(static system => system.Simulate());
        Routine.ResumeDue(FramePhase.PhysicsStep);
        GameTime.InPhysicsStep = false;
    }

    private static void StartNewcomers()
    {
        // Draining the queue also starts components that are enlisted while others begin their
        // lives.
        while (Unstarted.TryDequeue(out var component))
            component.BeginLife();
    }

    private static void RunSystems(Action<EngineSystem> stage)
    {
        foreach (var system in _systems)
        {
            // Caught per system, so one that throws is logged and the rest still get their turn.
            try
            {
                stage(system);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private static void DestroyDoomed()
    {
        // Components go before objects. One that is queued while the objects are being destroyed
        // waits for the next frame.
        while (DoomedComponents.TryDequeue(out var component))
            component.RemoveNow();
        while (DoomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private static class Slot<T> where T : EngineSystem
    {
        /// <summary>
        /// Each T has its own static field, so finding a system needs no dictionary.
        /// </summary>
        public static T? Instance;
    }
}
