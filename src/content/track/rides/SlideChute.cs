/*
 * Generates the slide's meshes from its spline and animates the water on them. A rebuilt spline
 * marks the chute as stale, and the next update reshapes it, so several rebuilds in one frame cost
 * one reshape. Chute models the parts straight along z, out of strips from Trough, and OntoPath
 * bends them at the end. Slide and its spline must be set before OnCreate, which subscribes to the
 * spline.
 */
namespace Curlquest.Content;

/// <summary>Shapes a water slide's chute to its path, and keeps the water running.</summary>
public sealed class SlideChute : Component
{
    public const float Radius = 4.9f;

    private const float SectionLength = 2;
    private const float WallDegrees = 72;
    private const float WaterDegrees = 30;
    private const float RippleLength = 9;

    public required AquaParkSplineRoadController Slide;
    public required SceneObject Spray;

    private bool _isStale = true;

    internal static Material Water { get; } = new()
    {
        Name = "Water",
        Shading = Shading.Matte,
        MainTexture = Texture.FromFunction(64, 128, Ripple, repeats: true),
    };

    private Spline Path => Slide.splineComputer;

    protected override void OnCreate() => Path.Rebuilt += () => _isStale = true;

    protected override void OnUpdate()
    {
        if (_isStale)
            Reshape();

        // The texture repeats in whole units, so the remainder looks the same as the full offset
        // and stays small however long the game runs. After 2 seconds, -1.8 becomes -0.8. The
        // material is shared, but chutes read the same clock and so write the same value.
        Water.TextureOffset = new Vector2(0, -GameTime.Now * 0.9f % 1);
        Spray.SetActive(Slide.Follower.Following);
    }

    private static Color Ripple(float u, float v)
    {
        // The factors on u and v outside the inner sine are whole numbers, as is the one within
        // it, so opposite edges of the texture match and it tiles without a seam.
        float wave =
            MathF.Sin(MathF.Tau * (u * 3 + 0.22f * MathF.Sin(MathF.Tau * v * 2))) * MathF.Sin(MathF.Tau * (v + u * 2));
        // Foam appears on crests above 0.72 and along both sides, where u is within 0.08 of an
        // edge.
        float foam = MathF.Max(Maths.SmoothStep((wave - 0.72f) * 5), Maths.SmoothStep((MathF.Abs(u - 0.5f) - 0.42f) * 16));
        return Color.Lerp(Color.Lerp(Color.Hex(0x22B4FF), Color.Hex(0x5FDCFF), wave * 0.5f + 0.5f), Color.White,
            foam * 0.85f);
    }

    private void Reshape()
    {
        _isStale = false;
        // Rounding up keeps sections at 2 units or less: a path of 13 gets 7 of them. A path
        // without length gets none, and then the mesh is cleared.
        int sections = (int)MathF.Ceiling(Path.Length / SectionLength);
        Object.Get<MeshRenderer>()!.Mesh = sections == 0 ? null : Chute(sections).Build("Chute");
        Object.Get<MeshCollider>()!.Vertices =
            [.. Path.LocalPoints.SelectMany(point => new[] { point.Position, point.Position - Vector3.UnitY * Radius })];
    }

    // It is modelled straight along z, and then bent onto the path.
    private MeshBuilder Chute(int sections)
    {
        float length = Path.Length;
        // Dividing by 2 first makes a stripe two sections long: 0 and 1 are yellow, 2 and 3 are
        // cream. The walls begin 3 degrees under the water's edge, which hides the joint.
        var walls = new MeshBuilder(Enumerable.Range(0, sections).Select(i =>
            Trough(Radius, WaterDegrees - 3, WallDegrees, length * i / sections, length * (i + 1) / sections, 1)
                .Paint(i / 2 % 2 == 0 ? Palette.Yellow : Color.Hex(0xFFF6C2)))).Mirror();
        var hull = Trough(Radius + 0.1f, -WallDegrees, WallDegrees, 0, length, sections).InsideOut().Paint(Palette.Orange);
        var lip = Shape.Tube([Across(Radius, WallDegrees, 0), Across(Radius, WallDegrees, length)], 0.34f, 6, sections)
            .Paint(Palette.Pink).Mirror();
        // Ripples are measured in units along the straight model, so they keep their length on a
        // path of any length. This has to happen before the bending, after which z is no longer
        // the distance travelled.
        var water = Trough(Radius - 0.04f, -WaterDegrees, WaterDegrees, 0, length, sections)
            .MapUv(vertex => vertex.Uv with { Y = vertex.Position.Z / RippleLength });
        return new MeshBuilder(walls, hull, lip, water.Slot(1)).Deform(OntoPath);
    }

    /// <summary>
    /// One column covers about 11 degrees and the count is cut down to a whole number, so the
    /// water's 60 degrees get 5. A span under 11 would get none.
    /// </summary>
    private static MeshBuilder Trough(float radius, float fromDegrees, float toDegrees, float near, float far, int rows) =>
        Shape.Surface((int)((toDegrees - fromDegrees) / 11), rows, (u, v) =>
            Across(radius, float.Lerp(fromDegrees, toDegrees, u), float.Lerp(far, near, v)));

    /// <summary>
    /// Degrees count from straight down: 0 is the bottom of the chute and 90 would be level with
    /// the path.
    /// </summary>
    private static Vector3 Across(float radius, float degrees, float z) => new(Outline.Polar(radius, degrees - 90), z);

    /// <summary>
    /// A point beyond an end of the path keeps its excess and continues straight on from that end's
    /// pose. On a path of 40, z = 40.3 is placed at 40 and pushed 0.3 further.
    /// </summary>
    private Vector3 OntoPath(Vector3 point)
    {
        float along = Math.Clamp(point.Z, 0, Path.Length);
        var (position, rotation) = Path.PoseAt(along);
        return position + Vector3.Transform(point with { Z = point.Z - along }, rotation);
    }
}
