using System.Globalization;
using System.Text.Json.Serialization;

namespace HalvorixSDK;

public enum PurchaseType
{
    soft_currency,
    hard_currency,
    rewarded,
    unknown,
}

public sealed record OfferProduct(string? name, int amount);

/// <summary>One way to pay for an offer, and what it buys.</summary>
public sealed record PurchaseOption(string? name, OfferProduct[]? offer_products, string? type, string? value)
{
    [JsonIgnore]
    public PurchaseType typeEnum =>
        Enum.TryParse(type, ignoreCase: true, out PurchaseType parsed) && Enum.IsDefined(parsed)
            ? parsed
            : PurchaseType.unknown;

    /// <summary>Null for an option that is not paid in currency, or whose value is no price.</summary>
    [JsonIgnore]
    public int? CurrencyCost => typeEnum is PurchaseType.soft_currency or PurchaseType.hard_currency ? Number : null;

    [JsonIgnore]
    public int? RewardedAdCount => typeEnum == PurchaseType.rewarded ? Number : null;

    private int? Number => int.TryParse(value, CultureInfo.InvariantCulture, out var number) && number >= 0 ? number : null;
}
