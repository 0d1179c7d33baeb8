namespace Curlquest.Engine;

/// <summary>A way into the state named <paramref name="To"/>, taken as soon as its condition holds.</summary>
public sealed record AnimatorTransition(string To, float FadeSeconds)
{
    private const float DefaultFade = 0.15f;

    /// <summary>The trigger that must be set. Taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? Condition { get; init; }

    public static AnimatorTransition OnTrigger(string trigger, string to, float fade = DefaultFade) =>
        new(to, fade) { Trigger = trigger };

    public static AnimatorTransition OnBool(string name, bool value, string to, float fade = DefaultFade) =>
        When(animator => animator.GetBool(name) == value, to, fade);

    /// <summary>Taken once the current clip has played through.</summary>
    public static AnimatorTransition AtEnd(string to, float fade = DefaultFade) =>
        When(animator => animator.NormalizedTime >= 1, to, fade);

    public static AnimatorTransition When(Func<Animator, bool> condition, string to, float fade = DefaultFade) =>
        new(to, fade) { Condition = condition };

    internal bool IsDue(Animator animator) =>
        (Trigger is null || animator.GetBool(Trigger)) && (Condition is null || Condition(animator));
}
