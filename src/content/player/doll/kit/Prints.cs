/*
 * Paints small repeating textures and wraps them as fabrics. Each pattern is a callback that draws
 * on a cleared tile, either directly through Print or twice through Scattered. Whatever crosses an
 * edge has to continue at the opposite one, or the seam will show on the cloth. The repeat passed
 * along sets how large one tile is on the garment, independently of its texels.
 */
namespace Curlquest.Content;

/// <summary>Printed fabrics. One repeat is painted on a square of 100 by 100.</summary>
public static class Prints
{
    private const int Texels = 96;

    /// <summary>
    /// The stripe fills the middle half, from 25 to 75, so the tile's seam always falls within the
    /// ground colour.
    /// </summary>
    public static Fabric Stripes(Color ground, Color stripe, float repeat = 0.06f) =>
        Print(ground, repeat, pen => pen.Fill("M0,25H100V75H0Z", stripe));

    public static Fabric Ribs(Color ground, Color rib, float repeat = 0.08f) =>
        Print(ground, repeat, pen => pen.Fill("M25,0V100H75V0Z", rib));

    /// <summary>
    /// At least one colour is required, as the first one is the ground.
    /// </summary>
    public static Fabric Bands(float repeat, params Color[] colors) => Print(colors[0], repeat, pen =>
    {
        // Each band is painted a full tile high from its own start, and the next covers the rest.
        // Three colours start at 0, 33.3 and 66.7, so the order matters.
        foreach (var (index, color) in colors.Index())
            pen.At(0, 100f * index / colors.Length, () => pen.Fill("M0,0H100V100H0Z", color));
    });

    /// <summary>
    /// The size is a radius in tile units. Below 25 a dot stays clear of the tile's edges, which
    /// would cut it off.
    /// </summary>
    public static Fabric Dots(Color ground, Color dot, float size = 13) =>
        Scattered(ground, 0.1f, pen => pen.Oval(0, 0, size, size, dot));

    public static Fabric Hearts(Color ground, Color heart) =>
        Scattered(ground, 0.13f, pen => pen.Fill(Outline.Heart(18), heart));

    public static Fabric Stars(Color ground, Color star) =>
        Scattered(ground, 0.14f, pen => pen.Fill(Outline.Star(17, 7.5f), star));

    public static Fabric Seeds(Color ground, Color seed) =>
        Scattered(ground, 0.12f, pen => pen.Fill("M0,-14 Q16,12 0,12 Q-16,12 0,-14Z", seed));

    public static Fabric Flowers(Color ground, Color petal, Color centre) => Scattered(ground, 0.15f, pen =>
    {
        foreach (var place in Outline.Circle(11.5f, 5))
            pen.Oval(place.X, place.Y, 8, 8, petal);
        pen.Oval(0, 0, 6, 6, centre);
    });

    /// <summary>
    /// The bands are translucent, so where they cross the ground is covered more strongly: 1 -
    /// 0.45² is about 0.8, against 0.55 elsewhere.
    /// </summary>
    public static Fabric Plaid(Color ground, Color band, Color line) => Print(ground, 0.1f, pen =>
    {
        pen.Fill("M0,10H100V50H0Z", band with { A = 0.55f });
        pen.Fill("M10,0V100H50V0Z", band with { A = 0.55f });
        pen.Stroke("M0,78H100 M78,0V100", line, 6);
    });

    public static Fabric Scales(Color ground, Color edge) => Print(ground, 0.065f, pen => pen.Stroke(
        "M0,0 A50,46 0 0 0 100,0 M-50,50 A50,46 0 0 0 50,50 A50,46 0 0 0 150,50", edge, 10)) with
    { Finish = Finish.Glossy };

    /// <summary>
    /// The line enters and leaves the tile at a height of 70 and runs on past both sides, which
    /// keeps its round ends out of sight.
    /// </summary>
    public static Fabric Zigzag(Color ground, Color line) =>
        Print(ground, 0.075f, pen => pen.Stroke("M-50,30 L0,70 L50,30 L100,70 L150,30", line, 22));

    /// <summary>
    /// Painted once and then shared, unlike the methods, which paint a new texture on each call.
    /// Every curve ends at the height it began, so the wrappings join across the seam.
    /// </summary>
    public static Fabric Bandages { get; } = Print(Dye.Cream, 0.17f, pen => pen.Stroke(
        "M0,8 Q50,30 100,8 M0,36 Q50,18 100,36 M0,58 Q50,68 100,58 M0,88 Q50,70 100,88", Color.Hex(0xCBA972), 3.5f));

    /// <summary>
    /// Two copies on the diagonal make staggered rows once the tile repeats. The motif draws about
    /// its own origin and has 25 units of room each way.
    /// </summary>
    private static Fabric Scattered(Color ground, float repeat, Action<Pen> motif) => Print(ground, repeat, pen =>
    {
        pen.At(25, 25, () => motif(pen));
        pen.At(75, 75, () => motif(pen));
    });

    private static Fabric Print(Color ground, float repeat, Action<Pen> paint)
    {
        var texture = Texture.Painted(Texels, Texels, repeats: true, paint: canvas =>
        {
            // Set before any drawing, so patterns can count in hundredths of the tile whatever the
            // texture's resolution is.
            canvas.Scale(Texels / 100f);
            var pen = new Pen(canvas);
            pen.Clear(ground);
            paint(pen);
        });
        return new Fabric(ground) { Print = new Material { MainTexture = texture }, Repeat = repeat };
    }
}
