/*
 * Notes analytics events, collection and consent in the PartnerJournal, and answers Initialize and
 * RequestInstanceId through MainThread.Post, the latter with the fixed id "local".
 */
namespace Curlquest.Services;

internal sealed class AppAnalyticsStandIn(PartnerJournal journal) : IAppAnalytics
{
    private const string Name = "app analytics";

    public void Initialize(Action onAnswer) => MainThread.Post(onAnswer);
    public void EnableCollection() => journal.Note(Name, "collection");
    public void RequestInstanceId(Action<string> onId) => MainThread.Post(() => onId("local"));
    public void SetConsent(bool given) => journal.Note(Name, "consent", given);
    public void LogEvent(string name, Dictionary<string, object>? parameters) => journal.Note(Name, name, parameters);
}
