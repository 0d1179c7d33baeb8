namespace Curlquest.Gameplay;

/// <summary>The count that floats up from each bubble taken.</summary>
public sealed class ComboBoosterVisualFeedback : Component
{
    private const string TweenId = "ComboBoosterVisualEffect";
    private const float Aside = 1;
    private const float Rise = 1.5f;
    private const float Seconds = 0.75f;

    public required Label _visualText;

    public void StartComboBoosterVisualFeedback(string input, Transform trf)
    {
        if (Camera.Main is not { } camera)
            return;

        var start = Canvas.ScreenToWorld(camera.WorldToScreenPoint(trf.Position).AsVector2());
        var text = _visualText.Transform;
        Tweens.Kill(TweenId);
        _visualText.Text = input;
        _visualText.Alpha = 1;

        // From the right-hand lane it would run off the screen.
        float halfWidth = _visualText.Object.Rect!.Width * text.WorldScale.X / 2;
        float room = Canvas.ScreenToWorld(new Vector2(Screen.Width, 0)).X - halfWidth;
        text.Position = new Vector3(MathF.Min(start.X + Aside, room), start.Y, text.Position.Z);
        text.TweenPositionY(start.Y + Rise, Seconds).OnPhysicsStep().Unscaled().Id(TweenId);
        _visualText.TweenAlpha(0, Seconds).Ease(Ease.InCubic).OnPhysicsStep().Unscaled().Id(TweenId);
    }

    protected override void OnCreate()
    {
        UIManager.Instance.OnStartComboBoosterVisualFeedback += StartComboBoosterVisualFeedback;

        // A restart kills the fade.
        UIManager.Instance.OnResetUI += () => _visualText.Alpha = 0;
        _visualText.Alpha = 0;
    }
}
