namespace Curlquest.Gameplay;

/// <summary>A tab of the shop, which also decides how its items are won.</summary>
public enum SubShopType
{
    /// <summary>Unlocked at random, for diamonds.</summary>
    Hot,

    /// <summary>Won from gift boxes, chests and items on the lane.</summary>
    Trendy,

    /// <summary>Unlocked by rewarded ads.</summary>
    Star,

    /// <summary>Won in events and the battle pass.</summary>
    Exclusive,
}
