namespace Curlquest.Gameplay;

/// <summary>A label that floats up from a place in the world and fades.</summary>
public abstract class FloatingText(string tweenId, float seconds) : Component
{
    private const float Rise = 1.5f;

    public required Label _visualText;

    protected override void OnCreate() => Hide();

    protected void Hide() => _visualText.Alpha = 0;

    protected void Float(string words, Transform from)
    {
        if (Camera.Main is not { } camera)
            return;

        var start = Canvas.ScreenToWorld(camera.WorldToScreenPoint(from.Position).AsVector2());
        var text = _visualText.Transform;
        Tweens.Kill(tweenId);
        _visualText.Text = words;
        _visualText.Alpha = 1;
        text.Position = new Vector3(StartX(start.X), start.Y, text.Position.Z);
        text.TweenPositionY(start.Y + Rise, seconds).OnPhysicsStep().Unscaled().Id(tweenId);

        // It stays readable for most of its way.
        _visualText.TweenAlpha(0, seconds).Ease(Ease.InCubic).OnPhysicsStep().Unscaled().Id(tweenId);
    }

    /// <summary>Where it starts across the canvas, given where its source is seen.</summary>
    protected virtual float StartX(float sourceX) => sourceX;
}
