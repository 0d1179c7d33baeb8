using System.Text.Json;
using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>The saved list of the five latest hair colours, oldest first, which the track's pick-ups wear.</summary>
public static class LastHairColors
{
    private const int Capacity = 5;

    /// <summary>Empty if nothing is saved, or if what is saved is damaged.</summary>
    public static List<string> Read()
    {
        string saved = PrefManager.LastUnlocked5HairColor;
        try
        {
            return saved == "" ? [] : JsonSerializer.Deserialize<List<string>>(saved) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>Starts the list for a player who owned colours before the rotation was switched on.</summary>
    public static void SeedIfMissing()
    {
        if (!RemoteValues.NewHairRotationActive || !ShopPrefManager.HasHair || PrefManager.LastUnlocked5HairColor != "")
            return;

        var equipped = ShopPrefManager.GetActiveItem(ShopType.Hair);
        var kept = ShopPrefManager.GetAllPurchasedItemsByType(ShopType.Hair).ConvertAll(item => item.ItemId);
        var ownsTooMany = kept.Count >= Capacity;
        kept.Remove(equipped);
        if (ownsTooMany)
            kept.Shuffle();

        PrefManager.LastUnlocked5HairColor = JsonSerializer.Serialize(kept.Take(Capacity - 1).Append(equipped));
    }
}
