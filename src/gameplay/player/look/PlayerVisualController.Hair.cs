namespace Curlquest.Gameplay;

// Building and colouring the hair.
public sealed partial class PlayerVisualController
{
    private const float RebuildDelay = 0.02f;

    // Differs from the last selected colour while an equipped rainbow is worn.
    private SprayBase? _shownColor;

    // What the next fresh hair grows to at once, when a run is handed over to this body; 0 otherwise.
    private int _lengthToKeep;

    /// <summary>The colour that she picked up or equipped last. It is painted on every new hair.</summary>
    public SprayBase? LastSelectedHair { get; set; }

    /// <summary>Puts the equipped accessories on now, and a fresh hair a moment later.</summary>
    /// <param name="hairName">A rainbow to wear, or empty for the equipped colour.</param>
    /// <param name="destroyImmediate">Whether the old hair goes at once rather than at the end of the frame.</param>
    public void SetCharacterData(string hairName, bool destroyImmediate)
    {
        WearEquippedAccessories();
        if (ModelInfo.hair.IsAlive())
            ModelInfo.hair.SetActive(false);

        Run.After(RebuildDelay, () => UpdateHairData(hairName, destroyImmediate));
    }

    public void UpdateHairData(string hairName, bool destroyImmediate)
    {
        UpdateHairStyle(destroyImmediate);
        if (_lengthToKeep > 0)
            hairBaseController.GrowTo(_lengthToKeep);
        _lengthToKeep = 0;

        var equipped = ShopPrefManager.HasHair ? ShopPrefManager.GetActiveItem(ShopType.Hair) : HairInfo.DefaultHair;
        if (hairName == "" && ShopPrefManager.HasGradient)
            SelectColor(HairColors.Gradient(equipped));
        else if (HairColors.Rainbow(hairName == "" ? equipped : hairName) is { } rainbow)
            ChangeHairColor(rainbow);
    }

    /// <summary>Replaces the hair by a fresh, short one of the equipped style.</summary>
    public void UpdateHairStyle(bool destroyImmediate) =>
        WearHairStyle(ShopPrefManager.GetActiveItem(ShopType.HairStyle), destroyImmediate);

    public void ChangeHairColor(SprayBase color)
    {
        _shownColor = color;
        SetCharacterHeadMaterial(HairColors.HeadMaterial(color).Name);
        switch (color)
        {
            case NormalSpray normal:
                hairBaseController.ChangeHairColor(normal.normalMat);
                break;
            case GradientSpray gradient:
                hairBaseController.ChangeHairColor(gradient.gradientMaterial);
                break;
            case RainBowSpray rainbow:
                hairBaseController.ChangeHairColor(rainbow);
                break;
        }
    }

    public void SetCharacterHeadMaterial(string headMaterialName) =>
        ModelInfo.ActiveHairInfo?.SetColor(headMaterialName);

    private void SelectColor(SprayBase? color)
    {
        if (color is null)
            return;

        LastSelectedHair = color;
        ChangeHairColor(color);
    }

    private void WearHairStyle(string style, bool destroyImmediate)
    {
        ReplaceHair(HairTemplate(style), destroyImmediate);
        hairBaseController.PrepareSpringBones();
        ObjectManager.instance.instantiableHairStyle =
            Enum.TryParse<HotHairStyleType>(style, out var cutPiece) ? cutPiece : HotHairStyleType.StraightHair;

        ModelInfo.myCharacterChanger.UpdateBaseHair();
        if (LastSelectedHair is { } color)
            ChangeHairColor(color);

        PlayerController.OnPlayerHairStyleChanged?.Invoke();
    }

    private void ReplaceHair(SceneObject template, bool destroyImmediate)
    {
        var old = ModelInfo.hair;
        var hair = template.Copy(ModelInfo.Head);
        hair.Transform.LocalPosition = ModelInfo.pos + ModelInfo.HairPosOffset;
        hair.Transform.LocalEuler = ModelInfo.rot;
        hair.Transform.LocalScale = playerController.HairScale;
        hair.SetActive(true);
        playerController.HairBaseController = hair.GetInChildren<HairBaseController>(true)!;
        ModelInfo.hair = hair;

        if (!old.IsAlive())
            return;

        if (destroyImmediate)
            old.DestroyNow();
        else
            old.Destroy();
    }

    private static SceneObject HairTemplate(string style)
    {
        var templates = GameManager.instance.PrefabManager;
        var content = templates.GetHairTypePrefab(style) ?? templates.GetHairTypePrefab(ShopPrefManager.DEFAULT_HAIRSTYLE)!;
        return DeviceQualityManager.IsLowQuality ? content.inGameOptimizedHair : content.inGameHair;
    }
}
