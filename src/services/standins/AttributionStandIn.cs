/*
 * Reports a fixed organic attribution and writes tracked events, ad revenue and data-sharing
 * choices to the PartnerJournal.
 */
namespace Curlquest.Services;

internal sealed class AttributionStandIn(PartnerJournal journal) : IAttribution
{
    private const string Name = "attribution";

    public string Id => "organic";
    public string MediationSourceName => "house";

    /// <summary>
    /// A null parameter fails the pattern and is noted as null; otherwise the pair becomes
    /// "key=value".
    /// </summary>
    public void TrackEvent(string token, (string Key, string Value)? callbackParameter = null) =>
        journal.Note(Name, token, callbackParameter is var (key, value) ? $"{key}={value}" : null);

    public void TrackAdRevenue(
        string source, AdInfo impression, string currency, Dictionary<string, string> partnerParameters) =>
        journal.Note(Name, "ad revenue", impression.Revenue);

    public void SetDataSharing(bool allowed) => journal.Note(Name, "data sharing", allowed);
}
