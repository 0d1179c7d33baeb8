namespace Curlquest.Engine;

/// <summary>
/// Data and behaviour on a <see cref="SceneObject"/>. An exception in a callback is logged and ends only that callback.
/// </summary>
public abstract partial class Component
{
    /// <summary>The engine's own components are ready before any of the game's are created.</summary>
    public const int EngineOrder = -1000;

    [NotCopied] private List<Routine>? _routines;
    [NotCopied] private bool _created;
    [NotCopied] private bool _finished;
    [NotCopied] private bool _destroyed;
    [NotCopied] private int _defaultOrder;
    private bool _enabled = true;

    [field: NotCopied]
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object != null)
                Synchronise();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Of the components that turn active together, those of a lower order are created and enabled first. Within one
    /// order all are created, in tree order, before any is enabled.
    /// </summary>
    public virtual int CreationOrder => _defaultOrder;

    [field: NotCopied]
    internal bool HasStarted { get; private set; }

    [field: NotCopied]
    internal Callback Overridden { get; private set; }

    [field: NotCopied]
    internal Callback Listed { get; set; }

    internal bool IsDestroyed => _destroyed || Object is { IsDestroyed: true };

    /// <summary>Runs the routine up to its first wait. It ends when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Object.ActiveInHierarchy || _finished)
        {
            EngineLog.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static each => each.IsDone);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Calls the action after some game time, unless this component's object is deactivated first.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Routine.Then(Wait.Seconds(seconds), action));

    public void StopAllRoutines()
    {
        if (_routines is not { Count: > 0 } running)
            return;

        _routines = null;
        running.ForEach(static routine => routine.Stop());
    }

    /// <summary>Takes this component, not its object, away at the end of the frame.</summary>
    public void Remove() => GameLoop.RemoveLater(this);

    public void RemoveNow()
    {
        Finish();
        _destroyed = true;
        Object.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Name ?? "nothing"}";

    /// <summary>The component has been given its object, which may be a template.</summary>
    protected virtual void OnAttached() { }

    /// <summary>The object is active for the first time, whether or not this component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object != null)
            throw new InvalidOperationException($"{this} cannot be added to {owner.Name} as well.");

        Object = owner;
        Overridden = Overrides.Of(GetType());
        _defaultOrder = GetType().Assembly == typeof(Component).Assembly ? EngineOrder : 0;
        OnAttached();
    }

    internal void Create()
    {
        if (_created || _finished || !Object.ActiveInHierarchy)
            return;

        _created = true;
        Call(Callback.Create);
    }

    /// <summary>Gives the callbacks that are owed for the present state. Safe to repeat and to re-enter.</summary>
    internal void Synchronise()
    {
        Create();
        bool run = _enabled && !_finished && Object.ActiveInHierarchy;
        if (run != IsRunning)
        {
            IsRunning = run;
            if (run)
                GameLoop.Enlist(this);
            Call(run ? Callback.Enable : Callback.Disable);
        }

        if (_finished || !Object.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void BeginLife()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Call(Callback.Start);
    }

    internal void Finish()
    {
        if (_finished)
            return;

        _finished = true;
        Synchronise();
        if (_created)
            Call(Callback.Destroy);
    }

    internal void Call(Callback callback, bool argument = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusChanged: OnFocusChanged(argument); break;
                case Callback.PauseChanged: OnPauseChanged(argument); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
