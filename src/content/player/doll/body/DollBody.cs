/*
 * Makes the bare doll mesh for each model at two levels of detail and keeps it for reuse. Mesh
 * returns the stored one or has Build cut torso, limbs, head and shorts from the model's Figure,
 * tie them to bones and store the result. BuildAll fills the store ahead of use.
 */
namespace Curlquest.Content;

/// <summary>The bare bodies. Slot 0 is the skin, 1 the face and, on a girl, 2 the shorts under her clothes.</summary>
public static class DollBody
{
    /// <summary>
    /// Shorts and skin meet at these two heights. Both sides of a seam use the same side count, so
    /// their rings of points coincide.
    /// </summary>
    private const float ShortsTop = 0.85f;
    private const float ShortsHem = 0.68f;
    /// <summary>
    /// Ends inside the head, whose chin reaches down to about 1.22, so the neck shows no gap.
    /// </summary>
    private const float NeckTop = 1.27f;

    /// <summary>A little glow keeps the shaded side of a face warm.</summary>
    public static readonly Finish SkinFinish = new(0.1f, glow: 0.3f);
    private static readonly Dictionary<(ModelType, bool), Mesh> Built = [];

    public static Figure FigureOf(ModelType model) => model == ModelType.Male ? Figure.Boy : Figure.Girl;

    public static Mesh Mesh(ModelType model, bool lowQuality = false) =>
        Built.TryGetValue((model, lowQuality), out var mesh) ? mesh : Built[(model, lowQuality)] =
            Build(model, lowQuality);

    public static void BuildAll()
    {
        foreach (var model in Enum.GetValues<ModelType>())
        {
            Mesh(model);
            Mesh(model, lowQuality: true);
        }
    }

    public static MeshBuilder Head(bool lowQuality = false) => DollHead.EarsAndNose()
        .Add(DollHead.Skull(lowQuality ? 16 : 26).Slot(1))
        .Move(DollSkeleton.RestPosition(DollBone.Skull)).On(DollBone.Head).Finished(SkinFinish);

    private static Mesh Build(ModelType model, bool lowQuality)
    {
        var figure = FigureOf(model);
        var sides = lowQuality ? 6 : 9;
        // On a male these take slot 0, so the same geometry becomes skin and needs no third
        // material.
        var shorts = new MeshBuilder(
            figure.Torso(Figure.Crotch, ShortsTop, sides: sides + 4).OnTorso(),
            figure.Leg(ShortsHem, Figure.LegTop, sides: sides + 2).OnLegs());

        return new MeshBuilder(
                figure.Torso(ShortsTop, NeckTop, sides: sides + 4).OnTorso(),
                figure.Arm(0, 1, sides: sides).Add(figure.Hand()).OnArms(),
                figure.Leg(Figure.Ankle, ShortsHem, sides: sides + 2).OnLegs(),
                Head(lowQuality),
                shorts.Slot(model == ModelType.Female ? 2 : 0))
            .Finished(SkinFinish)
            .Build($"{model} body");
    }
}
