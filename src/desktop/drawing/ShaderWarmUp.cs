namespace Curlquest.Desktop;

/// <summary>
/// Drivers finish compiling a shader only when it is first drawn with. This draws each usual kind of surface out of
/// sight, one in each of the first frames, so that the pauses fall behind the loading screen instead of in a run.
/// </summary>
internal sealed class ShaderWarmUp(Gpu gpu, ScenePass scene)
{
    private const int Pixels = 16;

    private static readonly Viewpoint View = Viewpoint.Perspective(new(0, 5, -10), Quaternion.Identity, 90, 1, 1, 100);

    private readonly RenderTarget _target = new(gpu.Gl, gpu.WorldSamples);
    private readonly Queue<(Material Material, bool Shadows)> _left = new(UsualSurfaces());
    private readonly Mesh _ground = Shape.Floor(20, 20).Build();

    public void Continue()
    {
        if (!_left.TryDequeue(out var next))
            return;

        _target.Begin(Pixels, Pixels);
        gpu.Clear(default);
        scene.Begin(View, ViewBlock.Studio(View), next.Shadows);
        scene.Add(new SceneObject().Add(new MeshRenderer(_ground, next.Material)));
        scene.Draw(_target, sky: null);
    }

    private static IEnumerable<(Material, bool)> UsualSurfaces()
    {
        var picture = new Texture(4, 4);
        return from blending in new[] { Blending.Opaque, Blending.Fade }
               from shading in Enum.GetValues<Shading>()
               from texture in new[] { null, picture }
               from shadows in new[] { false, true }
               select (new Material { Shading = shading, Blending = blending, MainTexture = texture }, shadows);
    }
}
