namespace Curlquest.Gameplay;

/// <summary>Pops its object in and out.</summary>
public sealed class ScaleAnimation : Component
{
    private const float Seconds = 0.25f;

    public Vector3 initialScale = Vector3.One;

    public void PlayAnimation(bool active)
    {
        Tweens.Kill(this);
        if (active)
        {
            Transform.LocalScale = Vector3.Zero;
            ScaleTo(initialScale).OnStart(() => Object.SetActive(true));
        }
        else
        {
            ScaleTo(Vector3.Zero).OnComplete(() => Object.SetActive(false));
        }
    }

    protected override void OnStart()
    {
        // An object that is first shown by popping in is not at its own scale just now.
        if (!Tweens.IsTweening(this))
            initialScale = Transform.LocalScale;
    }

    private Tween ScaleTo(Vector3 scale) =>
        Transform.TweenScale(scale, Seconds).Ease(Ease.OutBack).OnPhysicsStep().Unscaled().Id(this);
}
