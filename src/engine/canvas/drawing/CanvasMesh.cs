using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>The canvases flattened for one drawn frame: quads in window pixels, and the 3D objects between them.</summary>
public sealed class CanvasMesh
{
    private const float FaintestDrawn = 1 / 255f;
    private const float LargePicture = 900;

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private readonly List<SceneObject> _models = [];
    private Matrix3x2 _toScreen;
    private Box _clip;
    private Color _tint;
    private LinearGradient? _gradient;
    private Box _shadedArea;

    /// <summary>Four for each quad, around its rim.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Children of widgets that are no widgets themselves: the roots of characters, props and particles.</summary>
    public ReadOnlySpan<SceneObject> Models => CollectionsMarshal.AsSpan(_models);

    /// <summary>A solid backdrop fills the window. What lies under it has been left out, and so can the world be.</summary>
    public bool HidesWorld { get; private set; }

    internal CanvasAtlas Atlas { get; } = new();

    /// <summary>Texels per canvas unit. Small windows get two per pixel, which keeps moving text crisp.</summary>
    internal float Density { get; private set; }

    public void Rebuild()
    {
        StartAfresh(hidesWorld: false);
        Atlas.Trim();
        var canvases = GameLoop.System<CanvasSystem>().Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsDrawn)
                Add(canvases[i].Object, 1, new Box(Vector2.Zero, Screen.Size));
        }
    }

    internal void Shade(LinearGradient? gradient, Box area) => (_gradient, _shadedArea) = (gradient, area);

    internal void AddQuad(Box area, TextureRegion region, Color color) =>
        AddShape(area, region, color, [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]);

    /// <summary>Adds a four-cornered part of a picture. The corners are shares of both the area and the region.</summary>
    internal void AddShape(Box area, TextureRegion region, Color color, ReadOnlySpan<Vector2> corners)
    {
        Extend(region.Source, _vertices.Count / 4);
        color *= _tint;
        foreach (var corner in corners)
        {
            var point = area.At(corner);
            var shaded = _gradient is { } gradient ? color * gradient.At(_shadedArea, point) : color;
            _vertices.Add(new CanvasVertex(Vector2.Transform(point, _toScreen), region.Uv.At(corner), Pack(shaded)));
        }
    }

    private static uint Pack(Color color)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = straight with { W = 1 } * straight.W * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    // One step up for an enlarged widget, rather than a new picture for every frame of a pulse.
    private static float DensityAt(Matrix3x2 toScreen, bool isLargePicture)
    {
        float pixels = Canvas.PixelsPerUnit;
        bool isEnlarged = new Vector2(toScreen.M11, toScreen.M12).Length() > 1.5f * pixels;
        return Math.Clamp(1, 1.25f * pixels, (isLargePicture ? 1.25f : 2) * pixels) * (isEnlarged ? 2 : 1);
    }

    private void Add(SceneObject node, float alpha, Box clip)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (node.Get<Graphic>() is { Enabled: true } graphic)
            Add(graphic, alpha, clip);
        if (node.Get<Mask>() is { Enabled: true } mask)
            clip = clip.Intersect(mask.Rect.ScreenArea);
        if (alpha < FaintestDrawn || clip.IsEmpty)
            return;

        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!child.Active || child.Get<Canvas>() != null)
                continue;
            if (child.Rect != null)
                Add(child, alpha, clip);
            else
                AddModel(child, clip);
        }
    }

    private void Add(Graphic graphic, float alpha, Box clip)
    {
        _toScreen = graphic.Rect.ToScreen;
        _tint = graphic.Tint with { A = graphic.Tint.A * alpha };
        if (_tint.A * graphic.Alpha < FaintestDrawn || graphic.Rect.Area.Transformed(_toScreen).Intersect(clip).IsEmpty)
            return;
        if (IsSolidBackdrop(graphic, clip))
            StartAfresh(hidesWorld: true);
        _clip = clip;
        bool isLargePicture = graphic is Image && graphic.Rect.Area.Size is { X: > LargePicture, Y: > LargePicture };
        Density = DensityAt(_toScreen, isLargePicture);
        Shade(graphic.Gradient, graphic.Rect.Area);
        graphic.Draw(this);
    }

    private bool IsSolidBackdrop(Graphic graphic, Box clip)
    {
        if (graphic is not Image { Sprite: null, Fill: 1, Gradient: null or { From.A: >= 1, To.A: >= 1 } })
            return false;
        var covered = graphic.Rect.Area.Transformed(_toScreen).Intersect(clip).Size;
        return _tint.A * graphic.Alpha >= 1 && _toScreen.M12 == 0 && Vector2.Distance(covered, Screen.Size) < 0.5f;
    }

    private void StartAfresh(bool hidesWorld)
    {
        _vertices.Clear();
        _batches.Clear();
        _models.Clear();
        HidesWorld = hidesWorld;
    }

    private void AddModel(SceneObject model, Box clip)
    {
        _clip = clip;
        Extend(null, _models.Count);
        _models.Add(model);
    }

    private void Extend(Asset? texture, int first)
    {
        if (_batches.Count > 0 && _batches[^1] is var last && last.Texture == texture && last.Clip == _clip)
            _batches[^1] = last with { Count = last.Count + 1 };
        else
            _batches.Add(new CanvasBatch(_clip, texture, first, 1));
    }
}
