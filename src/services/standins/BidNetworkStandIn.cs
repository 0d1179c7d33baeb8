/*
 * Notes each start and bid request in the PartnerJournal, then turns the bid down.
 */
namespace Curlquest.Services;

/// <summary>It never bids, which leaves every slot to the house ad.</summary>
internal sealed class BidNetworkStandIn(PartnerJournal journal) : IBidNetwork
{
    private const string Name = "bid network";

    public void Start(string appId, string mediatingNetwork, string richMediaPolicy, string[] mraidVersions) =>
        journal.Note(Name, "start", mediatingNetwork);

    public void RequestVideoBid(string slotId, int width, int height, Action<string> onBid, Action<string> onError)
    {
        journal.Note(Name, "bid", $"{width}x{height}");
        // onBid is never called, so callers must carry on from onError.
        MainThread.Post(() => onError("No bid"));
    }
}
