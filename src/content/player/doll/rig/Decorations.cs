/*
 * Builds the extras that a doll's body carries but keeps hidden. Look runs once the body's
 * DollModel is finished, hangs the extras on it, and returns the controller that holds them. The
 * meshes are static and shared between bodies, while the objects and renderers are made anew on
 * each call. What is built here starts inactive, and showing it is left to whoever holds the
 * controller.
 */
namespace Curlquest.Content;

/// <summary>What comes and goes on the runner's body: skates, the shield, the question mark and ghosts.</summary>
public static class Decorations
{
    private const int Ghosts = 3;

    private static readonly Mesh Skates = Figure.OntoLeg(Footwear.Skate()).OnLegs().Build("Skates");
    private static readonly Mesh Ghost = Spooks.Ghost().Scale(0.13f).Turn(10, 90, 0).Build("Ghost");

    // Clear in the middle and bright at its rim, as the camera sees it from behind and above.
    private static readonly Mesh Shield = Shape.Sphere(1, 28)
        .Paint(vertex => Palette.Diamond with { A = 0.85f - 0.72f * MathF.Sqrt(MathF.Abs(vertex.Position.Y)) })
        .Add(
            Shape.Torus(1, 0.022f, 36, 5).Paint(Palette.White, Finish.Glowing),
            Motif.Star(0.1f, Palette.Yellow).Turn(90, 0, 0).Move(1, 0, 0).Ring(6))
        .Turn(-62, 0, 0).Scale(1.05f).Move(0, 0.9f, 0).Build("Shield");

    // Read from behind her, where the camera is.
    private static readonly Mesh QuestionMark = Shape.Tube(
            [new(-0.1f, 0.3f, 0), new(-0.05f, 0.39f, 0), new(0.06f, 0.39f, 0), new(0.1f, 0.29f, 0), new(0.01f, 0.2f, 0),
                new(0, 0.12f, 0)],
            0.04f, 8, 16)
        .Add(Shape.Sphere(0.05f, 10)).Paint(Palette.Yellow).Move(0, 1.85f, 0).Build("Question mark");

    /// <summary>
    /// Wings is filled in while the DollModel is constructed, and stays null for a body with no
    /// winged outfit.
    /// </summary>
    public static PlayerVisualController Look(DollModel model)
    {
        var body = model.Object;
        // Skinned to the skeleton, so the skates bend with the legs, whereas the shield and
        // question mark hang from the body's root.
        var skates = body.Child("Skates").With(model.Skeleton.Skin(Skates, Palette.Glossy));
        skates.SetActive(false);
        return new PlayerVisualController
        {
            SaveYourHairShield = Hidden(body, Shield, Palette.Glass),
            ReverseAreaQuestionMark = Hidden(body, QuestionMark, Palette.Glossy),
            HalloweenGhostFXs = [CirclingGhosts(body)],
            SkaterShoes = [skates],
            Player31WingsObject = model.Wings,
        };
    }

    private static SceneObject CirclingGhosts(SceneObject body)
    {
        var ring = body.Child("Ghosts").With(new ShopObject { time = 5 });
        ring.Get<ShopObject>()!.SetAxis(RotationAxis.Y);
        ring.SetActive(false);
        for (var i = 0; i < Ghosts; i++)
        {
            // Three ghosts get 0, 120 and 240 degrees, and 0.9, 1.15 and 1.4 in the oval's third
            // argument. The same angle then turns the ghost itself to match its place.
            var angle = 360f * i / Ghosts;
            var ghost = ring.Child("Ghost", Figure.Oval(0.7f, 0.7f, 0.9f + 0.25f * i, angle));
            ghost.With(new MeshRenderer(Ghost, Palette.Glossy)).Transform.LocalEuler = new Vector3(0, angle, 0);
        }

        return ring;
    }

    /// <summary>
    /// The object takes its mesh's name, and see-through material casts no shadow.
    /// </summary>
    private static SceneObject Hidden(SceneObject parent, Mesh mesh, Material material)
    {
        var decoration = parent.Child(mesh.Name)
            .With(new MeshRenderer(mesh, material) { CastsShadows = !material.IsSeeThrough });
        decoration.SetActive(false);
        return decoration;
    }
}
