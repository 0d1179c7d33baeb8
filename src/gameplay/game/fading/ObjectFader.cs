namespace Curlquest.Gameplay;

/// <summary>Fades scenery while it stands between the runner and the camera, and restores it afterwards.</summary>
public sealed class ObjectFader : FadingObject
{
    public ObjectFader() => fadeOffset = 10;

    protected override void OnUpdate()
    {
        if (!PlayerController.instance.IsAlive())
            return;

        var (here, player) = (Transform.Position, PlayerController.instance.Transform.Position);
        var distance = Vector3.Distance(here, player);

        // It comes back only at twice the distance, so that it cannot flicker at the threshold.
        if (!isStart && here.Z < player.Z && distance < fadeOffset)
            Fade();
        else if (isStart && (here.Z > player.Z || distance > 2 * fadeOffset))
            ResetFade();
    }
}
