/*
 * Builds a ribbon of one quad for each pair of neighbouring points, turned to whichever viewpoint
 * asks. Bounds and MeshFor read Points afresh at each call, so the list may be edited freely
 * between them. The ribbon mesh is reused, so a later call overwrites what an earlier one
 * returned.
 */
namespace Curlquest.Engine;

/// <summary>A ribbon through points of the world, flat side to the camera. Its texture's v runs along it.</summary>
public sealed class LineRenderer : Renderer
{
    private static readonly Material Plain = new() { Shading = Shading.Unlit, Blending = Blending.Fade, TwoSided = true };

    [NotCopied] private Mesh? _ribbon;

    public LineRenderer()
    {
        SharedMaterial = Plain;
        CastsShadows = false;
    }

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>
    /// Points are already in the world, so the object's own transform must not move them again.
    /// </summary>
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds Bounds
    {
        get
        {
            var min = Points.Count > 0 ? Points[0] : Transform.Position;
            var max = min;
            for (var i = 1; i < Points.Count; i++)
                (min, max) = (Vector3.Min(min, Points[i]), Vector3.Max(max, Points[i]));
            return Bounds.Between(min - new Vector3(Width), max + new Vector3(Width));
        }
    }

    public override Mesh? MeshFor(in Viewpoint viewpoint)
    {
        if (Points.Count < 2)
            return null;

        var segments = Points.Count - 1;
        _ribbon ??= new Mesh();
        _ribbon.ResizeToQuads(segments);
        for (var i = 0; i < segments; i++)
        {
            var (from, to) = (Points[i], Points[i + 1]);
            var toEye = viewpoint.Orthographic ? -viewpoint.Forward : viewpoint.Position - from;
            // Lies across both the segment and the line to the eye. That product is zero when two
            // points coincide or the segment aims straight at the eye, hence the fallback to the
            // camera's right.
            var side = Directions.UnitOr(Vector3.Cross(to - from, toEye), viewpoint.Right) * Width / 2;
            // Shares count segments, not length: the second of four runs from 0.25 to 0.5 however
            // long it is, in texture and colour alike.
            var (start, end) = ((float)i / segments, (i + 1f) / segments);
            var quad = _ribbon.Vertices.Slice(i * 4, 4);
            quad[0] = Corner(from - side, 0, start);
            quad[1] = Corner(from + side, 1, start);
            quad[2] = Corner(to + side, 1, end);
            quad[3] = Corner(to - side, 0, end);
        }
        _ribbon.MarkChanged();
        return _ribbon;
    }

    private Vertex Corner(Vector3 position, float u, float v) =>
        new(position, Vector3.UnitY, new Vector2(u, v)) { Color = Color.Lerp(StartColor, EndColor, v) };
}
