namespace Curlquest.Gameplay;

/// <summary>The count that floats up from each bubble taken.</summary>
public sealed class ComboBoosterVisualFeedback() : FloatingText("ComboBoosterVisualEffect", seconds: 0.75f)
{
    private const float Aside = 1;

    public void StartComboBoosterVisualFeedback(string input, Transform trf) => Float(input, trf);

    protected override void OnCreate()
    {
        base.OnCreate();
        UIManager.Instance.OnStartComboBoosterVisualFeedback += StartComboBoosterVisualFeedback;

        // A restart kills the fade.
        UIManager.Instance.OnResetUI += Hide;
    }

    // From the right-hand lane it would run off the screen.
    protected override float StartX(float sourceX)
    {
        float halfWidth = _visualText.Object.Rect!.Width * _visualText.Transform.WorldScale.X / 2;
        return MathF.Min(sourceX + Aside, Canvas.ScreenToWorld(new Vector2(Screen.Width, 0)).X - halfWidth);
    }
}
