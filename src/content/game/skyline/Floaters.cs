/*
 * Builds the meshes that float past, out of primitive shapes that are moved, painted and merged in
 * code. Cloud is made once, when the class is first used, while For picks a private builder method
 * by theme and runs it afresh on each call. Those methods return unfinished MeshBuilders, so For
 * can name and build the result in one place.
 */
namespace Curlquest.Content;

/// <summary>What drifts between the towers: clouds, and one kind of balloon for each theme.</summary>
public static class Floaters
{
    public static readonly Mesh Cloud = new MeshBuilder(
            Puff(2.3f, 0, 0.5f, 0), Puff(1.7f, -2.5f, 0, -0.3f), Puff(1.8f, 2.4f, 0.1f, 0.2f), Puff(1.15f, 4.2f, -0.3f, 0))
        .Gradient(Color.Hex(0xF1E2FF), Color.White, Color.White).Finished(new Finish(0, glow: 0.55f)).Build("Cloud");

    /// <summary>
    /// Themes without an arm of their own get the hot air balloon. The summer ball is striped
    /// before it is turned, so its stripes tilt with it.
    /// </summary>
    public static Mesh For(ThemeType theme) => (theme switch
    {
        ThemeType.halloween_theme => Pumpkin(),
        ThemeType.christmas_theme => Snowman(),
        ThemeType.valentines_theme => Hearts(),
        ThemeType.spring_break_theme => Flower(),
        ThemeType.summer_theme => Striped(Shape.Sphere(2, 12), Palette.Danger, Palette.Diamond, Palette.Yellow).Turn(30, 0, 25),
        _ => HotAirBalloon(),
    }).Build($"{theme} balloon");

    private static MeshBuilder Puff(float radius, float x, float y, float z) =>
        Shape.Ellipsoid(radius, radius * 0.8f, radius, 10).Move(x, y, z);

    private static MeshBuilder HotAirBalloon() => new(
        Striped(
            Shape.Lathe([new(0.5f, -2.2f), new(1.5f, -0.9f), .. Outline.Arc(new Vector2(0, 0.4f), 1.95f, -15, 90, 5)], 12),
            Palette.Pink, Palette.Yellow, Palette.Diamond),
        Shape.Box(0.06f, 0.8f, 0.06f).Move(0.4f, -2.6f, 0).Ring(4).Paint(Palette.Ink),
        Shape.Cone(0.42f, 0.6f, 8, topRadius: 0.55f).Move(0, -3.5f, 0).Paint(Palette.Orange, Finish.Matte));

    private static MeshBuilder Pumpkin()
    {
        Vector2[] grin =
        [
            new(-1.1f, -0.3f), new(-0.4f, -0.55f), new(0, -0.35f), new(0.4f, -0.55f), new(1.1f, -0.3f),
            new(0.6f, -1), new(-0.6f, -1),
        ];
        // Only one eye is drawn, as Mirror supplies the other. The face is shaped about the origin
        // and then moved as one piece.
        var face = new MeshBuilder(Shape.Flat([new(0.3f, 0.1f), new(1.1f, 0.15f), new(0.7f, 0.85f)]).Mirror(), Shape.Flat(grin));
        // The ribs reach 1 + 1.2 = 2.2 from the axis, so the face at 2.15 lies close to their
        // outer surface. Change these numbers together.
        return new MeshBuilder(
            Shape.Ellipsoid(1.1f, 1.7f, 1.2f, 8).Move(0, 0, 1).Ring(7).Paint(Palette.Orange, new Finish(0.4f, glow: 0.5f)),
            Shape.Cone(0.35f, 1, 6, topRadius: 0.2f).Turn(0, 0, -15).Move(0, 1.3f, 0).Paint(Palette.Mint),
            face.Move(0, 0, -2.15f).Turn(12, 0, 0).Paint(Color.Hex(0xFFF7A8), Finish.Glowing));
    }

    /// <summary>
    /// The eyes sit about 1.18 from the head's centre, just inside its radius of 1.2, so they stay
    /// half sunk in it.
    /// </summary>
    private static MeshBuilder Snowman() => new(
        new MeshBuilder(Shape.Sphere(1.7f, 12).Move(0, -1, 0), Shape.Sphere(1.2f, 12).Move(0, 1.3f, 0)).Finished(Finish.Satin),
        Shape.Torus(1, 0.3f, 10, 5).Move(0, 0.45f, 0).Paint(Palette.Mint),
        Shape.Cone(1, 1.8f, 10).Turn(0, 0, -14).Move(0.1f, 2, 0).Paint(Palette.Danger),
        Shape.Cone(0.2f, 0.9f, 6).Turn(-90, 0, 0).Move(0, 1.3f, -1.1f).Paint(Palette.Orange),
        Shape.Sphere(0.16f, 5).Move(0.42f, 1.65f, -1.05f).Mirror().Paint(Palette.Ink));

    private static MeshBuilder Hearts() => new(
        Shape.Extrude(Outline.Heart(2), 1.3f, 0.6f).Paint(Palette.Danger),
        Shape.Extrude(Outline.Heart(1.1f), 0.8f, 0.35f).Turn(0, 0, -20).Move(1.9f, -1.6f, -0.8f).Paint(Palette.Pink),
        Shape.Tube([new(0, -1.7f, 0), new(0.3f, -3, 0), new(-0.1f, -4.6f, 0)], 0.05f, 3, 5));

    /// <summary>
    /// Petals span 0.3 to 2.5 from the middle, so the disc of radius 0.8 hides their inner ends.
    /// </summary>
    private static MeshBuilder Flower() => new MeshBuilder(
        Shape.Ellipsoid(0.75f, 1.1f, 0.3f, 8).Move(0, 1.4f, 0).Ring(6, Vector3.UnitZ).Paint(Palette.Rose),
        Shape.Ellipsoid(0.8f, 0.8f, 0.5f, 10).Paint(Palette.Yellow)).Turn(20, 0, 0);

    /// <summary>Twelve gores, every other one white.</summary>
    private static MeshBuilder Striped(MeshBuilder shape, params Color[] colors) => shape.PaintFaces(centre =>
    {
        // The angle about the Y axis becomes 0 to 12: a face towards +Z gives 6, one towards +X
        // gives 9. Exactly 12 is possible at the seam, and being even it is white like gore 0.
        var gore = (int)((MathF.Atan2(centre.X, centre.Z) / MathF.Tau + 0.5f) * 12);
        // Odd gores take the colours in turn: with three, gores 1, 3 and 5 get colours 0, 1 and 2,
        // and gore 7 starts again.
        return gore % 2 == 0 ? Palette.White : colors[gore / 2 % colors.Length];
    });
}
