namespace Curlquest.Content;

/// <summary>The parts of a shoe, standing on the origin with the ankle above it.</summary>
public static class Footwear
{
    /// <summary>High at the ankle, low and round at the toe, flat underneath.</summary>
    public static MeshBuilder Foot(float ease) => Shape.Ellipsoid(0.044f + ease, 1, 0.084f + ease, 12).Deform(point =>
    {
        var instep = 0.062f + ease - 0.3f * point.Z;
        return new Vector3(point.X * (1 + 1.2f * point.Z), 0.028f + point.Y * (point.Y > 0 ? instep : 0.026f),
            point.Z + 0.034f);
    });

    public static MeshBuilder Sole(Color color) =>
        Shape.Cylinder(1, 1, 14, 0.2f).Scale(0.054f, 0.026f, 0.096f).Move(0, 0.013f, 0.034f).Paint(color, Finish.Satin);

    public static MeshBuilder Skate() => new(
        Foot(0.008f).Paint(Dye.White),
        Shape.Lathe(Motif.Points(1, 0.044f, 0.05f, 0.044f, 0.085f, 0.046f, 0.14f, 0.05f, 0.19f), 12).Paint(Dye.White),
        Shape.Torus(0.048f, 0.012f, 12, 6).Move(0, 0.19f, 0).Paint(Dye.Pink),
        Sole(Dye.Violet),
        Shape.Cylinder(0.028f, 0.026f, 10, 0.008f).Turn(0, 0, 90).Move(0.038f, -0.017f, 0).Paint(Dye.Yellow).Mirror()
            .Repeat(2, (axle, i) => axle.Move(0, 0, 0.115f * i - 0.022f)));
}
