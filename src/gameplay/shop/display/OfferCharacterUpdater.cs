namespace Curlquest.Gameplay;

/// <summary>
/// Puts the player's look on an offer's display character, then has the <see cref="OfferItemViewer"/> beside it
/// preview the offered item. Set <see cref="OpenedItemData"/> before showing the object.
/// </summary>
public sealed class OfferCharacterUpdater : Component
{
    private const float PreviewDelay = 0.1f;

    public required ShowroomCharacter ShowroomCharacter;
    public ShopItemData? OpenedItemData;
    public bool rotateAfterEquiped = true;

    [NotCopied] private SceneObject? activeAccessory;

    public void SetCharacter()
    {
        ShowroomCharacter.WearEquippedLook(withBridge: true);
        RemoveAccessory();
        activeAccessory = ShowroomCharacter.WearAccessory(ShowroomCharacter.EquippedPlacement(ShopType.Accessory));
        Run.After(PreviewDelay, Preview);
    }

    public void RemoveAccessory()
    {
        if (activeAccessory.IsAlive())
            activeAccessory.Destroy();
    }

    protected override void OnEnable() => SetCharacter();

    private void Preview()
    {
        if (this.IsAlive() && OpenedItemData is { } item)
            Object.Get<OfferItemViewer>()!.ViewItem(item.ItemId, item.ShopType, rotateAfterEquiped);
    }
}
