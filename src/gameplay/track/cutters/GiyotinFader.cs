namespace Curlquest.Gameplay;

/// <summary>Fades a track object for good once she has passed it, or when the camera finds it in the way.</summary>
public sealed class GiyotinFader : FadingObject
{
    private const float FadeReach = 15;

    protected override Material? Substitute =>
        ComboBoosterManager.instance is { freezeActive: true } ? GameManager.instance.MaterialManager.freezeMat_t : null;

    public override void ResetFade()
    {
        base.ResetFade();
        Enabled = !isRoad;
    }

    protected override void OnUpdate()
    {
        if (!PlayerController.instance.IsAlive())
            return;

        var here = Transform.Position;
        var player = PlayerController.instance.Transform.Position;
        if (here.Z >= player.Z - fadeOffset || Vector3.Distance(here, player) >= FadeReach)
            return;

        Fade();
        Enabled = false;
    }
}
