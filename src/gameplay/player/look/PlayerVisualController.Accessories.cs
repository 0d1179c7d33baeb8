namespace Curlquest.Gameplay;

// The accessories that she wears.
public sealed partial class PlayerVisualController
{
    [NotCopied] private readonly Dictionary<ShopType, SceneObject?> _accessories = [];

    /// <summary>The accessory of the single-slot shop.</summary>
    public SceneObject? ActiveAccessory => _accessories.GetValueOrDefault(ShopType.Accessory);

    public SceneObject? ActiveHandAccessory => _accessories.GetValueOrDefault(ShopType.HandAccessory);

    public SceneObject? ActiveHeadAccessory => _accessories.GetValueOrDefault(ShopType.HeadAccessory);

    /// <summary>Puts on what is equipped in one accessory slot.</summary>
    public void UpdateAccessoryData(ShopType shopType = ShopType.Accessory) =>
        WearAccessory(shopType, ShopPrefManager.GetActiveItem(shopType));

    public void SetAccessoryTransform(SceneObject instantiatedAccessory, CharacterData accessoryData) =>
        ModelInfo.Place(instantiatedAccessory, accessoryData);

    private void WearEquippedAccessories()
    {
        if (RemoteValues.NewShopActive)
        {
            UpdateAccessoryData(ShopType.HandAccessory);
            UpdateAccessoryData(ShopType.HeadAccessory);
        }
        else
        {
            UpdateAccessoryData();
        }
    }

    // The empty items have no placement, so wearing one only takes the last accessory off.
    private void WearAccessory(ShopType slot, string itemId)
    {
        if (_accessories.Remove(slot, out var worn) && worn.IsAlive())
            worn.Destroy();

        var placement = ModelInfo.GetCharacterData(itemId);
        if (placement is not null)
            _accessories[slot] = ModelInfo.Attach(placement);

        // Whatever is in her hand, the hat stays off while the head slot is filled.
        if (slot != ShopType.HandAccessory)
            ModelInfo.FitHatAround(placement);
    }
}
