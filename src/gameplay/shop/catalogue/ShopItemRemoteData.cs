namespace Curlquest.Gameplay;

/// <summary>One record of a remote catalogue string: "id,tab,order,active".</summary>
public readonly record struct ShopItemRemoteData(string ItemId, SubShopType SubShopType, int Order, bool IsActive)
{
    private const int FieldCount = 4;

    /// <summary>Reads a catalogue string into its records by item id. Short records are logged and skipped.</summary>
    public static Dictionary<string, ShopItemRemoteData> ParseAll(string catalogue)
    {
        var records = new Dictionary<string, ShopItemRemoteData>();
        foreach (var record in catalogue.Split(';'))
        {
            var fields = record.Split(',');
            if (fields.Length < FieldCount)
            {
                ShopLog.Warn($"Skipped the malformed shop record \"{record}\".");
                continue;
            }

            records[fields[0]] = new ShopItemRemoteData(
                fields[0],
                Extensions.ConvertEnum(fields[1], SubShopType.Hot),
                fields[2].ConvertInt(),
                fields[3].ConvertBool());
        }

        return records;
    }
}
