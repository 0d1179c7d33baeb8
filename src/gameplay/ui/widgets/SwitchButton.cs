namespace Curlquest.Gameplay;

/// <summary>A button that shows a setting as a knob on a track, with a word on the track's free side.</summary>
public sealed class SwitchButton : Widget
{
    private const float SlideSeconds = 0.14f;

    public required KestraButton Button;
    public required Image Track;
    public required UiRect Knob;
    public required Label State;

    public void Show(bool isOn, Color trackColor, bool instant)
    {
        var side = isOn ? 1 : -1;
        var knobX = side * (Rect.Width - Rect.Height) / 2;
        Track.Color = trackColor;
        State.Text = isOn ? CorvUtil.ON_TEXT : CorvUtil.OFF_TEXT;
        State.Rect.AnchoredX = -side * Knob.Width / 2;
        Tweens.Kill(Knob);
        if (instant)
            Knob.AnchoredX = knobX;
        else
            Knob.TweenAnchoredX(knobX, SlideSeconds).Unscaled();
    }
}
