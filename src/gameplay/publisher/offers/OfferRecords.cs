/*
 * Gives the service's answers their shape: Offer for an offer request and OfferAssets for an
 * assets request. OfferData.From turns an Offer into what the callback and the screen use, leaving
 * out status and timestamp.
 */
namespace HalvorixSDK;

// What the offers service answers. The names are those on the wire.

public sealed record Offer
{
    public bool show;
    public int pop_up_type;
    public string offer_name = "";
    public string segment = "";
    public string status = "";
    public long timestamp;
    public OfferUIData? template;
    public TemplateField[]? template_fields;
}

public sealed record TemplateField(string key, string? value);

/// <summary>An answer, as the game's callback receives it.</summary>
public sealed record OfferData(
    bool Show, int PopUpType, string OfferName, string Segment, OfferUIData? OfferUIData, TemplateField[] TemplateFields)
{
    /// <summary>
    /// Missing template fields become an empty array, so that SetOffer can go through them without
    /// a null check.
    /// </summary>
    public static OfferData From(Offer offer) =>
        new(offer.show, offer.pop_up_type, offer.offer_name, offer.segment, offer.template, offer.template_fields ?? []);
}

public sealed record OfferUIData(ContainerData? container, ComponentData?[]? components);

/// <summary>
/// Both sides must be above 0, or OfferScreen.Build refuses the layout.
/// </summary>
public sealed record ContainerData(float width, float height);

public sealed record OfferAssets(string[]? image_urls, string[]? anim_urls, PurchaseOption[]? purchase_options);
