namespace Curlquest.Gameplay;

/// <summary>A word of praise that floats up from the runner's head.</summary>
public sealed class VisualFeedback : Component
{
    private const string TweenId = "VisualEffect";
    private const float Rise = 1.5f;
    private const float Seconds = 2;

    public required Label _visualText;

    public void StartVisualFeedback(string txt, Transform head)
    {
        if (Camera.Main is not { } camera)
            return;

        var start = Canvas.ScreenToWorld(camera.WorldToScreenPoint(head.Position).AsVector2());
        var text = _visualText.Transform;
        Tweens.Kill(TweenId);
        _visualText.Text = txt;
        _visualText.Alpha = 1;
        text.Position = start with { Z = text.Position.Z };
        text.TweenPositionY(start.Y + Rise, Seconds).OnPhysicsStep().Unscaled().Id(TweenId);

        // It stays readable for most of its way.
        _visualText.TweenAlpha(0, Seconds).Ease(Ease.InCubic).OnPhysicsStep().Unscaled().Id(TweenId);
    }

    protected override void OnCreate()
    {
        UIManager.Instance.OnStartVisualFeedback += StartVisualFeedback;
        _visualText.Alpha = 0;
    }
}
