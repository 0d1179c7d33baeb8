using Corvanta;
using Corvanta.Scriptables;

namespace Curlquest.Gameplay;

// The hair steps that every screen with a display character shares.
public sealed partial class ShowroomCharacter
{
    private static readonly string[] GradientMarks =
        ["Trendy", "Hot", "Exclusive", "Christmas", "Valentines", "SpringBreak", "Summer", "Tandrel"];

    private SprayBase? lastSprayBase;

    private static MaterialManager Materials => GameManager.instance.MaterialManager;

    public static bool HasGradient(string itemName) => GradientMarks.Any(itemName.Contains);

    /// <summary>Replaces the hair by a new one of this style, in the style's own colour.</summary>
    public void SetHairType(string hairType)
    {
        if (GameManager.instance.PrefabManager.GetShowroomHairTypePrefab(hairType) is not { } template)
        {
            EngineLog.Info("Prefab Null " + hairType);
            return;
        }

        var hair = template.Copy(Model.Head);
        hair.SetLayerRecursively(Object.Layer);
        if (Hair.IsAlive())
        {
            hair.Transform.Position = Hair.Transform.Position;
            hair.Transform.Rotation = Hair.Transform.Rotation;
            Hair.DestroyNow();
        }

        Hair = hair;
        hair.Transform.LocalScale = hairScale with { Z = hairScale.Z * (hair.Get<HairTypeHolder>()?.scaleMultiplier ?? 1) };
        hair.SetActive(true);
        CharacterChanger.UpdateBaseHair();
        Run.After(SettleSeconds, UpdateSpringBones);
    }

    /// <summary>Puts on the equipped hair style in the equipped colour.</summary>
    public void WearEquippedHair(bool withBridge = false)
    {
        SetHairType(ShopPrefManager.GetActiveItem(ShopType.HairStyle));
        WearEquippedColor(withBridge);
    }

    /// <summary>While no colour is chosen, the hair keeps the one it has.</summary>
    public void WearEquippedColor(bool withBridge = false)
    {
        if (ShopPrefManager.HasHair)
            WearColor(ShopColor(ShopPrefManager.GetActiveItem(ShopType.Hair)), withBridge);
    }

    /// <summary>Colours the hair by the id of a gradient, a plain colour or a rainbow.</summary>
    public void SetHair(string itemName)
    {
        if (HasGradient(itemName))
            WearColor(HairColors.Gradient(itemName));
        else if (Materials.GetNormalHairMaterial(itemName) is { } plain)
            WearColor(new NormalSpray { normalMat = plain });
        else
            WearColor(HairColors.Rainbow(itemName));
    }

    /// <summary>Paints hair and scalp. A colour that the catalogue lacked (null) changes nothing.</summary>
    /// <param name="color">The colour to wear.</param>
    /// <param name="withBridge">Whether a rainbow's strands also get the material that joins them to the scalp.</param>
    public void WearColor(SprayBase? color, bool withBridge = false)
    {
        switch (color)
        {
            case GradientSpray gradient:
                ChangeHairColor(gradient.gradientMaterial);
                break;
            case NormalSpray normal:
                ChangeHairColor(normal.normalMat);
                break;
            case RainBowSpray rainbow:
                ChangeHairColor(rainbow, withBridge);
                break;
            default:
                return;
        }

        lastSprayBase = color;
        SetHeadMaterial();
    }

    public void ChangeHairColor(Material material)
    {
        foreach (var strand in Strands())
            strand.SharedMaterials = [material];
    }

    public void ChangeHairColor(RainBowSpray rainbow, bool withBridge = false)
    {
        foreach (var (index, strand) in Strands().Index())
        {
            var material = rainbow.rainBowMaterials[index % rainbow.rainBowMaterials.Length];
            strand.SharedMaterials = withBridge ? [material, rainbow.rainBowHeadHairBridgeMaterial] : [material];
        }
    }

    public void SetHeadMaterial()
    {
        if (lastSprayBase is not null)
            Model.ActiveHairInfo?.SetColorNotPlayer(HairColors.HeadMaterial(lastSprayBase).Name);
    }

    /// <summary>Makes the hair fall around this copy's body instead of through it.</summary>
    public void UpdateSpringBones()
    {
        if (this.IsAlive() && Hair.IsAlive() && Hair.GetInChildren<SpringBones>(true) is { } springs)
            springs.Colliders = [.. Model.Object.GetAllInChildren<Collider>(true).Where(IsHairContact)];
    }

    private static bool IsHairContact(Collider collider) => collider.Object.Tag == CorvUtil.HAIR_CONTACT;

    private static SprayBase? ShopColor(string itemId) =>
        ShopPrefManager.IsRainbow(itemId) ? HairColors.Rainbow(itemId) : HairColors.Gradient(itemId);

    private IEnumerable<Renderer> Strands() => (Hair.IsAlive() ? Hair.Transform.Children : [])
        .Where(part => part.Object.Name != HairBaseController.TrimmingsName)
        .Select(strand => strand.Object.Get<Renderer>()!);
}
