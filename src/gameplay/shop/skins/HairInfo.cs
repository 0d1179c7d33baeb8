namespace Curlquest.Gameplay;

/// <summary>A base hair mesh: the hair on the scalp, from which the long strands hang.</summary>
public sealed class HairInfo : Component
{
    /// <summary>The hair colour that brings its own base hair.</summary>
    public const string TandrelHair = "TandrelHair1";

    public const string FallbackHair = "BunnyCharacterHair";
    public const string DefaultHair = "Hair_Orange";

    public required int ID;
    public required Renderer HairRenderer;
    public int HairMainMaterialIndex;
    public HairGroupType HairGroupType;
    public bool IsLowQuality;
    public IReadOnlyList<HairMatInfo> MatInfos = [];

    public Material GetMainHairMaterial() => HairRenderer.SharedMaterials[HairMainMaterialIndex];

    /// <summary>Paints this mesh, and lets the running player's rig pick the base hair that suits the colour.</summary>
    public void SetColor(string hairMaterialName)
    {
        // Painted first: a mesh that takes over from this one inherits its colour.
        SetColorNotPlayer(hairMaterialName);

        var rig = PlayerCreater.instance.CharacterChanger;
        if (hairMaterialName == TandrelHair)
            rig.SetTandrelHairStyle();
        else
            rig.UpdateBaseHair();
    }

    public void SetColorNotPlayer(string hairMaterialName)
    {
        if (FindMaterial(hairMaterialName) is { } material)
            Paint(material);
    }

    internal void Paint(Material material) =>
        HairRenderer.SharedMaterials = [.. Enumerable.Repeat(material, HairRenderer.SharedMaterials.Length)];

    private Material? FindMaterial(string name)
    {
        if (MatInfos.FirstOrDefault(info => info.Name == name) is { } own)
            return own.Mat;

        var catalogue = GameManager.instance.MaterialManager;
        return name switch
        {
            TandrelHair => catalogue.GetShowroomGradientHairMaterial(name)?.hairMat,
            FallbackHair => catalogue.GetNormalHairMaterial(DefaultHair),
            _ => catalogue.GetNormalHairMaterial(name),
        };
    }
}
