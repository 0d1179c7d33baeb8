namespace Curlquest.Content;

/// <summary>Friendly ghosts.</summary>
public static class Spooks
{
    /// <summary>About two units tall, facing +z.</summary>
    public static MeshBuilder Ghost() => new(
        Shape.Dome(0.8f).Move(0, 0.2f, 0).Paint(Dye.White),
        Figure.Around(24, 3, (v, angle) =>
                Figure.Oval(0.8f + 0.14f * v * v, 0.8f + 0.14f * v * v,
                    0.2f - v * (1.1f + 0.12f * float.CosPi(angle / 30)), angle))
            .Gradient(Dye.Lilac, Dye.White, Dye.White).TwoSided(),
        Shape.Ellipsoid(0.3f, 0.16f, 0.16f, 8).Turn(0, 0, 30).Move(0.9f, 0, 0.1f).Paint(Dye.White).Mirror(),
        Shape.Ellipsoid(0.11f, 0.16f, 0.06f, 8).Move(0.27f, 0.28f, 0.74f).Paint(Dye.Black).Mirror(),
        Shape.Ellipsoid(0.1f, 0.12f, 0.05f, 8).Move(0, -0.05f, 0.79f).Paint(Dye.Wine));
}
