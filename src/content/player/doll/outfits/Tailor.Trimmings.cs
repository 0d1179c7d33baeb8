namespace Curlquest.Content;

// Belts, collars and whatever is pinned on.
public sealed partial class Tailor
{
    /// <summary>A cord around the torso.</summary>
    public Tailor Band(Color color, float y, float thickness = 0.012f, float ease = 0.012f, float height = 1) =>
        Sew(Figure.Around(18, 6, (v, angle) =>
        {
            var (sin, cos) = float.SinCosPi(2 * v);
            return figure.TorsoPoint(y, angle, ease + thickness * cos) - new Vector3(0, thickness * height * sin, 0);
        }).Paint(color, Finish.Satin).OnTorso());

    public Tailor Belt(Color color, MeshBuilder? buckle = null, float height = 1.8f)
    {
        Band(color, Figure.Waist, 0.011f, 0.015f, height);
        return buckle is null ? this : Pin(buckle, Figure.Waist, ease: 0.03f);
    }

    /// <summary>Fixes an ornament to the torso.</summary>
    public Tailor Pin(MeshBuilder motif, float y, float angle = 0, float ease = 0.014f) =>
        Sew(motif.Turn(-32 * Skinning.Ease(y, 1.04f, 1.13f), angle, 0).Move(figure.TorsoPoint(y, angle, ease)).OnTorso());

    public Tailor Buttons(Color color, int count = 3, float angle = 0, float ease = 0.012f)
    {
        for (var i = 0; i < count; i++)
            Pin(Motif.Button(0.012f, color), 1.08f - 0.055f * i, angle, ease);
        return this;
    }

    /// <summary>A flat collar, parted at the throat, that lies <paramref name="depth"/> down over the shoulders.</summary>
    public Tailor Collar(Color color, float depth = 0.05f, float ease = 0.016f) => Sew(Figure.Around(24, 4, (v, angle) =>
    {
        var rounded = Math.Min(Math.Min(angle, 360 - angle) / 26, 1);
        var drop = depth * MathF.Sqrt(rounded) * (0.55f + 0.75f * MathF.Abs(float.CosPi(angle / 180)));
        return figure.TorsoPoint(1.178f - drop * v, angle, ease);
    }, gap: 2).Paint(color, Finish.Satin).OnTorso());

    /// <summary>Modelled about the base of the neck.</summary>
    public Tailor AtNeck(MeshBuilder shape) => Sew(shape.Move(0, 1.172f, 0).On(DollBone.Chest));

    public Tailor Scarf(Color color, Color fringe) => AtNeck(new MeshBuilder(
        Shape.Torus(0.062f, 0.028f, 14, 7).Paint(color),
        Shape.Tube([new(0.04f, 0, 0.07f), new(0.06f, -0.07f, 0.125f), new(0.07f, -0.17f, 0.15f)], _ =>
            0.03f, 6, 5, 0.35f, Vector3.UnitZ)
            .Gradient(fringe, color, color, color)).Finished(Finish.Matte));

    /// <summary>A string of ornaments that dips over the chest.</summary>
    public Tailor Necklace(int count, Func<int, MeshBuilder> bead, float drop = 0.05f)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = 360f * i / count;
            Pin(bead(i), 1.168f - drop * MathF.Pow((1 + float.CosPi(angle / 180)) / 2, 2), angle);
        }

        return this;
    }

    public Tailor Pearls(Color color) => Necklace(16, _ => Motif.Ball(0.011f, color), 0.03f);

    /// <summary>Fixes an ornament to the front of both legs.</summary>
    public Tailor OnShins(MeshBuilder motif, float y, float ease = 0.012f) =>
        Sew(Figure.OntoLeg(motif.Move(0, y, figure.LegAt(y) + ease)).OnLegs());

    /// <summary>Fixes an ornament to the front of both arms.</summary>
    public Tailor OnArms(MeshBuilder motif, float along) =>
        Sew(Figure.OntoArm(motif.Move(0, -along * Figure.ArmLength, figure.ArmAt(along) + 0.01f)).OnArms());
}
