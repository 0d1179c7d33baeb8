namespace Curlquest.Content;

// What hangs loose: skirts, aprons, capes and tails.
public sealed partial class Tailor
{
    /// <summary>A skirt that is <paramref name="width"/> out from the middle at its hem.</summary>
    public Tailor Skirt(Fabric fabric, float hem = 0.6f, float width = 0.23f, Hem cut = Hem.Waves, Color? trim = null)
    {
        var sides = cut is Hem.Waves or Hem.Scallops ? 48 : 24;
        var rows = hem < 0.45f ? 8 : 5;
        Sew(Cut(fabric, Figure.Around(sides, rows, (v, angle) => SkirtPoint(v, angle, hem, width, cut))).OnSkirt());

        // The lining runs in to the legs, so that the skirt is closed from below.
        var lining = Figure.Around(sides, 1, (v, angle) => Vector3.Lerp(
            SkirtPoint(1, angle, hem, width, cut), Figure.Oval(0.09f, 0.04f, hem + 0.05f, angle), v));
        Sew(lining.Paint(fabric.Hem ?? fabric.Color, Finish.Matte).OnSkirt());
        if (trim is not { } color)
            return this;

        Vector3[] edge = [.. Enumerable.Range(0, sides + 1)
            .Select(i => SkirtPoint(1, 360f * i / sides, hem, width, cut))];
        return Sew(Shape.Tube(edge, 0.011f, 4, sides).Paint(color, Finish.Satin).OnSkirt());
    }

    /// <summary>Flounces from the waist down to the hem, one for each fabric.</summary>
    public Tailor Tiers(float hem, float width, Hem cut, params Fabric[] fabrics)
    {
        foreach (var (index, fabric) in fabrics.Index())
        {
            var share = (index + 1f) / fabrics.Length;
            Skirt(fabric, float.Lerp(0.84f, hem, share), float.Lerp(0.17f, width, MathF.Pow(share, 0.8f)), cut);
        }

        return this;
    }

    public Tailor FurHem(Color color, float hem, float width) =>
        Sew(Motif.Fur(width, 0.028f, color).Scale(1, 1, 0.92f).Move(0, hem, 0).OnSkirt());

    public Tailor Apron(Fabric fabric, float hem, float width) => Sew(Cut(fabric, Shape.Surface(8, 5, (u, v) =>
        SkirtPoint(v, float.Lerp(46, -46, u), hem, width, Hem.Plain) + new Vector3(0, 0, 0.008f))).OnSkirt());

    /// <summary>Ornaments evenly around a skirt, a share of the way down it.</summary>
    public Tailor AroundSkirt(MeshBuilder motif, int count, float share, float hem, float width) =>
        Sew(motif.Repeat(count, (copy, i) =>
    {
        var angle = 360f * i / count;
        return copy.Turn(-22, angle, 0).Move(SkirtPoint(share, angle, hem, width + 0.012f, Hem.Plain));
    }).OnSkirt());

    public Tailor Cape(Color outside, Color lining, float hem = 0.55f)
    {
        var cape = Shape.Surface(16, 7, (u, v) =>
        {
            var spread = MathF.Sqrt(v);
            var folds = 1 + 0.06f * v * float.CosPi(u * 8);
            var point = Figure.Oval(0.07f + 0.22f * spread, 0.07f + 0.17f * spread, float.Lerp(1.18f, hem, v),
                float.Lerp(262, 98, u));
            return point * new Vector3(folds, 1, folds) - new Vector3(0, 0, 0.05f * spread + 0.08f * v * v);
        });
        return Sew(cape.Copy().InsideOut().Paint(lining).Add(cape.Paint(outside)).Finished(Finish.Satin)
            .On(DollBone.Chest));
    }

    /// <summary>Wings or a pack, modelled as if worn on the chest.</summary>
    public Tailor OnBack(MeshBuilder shape) => Sew(shape.Turn(0, 180, 0).Move(0, 1.05f, -0.1f).On(DollBone.Chest));

    /// <summary>Modelled about the small of her back.</summary>
    public Tailor Tail(MeshBuilder shape) => Sew(shape.Move(0, 0.8f, -0.11f).On(DollBone.Hips));

    private Vector3 SkirtPoint(float share, float angle, float hem, float width, Hem cut)
    {
        const int Folds = 12;
        var phase = angle * Folds / 360;
        var saw = 2 * MathF.Abs(phase - MathF.Round(phase));
        var (swell, lift) = cut switch
        {
            Hem.Waves => (0.05f * float.CosPi(2 * phase), 0),
            Hem.Pleats => (0.12f * (0.5f - saw), 0),
            Hem.Scallops => (0.04f * float.CosPi(2 * phase), 0.035f * saw * saw),
            Hem.Points => (0.04f * (0.5f - saw), 0.075f * saw),
            _ => (0f, 0f),
        };

        // A bell: quickly out over the hips, then down.
        var waist = figure.TorsoPoint(Figure.Waist, angle, 0.012f);
        var edge = Figure.Oval(width * (1 + swell * share), width * 0.92f * (1 + swell * share), 0, angle);
        var flare = 1 - MathF.Pow(1 - share, 1.5f + 1.6f * Skinning.Ease(hem, 0.6f, 0.2f));
        return Vector3.Lerp(waist, edge, flare) with { Y = float.Lerp(Figure.Waist, hem + lift * share, share) };
    }
}
