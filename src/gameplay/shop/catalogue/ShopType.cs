namespace Curlquest.Gameplay;

/// <summary>A kind of shop item. The names are saved keys, so they must not change.</summary>
public enum ShopType
{
    Hair,
    Player,

    /// <summary>The single accessory slot that is used while the new shop is off.</summary>
    Accessory,
    HairStyle,
    HeadAccessory,
    HandAccessory,
    Pet,
}
