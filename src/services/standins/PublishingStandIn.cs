/*
 * Answers the game's publishing calls by noting them in the journal under one partner name; a
 * support request also opens a web page through the host.
 */
namespace Curlquest.Services;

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
