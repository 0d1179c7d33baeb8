/*
 * Makes the small ornaments that hats, shoes and clothes are decorated with. Flat shapes come from
 * an outline that Cut extrudes or Puffed swells, and the rest are assembled from solids or
 * computed surfaces. Several are modelled at unit size and scaled at the end, so their inner
 * numbers are shares of the size. Painting comes before differently coloured pieces are added,
 * because a later Paint on the whole would cover them. Mirror and Ring likewise go on the part to
 * be repeated before it joins the rest.
 */
namespace Curlquest.Content;

/// <summary>Ornaments that outfits and accessories share. Each is centred, faces +z and is about twice its size wide.</summary>
public static class Motif
{
    /// <summary>
    /// Detail follows size: 0.016 gets 6, 0.022 gets 10 and 0.055 gets 14. A ball of exactly 0.02
    /// or 0.04 falls in the finer class.
    /// </summary>
    public static MeshBuilder Ball(float size, Color color) =>
        Shape.Sphere(size, size < 0.02f ? 6 : size < 0.04f ? 10 : 14).Paint(color);

    public static MeshBuilder Star(float size, Color color) => Cut(Outline.Star(size, size * 0.52f), size * 0.4f, color);

    public static MeshBuilder Heart(float size, Color color) => Puffed(Outline.Heart(size), size * 0.4f, color);

    /// <summary>
    /// The scaling follows the turn, so it acts on the facing shape: taller by 1.2 and flattened
    /// front to back to 0.6.
    /// </summary>
    public static MeshBuilder Jewel(float size, Color color) =>
        Shape.Gem(size, 6).Turn(90, 0, 0).Scale(1, 1.2f, 0.6f).Paint(color);

    public static MeshBuilder Button(float size, Color color) =>
        Shape.Ellipsoid(size, size, size * 0.4f, 10).Paint(color);

    public static MeshBuilder Hoop(float size, float thickness, Color color) =>
        Shape.Torus(size, thickness, 18, 6).Turn(90, 0, 0).Paint(color);

    /// <summary>
    /// The corner radius is a quarter of the shorter side, so opposite corners cannot meet however
    /// narrow the tile is.
    /// </summary>
    public static MeshBuilder Tile(float width, float height, Color color, float depth = 0.014f) =>
        Shape.RoundedBox(width, height, depth, Math.Min(width, height) * 0.25f).Paint(color);

    public static MeshBuilder Bow(float size, Color color, bool tails = true)
    {
        // The factor on y runs from about 0.28 at the inner end to 1.42 at the outer, pinching the
        // loop at the knot. The move then brings the inner end to x = 0, where the mirrored loop
        // meets it.
        var half = Shape.Ellipsoid(0.52f, 0.46f, 0.24f, 12)
            .Deform(point => point with { Y = point.Y * (0.85f + point.X * 1.1f) }).Turn(0, 0, 10).Move(0.52f, 0.06f, 0);
        // The tail is added before Mirror, so one is enough for both sides.
        if (tails)
            half.Add(Shape.Ellipsoid(0.15f, 0.45f, 0.07f, 8).Turn(0, 0, 28).Move(0.26f, -0.45f, 0));
        var knot = Shape.Sphere(0.22f, 9).Move(0, 0, 0.07f).Paint(Color.Lerp(color, Dye.Wine, 0.15f));
        // The loops are painted before the knot is added, which keeps the knot's slightly darker
        // shade.
        return half.Mirror().Paint(color).Add(knot).Scale(size);
    }

    /// <summary>
    /// Petals narrow as their number grows: each is 3.6 / petals wide, while their middles lie 2π *
    /// 0.56 / petals = 3.52 / petals apart, so neighbours just overlap for any count. The reversed
    /// disc closes the underside of the dome.
    /// </summary>
    public static MeshBuilder Flower(float size, Color petal, Color centre, int petals = 5) =>
        Shape.Dome(1, 7).Add(Shape.Disc(1, 7).InsideOut()).Scale(1.8f / petals, 0.16f, 0.48f).Turn(104, 0, 0)
            .Move(0, 0.56f, 0).Ring(petals, Vector3.UnitZ).Paint(petal)
            .Add(Shape.Sphere(0.28f, 6).Move(0, 0, 0.1f).Paint(centre)).Scale(size);

    /// <summary>Grows upwards from the origin, twice its size long.</summary>
    public static MeshBuilder Leaf(float size, Color color, float width = 0.45f) => Shape.Tube(
        [Vector3.Zero, new(0, size, size * 0.14f), new(0, 2 * size, 0)],
        share => size * width * Sketch.Profile(0.25f, 0.95f, 0.8f, 0)(share), 6, 6, 0.3f, Vector3.UnitZ).Paint(color);

    /// <summary>
    /// Only the twig is mirrored. Ring then turns the finished arm into six about z.
    /// </summary>
    public static MeshBuilder Snowflake(float size, Color color) => new MeshBuilder(
        Shape.Rod(Vector3.Zero, Vector3.UnitY, 0.085f, 5),
        Shape.Rod(new(0, 0.5f, 0), new(0.24f, 0.74f, 0), 0.065f, 5).Mirror()).Ring(6, Vector3.UnitZ).Scale(size)
            .Paint(color);

    public static MeshBuilder Bolt(float size, Color color) =>
        Cut(Points(size, 0.4f, 1, -0.55f, -0.15f, -0.05f, -0.15f, -0.4f, -1, 0.55f, 0.2f, 0.05f, 0.2f), size * 0.25f,
            color);

