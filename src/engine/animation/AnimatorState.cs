namespace Curlquest.Engine;

/// <summary>One state of an <see cref="AnimatorController"/>: what plays in it and the ways out.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip = null)
{
    public AnimatorState(AnimationClip clip) : this(clip.Name, clip)
    {
    }

    public string Name { get; } = name;

    public AnimationClip? Clip { get; } = clip;

    /// <summary>A second clip, mixed in by a float parameter between 0 and 1.</summary>
    public (AnimationClip Clip, string Parameter)? Blend { get; init; }

    /// <summary>A float parameter that multiplies the playing speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Makes the state's behaviour. Every animator gets its own.</summary>
    public Func<StateBehaviour>? Behaviour { get; init; }

    /// <summary>Tried in order, after the controller's any-state transitions.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    internal float Length => Clip?.Length ?? 1;
}
