namespace Curlquest.Gameplay;

/// <summary>The motions that the screens share.</summary>
public static class ScreenMotion
{
    private const float PopSeconds = 0.35f;
    private const float PopOvershoot = 3;
    private const float PulseScale = 1.04f;
    private const float PulseSeconds = 0.75f;
    private const float PulseOvershoot = 2;

    /// <summary>Springs up from nothing. A flat widget may end with no depth at all.</summary>
    public static void PopIn(this Transform widget, float depth = 0)
    {
        widget.KillTweens();
        widget.LocalScale = Vector3.Zero;
        widget.TweenScale(new Vector3(1, 1, depth), PopSeconds)
            .Ease(Ease.OutBack, PopOvershoot).OnPhysicsStep().Unscaled();
    }

    /// <summary>Throbs until its tweens are killed, as every rewarded claim button does.</summary>
    public static void PulseAsOffer(this Transform button)
    {
        button.KillTweens();
        button.LocalScale = Vector3.One;
        button.TweenScale(PulseScale, PulseSeconds).Ease(Ease.OutBack, PulseOvershoot)
            .Forever(Loop.BackAndForth).OnPhysicsStep().Unscaled();
    }
}