    public static MeshBuilder Holly(float size) => Leaf(size * 0.6f, Dye.Green).Turn(0, 0, 65).Mirror()
        .Add(Ball(size * 0.22f, Dye.Red).Move(0, size * 0.2f, size * 0.15f).Ring(3, Vector3.UnitZ));

    /// <summary>Spreads to the right from the origin.</summary>
    public static MeshBuilder BatWing(float size, Color color) => Cut(
        Points(size, 0, 0.12f, 0.45f, 0.55f, 1, 0.4f, 0.8f, 0.18f, 0.78f, -0.12f, 0.58f, 0.02f, 0.42f, -0.24f, 0.24f,
            -0.06f, 0, -0.18f),
        size * 0.07f, color);

    /// <summary>
    /// The wings are stood up by the first turn and slanted by a second one, as the slant has to
    /// happen in the upright plane. The turn about y precedes Mirror, so both sides fold alike.
    /// </summary>
    public static MeshBuilder Butterfly(float size, Color upper, Color lower) => new MeshBuilder(
        Shape.Ellipsoid(0.55f, 0.035f, 0.36f, 18).Turn(90, 0, 0).Turn(0, 0, 40).Move(0.5f, 0.36f, 0)
            .Gradient(Vector3.UnitX, lower, upper),
        Shape.Ellipsoid(0.38f, 0.035f, 0.27f, 14).Turn(90, 0, 0).Turn(0, 0, -45).Move(0.34f, -0.3f, 0).Paint(lower),
        Shape.Ellipsoid(0.12f, 0.12f, 0.05f, 8).Move(0.66f, 0.5f, 0).Paint(Dye.White)).Turn(0, -18, 0).Mirror()
            .Scale(size);

    /// <summary>A grin of three dark triangles and a mouth, for pumpkins.</summary>
    public static MeshBuilder Grin(float size, Color color) => new(
        Cut(Points(size, 0.2f, 0.15f, 0.7f, 0.15f, 0.45f, 0.6f), size * 0.3f, color).Mirror(),
        Cut(Points(size, -0.75f, -0.15f, -0.35f, -0.3f, -0.2f, -0.15f, 0, -0.32f, 0.2f, -0.15f, 0.35f, -0.3f, 0.75f,
            -0.15f,
            0.4f, -0.62f, -0.4f, -0.62f), size * 0.3f, color));

    /// <summary>A ball of ribs, with its poles dented.</summary>
    public static MeshBuilder Pumpkin(float size, Color color) => Figure.Around(32, 9, (v, angle) =>
    {
        var (sin, cos) = float.SinCosPi(v);
        // The absolute cosine repeats every 45 degrees, giving eight ribs between 0.92 and 1 of
        // the full radius. The paint below uses the same eight waves, so a change in the number of
        // ribs must be made in both.
        var radius = size * sin * (0.92f + 0.08f * MathF.Abs(float.CosPi(angle / 45)));
        // The height factor is smallest at the poles, which dents them: 0.68 of the size at v = 0,
        // but about 0.71 at v = 0.1.
        return Figure.Oval(radius, radius, size * cos * (0.68f + 0.2f * sin), angle);
    }).Paint(vertex => Color.Lerp(color, Dye.Red, 0.3f * (1 - MathF.Abs(float.CosPi(vertex.Uv.X * 8)))));

    /// <summary>A ring of soft tufts, lying flat.</summary>
    public static MeshBuilder Fur(float radius, float thickness, Color color)
    {
        // Thinner fur gets more tufts, and never fewer than 5. Radius 0.245 with thickness 0.04
        // gives 19.6, cut to 19. The number must be whole for the waves to join where the ring
        // closes.
        var tufts = Math.Max((int)(radius * 3.2f / thickness), 5);
        return Shape.Surface(tufts * 3, 6, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(2 * v);
            var puff = thickness * (1 + 0.13f * float.CosPi(2 * u * tufts));
            return Figure.Oval(radius + puff * cos, radius + puff * cos, -puff * sin, 180 - 360 * u);
        }).Paint(color, Finish.Matte);
    }

    public static MeshBuilder Cut(Vector2[] outline, float depth, Color color) =>
        Shape.Extrude(outline, depth, depth * 0.22f, 1).Paint(color);

    /// <summary>Points from their x and y in turn.</summary>
    public static Vector2[] Points(float scale, params float[] xy) =>
        [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]) * scale)];

    /// <summary>A cushion with an outline that can be seen whole from the origin.</summary>
    private static MeshBuilder Puffed(Vector2[] outline, float depth, Color color)
    {
        // The first point is repeated at the end so that the rim closes.
        Vector3[] rim = [.. outline.Append(outline[0]).Select(point => new Vector3(point, 0))];
        // The rim shrinks towards the origin at both ends of v and is full size at v = 0.5, while
        // z runs from depth to -depth. This is why the whole outline must be visible from the
        // origin: otherwise the cushion would fold over itself.
        var cushion = Shape.Surface(outline.Length, 6, (u, v) =>
            Sketch.Through(rim, u) * float.SinPi(v) + new Vector3(0, 0, depth * float.CosPi(v)));
        // The direction of the outline decides which way the surface faces. The first vertex is
        // taken as the front pole, so a normal pointing backwards there means the cushion has to
        // be turned inside out.
        return (cushion.Vertices[0].Normal.Z < 0 ? cushion.InsideOut() : cushion).Paint(color);
    }
}
