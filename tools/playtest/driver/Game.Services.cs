using System.Text.Json.Nodes;
using Curlquest.Services;

namespace Curlquest.Playtest;

// The far side of the game's requests: what it has been sent, and how it is to answer.
public sealed partial class Game
{
    private readonly List<ServiceRequest> _requests = [];

    public OutsideServices Services => _launch.Services;

    public EmbeddedService Service => Services.Service ?? throw new PlaytestException("This game talks to a real host.");

    public HouseAds Ads => Services.Ads;

    /// <summary>Every request to the embedded service so far, answered or not.</summary>
    public IReadOnlyList<ServiceRequest> Requests => _requests;

    /// <summary>The records that the embedded service has accepted, in this run and in earlier ones.</summary>
    public List<JsonObject> Records =>
        [.. (DataFolder.ReadText(RecordRoutes.FileName) ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!.AsObject())];

    /// <summary>The names of the events among <see cref="Records"/>.</summary>
    public List<string> Events => [.. Records.Select(record => (string?)record["type"]).OfType<string>()];

    /// <summary>Taps a rewarded button once an ad is loaded, and waits until that ad is over.</summary>
    public void WatchAd(string button, AdOutcome outcome = AdOutcome.Finished) => WatchAd(() => Tap(button), button, outcome);

    public void WatchAd(Control button, AdOutcome outcome = AdOutcome.Finished) =>
        WatchAd(() => Tap(button), button.Object.Name, outcome);

    private void WatchAd(Action tap, string button, AdOutcome outcome)
    {
        Until(() => Ads.HasAd);
        Ads.Next.Enqueue(outcome);
        tap();
        Until(() => Ads.Next.Count == 0 && !Ads.IsShowing, seconds: 10, $"the ad of \"{button}\"");
        Step(2);
    }

    /// <summary>Drops what the driver itself has been keeping, so that the game's own memory can be measured.</summary>
    internal void ForgetHistory()
    {
        _requests.Clear();
        Headless.ClearLog();
    }

    private void WatchService() => Services.Service?.Received += _requests.Add;
}
