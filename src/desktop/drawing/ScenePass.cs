namespace Curlquest.Desktop;

/// <summary>Draws renderers from one viewpoint: shadows, solid things, the sky, then see-through things far to near.</summary>
internal sealed class ScenePass(Gpu gpu)
{
    private const float SmallestCaster = 0.2f;
    private const float GroundWidth = 4;

    private readonly SurfaceShaders _surfaces = new(gpu);
    private readonly ShadowMap _shadows = new(gpu);
    private readonly DrawList _solid = new(gpu.Gl);
    private readonly DrawList _seeThrough = new(gpu.Gl);
    private readonly ShaderProgram _plainSky = new(gpu.Gl, "screen.vert", "sky.frag");
    private readonly ShaderProgram _paintedSky = new(gpu.Gl, "screen.vert", "sky.frag", "PANORAMA");
    private readonly uint _viewBuffer = gpu.Gl.GenBuffer();
    private Viewpoint _view;
    private ViewBlock _block;
    private Frustum _frustum;
    private bool _hasShadows;

    public void Begin(in Viewpoint view, in ViewBlock block, bool shadows)
    {
        (_view, _block, _hasShadows) = (view, block, shadows);
        _frustum = new Frustum(block.ViewProjection);
        if (!shadows)
            return;
        _shadows.Aim(view, block.ToLight.AsVector3());
        _block.WorldToShadow = _shadows.WorldToTexture;
    }

    public void Add(Renderer renderer)
    {
        var box = renderer.CullingBounds;
        var isSeen = _frustum.Touches(box) && !IsLostInFog(renderer, box);
        var nearShadows = _hasShadows && _shadows.Reaches(box);
        var casts = nearShadows && renderer.CastsShadows && box.Size.Length() > SmallestCaster;
        if (!(isSeen || casts) || renderer.MeshFor(_view) is not { TriangleCount: > 0 } mesh)
            return;

        var copy = gpu.Meshes.Get(mesh);
        var instance = Instance.At(renderer.MeshToWorld, renderer.Tint);
        var materials = renderer.SharedMaterials;
        for (var slot = 0; slot < mesh.SubMeshCount && materials.Length > 0; slot++)
        {
            var (part, material) = (mesh.GetSubMesh(slot), materials[Math.Min(slot, materials.Length - 1)]);
            if (part.IndexCount == 0 || material.Dissolve >= 1)
                continue;
            if (casts && !material.IsSeeThrough && material.Dissolve < 0.5f)
                _shadows.Add(copy, part, instance);
            if (!isSeen)
                continue;

            var features = _surfaces.FeaturesOf(material, nearShadows && TakesShadows(renderer, material, box));
            var draw = new DrawList.Draw(copy, part, instance.Volume < 0, material, features);
            var distance = Vector3.Dot(box.Center - _view.Position, _view.Forward);
            if (material.IsSeeThrough || material.AlwaysOnTop)
                _seeThrough.Add(DrawOrder.SeeThrough(renderer.SortingOrder, material, distance, slot), draw, instance);
            else
                _solid.Add(DrawOrder.Solid(draw, slot, distance), draw, instance);
        }
    }

    public void Draw(RenderTarget target, Sky? sky)
    {
        var gl = gpu.Gl;
        if (_hasShadows)
        {
            _shadows.Draw();
            target.Resume();
        }
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, _viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in _block), BufferUsageARB.StreamDraw);

        DrawSurfaces(_solid);
        if (sky != null)
            DrawSky(sky);
        DrawSurfaces(_seeThrough);
    }

    private bool IsLostInFog(Renderer renderer, Bounds box)
    {
        var plane = _block.FogPlane;
        var nearest = Vector4.Dot(plane, new Vector4(box.Center, 1))
            - Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2);
        return nearest >= 1 && renderer.SharedMaterials is [{ Fogged: true }, ..];
    }

    /// <summary>A software renderer's map is too coarse for small shapes, so there only the ground is shaded.</summary>
    private bool TakesShadows(Renderer renderer, Material material, Bounds box) =>
        !gpu.IsSoftware
        || material.Shading == Shading.Matte
        || (renderer is not SkinnedMeshRenderer && Math.Min(box.Size.X, box.Size.Z) > GroundWidth);

    private void DrawSurfaces(DrawList list)
    {
        (Material?, SurfaceFeatures) current = default;
        foreach (ref readonly var batch in list.TakeBatches())
        {
            if (batch.Draw.Material is { } material && current != (material, batch.Draw.Features))
            {
                current = (material, batch.Draw.Features);
                _surfaces.Use(material, batch.Draw.Features);
            }
            list.Submit(batch);
        }
    }

    private void DrawSky(Sky sky)
    {
        (sky.Panorama == null ? _plainSky : _paintedSky).Use();
        if (sky.Panorama != null)
            gpu.Textures.Bind(sky.Panorama);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.DepthMask(false);
        gpu.CoverViewport();
    }
}
