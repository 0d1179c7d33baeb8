/*
 * Builds two rows of four fans facing each other across the carpet, all driven by one shared
 * animator controller. Each fan is a body with the arms as its child, and the clips find both by
 * name. Build also leaves an empty marker where each fan starts, and passes fans and markers to
 * the component that reassigns them. Colours are picked from the fan's index, so the crowd has the
 * same looks each time.
 */
namespace Curlquest.Content;

/// <summary>The little fans who line the carpet and wave pom-poms.</summary>
public static class Crowd
{
    private const int PerSide = 4;
    /// <summary>
    /// These names link the clips in Cheering to the children made in Build, so both must use the
    /// same constants.
    /// </summary>
    private const string BodyName = "Body";
    private const string ArmsName = "Arms";

    private static readonly Color[] Skins =
        [Color.Hex(0xFFD5B8), Color.Hex(0xC98A5E), Color.Hex(0xF2B88F), Color.Hex(0x8F5B3C)];

    /// <summary>
    /// Each curve is zero at t = 0 and again at t = 1, so a loop closes without a jump. The arms
    /// hang from the body and get its motion as well as their own.
    /// </summary>
    private static readonly AnimatorController Cheering = new(
        new AnimationClip("Hop", 0.5f, loops: true)
            .Move(BodyName, t => Vector3.UnitY * 0.6f * float.SinPi(t))
            .Move(ArmsName, t => Vector3.UnitY * 0.08f * float.SinPi(t)),
        new AnimationClip("Sway", 0.9f, loops: true)
            .Turn(BodyName, t => Vector3.UnitZ * 9 * float.SinPi(2 * t))
            .Turn(ArmsName, t => Vector3.UnitZ * 20 * float.SinPi(2 * t)));

    public static SceneObject Build(SceneObject finish)
    {
        var crowd = finish.Child("Audience");
        for (var i = 0; i < 2 * PerSide; i++)
        {
            var side = i < PerSide ? -1 : 1;
            // Depths are 5.4, 7.8, 10.2 and 12.6 on either side. The models face +z, and the turn
            // of 125 degrees points them inwards and somewhat back towards the finish line.
            var fan = crowd.Child("Fan", new Vector3(side * 5.3f, 0, 5.4f + i % PerSide * 2.4f));
            fan.Transform.LocalEuler = new Vector3(0, -side * 125, 0);

            // Adding i / PerSide shifts the right-hand row by one, so fans opposite each other
            // differ: fan 0 gets skin 0, and fan 4 gets (4 + 1) % 4 = 1.
            var skin = Skins[(i + i / PerSide) % Skins.Length];
            var body = fan.Child(BodyName).With(new MeshRenderer(Body(skin, Bright(i), Bright(i * 2 + 3)), Palette.Glossy));
            // The offset is the shoulder height, which makes it the pivot for the swaying arms.
            body.Child(ArmsName, new(0, 1.6f, 0)).Add(new MeshRenderer(Arms(skin, Bright(i + 2)), Palette.Glossy));
            fan.With(new Animator { Controller = Cheering }).With(new AudienceController());
        }

        // They change places from level to level.
        Transform[] fans = [.. crowd.Transform.Children];
        return crowd.With(new RandomCharacterCustomizer { Characters = fans, ReferencePoints = [.. fans.Select(Place)] });

        Transform Place(Transform fan)
        {
            // A separate object under finish, so it stays when its fan moves. Copying the local
            // position works because the crowd node has no offset from finish.
            var place = finish.Child("Fan's place", fan.LocalPosition).Transform;
            place.LocalRotation = fan.LocalRotation;
            return place;
        }
    }

    private static Color Bright(int index) => Palette.Rainbow[index % Palette.Rainbow.Length];

    private static Mesh Body(Color skin, Color dress, Color hair)
    {
        // Modelled about its own centre, with the face towards +z, and lifted onto the body
        // afterwards. The hair dome is tipped back to clear the face, and the mouth is a dome
        // turned upside down by the negative y scale.
        var head = new MeshBuilder(
            Shape.Sphere(0.55f, 12).Paint(skin, Finish.Satin),
            Shape.Dome(0.61f, 12).Turn(-48, 0, 0).Paint(hair),
            Shape.Sphere(0.27f, 8).Move(0.52f, 0.42f, -0.12f).Mirror().Paint(hair),
            Shape.Ellipsoid(0.065f, 0.1f, 0.04f, 6).Move(0.19f, 0, 0.5f).Mirror().Paint(Palette.Ink),
            Shape.Dome(0.13f, 8).Scale(1, -1, 0.4f).Move(0, -0.17f, 0.5f).Paint(Palette.Danger));
        return new MeshBuilder(
            Shape.Rod(new(0.17f, 0.1f, 0), new(0.15f, 0.8f, 0), 0.1f, 5).Mirror().Paint(skin, Finish.Satin),
            Shape.Ellipsoid(0.14f, 0.11f, 0.2f, 6).Move(0.17f, 0.1f, 0.05f).Mirror().Paint(Palette.White),
            Shape.Lathe([new(0, 0.7f), new(0.58f, 0.7f), new(0.27f, 1.3f), new(0.28f, 1.65f), new(0, 1.8f)], 10).Paint(dress),
            head.Move(0, 2.25f, 0)).Build("Fan");
    }

    /// <summary>
    /// The closing Mirror applies to arm and pom-pom together, so only the right side is described.
    /// </summary>
    private static Mesh Arms(Color skin, Color pomPom) => new MeshBuilder(
        Shape.Rod(new(0.22f, 0, 0), new(0.8f, 0.5f, 0.15f), 0.08f, 5).Paint(skin, Finish.Satin),
        Shape.Sphere(0.27f, 6).Faceted().Move(0.9f, 0.62f, 0.17f).Paint(pomPom)).Mirror().Build("Fan's arms");
}
