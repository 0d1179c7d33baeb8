namespace Curlquest.Content;

/// <summary>Floats an object up and down. The phase follows the track, so a row of them makes a wave.</summary>
public sealed class Bobbing : Component
{
    public float Height = 0.22f;
    public float RadiansPerSecond = 3.5f;

    private float _rest;

    protected override void OnCreate() => _rest = Transform.LocalPosition.Y;

    protected override void OnUpdate()
    {
        float phase = GameTime.Now * RadiansPerSecond + Transform.Position.Z * 0.3f;
        Transform.LocalPosition = Transform.LocalPosition with { Y = _rest + Height * MathF.Sin(phase) };
    }
}
