namespace Curlquest.Desktop;

/// <summary>
/// Draws renderers from one viewpoint: shadows, the ground, the sky, other solid things, then see-through things far to
/// near. The ground is few triangles and many pixels, so a software renderer's threads fill it while this one goes on.
/// </summary>
internal sealed unsafe class ScenePass(Gpu gpu)
{
    private const float SmallestCaster = 0.2f;
    private const float GroundWidth = 4;
    private const float LargestProp = 8;
    private const float LowestSky = -0.14f;
    private const float ThickestFog = 0.96f;
    private const int TrianglesPerFlush = 12000;
    private const float FloorMargin = 0.01f;

    // The edge smoothing waits until the whole view is filled. So that little is left to fill once the last triangle is
    // set up, a software renderer's threads are handed the last few on their own. The first draw goes to them at once,
    // so that they clear the view and fill the road while this thread sets up the rest.
    private const int LastTriangles = 1500;

    // The most that any driver asks a block's start to be aligned to.
    private const int BlockAlignment = 256;

    private readonly SurfaceShaders _surfaces = new(gpu);
    private readonly ShadowMap _shadows = new(gpu);
    private readonly JoinedCopies _joined = new(gpu);
    private readonly List<JoinedCopies.Joined?> _groundPlan = [];
    private readonly List<JoinedCopies.Joined?> _solidPlan = [];
    private readonly List<JoinedCopies.Joined?> _seeThroughPlan = [];
    private readonly DrawList _ground = new(gpu.Gl, gpu.Stream);
    private readonly DrawList _solid = new(gpu.Gl, gpu.Stream);
    private readonly DrawList _seeThrough = new(gpu.Gl, gpu.Stream);
    private readonly ShaderProgram _plainSky = new(gpu.Gl, "screen.vert", "sky.frag");
    private readonly ShaderProgram _paintedSky = new(gpu.Gl, "screen.vert", "sky.frag", "PANORAMA");
    private readonly uint _viewBuffer = gpu.Gl.GenBuffer();
    private int[] _facing = new int[4096];
    private Viewpoint _view;
    private ViewBlock _block;
    private Frustum _frustum;
    private bool _hasShadows;
    private bool _areShadowsDrawn;
    private bool _isPrepared;
    private float _grain;
    private int _trianglesLeft;
    private bool _isFirstDraw;

    /// <summary>Starts a view, without details smaller than <paramref name="grain"/> times their distance.</summary>
    public void Begin(in Viewpoint view, in ViewBlock block, bool shadows, float grain = 0)
    {
        (_view, _block, _hasShadows, _grain, _areShadowsDrawn, _isPrepared) = (view, block, shadows, grain, false, false);
        _frustum = new Frustum(block.ViewProjection);
        _joined.Begin();
        if (!shadows)
            return;
        _shadows.Aim(view, block.ToLight.AsVector3());
        _block.WorldToShadow = _shadows.WorldToTexture;
    }

    public void Add(Renderer renderer)
    {
        var box = renderer.CullingBounds;
        var fog = FogBefore(box);
        var isSeen = fog < ThickestFog && _frustum.Touches(box);
        var nearShadows = _hasShadows && _shadows.Reaches(box);
        var casts = nearShadows && renderer.CastsShadows && box.Size.Length() > SmallestCaster;
        if (!(isSeen || casts) || renderer.MeshFor(_view) is not { TriangleCount: > 0 } mesh)
            return;

        var toWorld = renderer.MeshToWorld;
        var instance = Instance.At(toWorld, renderer.Tint);
        var size = Boxes.LongestSide(box);
        if (casts)
            AddShadow(renderer, mesh.WithDetail(size / (_shadows.Grain * renderer.ShadowCoarseness)), instance);
        if (!isSeen)
            return;

        var distance = Vector3.Dot(box.Center - _view.Position, _view.Forward);
        mesh = mesh.WithDetail(DetailSeen(size, distance, fog));
        var copy = gpu.Meshes.Get(mesh);
        var isSplit = mesh.SubMeshCount > 1 && !mesh.ChangesShape;
        var eye = EyeFor(mesh, toWorld);
        for (var slot = 0; slot < mesh.SubMeshCount; slot++)
        {
            if (MaterialOf(renderer, mesh, slot) is not { Dissolve: < 1 } material
                || (isSplit && !_frustum.Touches(SlotBox(mesh, slot, toWorld, material))))
                continue;

            var part = mesh.GetSubMesh(slot);
            if (eye is { } seenFrom && !material.TwoSided)
                part = FacingPart(copy, mesh, part, seenFrom) ?? part;
            if (part.IndexCount == 0)
                continue;

            var features = _surfaces.FeaturesOf(material, nearShadows && TakesShadows(renderer, material, box));
            var draw = new DrawList.Draw(copy, part, instance.Volume < 0, material, features);
            if (material.IsSeeThrough)
                _seeThrough.Add(DrawOrder.SeeThrough(renderer.SortingOrder, material, distance, slot), draw, instance);
            else if (IsGround(material))
                _ground.Add(DrawOrder.Ground(draw, slot, distance), draw, instance);
            else
                _solid.Add(DrawOrder.Solid(draw, slot, distance), draw, instance);
        }
    }

