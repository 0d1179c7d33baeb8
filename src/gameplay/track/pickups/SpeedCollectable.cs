namespace Curlquest.Gameplay;

/// <summary>A pad of scrolling arrows that speeds the runner up.</summary>
public sealed class SpeedCollectable : Component
{
    private const float ScrollPerSecond = 0.65f;

    public required Collider Collider;
    public required MeshRenderer mesh;

    protected override void OnEnable() => Collider.Enabled = true;

    protected override void OnUpdate() => mesh.Material.TextureOffset += Vector2.UnitY * ScrollPerSecond * GameTime.Delta;
}
