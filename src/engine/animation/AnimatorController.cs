namespace Curlquest.Engine;

/// <summary>A state machine over clips, shared by any number of animators. It starts in its first state.</summary>
public sealed class AnimatorController(params AnimatorState[] states) : Asset
{
    /// <summary>A machine with one state per clip, named after it, and no transitions.</summary>
    public AnimatorController(params AnimationClip[] clips) : this([.. clips.Select(clip => new AnimatorState(clip))])
    {
    }

    public IReadOnlyList<AnimatorState> States { get; } = states;

    public IReadOnlyList<AnimationClip> Clips { get; } =
        [.. states.SelectMany(state => new[] { state.Clip, state.Blend?.Clip }).OfType<AnimationClip>().Distinct()];

    /// <summary>Transitions that are open from every state but their own target.</summary>
    public AnimatorTransition[] FromAnyState { get; init; } = [];

    /// <summary>Parameters that do not start at 0.</summary>
    public IReadOnlyDictionary<string, float> Defaults { get; init; } = new Dictionary<string, float>();

    public AnimatorState? FindState(string name) => States.FirstOrDefault(state => state.Name == name);

    /// <summary>The length of the named clip in seconds, or 0 when there is none.</summary>
    public float ClipLength(string name) => Clips.LastOrDefault(clip => clip.Name == name)?.Length ?? 0;

    internal bool IsTrigger(string parameter) =>
        FromAnyState.Concat(States.SelectMany(state => state.Transitions)).Any(way => way.Trigger == parameter);
}
