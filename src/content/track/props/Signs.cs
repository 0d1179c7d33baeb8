/*
 * Builds a round sign on a post and gives it one texture and one unlit material for each kind of
 * warning. StopSign receives both arrays along with the face's renderer, and the first material
 * shows until that is changed. The sign also carries a child trigger for its removal.
 */
namespace Curlquest.Content;

/// <summary>The roadside sign, with a face for each thing that it can warn of.</summary>
internal static class Signs
{
    private const float Height = 4.4f;
    private const float Radius = 1.3f;

    public static SceneObject Build()
    {
        StopSign.StopSignTex[] signs =
        [
            Face(StopSignType.PuzzleRoad, Emblems.Crack),
            Face(StopSignType.MovingRoad, Emblems.BothWays),
            Face(StopSignType.DynamicObs, Emblems.Bolt),
        ];
        // The materials are in the same order as the signs, so one index serves both arrays; keep
        // them in step when adding a face.
        var materials = Array.ConvertAll(signs, sign => new Material
        {
            Name = $"{sign.signtype}Sign",
            Shading = Shading.Unlit,
            MainTexture = sign.signTex,
        });
        // The coordinates are taken before the disc is moved up to Height, while it is still
        // centred on the origin. The top, at y = 1.3, then gets 0 and the bottom gets 1, because a
        // picture's rows run downwards.
        var disc = Shape.Flat(Outline.Circle(Radius))
            .MapUv(vertex => new Vector2(0.5f) + new Vector2(vertex.Position.X, -vertex.Position.Y) / (2 * Radius));
        // The red backing reaches to z = -0.08, so the face lies 0.04 in front of it.
        var face = Prop.Decal("Face", disc.Move(0, Height, -0.12f), materials[0]);
        var post = new MeshBuilder(
            Shape.Cylinder(0.13f, Height, 8).Paint(Palette.Steel, Hardware.Polished).Move(0, Height / 2, 0.2f),
            Shape.Cone(0.45f, 0.5f, 10, 0.2f).Paint(Palette.DarkSteel).Move(0, 0, 0.2f),
            Shape.Torus(Radius, 0.19f, 22, 6).Add(Shape.Cylinder(Radius, 0.16f, 22)).Paint(Palette.Danger)
                .Turn(90, 0, 0).Move(0, Height, 0));

        // The camera's trigger retires the sign when it leaves this one behind.
        var retire = Prop.Node("Retire").Tagged("Respawn").With(Prop.Zone(1, 2 * Height, 1))
            .With(new DestroyObject { destroyParent = true });
        var root = Prop.Model("StopSign", post).With(face, retire);
        return root
            .With(new StopSign
            {
                signs = signs,
                materials = materials,
                renderers = [face.Get<Renderer>()!],
                col = root.Add(Prop.Zone(2 * Radius, Height + Radius, 1)),
            })
            .With(new StopSignDataCapture());
    }

    /// <summary>
    /// At 0.72 the corners of the emblem's square come to about 1.02 times the disc's radius, so
    /// the round edge hardly trims the picture.
    /// </summary>
    private static StopSign.StopSignTex Face(StopSignType type, string emblem) =>
        new(type, Emblems.Picture(emblem, Palette.Ink, Palette.Yellow, 0.72f));
}
