/*
 * Maps a control's state to a colour that multiplies the graphic's own, so white leaves it
 * unchanged. All properties are init-only, which lets Default be shared; use a with expression to
 * vary it.
 */
namespace Curlquest.Engine;

/// <summary>The tint of a control in each of its states.</summary>
public sealed record StateColors
{
    public static readonly StateColors Default = new();

    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.White;
    public Color Pressed { get; init; } = new(0.92f, 0.9f, 0.96f);
    public Color Selected { get; init; } = Color.White;
    public Color Disabled { get; init; } = new(0.7f, 0.68f, 0.8f);
    public float FadeSeconds { get; init; } = 0.1f;

    /// <summary>
    /// A state outside the listed ones gets white, so it shows no tint instead of throwing.
    /// </summary>
    public Color this[ControlState state] => state switch
    {
        ControlState.Normal => Normal,
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Selected => Selected,
        ControlState.Disabled => Disabled,
        _ => Color.White,
    };
}
