using System.Text;

namespace HalvorixSDK;

/// <summary>Makes the requests that the publisher's services accept.</summary>
public static class SignedRequest
{
    /// <summary>The signature covers exactly the text that is sent; no body is signed as the empty text.</summary>
    public static WebRequest Create(string method, string url, string? body, string gameId, string gameSecret) =>
        new(method, url)
        {
            Body = body == null ? null : Encoding.UTF8.GetBytes(body),
            Headers =
            {
                ["Content-Type"] = "application/json",
                ["Authorization"] = Utils.SignString(body ?? "", gameSecret),
                ["GameID"] = gameId,
            },
        };
}
