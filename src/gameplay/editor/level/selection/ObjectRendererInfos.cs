namespace Curlquest.Gameplay;

/// <summary>The tints that an object had before it was selected. Materials are shared, so they are left alone.</summary>
public sealed class ObjectRendererInfos
{
    private readonly List<Renderer> Renderers;
    private readonly List<Color> Colors;

    public ObjectRendererInfos(Transform transform)
    {
        Renderers = transform.Object.GetAllInChildren<Renderer>().FindAll(renderer => renderer is not ParticleEmitter);
        Colors = Renderers.ConvertAll(renderer => renderer.Tint);
    }

    public void SetColors(Color color) => Renderers.ForEach(renderer => renderer.Tint = color);

    /// <summary>Puts the saved tints back.</summary>
    public void SetColors()
    {
        foreach (var (renderer, color) in Renderers.Zip(Colors))
            renderer.Tint = color;
    }
}
