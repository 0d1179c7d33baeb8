namespace Curlquest.Content;

/// <summary>Lets an obstacle's hum swell as the runner comes near. Add it after whatever sets the volume.</summary>
public sealed class NearbyHum : Component
{
    private const float Earshot = 30;

    public required AudioSource Source;

    private float _fullVolume;

    protected override void OnEnable()
    {
        _fullVolume = Source.Volume;
        Source.Volume = 0;
    }

    protected override void OnUpdate()
    {
        bool running = GameManager.instance.ActiveStatus == GameStatus.InGame && GameTime.Scale > 0;
        float distance =
            running ? Vector3.Distance(Transform.Position, PlayerController.instance.Transform.Position) : Earshot;
        float nearness = Maths.Clamp01(1 - distance / Earshot);
        Source.Volume = nearness > 0 && PrefManager.GetSound == 1 ? _fullVolume * nearness * nearness : 0;
    }
}
