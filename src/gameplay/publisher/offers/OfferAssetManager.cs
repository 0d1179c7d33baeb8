/*
 * Keeps, in one shared instance, what the offer screen looks up. SetOffer must come before any
 * field lookup, since the keys are made with the current offer's name. The purchase options are
 * set separately and stay when the offer changes.
 */
namespace HalvorixSDK;

/// <summary>The offer on screen, the values of its fields, and the ways to pay.</summary>
public sealed class OfferAssetManager
{
    private static OfferAssetManager? _instance;

    private readonly Dictionary<string, string?> _templateFields = [];
    private PurchaseOption[] _purchaseOptions = [];

    public OfferData OfferData { get; private set; } = null!;

    public OfferMetaData OfferMetaData { get; private set; } = null!;

    public static OfferAssetManager GetInstance() => _instance ??= new OfferAssetManager();

    public void SetOffer(OfferData offer, OfferMetaData snapshot)
    {
        (OfferData, OfferMetaData) = (offer, snapshot);
        _templateFields.Clear();
        // Null fields are dropped, and the last value wins for a repeated key. KeyOf reads
        // OfferData, so the offer has to be assigned before this loop.
        foreach (var (key, value) in offer.TemplateFields.OfType<TemplateField>())
            _templateFields[KeyOf(key)] = value;
    }

    public void SetPurchaseOptions(PurchaseOption[] options)
    {
        // An option of unknown type is logged but kept; OfferScreen throws when it has to show the
        // price of one.
        _purchaseOptions = [.. options.OfType<PurchaseOption>()];
        foreach (var option in _purchaseOptions.Where(option => option.typeEnum == PurchaseType.unknown))
            HalvorixLog.Log(option.name ?? "OFFER", "Purchase option type not defined.");
    }

    public bool TryGetField(ComponentData component, out string? value) =>
        _templateFields.TryGetValue(KeyOf(component.name), out value);

    /// <summary>The option that a component's field names, if there is one.</summary>
    public PurchaseOption? OptionOf(ComponentData component) =>
        TryGetField(component, out var name) ? Array.Find(_purchaseOptions, option => option.name == name) : null;

    /// <summary>
    /// The field title of an offer named starter gets the key starter_title.
    /// </summary>
    private string KeyOf(string? fieldKey) => $"{OfferData.OfferName}_{fieldKey}";
}
