using System.Diagnostics.CodeAnalysis;
using Corvanta;

namespace Curlquest.Gameplay;

// Choosing the unowned items that gifts, chests and the lane hand out.
public static partial class ShopPrefManager
{
    private const string NextTypeKey = "NextType";

    private static readonly ShopType[] nextType = [ShopType.Hair, ShopType.Accessory, ShopType.Player];

    /// <summary>Takes the next kind from the rotation of gifts.</summary>
    public static ShopType GetNextShopType()
    {
        var turn = Prefs.GetInt(NextTypeKey);
        Prefs.SetInt(NextTypeKey, turn + 1);
        return nextType[Math.Abs(turn % nextType.Length)];
    }

    /// <summary>A random unowned item of a tab for a gift, or null when the rotation finds none.</summary>
    public static ShopItemData? GetRandomProduct(SubShopType subShop)
    {
        var candidates = GiftCandidates(subShop);

        // A draw uses up its turn even when there is nothing left to give.
        var draws = candidates.Values.Any(items => items.Count > 0) ? nextType.Length : 1;
        for (var draw = 0; draw < draws; draw++)
        {
            if (candidates.GetValueOrDefault(GetNextShopType()) is { Count: > 0 } items)
                return items.RandomAt();
        }

        return null;
    }

    /// <summary>Picks an item for the lane. Every item is offered once before any is offered again.</summary>
    public static bool GetRandomItemByTypeAndSubType(
        [NotNullWhen(true)] out ShopItemData? item, ShopType kind, SubShopType subShop, string[]? excluded)
    {
        item = null;
        if (subShop >= SubShopType.Exclusive)
            return false;

        var allowed = Unowned(kind, subShop).FindAll(candidate => excluded?.Contains(candidate.ItemId) != true);
        if (allowed.Count == 0)
            return false;

        var fresh = allowed.FindAll(candidate => !GetIsMarked(candidate.ItemId));
        item = (fresh.Count > 0 ? fresh : allowed).RandomAt()!;
        SetMarked(item.ItemId);
        return true;
    }

    /// <summary>The item that this level's exclusive pick-up shows, or null when the whole sequence is owned.</summary>
    public static ShopItemData? GetRemoteExclusiveItemOnLane()
    {
        var (sequence, index) = DataUtility.IsExclusiveItemOnLaneLevel
            ? (RemoteValues.ExclusiveItemOnLaneSequence, PrefManager.ExclusiveItemOnLaneIndex)
            : (RemoteValues.PetItemOnLaneSequence, PrefManager.PetItemOnLaneIndex);
        var ids = sequence.Split(',');
        return FirstUnowned(ids.Skip(index % ids.Length)) ?? FirstUnowned(ids);
    }

    private static ShopItemData? FirstUnowned(IEnumerable<string> ids) =>
        ids.FirstOrDefault(id => !GetIsBuy(id)) is { } id ? GetItemDataByName(id) : null;

    private static Dictionary<ShopType, List<ShopItemData>> GiftCandidates(SubShopType subShop)
    {
        var dayReward = DailyMissionsPrefManager.GetDayReward().Id;
        ShopType[] accessories =
            RemoteValues.NewShopActive ? [ShopType.HeadAccessory, ShopType.HandAccessory] : [ShopType.Accessory];
        ShopType[] kinds = [ShopType.Hair, ShopType.HairStyle, ShopType.Player, .. accessories];
        return kinds.ToDictionary(kind => kind, kind => Unowned(kind, subShop).FindAll(item => item.ItemId != dayReward));
    }
}
