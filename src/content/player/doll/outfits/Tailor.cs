namespace Curlquest.Content;

/// <summary>
/// Sews an outfit onto a figure, garment by garment. Heights are the model's own (ankle 0.07, knee 0.43, hips 0.8,
/// waist 0.91, shoulders 1.14); angles are 0 at the front. Later garments take a greater ease, to lie over earlier ones.
/// </summary>
public sealed partial class Tailor(Figure figure, Color skin)
{
    public const float Snug = 0.007f;
    private const float Loose = 0.018f;

    private readonly MeshBuilder _clothes = new();
    private readonly MeshBuilder _shoes = new();
    private readonly List<Material> _materials = [Palette.Glossy];
    private MeshBuilder? _hat;

    public Garments Build(string name) =>
        new(_clothes.Build(name), [.. _materials], _shoes.Build(name + " shoes"), _hat?.Build(name + " hat"));

    /// <summary>Headwear, modelled about the centre of the skull. It makes way for a head accessory.</summary>
    public Tailor Hat(MeshBuilder hat)
    {
        _hat = hat;
        return this;
    }

    public Tailor Top(Fabric fabric, float bottom = 0.86f, float top = Figure.Neckline, float ease = Snug) =>
        Sew(Cut(fabric, figure.Torso(bottom, top, ease)).OnTorso());

    /// <summary>A top that leaves the shoulders bare, but for its straps if it has any.</summary>
    public Tailor Bodice(Fabric fabric, Color edge, Color? straps = null, float bottom = 0.86f) =>
        Top(fabric, bottom, 1.095f).Band(edge, 1.095f, 0.009f, Snug).Straps(straps, 1.09f);

    public Tailor Straps(Color? color, float from, float width = 0.012f, float ease = Snug)
    {
        if (color is null)
            return this;

        Vector3[] way =
        [
            figure.TorsoPoint(from, 32, ease), figure.TorsoPoint(1.125f, 40, ease), figure.TorsoPoint(1.158f, 90, ease),
            figure.TorsoPoint(1.125f, 140, ease), figure.TorsoPoint(from, 148, ease),
        ];
        return Sew(Shape.Tube(way, _ => width, 6, 12, 0.45f, Vector3.UnitZ).Paint(color.Value).Mirror().OnTorso());
    }

    /// <summary>Open at the front by <paramref name="gap"/> degrees to each side, with piped edges.</summary>
    public Tailor Jacket(Fabric fabric, Color piping, float bottom = 0.88f, float gap = 22)
    {
        Vector3[] edge = [.. Enumerable.Range(0, 7)
            .Select(i => figure.TorsoPoint(float.Lerp(bottom, 1.17f, i / 6f), gap, Loose))];
        return Sew(Cut(fabric, figure.Torso(bottom, Figure.Neckline, Loose, gap)).OnTorso())
            .Sew(Shape.Tube(edge, 0.009f, 5, 10).Paint(piping).Mirror().OnTorso());
    }

    /// <summary>A round body, for costumes.</summary>
    public Tailor Tummy(MeshBuilder shape) => Sew(shape.Move(0, 0.9f, 0).On(DollBone.Spine));

    /// <summary>A length of 1 reaches the wrist.</summary>
    public Tailor Sleeves(Fabric fabric, float length = 0.97f, Color? cuff = null, float flare = 0, float ease = 0.009f)
    {
        Sew(Cut(fabric, figure.Arm(0, length, ease, flare), lined: flare > 0).OnArms());
        return cuff is { } color ? Bracelets(color, length, ease + flare) : this;
    }

    public Tailor PuffSleeves(Fabric fabric, Color cuff, float size = 0.062f) =>
        Sew(Figure.OntoArm(Cut(fabric, Shape.Sphere(size, 12)).Move(0.004f, -0.02f, 0)).OnArms())
            .Bracelets(cuff, size * 3.3f, 0.005f);

    public Tailor Bracelets(Color color, float along = 0.92f, float ease = 0.004f, float thickness = 0.01f) =>
        Sew(Figure.OntoArm(
        Shape.Torus(figure.ArmAt(along) + ease, thickness, 10, 6).Move(0, -along * Figure.ArmLength, 0)).Paint(color)
            .OnArms());

    public Tailor Gloves(Color color, float from = 0.88f) =>
        Sew(figure.Arm(from, 1, 0.004f).Add(figure.Hand(0.004f)).Paint(color, Finish.Satin).OnArms());

    public Tailor Trousers(Fabric fabric, float hem = 0.11f, Color? cuff = null, float flare = 0, float ease = 0.011f)
    {
        Sew(Cut(fabric, figure.Torso(Figure.Crotch, Figure.Waist, ease)).OnTorso());
        Sew(Cut(fabric, figure.Leg(hem, Figure.LegTop, ease, flare), lined: flare > 0).OnLegs());
        return cuff is { } color ? Sew(LegRing(hem, ease + flare, 0.012f, color).OnLegs()) : this;
    }

    public Tailor Stockings(Fabric fabric, float top = 0.78f, Color? band = null)
    {
        Sew(Cut(fabric, figure.Leg(Figure.Ankle, top, 0.006f, sides: 11)).OnLegs());
        return band is { } color ? Sew(LegRing(top, 0.005f, 0.008f, color).OnLegs()) : this;
    }

    /// <summary>Covers her from neck to wrists and ankles.</summary>
    public Tailor Suit(Fabric fabric, float ease = 0.01f) =>
        Top(fabric, Figure.Waist, 1.175f, ease).Sleeves(fabric, ease: ease).Trousers(fabric, 0.08f, ease: ease);

    private MeshBuilder LegRing(float y, float ease, float thickness, Color color) =>
        Figure.OntoLeg(Shape.Torus(figure.LegAt(y) + ease, thickness, 12, 6).Move(0, y, 0)).Paint(color, Finish.Satin);

    private MeshBuilder Cut(Fabric fabric, MeshBuilder piece, bool lined = false)
    {
        var material = fabric.Print ?? Palette.Glossy;
        if (!_materials.Contains(material))
            _materials.Add(material);

        fabric.Dress(piece).Slot(_materials.IndexOf(material));
        return lined ? piece.TwoSided() : piece;
    }

    private Tailor Sew(MeshBuilder piece)
    {
        _clothes.Add(piece);
        return this;
    }
}
