namespace Curlquest.Content;

/// <summary>The level templates that have to do with her hair: pick-ups, cut pieces and the finish.</summary>
public static class RunnerTemplates
{
    // A blade can cut every strand several times over while the first pieces still lie on the road.
    private const int CutPiecePool = 3 * WorldScale.HairStrands;

    public static IEnumerable<PrefabData> All() =>
    [
        LevelTemplate.Placed(TemplateId.Finish, FinishArea.Build, LevelEditorObjectType.Obstacle, pool: 1),
        LevelTemplate.Placed(
            TemplateId.HairPickUp,
            () => HairPickUps.Still().With(new HairAdderDataCapture()),
            LevelEditorObjectType.Hair,
            pool: 60),
        LevelTemplate.Placed(
            TemplateId.MovingHairPickUp,
            () => HairPickUps.Moving().With(new HairAdderDataCapture()).With(new ObstacleControlDataCapture()),
            LevelEditorObjectType.Hair),
        LevelTemplate.Placed(
            TemplateId.RunningHairPickUp,
            () => HairPickUps.Running().With(new HairAdderDataCapture()).With(new RunningHairDataCapture()),
            LevelEditorObjectType.Hair),
        CutPiece(TemplateId.CutHairStraight, HotHairStyleType.StraightHair, CutPiecePool),
        CutPiece(TemplateId.CutHairBraid, HotHairStyleType.BraidHair),
        CutPiece(TemplateId.CutHairCurly, HotHairStyleType.CurlyHair),
        CutPiece(TemplateId.CutHairWavy, HotHairStyleType.WavyHair),
    ];

    private static PrefabData CutPiece(int id, HotHairStyleType style, int pool = WorldScale.HairStrands) =>
        LevelTemplate.Spawned(id, () => HairStyles.CutPiece(style), pool);
}
