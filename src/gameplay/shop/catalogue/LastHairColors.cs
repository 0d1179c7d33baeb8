using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>The saved list of the five latest hair colours, oldest first, which the track's pick-ups wear.</summary>
public static class LastHairColors
{
    private const int Capacity = 5;

    /// <summary>Empty if nothing is saved, or if what is saved is damaged.</summary>
    public static List<string> Read() =>
        JsonHelper.ReadOrDefault<List<string>>(PrefManager.LastUnlocked5HairColor) ?? [];

    /// <summary>Notes a colour that was unlocked. A full list loses its oldest.</summary>
    public static void Append(string itemId)
    {
        var colors = Read();
        if (colors.Count >= Capacity)
            colors.RemoveAt(0);
        Save(colors.Append(itemId));
    }

    /// <summary>Notes a colour that was equipped. An unlisted one pushes out the oldest, however short the list.</summary>
    public static void MoveToEnd(string itemId)
    {
        var colors = Read();
        if (colors.Count == 0)
            return;

        colors.RemoveAt(Math.Max(colors.LastIndexOf(itemId), 0));
        Save(colors.Append(itemId));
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

        Save(kept.Take(Capacity - 1).Append(equipped));
    }

    private static void Save(IEnumerable<string> colors) =>
        PrefManager.LastUnlocked5HairColor = JsonHelper.Write(colors.ToList());
}
