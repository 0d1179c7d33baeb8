namespace Curlquest.Content;

/// <summary>One skin of the shop: a face, a fringe and clothes, which are sewn when they are first worn.</summary>
[Shared]
public sealed class Outfit(int number, Face face, int baseHair, Func<Tailor, Tailor> sew)
{
    public int Number { get; } = number;

    public string Id => "Player" + Number;

    public ModelType Model { get; init; } = face.IsBoy ? ModelType.Male : ModelType.Female;

    /// <summary>The colour of the shorts that she wears underneath.</summary>
    public Color Shorts { get; init; } = Dye.White;

    /// <summary>The hair colour that the shop's icon shows it with.</summary>
    public required string IconHair { get; init; }

    /// <summary>Skinned, and apart from the clothes, since the runner switches them.</summary>
    public Mesh? Wings { get; init; }

    public int BaseHair { get; } = baseHair;

    public Material Skin { get; } = new() { Name = "Skin", Color = face.Skin };

    public Material MakeUp { get; } = new() { Name = "Face", MainTexture = FacePainter.Texture(face) };

    public Material ShutEyes { get; } =
        new() { Name = "Shut eyes", MainTexture = FacePainter.Texture(face, eyesShut: true) };

    public Material Cloth => field ??= new Material { Name = "Shorts", Color = Shorts };

    public Material[] BodyMaterials => Model == ModelType.Female ? [Skin, MakeUp, Cloth] : [Skin, MakeUp];

    public Garments Garments => field ??= sew(new Tailor(DollBody.FigureOf(Model), face.Skin)).Build(Id);

    public DressSkinInfo Row => new(Number, Id, Model, BaseHair);
}
