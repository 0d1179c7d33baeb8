using System.Text;

namespace HalvorixSDK;

/// <summary>Sends signed bodies without making anybody wait. A failure goes back to the core, which keeps it.</summary>
public static class HalvorixAndroid
{
    private const float TimeoutSeconds = 20;

    private static readonly OrderedDictionary<WebRequest, (HalvorixRequest Request, long Number)> UnderWay = [];
    private static readonly HostRest Hosts = new();

    /// <summary>Whether a body may go to this address now, or its host has asked for rest.</summary>
    public static bool MayPost(string url) => Hosts.MayPost(url, GameTime.RealExact);

    public static void HalvorixPost(string url, string body, string gameID, string authToken, int tryCount)
    {
        var request = new WebRequest("POST", url)
        {
            Body = Encoding.UTF8.GetBytes(body),
            TimeoutSeconds = TimeoutSeconds,
            Headers = { ["Content-Type"] = "application/json", ["Authorization"] = authToken, ["GameID"] = gameID },
        };
        UnderWay[request] = (new HalvorixRequest { url = url, data = body, tryCount = tryCount }, Hosts.Sent());
        request.Send(answer => Settle(request, answer));
    }

    /// <summary>For closing: what the service has not confirmed counts as failed. Twice is better than never.</summary>
    public static void ReturnUnconfirmed()
    {
        foreach (var request in UnderWay.Keys.ToArray())
            Settle(request, request.Arrived);
    }

    private static void Settle(WebRequest request, WebAnswer? answer)
    {
        if (!UnderWay.Remove(request, out var underWay))
            return;

        var (sent, number) = underWay;
        Hosts.Answered(sent.url, number, answer?.Status ?? 0, answer?.Headers.GetValueOrDefault("Retry-After"), GameTime.RealExact);
        if (answer is { Succeeded: true })
            return;

        sent.statusCode = answer?.Status ?? 0;
        sent.isOffline = sent.statusCode == 0;
        HalvorixCore.Instance?.FailedRequest(JsonHelper.Write(sent));
    }
}
