namespace Curlquest.Gameplay;

// The shop and the showroom.
public sealed partial class UIManager
{
    /// <summary>The item to show next, and whether it is free.</summary>
    public KestraAction<string, bool>? OnCharacterShowroomPopupPanelSetItem;

    public KestraAction? OnCharacterShowroomPopupPanelGiftBoxOpened;
    public KestraAction<string>? OnShopControllerOpenShopUnlockAndSelectItem;
    public KestraAction<string>? OnShopControllerOpenShopAndSelectItem;
    public KestraAction<string, EventSource>? OnUnlockShopItem;
    public KestraAction? OnShopOpened;
    public KestraAction? OnShopClosed;
    public KestraAction<ShopType>? OnShopItemUnlocked;
    public KestraAction<ShopType>? OnPlayerChangedItem;
    public KestraAction<ShopType, SubShopType>? OnOpenShopTabSubTab;
    public KestraAction<string>? OnSelectShopItem;

    /// <summary>The status to return to when the shop closes.</summary>
    public KestraAction<GameStatus>? OnShopPanelLastStatusChange;

    public KestraAction<bool>? OnControlShopShowroomCharacter;

    /// <summary>Seconds of counting, and the delay before it.</summary>
    public KestraAction<float, float>? OnUpdateShopMoneyUI;

    /// <summary>The page that has come into view.</summary>
    public KestraAction<SceneObject>? OnShopPanelCheckRandom;

    public KestraAction<bool>? OnControlShopPlayerPlayAnimation;
    public KestraAction<ShopType>? OnControlNewShopPlayerPlayAnimation;
}
