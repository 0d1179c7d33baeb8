/*
 * Runs the controller's state machine and poses the transforms that its clips name. Each update
 * takes at most one due transition, runs the state's behaviour, advances time and then shows the
 * pose. A change of state goes through SwitchTo, which restarts the clock and the fade; a null
 * state there means the first one, resolved when State is next read. Behaviours may switch state
 * in their callbacks, so later steps read State afresh.
 */
namespace Curlquest.Engine;

/// <summary>Plays an <see cref="AnimatorController"/> on the transforms below its object.</summary>
public sealed partial class Animator : Component
{
    private const float SwapFadeSeconds = 0.15f;

    private AnimatorController? _controller;

    [NotCopied] private readonly List<AnimatedTransform> _targets = [];
    [NotCopied] private readonly Dictionary<AnimatorState, StateBehaviour> _behaviours = [];
    [NotCopied] private AnimatorController? _boundController;
    [NotCopied] private AnimatorState? _state;
    [NotCopied] private AnimatorState? _enteredState;
    [NotCopied] private float _normalizedTime;
    [NotCopied] private float _fadeSeconds;
    [NotCopied] private float _fadeElapsed;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime;

    /// <summary>Swapping it fades to the new machine's first state. Pending triggers are dropped.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (value == _controller)
                return;

