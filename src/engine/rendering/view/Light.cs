namespace Curlquest.Engine;

/// <summary>
/// A sun that shines along its object's z axis. A camera is lit by the last one enabled that shares a layer with it,
/// and by a soft lamp over its shoulder when there is none.
/// </summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;
    public int CullingMask { get; set; } = ~0;

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
