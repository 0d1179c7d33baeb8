/*
 * Lists the templates for places in a level: starting points, parents for road parts, triggers and
 * prize points. All gives each one to LevelTemplate.Placed as a function, so that every copy is
 * built afresh with its own captures. Several are bare named objects, while the item and pass
 * points share Prize for their tag and trigger box and then add their looks.
 */
namespace Curlquest.Content;

/// <summary>The templates that mark places in a level, and the extras that the set-up may show there.</summary>
internal static class MarkerTemplates
{
    private const float PrizeHeight = WorldScale.PrizeHeight;

    /// <summary>
    /// The entries for the key, item and pass points carry a lift of PrizeHeight. The others keep
    /// the default lift of 0.
    /// </summary>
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
        // The disc's alpha falls from 0.9 in the middle to 0.2 at its rim, since 2.1 / 3 is 0.7.
        // The gems are moved out to 2.5, beyond the gold ring, before Ring spreads eight of them
        // around the centre; the other way round they would all shift to one side.
        var halo = new MeshBuilder(
            Shape.Disc(2.1f, sides: 28).Paint(vertex => Palette.Yellow with { A = 0.9f - vertex.Position.Length() / 3 }),
            Shape.Torus(2.1f, 0.1f, sides: 28, tubeSides: 6).Paint(Palette.Gold, Finish.Glowing),
            Shape.Gem(0.22f, sides: 4).Paint(Palette.White, Finish.Glowing).Move(2.5f, 0, 0).Ring(8));
        // The halo is turned as a whole after its parts are joined, so they keep their places
        // relative to one another.
        var glow = new SceneObject("Particle").With(new MeshRenderer(halo.Turn(-90, 0, 0).Build("Halo"), Palette.Glass));
        return Prize("ItemPoint", CorvUtil.ITEM_ON_LANE).With(glow);
    }

    private static SceneObject PassToken(string name) =>
        PassShell.Dress(Prize(name, KestraConstants.BATTLE_PASS_CURRENCY));

    /// <summary>
    /// The box is a trigger, so it reports a touch without blocking the runner. The tag is what
    /// tells an item from a pass token, as both have the same box.
    /// </summary>
    private static SceneObject Prize(string name, string tag) => new SceneObject(name) { Tag = tag }
        .With(new BoxCollider { IsTrigger = true, Size = new Vector3(2.4f, 4, 1.5f) });
}