            // Must run before the new controller is stored, because the stored controller decides
            // which names are triggers.
            DropTriggers();
            _controller = value;
            // When no state has been resolved, the fade is 0 seconds and the new machine's pose
            // shows in full.
            SwitchTo(null, 0, _state is null ? 0 : SwapFadeSeconds);
        }
    }

    public string? StateName => State?.Name;

    /// <summary>How often the current clip has played through; it keeps counting past 1.</summary>
    public float NormalizedTime => _normalizedTime;

    /// <summary>
    /// Settles on the first state when read after a reset, and is null only without a controller.
    /// </summary>
    private AnimatorState? State => _state ??= _controller?.States[0];

    public void Play(string state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    public void CrossFade(string state, float seconds, float normalizedTime = 0)
    {
        if (_controller?.FindState(state) is { } found)
            SwitchTo(found, normalizedTime, seconds);
        else
            EngineLog.Warning($"{Object.Name} has no animator state named {state}.");
    }

    /// <summary>Forgets every parameter and returns to the start of the first state.</summary>
    public void Rebind()
    {
        _parameters.Clear();
        SwitchTo(null, 0, 0);
        ShowPose();
    }

    /// <summary>Poses the transforms at once, without waiting for the next frame.</summary>
    public void ShowPose()
    {
        if (State is not { } state)
            return;

        Bind();
        // A fade of 0 seconds gives 1 without dividing; 0.05 seconds into a fade of 0.15 gives a
        // third.
        var fade = _fadeElapsed < _fadeSeconds ? _fadeElapsed / _fadeSeconds : 1;
        var mix = state.Blend is { } blend ? Math.Clamp(GetFloat(blend.Parameter), 0, 1) : 0;
        foreach (var target in _targets)
        {
            var pose = state.Clip?.Sample(target.Name, _normalizedTime) ?? LocalPose.Identity;
            if (mix > 0)
                pose = LocalPose.Blend(pose, state.Blend!.Value.Clip.Sample(target.Name, _normalizedTime), mix);
            target.Show(pose, Maths.SmoothStep(fade));
        }
    }

    protected override void OnDisable()
    {
        // A merely disabled animator (the ragdoll has taken over) resumes; a hidden one starts afresh.
        if (!Object.ActiveInHierarchy)
            SwitchTo(null, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (State is not { } state)
            return;

        if (DueTransition(state) is { } transition)
            Take(transition);

        RunBehaviour();
        Advance(UsesRealTime ? GameTime.RealDelta : GameTime.Delta);
        ShowPose();
    }

    private AnimatorTransition? DueTransition(AnimatorState state)
    {
        foreach (var transition in _controller!.FromAnyState)
        {
            if (!transition.IsDue(this))
                continue;
            if (transition.To != state.Name)
                return transition;

            // Left set, the trigger would pull the machine straight back here when it next leaves.
            if (transition.Trigger is { } trigger)
                ResetTrigger(trigger);
        }

        foreach (var transition in state.Transitions)
        {
            if (transition.IsDue(this))
                return transition;
        }

        return null;
    }

    /// <summary>
    /// Lowers the trigger before switching, so that one raised again in OnStateExit stays pending.
    /// The trigger is used up even when the target name is unknown and the state stays.
    /// </summary>
    private void Take(AnimatorTransition transition)
    {
        if (transition.Trigger is { } trigger)
            ResetTrigger(trigger);
        CrossFade(transition.To, transition.FadeSeconds);
    }

    /// <summary>
    /// Clears _enteredState and stores the new state before calling OnStateExit, so a switch made
    /// inside that callback does not exit the same state twice, and its result stands. A state
    /// replaced before RunBehaviour entered it gets no exit call.
    /// </summary>
    private void SwitchTo(AnimatorState? state, float normalizedTime, float fadeSeconds)
    {
        var left = _enteredState;
        _enteredState = null;
        _state = state;
        _normalizedTime = normalizedTime;
        _fadeSeconds = fadeSeconds;
        _fadeElapsed = 0;
        foreach (var target in _targets)
            target.BeginFade();

        BehaviourOf(left)?.OnStateExit(this);
    }

    /// <summary>
    /// The frame that enters a state calls only OnStateEnter; updates begin on the next one. Since
    /// SwitchTo clears _enteredState, switching to the current state enters it again.
    /// </summary>
    private void RunBehaviour()
    {
        if (_enteredState == State)
        {
            BehaviourOf(State)?.OnStateUpdate(this);
            return;
        }

        _enteredState = State;
        BehaviourOf(State)?.OnStateEnter(this);
    }

    private StateBehaviour? BehaviourOf(AnimatorState? state)
    {
        if (state?.Behaviour is null)
            return null;

        // Made on first need and kept per state, so a state entered again meets the same instance
        // with whatever it stored.
        return _behaviours.TryGetValue(state, out var made) ? made : _behaviours[state] = state.Behaviour();
    }

    private void Advance(float seconds)
    {
        if (State is not { } state)
            return;

        var speed = state.SpeedParameter is { } parameter ? GetFloat(parameter) : 1;
        // Counts in clip lengths: 0.1 seconds at speed 1.5 in a 2 second clip adds 0.075. The fade
        // runs on plain seconds, whatever the speed.
        _normalizedTime += seconds * speed / state.Length;
        _fadeElapsed += seconds;
    }

    // Targets stay bound across controllers: their rest pose can only be read before the first clip has moved them.
    private void Bind()
    {
        if (_boundController == _controller)
            return;

        _boundController = _controller;
        foreach (var clip in _controller!.Clips)
        {
            foreach (var name in clip.Targets)
                TargetNamed(name)?.Drive(clip.Track(name)!);
        }
    }

    /// <summary>
    /// Gives null for a name without a transform, which Bind then skips until the controller
    /// changes.
    /// </summary>
    private AnimatedTransform? TargetNamed(string name)
    {
        if (_targets.Find(target => target.Name == name) is { } bound)
            return bound;
        if ((name == AnimationClip.Self ? Transform : FindBelow(Transform, name)) is not { } transform)
            return null;

        _targets.Add(new AnimatedTransform(name, transform));
        return _targets[^1];
    }

    /// <summary>
    /// Searches depth first, so a match deep under an earlier child beats a later direct child. The
    /// parent itself is not tested.
    /// </summary>
    private static Transform? FindBelow(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if ((child.Object.Name == name ? child : FindBelow(child, name)) is { } found)
                return found;
        }

        return null;
    }
}
