using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>A day's reward.</summary>
/// <param name="Id">A shop item's id, or a number of diamonds.</param>
/// <param name="IsGift">It is shown wrapped.</param>
public readonly record struct DayReward(string Id, bool IsGift, bool IsDiamond)
{
    private const string GiftMark = "Gift";
    private const int FallbackDiamonds = 3000;

    public bool IsOwned => !IsDiamond && ShopPrefManager.GetIsBuy(Id);

    /// <summary>Null for diamonds, and for an id that the shop does not know: that pays diamonds instead.</summary>
    public ShopItemData? Item => IsDiamond ? null : ShopPrefManager.GetShopItem(Id);

    public int Amount => int.TryParse(Id, CultureInfo.InvariantCulture, out var amount) ? amount : FallbackDiamonds;

    /// <summary>Reads an entry such as "1500d", "Player6" or "Gift2500d".</summary>
    public static DayReward Parse(string entry)
    {
        var id = entry.Replace(GiftMark, "");
        var isDiamond = id.EndsWith('d');
        return new(isDiamond ? id[..^1] : id, entry.Contains(GiftMark), isDiamond);
    }

    /// <summary>This reward or, if the player has it already, something that is still worth winning.</summary>
    public DayReward OrUnowned()
    {
        if (!IsOwned)
            return this;

        return ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is { } item
            ? this with { Id = item.ItemId }
            : this with { Id = FallbackDiamonds.ToString(CultureInfo.InvariantCulture), IsDiamond = true };
    }
}
