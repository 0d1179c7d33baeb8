/*
 * Builds a compact JWT: header and payload are written as JSON, base64url-encoded and joined by a
 * dot, and an HMAC-SHA256 signature over that text is appended.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace HalvorixSocial.Chat.Util;

/// <summary>Makes the signed token that admits a player to the chat server.</summary>
public static class JwtHelper
{
    /// <summary>
    /// This is 360 days, or 31,104,000 seconds, which fits an int.
    /// </summary>
    private const int LifetimeSeconds = 360 * 24 * 60 * 60;

    public static string GenerateJwtToken(string userId, string gameId, string gameSecret)
    {
        long issued = WallClock.UnixSeconds;
        string header = SerializeJson(new() { ["alg"] = "HS256", ["typ"] = "JWT" });
        string payload = SerializeJson(new()
        {
            ["sub"] = userId,
            ["iss"] = gameId,
            ["iat"] = issued,
            ["exp"] = issued + LifetimeSeconds,
        });
        // The signature covers the encoded text, not the JSON, so the string signed must be
        // exactly the one sent.
        string signed = $"{Base64UrlEncode(header)}.{Base64UrlEncode(payload)}";
        return $"{signed}.{CreateSignature(signed, gameSecret)}";
    }

    private static string SerializeJson(OrderedDictionary<string, object> members) => JsonHelper.Write(members);

    private static string Base64UrlEncode(string text) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(text));

    private static string CreateSignature(string input, string secret) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(input)));
}
