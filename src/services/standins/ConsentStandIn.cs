namespace Curlquest.Services;

/// <summary>No data leaves the machine, so it has nothing to ask and ends its flow at once.</summary>
internal sealed class ConsentStandIn(PartnerJournal journal) : IConsentPlatform
{
    private const string Name = "consent";

    public bool HasSettingsEntry => false;
    public string ConsentString => "";
    public bool? AnalyticsConsent => null;
    public bool? CrashReportingConsent => null;

    public void RunFlow(ConsentFlow flow, Action onEnded)
    {
        journal.Note(Name, "flow", flow);
        MainThread.Post(onEnded);
    }

    public void ShowSettings() => journal.Note(Name, "settings");
}
