/*
 * Supplies the level builder with templates for points, triggers and pick-ups. All pairs each
 * TemplateId with a function that makes a new SceneObject, and lifts the key, item and pass points
 * to prize height. Plain markers are only named objects, while ItemPoint and PassToken start from
 * Prize, which gives them a tag and a trigger box, and then add a model as a child.
 */
namespace Curlquest.Content;

/// <summary>The templates that mark places in a level, and the extras that the set-up may show there.</summary>
internal static class MarkerTemplates
{
    private const float PrizeHeight = WorldScale.PrizeHeight;

    public static IEnumerable<PrefabData> All() =>
    [
        LevelTemplate.Placed(TemplateId.PlayerStart, () => new SceneObject("PlayerPoint")),
        LevelTemplate.Placed(TemplateId.RoadColliders, () => new SceneObject("RoadColliders")),
        LevelTemplate.Placed(TemplateId.RoadObjects, () => new SceneObject("RoadObjects")),
        LevelTemplate.Placed(TemplateId.RotationPivot, () => new SceneObject("RotationPivot")),
        LevelTemplate.Placed(TemplateId.KeyPoint, () => new SceneObject("KeyPoint"), lift: PrizeHeight),
        LevelTemplate.Placed(TemplateId.RespawnPoint, RespawnPoint),
        LevelTemplate.Placed(TemplateId.FallTrigger, FallTrigger),
        LevelTemplate.Placed(TemplateId.ItemPoint, ItemPoint, lift: PrizeHeight),
        LevelTemplate.Placed(TemplateId.PassPoint, () => PassToken("BattlePassCurrency"), lift: PrizeHeight),
        LevelTemplate.Placed(TemplateId.SecondPassPoint, () => PassToken("BattlePassRemote"), lift: PrizeHeight),
    ];

    private static SceneObject RespawnPoint() => new SceneObject("ReSpawnPoint").With(new SceneObject("Feet"));

    // Square, so that it is still under the road when a corner has turned the level.
    private static SceneObject FallTrigger() => new SceneObject("FallTrigger") { Tag = CorvUtil.FAIL }
        .With(new BoxCollider { IsTrigger = true, Size = new Vector3(1600, 1, 1600) });

    private static SceneObject ItemPoint()
    {
        // The disc fades outwards, as alpha is 0.9 - r / 3: 0.9 at the centre and 0.2 at the rim
        // of 2.1. The gems are moved out to 2.5, just beyond the ring, before Ring repeats them
        // eight times.
        var halo = new MeshBuilder(
            Shape.Disc(2.1f, sides: 28).Paint(vertex => Palette.Yellow with { A = 0.9f - vertex.Position.Length() / 3 }),
            Shape.Torus(2.1f, 0.1f, sides: 28, tubeSides: 6).Paint(Palette.Gold, Finish.Glowing),
            Shape.Gem(0.22f, sides: 4).Paint(Palette.White, Finish.Glowing).Move(2.5f, 0, 0).Ring(8));
        var glow = new SceneObject("Particle").With(new MeshRenderer(halo.Turn(-90, 0, 0).Build("Halo"), Palette.Glass));
        return Prize("ItemPoint", CorvUtil.ITEM_ON_LANE).With(glow);
    }

    /// <summary>
    /// Both pass points share this model and tag, and differ only in the object's name.
    /// </summary>
    private static SceneObject PassToken(string name)
    {
        // Ten corners, 36 degrees apart, alternate between 0.85 and 0.42 and so give five tips.
        // The longer ones stay inside the coin's radius of 1.15.
        Vector2[] star = [.. Enumerable.Range(0, 10).Select(point => Spoke(point * 36, point % 2 == 0 ? 0.85f : 0.42f))];
        var token = new MeshBuilder(
            Shape.Torus(1.15f, 0.2f).Turn(90, 0, 0).Paint(Palette.Gold, Finish.Metal),
            Shape.Ellipsoid(1.15f, 1.15f, 0.12f).Paint(Palette.Violet),
            Shape.Extrude(star, depth: 0.5f, bevel: 0.08f).Paint(Palette.Yellow));
        // The spinner sits on this child and not on the root, so the trigger box does not turn
        // with the token.
        var model = new SceneObject("Token")
            .With(new MeshRenderer(token.Build("Pass token"), Palette.Glossy))
            .With(new Spinner { Speed = 0.4f });
        return Prize(name, KestraConstants.BATTLE_PASS_CURRENCY).With(model);
    }

    /// <summary>
    /// Zero degrees points straight up and angles grow anticlockwise, so one tip of the star is at
    /// the top: Spoke(0, 0.85) is (0, 0.85), and Spoke(36, 0.42) is about (-0.25, 0.34).
    /// </summary>
    private static Vector2 Spoke(float degrees, float length) =>
        new Vector2(-MathF.Sin(degrees * Maths.ToRadians), MathF.Cos(degrees * Maths.ToRadians)) * length;

    private static SceneObject Prize(string name, string tag) => new SceneObject(name) { Tag = tag }
        .With(new BoxCollider { IsTrigger = true, Size = new Vector3(2.4f, 4, 1.5f) });
}
