/*
 * Builds the two prizes that levels use out of meshes put together in code. All pairs each
 * template id with the method that makes its object: the key goes in as spawned, the medallion as
 * placed, with a lift. Both builders hang a behaviour component on what they make and take their
 * trigger box from the same helper, so a change to that box changes the reach of both prizes.
 */
namespace Curlquest.Content;

/// <summary>The shop's prizes on the road: the chest key, and the medallion that shows an exclusive item.</summary>
public static class PrizeTemplates
{
    private const float MedallionRadius = 1.7f;

    public static IEnumerable<PrefabData> All() =>
    [
        LevelTemplate.Spawned(TemplateId.ChestKey, Key),
        LevelTemplate.Placed(TemplateId.ExclusiveItemPoint, ExclusiveItem, lift: WorldScale.PrizeHeight),
    ];

    private static SceneObject Key()
    {
        var key = new SceneObject("ChestKey") { Tag = CorvUtil.CHEST_KEY };
        // Paint comes before the heart is added, so the heart stays pink while the rest turns
        // gold. The two teeth land at y = -1.25 and -0.79, near the foot of the rod.
        var mesh = new MeshBuilder(
                Motif.Hoop(0.62f, 0.2f, Palette.Gold).Move(0, 0.85f, 0),
                Shape.Rod(new(0, 0.2f, 0), new(0, -1.4f, 0), 0.18f),
                Shape.Torus(0.2f, 0.11f, 10, 6).Move(0, 0.05f, 0),
                Shape.RoundedBox(0.62f, 0.28f, 0.24f, 0.08f)
                    .Repeat(2, (tooth, i) => tooth.Move(0.36f, -1.25f + 0.46f * i, 0)))
            .Paint(Palette.Gold, new Finish(1, metal: 0.5f, glow: 0.25f))
            .Add(Motif.Heart(0.46f, Palette.Pink).Move(0, 0.85f, 0));

        // It spins about its own x axis, so that axis is stood upright.
        var model = key.Child("Key").With(new MeshRenderer(mesh.Turn(0, 0, -90).Build("Key"), Palette.Glossy));
        // This undoes the -90 turn built into the mesh, so the key looks as modelled while its
        // local x axis points up. Change both turns together.
        model.Transform.LocalEuler = new Vector3(0, 0, 90);
        model.Add(new ChestKey { Collider = key.Add(Trigger()) });
        return key;
    }

    private static SceneObject ExclusiveItem()
    {
        var frame = new MeshBuilder(
            Shape.Ellipsoid(MedallionRadius, MedallionRadius, 0.1f, 24).Gradient(Palette.Rose, Palette.Lilac)
                .Finished(Finish.Glowing),
            Shape.Torus(MedallionRadius, 0.17f, 28).Turn(90, 0, 0).Paint(Palette.Gold, Finish.Metal),
            Motif.Star(0.34f, Palette.Yellow).Move(0, MedallionRadius + 0.3f, 0).Ring(8, Vector3.UnitZ));
        var icon = new Material
        {
            Name = "Exclusive item",
            Shading = Shading.Unlit,
            Blending = Blending.Fade,
            MainTexture = Texture.White
        };
        // Its z of -0.2 lies beyond the disc's 0.1, so the disc does not cut through the picture.
        var picture = Shape.Quad(1.7f * MedallionRadius, 1.7f * MedallionRadius).Move(0, 0, -0.2f);

        var pickUp = new SceneObject("ExclusiveItemOnLane") { Tag = KestraConstants.EXCLUSIVE_ITEM_ON_LANE };
        pickUp.Child("Picture").Add(new MeshRenderer(picture.Build("Picture"), icon) { CastsShadows = false });
        return pickUp.With(new MeshRenderer(frame.Build("Medallion"), Palette.Glossy)).With(Trigger())
            .With(new ExclusiveItemOnLane { Material = icon });
    }

    private static BoxCollider Trigger() => new() { IsTrigger = true, Size = new Vector3(2.4f, 4, 1.5f) };
}