    /// <summary>
    /// Where the eye is in the space of a mesh that changes shape. Its triangles are sorted out here, as they are written
    /// every frame anyway, so that the card is not handed those that it would turn away.
    /// </summary>
    private Vector3? EyeFor(Mesh mesh, in Matrix4x4 toWorld) =>
        mesh.ChangesShape && !_view.Orthographic && Matrix4x4.Invert(toWorld, out var toMesh)
            ? Vector3.Transform(_view.Position, toMesh)
            : null;

    private SubMesh? FacingPart(GpuMesh copy, Mesh mesh, SubMesh part, Vector3 eye)
    {
        if (_facing.Length < part.IndexCount)
            _facing = new int[part.IndexCount * 2];
        var count = Facing.Toward(mesh, part, eye, _facing);
        return count == 0 ? new SubMesh(0, 0) : copy.Stream(_facing.AsSpan(0, count));
    }

    /// <summary>
    /// Sorts what was added and joins small copies, now rather than at the start of <see cref="Draw"/>, so that a
    /// software renderer need not wait for it.
    /// </summary>
    public void Prepare()
    {
        if (_isPrepared)
            return;

        Plan(_ground, _groundPlan);
        Plan(_solid, _solidPlan);
        Plan(_seeThrough, _seeThroughPlan);
        _isPrepared = true;
    }

    /// <summary>Draws the sun's view of the casters now, not at the start of <see cref="Draw"/>.</summary>
    public void DrawShadows()
    {
        if (!_hasShadows || _areShadowsDrawn)
            return;

        _shadows.Draw();
        _areShadowsDrawn = true;
    }

    public void Draw(RenderTarget target, Sky? sky)
    {
        var gl = gpu.Gl;
        if (_hasShadows && !_areShadowsDrawn)
        {
            DrawShadows();
            target.Resume();
        }
        _areShadowsDrawn = false;
        // Written over in place, the block would make a software renderer wait for every draw that read it before.
        var block = new ReadOnlySpan<ViewBlock>(in _block);
        if (gpu.Stream?.Put(block, BlockAlignment) is >= 0 and var at)
        {
            gl.BindBufferRange(
                BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, gpu.Stream.Handle, at, (nuint)sizeof(ViewBlock));
        }
        else
        {
            gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, _viewBuffer);
            gl.BufferData(BufferTargetARB.UniformBuffer, block, BufferUsageARB.StreamDraw);
        }

