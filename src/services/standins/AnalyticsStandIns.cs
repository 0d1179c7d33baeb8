/*
 * Stands in for three partner SDKs: attribution, a social network and app analytics. Tracking
 * calls become notes in the shared PartnerJournal under each class's own name, and callbacks are
 * answered through MainThread.Post with fixed results.
 */
namespace Curlquest.Services;

internal sealed class AttributionStandIn(PartnerJournal journal) : IAttribution
{
    private const string Name = "attribution";

    public string Id => "organic";
    public string MediationSourceName => "house";

    /// <summary>
    /// The pattern fails on null, so a call without a parameter notes null, while ("level", "5") is
    /// noted as "level=5".
    /// </summary>
    public void TrackEvent(string token, (string Key, string Value)? callbackParameter = null) =>
        journal.Note(Name, token, callbackParameter is var (key, value) ? $"{key}={value}" : null);

    /// <summary>
    /// Only the revenue figure is noted; source, currency and partner parameters are dropped.
    /// </summary>
    public void TrackAdRevenue(
        string source, AdInfo impression, string currency, Dictionary<string, string> partnerParameters) =>
        journal.Note(Name, "ad revenue", impression.Revenue);

    public void SetDataSharing(bool allowed) => journal.Note(Name, "data sharing", allowed);
}

internal sealed class SocialNetworkStandIn(PartnerJournal journal) : ISocialNetwork
{
    private const string Name = "social";

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => false;

    /// <summary>
    /// The flag is set before the callback runs, so code in onComplete already sees IsInitialized
    /// as true.
    /// </summary>
    public void Initialize(Action onComplete) => MainThread.Post(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => journal.Note(Name, "app activated");
    public void EnableDataTracking() => journal.Note(Name, "data tracking");
    public void LogPurchase(double amount, string currency) => journal.Note(Name, "purchase", amount);

    public void LogAppEvent(string name, double? valueToSum, Dictionary<string, object>? parameters) =>
        journal.Note(Name, name, parameters);
}

internal sealed class AppAnalyticsStandIn(PartnerJournal journal) : IAppAnalytics
{
    private const string Name = "app analytics";

    public void Initialize(Action onAnswer) => MainThread.Post(onAnswer);
    public void EnableCollection() => journal.Note(Name, "collection");
    /// <summary>
    /// The id is a constant, so it cannot tell one installation from another.
    /// </summary>
    public void RequestInstanceId(Action<string> onId) => MainThread.Post(() => onId("local"));
    public void SetConsent(bool given) => journal.Note(Name, "consent", given);
    public void LogEvent(string name, Dictionary<string, object>? parameters) => journal.Note(Name, name, parameters);
}
