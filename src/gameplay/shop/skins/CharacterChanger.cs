namespace Curlquest.Gameplay;

/// <summary>The rig that turns one character into any skin, by showing and repainting prepared objects.</summary>
public sealed class CharacterChanger : Component
{
    public const string WingedSkin = "Player31";

    private const int SkinSlot = 0;
    private const int MakeUpSlot = 1;
    private const int ClothSlot = 2;

    /// <summary>Indexed by <see cref="ModelType"/>.</summary>
    public required ModelInfo[] ModelInfos;

    public required DressSkinInfo[] DressSkins;

    private DressSkinInfo? _lastActivatedDress;
    private DressInfo? _activeDressInfo;

    public ModelType ActiveModelType { get; private set; }

    /// <summary>The skin that was applied last.</summary>
    public DressSkinInfo DressSkinInfo => _lastActivatedDress ?? DressSkins[0];

    public ModelInfo ActiveModel => ModelInfos[(int)ActiveModelType];

    public DressInfo ActiveDressInfo => _activeDressInfo ?? ActiveModel.Dresses[0];

    public void SetDress(string characterName)
    {
        var skin = FindSkin(characterName);
        _lastActivatedDress = skin;
        ActiveModelType = skin.ModelType;
        _activeDressInfo = ActiveModel.Dresses.First(dress => dress.ID == skin.ID);

        foreach (var dress in ActiveModel.Dresses)
            dress.Object.SetActive(dress == _activeDressInfo);

        ShowActiveModel();
        ActiveModel.Object.Get<PlayerVisualController>()?.OnControlWings?.Invoke(characterName == WingedSkin);
        PaintBody(_activeDressInfo);
        UpdateBaseHair();
    }

    /// <summary>Shows the base hair that suits the dress and the worn hair style.</summary>
    public void UpdateBaseHair() =>
        ShowBaseHair(style => BaseHairIds.For(style, DressSkinInfo, DeviceQualityManager.IsLowQuality));

    /// <summary>Shows the skin's own base hair, whichever hair style is worn.</summary>
    public void SetBaseHairType() => ShowBaseHair(_ => DressSkinInfo.BaseHairType);

    public void SetTandrelHairStyle()
    {
        if (ActiveModelType == ModelType.Female)
            Wear(PickBaseHair(BaseHairIds.Tandrel));
    }

    public void SetActiveCapsuleColliders(bool active)
    {
        foreach (var model in ModelInfos)
            model.Object.Get<PlayerController>()?.SetActiveCapsuleCollider(active);
    }

    // A saved id can outlive its skin; the player must still have a body.
    private DressSkinInfo FindSkin(string characterName)
    {
        if (DressSkins.FirstOrDefault(row => row.Name == characterName) is { } skin)
            return skin;

        ShopLog.Warn($"There is no skin named {characterName}.");
        return DressSkins[0];
    }

    private void ShowActiveModel()
    {
        foreach (var model in ModelInfos.Where(model => model != ActiveModel))
            model.Object.SetActive(false);

        ActiveModel.UpdateMeshByQuality(DeviceQualityManager.IsLowQuality);
        ActiveModel.Object.SetActive(true);
        ActiveModel.Transform.SetParent(Transform);
    }

    private void PaintBody(DressInfo dress)
    {
        if (ActiveModelType == ModelType.Mummy)
        {
            ActiveModel.Animator.Rebind();
            return;
        }

        var renderer = ActiveModel.GetRenderer(DeviceQualityManager.IsLowQuality);
        Material[] slots = [.. renderer.SharedMaterials];
        if (ActiveModelType == ModelType.Female)
        {
            if (slots.Length <= ClothSlot)
                return;

            slots[ClothSlot] = dress.Cloth ?? slots[ClothSlot];
        }

        slots[SkinSlot] = dress.Skin ?? slots[SkinSlot];
        slots[MakeUpSlot] = dress.MakeUp ?? slots[MakeUpSlot];
        renderer.SharedMaterials = slots;
    }

    private void ShowBaseHair(Func<HairStyleType, int> idForStyle)
    {
        var marker = ActiveModel.Hair.IsAlive() ? ActiveModel.Hair.GetInChildren<HairTypeHolder>(true) : null;
        var baseHair = ActiveDressInfo.Object.GetInChildren<HairInfo>(true)
            ?? PickBaseHair(marker is null ? null : idForStyle(marker.hairStyle));
        if (baseHair is null)
            return;

        Wear(baseHair);
        if (ShopPrefManager.GetActiveItem(ShopType.Hair) == HairInfo.TandrelHair)
            SetTandrelHairStyle();
    }

    /// <summary>Hides every base hair of the model but the one with this ID, and answers that one.</summary>
    private HairInfo? PickBaseHair(int? id)
    {
        var picked = ActiveModel.HairInfos.FirstOrDefault(baseHair => baseHair.ID == id);
        foreach (var baseHair in ActiveModel.HairInfos.Where(baseHair => baseHair != picked))
            baseHair.Object.SetActive(false);
        return picked;
    }

    private void Wear(HairInfo? baseHair)
    {
        if (baseHair is null)
            return;

        // A change of dress in mid-run must not give her a scalp of another colour than her hair.
        if (ActiveModel.ActiveHairInfo is { } previous && previous != baseHair)
            baseHair.Paint(previous.GetMainHairMaterial());

        baseHair.Object.SetActive(true);
        ActiveModel.ActiveHairInfo = baseHair;
    }
}