        Prepare();
        _isPrepared = false;
        _trianglesLeft = TrianglesIn(_ground) + TrianglesIn(_solid) + TrianglesIn(_seeThrough);
        _isFirstDraw = true;
        DrawSurfaces(_ground, _groundPlan);
        if (sky != null)
            DrawSky(sky, target);
        DrawSurfaces(_solid, _solidPlan);
        DrawSurfaces(_seeThrough, _seeThroughPlan);
    }

    /// <summary>
    /// Where one slot of a fixed mesh is. A tower's box reaches far down and often touches the view where the tower
    /// does not, so its roof and its walls, drawn only down to the floor of the mist, are tested apart.
    /// </summary>
    private Bounds SlotBox(Mesh mesh, int slot, in Matrix4x4 toWorld, Material material)
    {
        var box = Boxes.Transformed(mesh.BoundsOf(slot), toWorld);
        var mist = _block.MistPlane;
        if (material is not { Shading: Shading.Matte, Windows: not null, Misted: true } || mist.Y >= 0)
            return box;

        // As in surface.vert, which draws a wall's foot no lower than where the mist is whole.
        var floor = (1 - mist.W) / mist.Y - FloorMargin;
        var (min, max) = (box.Min, box.Max);
        return Bounds.Between(min with { Y = Math.Max(min.Y, floor) }, max with { Y = Math.Max(max.Y, floor) });
    }

    private static bool IsGround(Material material) =>
        material is { Shading: Shading.Matte } and ({ Misted: false } or { Windows: not null });

    private static Material? MaterialOf(Renderer renderer, Mesh mesh, int slot) =>
        renderer.SharedMaterials is { Length: > 0 } materials && mesh.GetSubMesh(slot).IndexCount > 0
            ? materials[Math.Min(slot, materials.Length - 1)]
            : null;

    // Fog hides the detail of small things. A far road would be seen to lose its kerbs.
    private float DetailSeen(float size, float distance, float fog) => _grain > 0
        ? size / (_grain * Math.Max(distance - size / 2, 1) * (size < LargestProp ? 1 + 2 * fog : 1))
        : float.MaxValue;

    private void AddShadow(Renderer renderer, Mesh mesh, in Instance instance)
    {
        var isRough = gpu.IsSoftware && mesh.RoughIndices.Count > 0;
        for (var slot = 0; slot < (isRough ? 1 : mesh.SubMeshCount); slot++)
        {
            var part = isRough ? new SubMesh(mesh.Indices.Length, mesh.RoughIndices.Count) : mesh.GetSubMesh(slot);
            if (MaterialOf(renderer, mesh, slot) is { IsSeeThrough: false, Dissolve: < 0.5f })
                _shadows.Add(gpu.Meshes.Get(mesh), part, instance);
        }
    }

    private float FogBefore(Bounds box)
    {
        var plane = _block.FogPlane;
        var nearest = Vector4.Dot(plane, new Vector4(box.Center, 1))
            - Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2);
        return Math.Max(nearest, 0);
    }

    /// <summary>A software renderer's map is too coarse for small shapes, so there only the ground is shaded.</summary>
    private bool TakesShadows(Renderer renderer, Material material, Bounds box) =>
        !gpu.IsSoftware
        || material.Shading == Shading.Matte
        || (renderer is not SkinnedMeshRenderer && Math.Min(box.Size.X, box.Size.Z) > GroundWidth);

    /// <summary>Sorts a list into batches and joins what copies it can, before any of it is drawn.</summary>
    private void Plan(DrawList list, List<JoinedCopies.Joined?> plan)
    {
        var batches = list.TakeBatches();
        plan.Clear();
        for (var i = 0; i < batches.Length;)
        {
            var run = gpu.IsSoftware ? _joined.RunFrom(list, batches, i) : 0;
            var joined = run > 1 || (run == 1 && batches[i].Count > 1) ? _joined.Join(list, batches.Slice(i, run)) : null;
            var covered = joined?.Run ?? 1;
            plan.Add(joined);
            for (var j = 1; j < covered; j++)
                plan.Add(null);
            i += covered;
        }
    }

    private void DrawSurfaces(DrawList list, List<JoinedCopies.Joined?> plan)
    {
        (Material?, SurfaceFeatures) current = default;
        var waiting = 0;
        var batches = list.Batches;
        for (var i = 0; i < batches.Length;)
        {
            ref readonly var batch = ref batches[i];
            if (batch.Draw.Material is { } material && current != (material, batch.Draw.Features))
            {
                current = (material, batch.Draw.Features);
                _surfaces.Use(material, batch.Draw.Features);
            }

            var run = 1;
            if (plan[i] is { } joined)
            {
                _joined.Draw(joined, batch.Draw.Mirrored);
                waiting += joined.IndexCount / 3;
                run = joined.Run;
            }
            else
            {
                list.Submit(batch);
                waiting += TrianglesOf(batch);
            }

            var wasLeft = _trianglesLeft;
            for (var j = i; j < i + run; j++)
                _trianglesLeft -= TrianglesOf(batches[j]);
            i += run;
            var onlyLastAreLeft = wasLeft > LastTriangles && _trianglesLeft <= LastTriangles;
            var isFirst = _isFirstDraw;
            _isFirstDraw = false;

            // A software renderer's threads can fill these triangles while this one sets up the next.
            if (gpu.IsSoftware && (isFirst || waiting > TrianglesPerFlush || onlyLastAreLeft))
            {
                gpu.Gl.Flush();
                waiting = 0;
            }
        }
    }

    private static int TrianglesOf(in DrawList.Batch batch) => batch.Count * batch.Draw.Part.IndexCount / 3;

    private static int TrianglesIn(DrawList list)
    {
        var count = 0;
        foreach (ref readonly var batch in list.Batches)
            count += TrianglesOf(batch);
        return count;
    }

    /// <summary>Lower down the sky is the plain colour of the fog, which the target has been cleared to.</summary>
    private void DrawSky(Sky sky, RenderTarget target)
    {
        var firstRow = (int)Math.Clamp((LowestSky - _block.SkyAngles.W) / _block.SkyAngles.Y, 0, target.Height);
        gpu.Gl.Viewport(0, firstRow, (uint)target.Width, (uint)(target.Height - firstRow));
        (sky.Panorama == null ? _plainSky : _paintedSky).Use();
        if (sky.Panorama != null)
            gpu.Textures.Bind(sky.Panorama);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.DepthMask(false);
        gpu.CoverViewport();
        target.Resume();
        if (gpu.IsSoftware)
            gpu.Gl.Flush();
    }
}
