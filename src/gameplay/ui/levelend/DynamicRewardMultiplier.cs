/*
 * Labels one zone of the multiplier bar and switches it between a resting look and a pulsing
 * highlight. DynamicRewardedView sets the multiplier first, rests every zone when the bar is
 * shown, and highlights the zone it reads once an ad starts.
 */
namespace Curlquest.Gameplay;

/// <summary>One zone of the multiplier bar.</summary>
public sealed class DynamicRewardMultiplier : Component
{
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.35f;

    private static readonly Color ChosenColor = Color.Hex(0x7D22BE);

    public required Label Label;

    private Color _outlineColor;

    public int Multiplier { get; private set; }

    public void SetMultiplier(int value)
    {
        Multiplier = value;
        Label.Text = $"{CorvUtil.X_TEXT}{value}";
        // Rest restores this colour, so it must be read before a highlight turns the outline
        // white.
        _outlineColor = Label.OutlineColor;
    }

    /// <summary>Marks the zone in which the needle has stopped.</summary>
    public void AnimateDynamicReward()
    {
        // Ends an earlier pulse and resets the scale.
        Rest();
        Label.Color = ChosenColor;
        Label.OutlineColor = Label.ShadowColor = Color.White;
        Transform.TweenScale(PulseScale, PulseSeconds).Ease(Ease.Linear).Forever(Loop.BackAndForth);
    }

    public void Rest()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
        Label.Color = Color.White;
        Label.OutlineColor = Label.ShadowColor = _outlineColor;
    }
}
