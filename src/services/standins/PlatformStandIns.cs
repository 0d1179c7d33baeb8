/*
 * Stands in for four partner services without any of their SDKs: calls are written to the shared
 * PartnerJournal under a fixed partner name, and nothing is sent to a partner. Where a caller
 * waits for an answer, as after a consent flow or a bid request, the callback goes through
 * MainThread.Post after the call is noted. Support is the one request that reaches outside, since
 * it opens a page through the game's host.
 */
namespace Curlquest.Services;

/// <summary>No data leaves the machine, so it has nothing to ask and ends its flow at once.</summary>
internal sealed class ConsentStandIn(PartnerJournal journal) : IConsentPlatform
{
    public bool HasSettingsEntry => false;
    public string ConsentString => "";
    /// <summary>
    /// Null is neither yes nor no, so callers have a third case to handle.
    /// </summary>
    public bool? AnalyticsConsent => null;
    public bool? CrashReportingConsent => null;

    public void RunFlow(ConsentFlow flow, Action onEnded)
    {
        journal.Note("consent", "flow", flow);
        MainThread.Post(onEnded);
    }

    public void ShowSettings() => journal.Note("consent", "settings");
}

internal sealed class PublishingStandIn(PartnerJournal journal) : IPublishing
{
    private const string Name = "publishing";
    private const string SupportPage = "https://curlquest.example/support";

    public void ReportTermsAccepted() => journal.Note(Name, "terms accepted");
    public void RegisterForPush() => journal.Note(Name, "push");

    public void OpenSupportChat()
    {
        journal.Note(Name, "support");
        GameLoop.Host.OpenUrl(SupportPage);
    }
}

/// <summary>It never bids, which leaves every slot to the house ad.</summary>
internal sealed class BidNetworkStandIn(PartnerJournal journal) : IBidNetwork
{
    private const string Name = "bid network";

    public void Start(string appId, string mediatingNetwork, string richMediaPolicy, string[] mraidVersions) =>
        journal.Note(Name, "start", mediatingNetwork);

    public void RequestVideoBid(string slotId, int width, int height, Action<string> onBid, Action<string> onError)
    {
        // Details hold just the size: 640 by 480 is noted as "640x480", without the slot.
        journal.Note(Name, "bid", $"{width}x{height}");
        MainThread.Post(() => onError("No bid"));
    }
}

internal sealed class HapticsStandIn(PartnerJournal journal) : IHaptics
{
    /// <summary>
    /// The haptic type's own text becomes the call's name, and Details stays empty.
    /// </summary>
    public void Play(HapticType type) => journal.Note("haptics", $"{type}");
}
